/*
 * Runs the chest popups frame by frame, with AnimateChest as the tick that picks a stage by
 * comparing popupTimer with the marks below. The chest grows until 0.5, shakes until 3 and then
 * stands open; past 4 the reward is shown and paid, and past 5 the continue button fades in or,
 * over a mosaic, the chest shrinks away. The order within a frame matters: the stage places the
 * chest, the mosaic flight may overwrite that, and MatchChestLayers copies the outcome last.
 */
namespace Quiltara.Game;

// The chest grows, shakes, bursts open and names its reward. Its clock runs at twice the real time.
public partial class Popup
{
    private const float ChestShakesAt = 0.5f;
    private const float ChestOpensAt = 3;
    private const float ChestPaysAt = 4;
    private const float ChestEndsAt = 5;
    private const int ChestFanfareFrames = 20;
    private const int MostChestFlights = 20;

    private static readonly string[] RattleSounds = ["nut_pickup1", "nut_pickup2", "nut_pickup3"];

    private void AnimateChest()
    {
        var t = popupTimer += Time.Delta;
        if (t < 1)
            ShowTrueCoinBalance();

        var reward = ChestReward;
        // The scale grows evenly, from half size at t = 0.25 to full size at 0.5, and stays there.
        TreasureChestPicture.Scaled(Math.Min(t / ChestShakesAt, 1));
        if (t <= ChestShakesAt)
            PlaceChest(0, 0, 0);
        else if (t <= ChestOpensAt)
            ShakeChest();
        else
            OpenChest(t, reward);

        if (t > ChestPaysAt)
        {
            // The fade takes half a unit of the clock: alpha is 0.5 at t = 4.25 and 1 from 4.5.
            ShowChestReward(reward, alpha: Math.Min(2 * (t - ChestPaysAt), 1));
            PayChest(reward);
        }

        TreasureChestPicture.colour = IsChestOverMosaic ? Color.White : ChestColour;
        if (IsChestOverMosaic)
        {
            // Has to run after the stages above, because it overwrites the chest's position and,
            // near the end, its scale. Of the shaking, only the rotation is left over a mosaic.
            FlyChestOverMosaic(t);
        }
        else if (t > ChestEndsAt)
        {
            Show(popupButton[0]);
            FadeFirstButton(Math.Min(2 * (t - ChestEndsAt), 1));
        }
        MatchChestLayers();
    }

    private void PlaceChest(float x, float lift, float degrees) =>
        TreasureChestPicture.MovedTo(1.4f * x, 1.4f * lift + 2.8f).Rotated(degrees);

    private void ShakeChest()
    {
        // Each axis adds a fast and a slow wave, so the movement does not look like a plain swing.
        // The sums stay within 15 units, before PlaceChest's factor of 1.4, and within 12 degrees.
        PlaceChest(10 * Wave(50) + 5 * Wave(13), 10 * Wave(-43) + 5 * Wave(17), 8 * Wave(75) + 4 * Wave(18));
        rattlecount -= Time.Delta;
        if (rattlecount < 0)
        {
            PlayRattle();
            rattlecount = 0.05f;
            FrontEnd.comp.VibrateForTreasureChestRattle();
        }
        // Limits whatever the counter held before the shaking began, so that the first rattle is
        // not held up by more than about 0.1 seconds.
        rattlecount = Math.Min(rattlecount, 0.1f);
    }

    private static float Wave(float speed) => MathF.Sin(speed * Time.Elapsed);

    private void OpenChest(float t, int reward)
    {
        // The chest hops as it opens: the lift is about 36 at t = 3, peaks at 60 near 3.37 and is
        // back to 0 at 4, so it lands without a jump.
        PlaceChest(0, t < ChestPaysAt ? 60 * MathF.Sin(2.5f * (ChestPaysAt - t)) : 0, 0);
        TreasureChestPicture.textureIndex = 1;
        // The counter falls by one a frame from 20, and the odd values 19, 17 and so on down to 1
        // start the sound: ten times in twenty frames.
        if (treasureSFXCount >= 1 && --treasureSFXCount % 2 == 1)
            PlaySound("fanfare3");

        // Free play is tested first, since the comparisons below would take its marker for an
        // amount.
        if (reward == TextDataCreator.FreePlayReward)
        {
            var slide = Math.Min(t - ChestOpensAt, 1);
            Show(TreasureBoxFreePlay.Scaled(slide).MovedTo(-80 - 80 * slide, 80 * slide - 10));
        }
        else if (reward < SmallestCoinReward && !donetokens)
        {
            // The tokens fly in a single burst, 12 for a reward of 12 but 20 for a reward of 30.
            donetokens = true;
            FlyFromChest(FlightType.Token, Math.Min(reward, MostChestFlights));
        }
        else if (reward >= SmallestCoinReward && t < ChestPaysAt)
        {
            // Coins fly on each frame until ChestPaysAt, so their number says nothing of the
            // reward; PayChest adds the real amount.
            FlyFromChest(FlightType.Coin, MostChestFlights);
        }
    }

    private static void FlyFromChest(int kind, int count)
    {
        for (var i = 0; i < count; i++)
            Tutorials.comp.GenerateACoin(0, 180, kind, FlightPath.Arc);
    }

    private void ShowChestReward(int reward, float alpha)
    {
        if (reward == TextDataCreator.FreePlayReward)
        {
            rewardwatchAdBarPicture.hidden = false;
            Show(TreasureBoxFreePlayText);
            return;
        }

        Show(TreasureBoxBubble.Faded(alpha));
        TreasureBoxBubbleText1.Faded(alpha);
        TreasureBoxBubbleText2.Faded(alpha);
        if (!offerrewardedadbonus)
            return;

        rewardwatchAdBarPicture.hidden = false;
        Show(rewardwatchadvertButton, rewardwatchadvertText);
        // Sways between 170 and 185, and rests at 170 for the half of each wave that is below
        // zero.
        rewardwatchadvertButton.localPositionX = 170 + Math.Max(0, 15 * Wave(8));
    }

    /// <summary>The chest comes from the tile just solved, and shrinks away once it has paid.</summary>
    private void FlyChestOverMosaic(float t)
    {
        var tile = FrontEnd.comp.mosaicdroppingpuzzlecoords;
        // Starts 50 above the tile, is halfway at t = 0.5 and reaches the centre at t = 1.
        TreasureChestPicture.localPosition = Math.Max(1 - t, 0) * new Vector2(tile.X, tile.Y + 50);
        // The scale falls from 1 at t = 5 to 0 at t = 6, and the popup is left once t passes 7.
        if (t > ChestEndsAt)
            TreasureChestPicture.Scaled(Math.Max(ChestEndsAt + 1 - t, 0));
        if (t > ChestEndsAt + 2)
            ContinueFromPuzzleChest();
        // Comes on top of the clock's usual advance, so the run over a mosaic is shorter than the
        // one on a panel.
        popupTimer += 0.5f * Time.Delta;
    }

    /// <summary>Children follow the chest's place and rotation, but not its frame or scale.</summary>
    private void MatchChestLayers()
    {
        TreasureChestPictureShadow.textureIndex = TreasureChestTrim.textureIndex = TreasureChestPicture.textureIndex;
        TreasureChestPictureShadow.scale = TreasureChestTrim.scale = TreasureChestPicture.scale;
    }

    // The generator's upper bound is, very rarely, inclusive.
    private static void PlayRattle() =>
        PlaySound(RattleSounds[Math.Min(TextDataCreator.GetIntRandomRange(1, 4), RattleSounds.Length) - 1]);
}
