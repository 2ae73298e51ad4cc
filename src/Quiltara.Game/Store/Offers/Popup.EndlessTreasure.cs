/*
 * Draws and animates the popup where the player claims rewards from a ladder with four cards in
 * view. DrawEndlessTreasure lays out the page and zeroes the timers; TickEndlessTreasure then runs
 * the stages whose timer is not 0, so setting claimendlesstimer is what starts a claim. The reward
 * is granted between the first stage and the second, before the cards are dealt again from
 * PlayerProgress.EndlessTreasureTopLevel. After a purchase the same animation plays with
 * suppressgivingitems set, so that nothing is granted twice.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The endless treasure: a ladder of rewards, some free and some bought, which are claimed from the top.
// A claim is three animations, each of which starts the next: the goods rise, the ladder moves up, a new card arrives.
public partial class Popup
{
    private const float OffScreen = 1200;

    /// <summary>The height of one of the four cards at rest.</summary>
    internal static float EndlessCardY(int card) => 190 - 192 * card;

    private static void PutTopBarAway() => Info.comp.tophudonoff = Info.comp.tophudonoffaim = 0;

    /// <summary>
    /// Clears the replay flag only here. DrawEndlessTreasure leaves it alone, so a page that is
    /// drawn again after a purchase still gets its replay from the next tick.
    /// </summary>
    private void StartEndlessTreasure()
    {
        // Left over when a purchase's result page was closed instead of gone back from.
        forceendlessanim = false;
        LockAndReset();
        HandOverToPage();
    }

    private void DrawEndlessTreasure()
    {
        PutTopBarAway();
        if (WaitForProducts(PRE_STORE_ENDLESS_TREASURE))
            return;

        TurnOffEverything();
        HidePanel();
        Show(endlesstreasuretimebox, endlesstreasuretitlepicture);
        Hide(Info.comp.SectionComplete);
        xButton.MovedTo(280, 440);
        WordEndlessTreasure();
        EndPage();

        // A replay that was closed halfway must not swallow the next real claim.
        suppressgivingitems = false;
        // With all timers at 0 the tick animates nothing, so a claim cut short by leaving the page
        // does not resume halfway.
        claimendlesstimer = claimedendlesstimer2 = claimedendlesstimer3 = tellendlessclaimprevioustimer = 0;
        if (Exchange.comp.numBundleItems == 0)
            return;

        // The price array has a fixed length, so bundles beyond it get no price here.
        for (var i = 0; i < Math.Min(Exchange.comp.numBundleItems, endlesstreasurebundleformattedprice.Length); i++)
        {
            ref var price = ref endlesstreasurebundleformattedprice[i];
            // Without products the price found by an earlier draw is kept, and only one that was
            // never found becomes dashes.
            if (HaveProducts)
                price = Example.comp.PriceOf(Exchange.comp.GetItemIDForBundlePackNumber(i));
            if (price.Length == 0)
                price = "---";
        }
        Show(endlesstreasurepanel);
        DealEndlessCards(PlayerProgress.EndlessTreasureTopLevel);
    }

    private void WordEndlessTreasure()
    {
        var isEnglish = Speaks(Example.lang.ENGLISH);
        ShowTitle("QZendlesstreasureMess").Scaled(isEnglish ? 0.6f : 0.5f).MovedToY(380);
        ShowText(popuptext1, Text("QZclaimeachofferMess"), y: 328)
            .Tinted(Color.White)
            .WrappedAt(isEnglish ? 600 : 650)
            .Scaled(
                ByLanguage(0.425f, fr: 0.31f, de: 0.31f, it: 0.325f, es: 0.325f, pt: 0.31f, ru: 0.3f),
                isEnglish ? 0.425f : 0.35f
            );
    }

    /// <summary>
    /// Resets x as well as y, which undoes the moves of ShiftLadder. By then cards 1 to 3 stand
    /// where cards 0 to 2 rest, so dealing the new level onto them does not show as a jump.
    /// </summary>
    private void DealEndlessCards(int topLevel)
    {
        SetUpEndlessTreasureSprites(topLevel);
        for (var card = 0; card < endlesstreasurepanel.Length; card++)
            endlesstreasurepanel[card].MovedTo(0, EndlessCardY(card));
    }

    private void TickEndlessTreasure()
    {
        PutTopBarAway();
        if (forceendlessanim)
        {
            // The level just bought has been granted already: its claim is only for show.
            (forceendlessanim, suppressgivingitems) = (false, true);
            // The replay needs the ladder as it was before the purchase: if the top level is now
            // 5, the cards are dealt from 4, and ShiftLadder later deals them from 5. Max keeps
            // the level from going below 0.
            DealEndlessCards(Math.Max(PlayerProgress.EndlessTreasureTopLevel - 1, 0));
            claimendlesstimer = ClockStart;
        }

        FloatClaimHint();
        // The stages are tested in the order they follow each other, so one that is started by the
        // stage before it takes its first step in the same tick.
        if (claimendlesstimer != 0)
            RaiseClaimedGoods();
        if (claimedendlesstimer2 != 0)
            ShiftLadder();
        if (claimedendlesstimer3 != 0)
            SlideInLastCard();
        endlesstreasuretimeboxtext.text = offerCountdown.Of(PlayerProgress.OfferSecondsLeft);
    }

    private void FloatClaimHint()
    {
        // An age of 0 means no hint. Otherwise it counts seconds: the hint climbs 20 units a
        // second, is opaque until 1, and fades out by 2. At an age of 1.5 it is half faded.
        ref var age = ref tellendlessclaimprevioustimer;
        if (age != 0)
        {
            claimHint.localPositionY = tellendlessclaimpreviousbasey + 20 + 20 * age;
            age += Time.Delta;
            var alpha = Math.Clamp(2 - age, 0, 1);
            claimHint.Faded(alpha);
            claimHintText.Faded(alpha);
            if (age > 2)
                age = 0;
        }
        claimHint.hiddenRecursive = age == 0;
    }

    private void RaiseClaimedGoods()
    {
        // Raise works from the value before this tick's step. That value is at most 3, so the
        // alpha of 3 - t cannot go below 0.
        var t = claimendlesstimer;
        Raise(endlesstreasuretokens[0], endlesstreasuretokenstext[0], endlesstreasuretokenstick[0]);
        Raise(endlesstreasurecoins[0], endlesstreasurecoinstext[0], endlesstreasurecoinstick[0]);
        Raise(endlesstreasurebombs[0], endlesstreasurebombstext[0], endlesstreasurebombstick[0]);
        Raise(endlesstreasureedges[0], endlesstreasureedgestext[0], endlesstreasureedgestick[0]);
        Raise(endlesstreasurecoaches[0], endlesstreasurecoachestext[0], endlesstreasurecoachestick[0]);

        // At two units a second the stage lasts about 1.5 seconds: the goods rise throughout, the
        // ticks grow from 1 to 1.5, and everything fades from 2 to 3.
        claimendlesstimer += 2 * Time.Delta;
        if (claimendlesstimer <= 3)
            return;

        (claimendlesstimer, claimedendlesstimer2) = (0, ClockStart);
        // The flag covers one claim only: it is read here and cleared straight after, so the next
        // claim grants its goods again.
        if (!suppressgivingitems)
            GiveEndlessTreasureRewards();
        suppressgivingitems = false;

        void Raise(NuiPicture picture, NuiText amount, NuiPicture tick)
        {
            picture.localPositionY = 42 + 40 * t;
            // The tick copies the picture's hidden state, so goods that this card does not offer
            // get no tick.
            if (t > 1)
                tick.Scaled(Math.Min(1, 2 * (t - 1))).hidden = picture.hidden;
            if (t > 2)
                picture.colour = amount.colour = tick.colour = Color.White.WithAlpha(3 - t);
        }
    }

    private void ShiftLadder()
    {
        var s = claimedendlesstimer2;
        // By s = 1 the top card is about 844 units to the left (1200 times the sine of 0.78), and
        // it waits there until the cards are dealt again.
        if (s < 1)
            endlesstreasurepanel[0].localPositionX = -OffScreen * MathF.Sin(0.78f * s);
        // Card 1 rises while s goes from 0.75 to 1.75, and card 3 from 1.25 to 2.25. The limit of
        // 2.25 below is therefore the moment the last card arrives, and must grow if cards are
        // added.
        for (var card = 1; card < endlesstreasurepanel.Length; card++)
        {
            // Each card sets off a moment after the one above it.
            var risen = MathF.Sin(QuarterTurn * Math.Clamp(s - 0.5f - 0.25f * card, 0, 1));
            endlesstreasurepanel[card].localPositionY = float.Lerp(EndlessCardY(card), EndlessCardY(card - 1), risen);
        }

        claimedendlesstimer2 += 3 * Time.Delta;
        if (claimedendlesstimer2 <= 2.25f)
            return;

        DealEndlessCards(PlayerProgress.EndlessTreasureTopLevel);
        claimedendlesstimer3 = ClockStart;
    }

    private void SlideInLastCard()
    {
        var lastCard = endlesstreasurepanel[^1];
        lastCard.localPositionX = OffScreen * (1 - MathF.Sin(QuarterTurn * claimedendlesstimer3));
        claimedendlesstimer3 += 3 * Time.Delta;
        // The final step sets x to exactly 0, so a long frame that carries the timer past 1 cannot
        // leave the card off its place.
        if (claimedendlesstimer3 >= 1)
            lastCard.localPositionX = claimedendlesstimer3 = 0;
    }
}
