/*
 * Shows the won cards in their sets with a fixed pool of sprites, and flies a newly won card into
 * place. In each frame CalculateGachaCardSprites takes sprites back from sets that left the
 * screen, lends some to sets that came near, and moves those on loan with the scroll. Three tables
 * must agree: which sets hold sprites, which sprites are taken, and which sprite each card has.
 * ForceGachaGraphicsUpdate resets all three together, and ControlGachaPictureReward relies on the
 * loans made before it in the frame.
 */
namespace Quiltara.Game;

// The won cards' pictures. Only the sets near the screen hold sprites, which they borrow from a small pool.
public partial class FrontEnd
{
    private const int NoCardSprite = -1;
    private const int CardsPerRow = 7;
    private const float CardSize = 45;
    private const float WonCardSize = 500;
    private const string FallbackCardPicture = "A1.png";

    private static readonly Vector2 WonCardStart = new(0, -100);

    /// <summary>Takes every sprite back, so that the next frame draws the cards anew.</summary>
    public void ForceGachaGraphicsUpdate()
    {
        Array.Clear(CardSetIsOnScreen);
        Array.Clear(gachacardspriteused);
        // Filled with -1 and not cleared, because 0 is a real sprite's index.
        Array.Fill(cardusesthisgachacardsprite, NoCardSprite);
        foreach (var sprite in gachacardsprites)
            sprite.SetActive(false);
        gachacardrewardsprite.SetActive(false);
    }

    /// <summary>Lends, takes back and places the cards' sprites for a scroll position.</summary>
    public void CalculateGachaCardSprites(float ysc)
    {
        // Taking back comes first: after a jump the pool could not serve the old sets and the new ones together.
        for (int set = 0, first = 0; set < ArcadeSets; first += numberofcardsperset[set++])
        {
            // The running total first is the set's first card number: after sets of 10 and 12
            // cards, set 2 would begin at 22.
            if (CardSetIsOnScreen[set] && !IsSetNearScreen(set, ysc))
                TakeBackCardSprites(set, first);
        }
        for (int set = 0, first = 0; set < ArcadeSets; first += numberofcardsperset[set++])
        {
            if (!IsSetNearScreen(set, ysc))
                continue;
            // Lending happens once per approach and reads then whether each card is won; a later
            // win shows only after a new loan or a landing. Placing is done in each frame.
            if (!CardSetIsOnScreen[set])
                LendCardSprites(set, first);
            PlaceCardSprites(set, first, ysc);
        }
    }

    /// <summary>Shows the picture of the card just won, ready to fly into its set.</summary>
    public void SetUpgachacardrewardsprite()
    {
        gachacardrewardsprite.SetPicture(CardPicture(PlayerProgress.GachaCardNum));
        gachacardrewardsprite.SetActive(true);
    }

    /// <summary>One frame of the won card's flight, which lasts a second.</summary>
    public void ControlGachaPictureReward()
    {
        if (ControlGachaRewardCount == 0)
            return;
        ControlGachaRewardCount += Time.Delta;
        bool landed = ControlGachaRewardCount > 1;
        gachatouch.disabledRecursive = !landed;

        int sprite = cardusesthisgachacardsprite[PlayerProgress.GachaCardNum];
        // If the card's set is out of view there is nothing to aim at; the time still runs out and
        // the flight ends.
        if (sprite != NoCardSprite)
        {
            var card = gachacardsprites[sprite];
            float flown = Math.Min(1, ControlGachaRewardCount);
            gachacardrewardsprite.MoveTo(
                Vector2.Lerp(WonCardStart, card.Transform.LocalPosition.AsVector2(), flown),
                9
            );
            // Halfway, at 0.5 seconds, the card measures 272.5, between 500 and 45.
            gachacardrewardsprite.Resize(new(float.Lerp(WonCardSize, CardSize, flown)));
            // Lending has already switched the won card's own sprite on, so it is kept off until
            // the flying one lands on it.
            card.SetActive(landed);
        }
        if (!landed)
            return;
        gachacardrewardsprite.SetActive(false);
        ControlGachaRewardCount = 0;
    }

    private static TextureAtlas.SubTexture CardPicture(int card)
    {
        var atlas = Example.comp.vimomosaicBlendRenderer.textureAtlas;
        // A picture missing from the atlas gives null, and the fallback picture is used instead.
        return atlas.FindSubTexture(ArcadeSet.Deck[card].Picture) ?? atlas.GetSubTexture(FallbackCardPicture);
    }

    private void CreateCardSprites()
    {
        var picture = Example.comp.vimomosaicBlendRenderer.textureAtlas.GetSubTexture(FallbackCardPicture);
        for (var n = 0; n < ArcadeCardSprites; n++)
            gachacardsprites[n] = Card($"gc{n}", CardSize);
        gachacardrewardsprite = Card("gcreward", WonCardSize);
        gachacardrewardsprite.MoveTo(WonCardStart, 9);
        // Needs the pool and the reward sprite to exist, as it switches each of them off.
        ForceGachaGraphicsUpdate();

        KvSprite Card(string name, float size)
        {
            var sprite = SpriteExample.instance.GachaSpriteToClone.Clone(name);
            sprite.Resize(new(size));
            sprite.SetPicture(picture);
            return sprite;
        }
    }

    private bool IsSetNearScreen(int set, float scroll) => CardBackgroundYcos[set] + scroll is > -900 and < 950;

    private void LendCardSprites(int set, int first)
    {
        CardSetIsOnScreen[set] = true;
        for (var card = first; card < first + numberofcardsperset[set]; card++)
        {
            // The sets near the screen together may need at most the pool's 210 sprites; with none
            // free this gives -1 and the next line throws.
            int free = Array.IndexOf(gachacardspriteused, false);
            gachacardspriteused[free] = true;
            cardusesthisgachacardsprite[card] = free;
            gachacardsprites[free].SetPicture(CardPicture(card));
            // Cards not yet won borrow a sprite too, but a hidden one, so placing need not tell
            // them apart.
            gachacardsprites[free].SetActive(PlayerProgress.IsThisGachaPuzzleBeaten(card));
        }
    }

    /// <summary>
    /// Only for a set that holds sprites, since NoCardSprite is no valid index; each card's entry
    /// is therefore cleared last.
    /// </summary>
    private void TakeBackCardSprites(int set, int first)
    {
        CardSetIsOnScreen[set] = false;
        for (var card = first; card < first + numberofcardsperset[set]; card++)
        {
            gachacardsprites[cardusesthisgachacardsprite[card]].SetActive(false);
            gachacardspriteused[cardusesthisgachacardsprite[card]] = false;
            cardusesthisgachacardsprite[card] = NoCardSprite;
        }
    }

    private void PlaceCardSprites(int set, int first, float scroll)
    {
        float top = CardBackgroundYcos[set] + scroll + cardsettopyco[set];
        for (var card = 0; card < numberofcardsperset[set]; card++)
        {
            // Card 9 gives row 1, column 2, and so stands at x 61.5, 81 below the top row.
            var (row, column) = Math.DivRem(card, CardsPerRow);
            gachacardsprites[cardusesthisgachacardsprite[first + card]]
                .MoveTo(new(60 * column - 58.5f, top - 81 * row), 10);
        }
    }
}
