/*
 * Flies small reward pictures from a given point to their counters, using a fixed pool of slots.
 * CreateCoins must fill the pool first; GenerateACoin then claims a free slot, and FlyCoins,
 * called from Update, counts down the slot's delay before handing it to Fly. Fly asks TargetOf and
 * ScaleOf for the picture's place and size, and frees the slot again once the flight is over.
 */
namespace Quiltara.Game;

/// <summary>What a flying picture shows, and so which counter it flies to.</summary>
public static class FlightType
{
    /// <summary>
    /// The values index the pictures list in CreateCoins, and ScaleOf treats Edges and above as one
    /// group, so a new type must respect both orders.
    /// </summary>
    public const int Coin = 0,
        Token = 1,
        EventPoints = 2,
        Edges = 3,
        Bomb = 4,
        Coach = 5;
}

/// <summary>The shape of a flying picture's path.</summary>
public static class FlightPath
{
    public const int Arc = 0,
        ToCentre = 1,
        Scatter = 2,
        Dip = 3;
}

// The rewards that fly to their counters. They are decoration: whoever starts one has already paid the reward.
public partial class Tutorials
{
    private const int FlyingPictures = 25;
    private const float PicturesPerSecond = 15;

    /// <summary>One flying picture.</summary>
    public struct coinSprite
    {
        public float timer;
        public float timelength;
        public float delay;

        /// <summary>0 while free, 1 while in use.</summary>
        public int state;

        public int type;
        public int pathtype;
        public float initialx;
        public float initialy;
        public NuiMultiPicture sprite;

        /// <summary>How far a scattered picture swings sideways.</summary>
        public int randbit;
    }

    public static readonly coinSprite[] coins = new coinSprite[FlyingPictures];

    /// <summary>Sends a <see cref="FlightType"/> along a <see cref="FlightPath"/>, unless every picture is flying.</summary>
    public void GenerateACoin(float x, float y, int type, int pathtype) =>
        GenerateACoinWithDelay(x, y, type, pathtype, 0);

    /// <summary>As <see cref="GenerateACoin"/>, some seconds later.</summary>
    public void GenerateACoinWithDelay(float x, float y, int type, int pathtype, float extradelay)
    {
        var slot = Array.FindIndex(coins, coin => coin.state == 0);
        if (slot < 0)
            return;
        // Replacing the whole slot zeroes its timer, but the sprite is carried over because
        // CreateCoins makes each picture once. The slot number staggers a burst: slot 0 leaves at
        // once and slot 3 after 3 / 15 = 0.2 seconds.
        coins[slot] = new coinSprite
        {
            sprite = coins[slot].sprite,
            state = 1,
            type = type,
            pathtype = pathtype,
            timelength = pathtype == FlightPath.Scatter ? 0.9f : 0.6f,
            initialx = x,
            initialy = y,
            delay = slot / PicturesPerSecond + extradelay,
            randbit = TextDataCreator.GetIntRandomRange(-100, 100),
        };
        coins[slot].sprite.textureIndex = type;
    }

    private static void CreateCoins(NuiRoot root)
    {
        string[] pictures =
        [
            "Icon_Coin_An.png",
            "Icon_Token_An.png",
            Popup2.comp.EventMosaicNameSwitchA("Event Icon Points.png"),
            "Event Reward Edges.png",
            "Event Reward Bomb.png",
            "Event Reward Coach.png",
        ];
        for (var i = 0; i < FlyingPictures; i++)
            coins[i] = new coinSprite
            {
                sprite = NuiMultiPicture
                    .Create($"coinsprite{i}", Example.comp.popupTrophyRenderer, 0, 0, pictures, 3)
                    .Under(root)
                    .Hidden(),
            };
    }

    private static void FlyCoins()
    {
        // The span gives references into the array, so changes to delay and those made in Fly
        // reach the slot itself, not a copy of the struct.
        foreach (ref var coin in coins.AsSpan())
        {
            if (coin.state == 0)
                continue;
            if (coin.delay > 0)
                coin.delay -= Time.Delta;
            else
                Fly(ref coin);
        }
    }

    private static void Fly(ref coinSprite coin)
    {
        // Held at 1 once the flight time is over, so the picture sits on its target during any
        // rest that follows.
        var along = Math.Min(1, coin.timer / coin.timelength);
        var arc = MathF.Sin(3.14f * along);
        var scatters = coin.pathtype == FlightPath.Scatter;
        // Lowers the start point by about 750 units over the first 0.3 seconds, so a scattered
        // picture falls before it is drawn to its target.
        if (scatters && coin.timer < 0.3f)
            coin.initialy -= 2500 * Time.Delta;

        // The swing counts in full halfway, where arc is about 1, and hardly at all at either end,
        // so it bends the path without moving the start or the target.
        var swing = new Vector2(scatters ? 2 * coin.randbit : 0, coin.pathtype == FlightPath.Dip ? -150 : 150);
        coin.sprite.localPosition =
            Vector2.Lerp(new(coin.initialx, coin.initialy), TargetOf(coin), along) + arc * swing;
        coin.sprite.scale = new(ScaleOf(coin, along));
        coin.sprite.hidden = false;

        coin.timer += Time.Delta;
        // An Arc picture stays 0.25 seconds on its counter, about 0.85 in all; ToCentre and Dip
        // pictures vanish on arrival.
        var rest = coin.pathtype is FlightPath.Arc or FlightPath.Scatter ? 0.25f : 0;
        if (coin.timer > coin.timelength + rest)
        {
            (coin.state, coin.sprite.hidden) = (0, true);
            FrontEnd.comp.VibrateForCoinOrTokenRewardLanding();
        }
    }

    private static float ScaleOf(in coinSprite coin, float along)
    {
        // A coin on an Arc grows from 0.5 to (0.7 + 1) / 2 = 0.85; a bomb on the same path ends
        // near 0.32.
        var growth = coin.pathtype switch
        {
            FlightPath.ToCentre => 0.5f * along + 0.5f,
            FlightPath.Scatter => 1.25f * along + 0.5f,
            _ => coin.type == FlightType.EventPoints ? 1 : 0.7f * along + 1,
        };
        return (coin.type >= FlightType.Edges ? 0.375f : 1) * growth / 2;
    }

    private static Vector2 TargetOf(in coinSprite coin)
    {
        // Worked out anew in each frame, so a flight follows a counter that moves. ToCentre wins
        // over the type.
        var (grid, popup) = (Grid.comp, Popup.comp);
        if (coin.pathtype == FlightPath.ToCentre)
            return new(0, 100);
        if (coin.type == FlightType.EventPoints)
            return new(
                popup.eventpanelprogresstonextlevelLeftStar.localPositionX,
                popup.eventpanelprogresstonextlevelbar.localPositionY - 20 + popup.eventpanelbackground.localPositionY
            );

        NuiBaseControl counter = coin.type switch
        {
            FlightType.Token => grid.Tokensbackground,
            FlightType.Edges => grid.Hudframes,
            FlightType.Bomb => grid.Hudbombs,
            FlightType.Coach => grid.Hudcoaches,
            _ => grid.Coinsbackground,
        };
        return new(counter.localPositionX, grid.Coinsbackground.localPositionY);
    }
}
