/*
 * Shows the piggy bank, animates its opening and keeps its button, countdown and fill up to date.
 * DrawPiggyBank chooses the texts once, and TickPiggyBank then refreshes the caption, the rattle
 * and the countdown before PosePiggyBank places everything. The motion is computed from
 * popupTimer, so the pose at a given moment does not build on the previous one; only the rattle
 * keeps a countdown of its own.
 */
using static Quiltara.Game.Example.PRODUCTSStatus;

namespace Quiltara.Game;

// The piggy bank's popup: how full it is, how long it fills, and its price once it can be bought.
public partial class Popup
{
    private const int PiggyBankPanel = 2;
    private const float PiggyBankBarWidth = 440;
    private const float TokensCountedPerSecond = 12;

    private static readonly Color PiggyBankInk = new(0.75f, 0.4f, 0.3f);

    private readonly CachedText piggyBankCountdown = new(s => FrontEnd.comp.Prepareashortdayhourminutesecondstring(s));

    private static bool IsPiggyBankFull => PlayerProgress.TokensInPiggyBank == PiggyBankCapacity;

    private static bool CanBreakPiggyBank => PlayerProgress.TokensInPiggyBank >= PiggyBankMinimumToBreak;

    private void DrawPiggyBank()
    {
        ShowOfferPanel(PiggyBankPanel);
        Hide(specialofferlowerpanel, specialoffertag, specialoffercloseButton);
        piggybanktokensTag.hiddenRecursive = !IsPiggyBankFull;
        piggybankpiggy.textureIndex = 0;

        // Too few tokens is tested first, then a full bank; what remains is a bank that can be
        // bought now or left to fill.
        var advice =
            !CanBreakPiggyBank ? "QZpiggybankmainMess"
            : IsPiggyBankFull ? "QZpiggybankfullMess"
            : "QzpiggybankbuyorkeepcollectingMess";
        ShowTitle("QZpiggybankMess");
        ShowText(popuptext1, Text(advice)).Tinted(PiggyBankInk);
        ShowText(popuptext2, Text("okMess")).Tinted(Color.White);
        ShowText(popuptext3, Text("QzendsinMess")).Tinted(PiggyBankInk);
        ShowText(popuptext4, "").Tinted(PiggyBankInk);
        PosePiggyBank();
    }

    private void TickPiggyBank()
    {
        CaptionPiggyBankButton();
        RattlePiggyBank();

        var secondsLeft = PlayerProgress.OfferSecondsLeft;
        // A full bank has no deadline to show, and neither has an offer whose time is negative.
        // The heading is blanked with the countdown, and only a new draw writes it again.
        if (secondsLeft < 0 || IsPiggyBankFull)
            popuptext3.text = popuptext4.text = "";
        else
            popuptext4.text = piggyBankCountdown.Of(secondsLeft);
        PosePiggyBank();
    }

    private void CaptionPiggyBankButton()
    {
        var game = Example.comp;
        // A bank that cannot be broken yet leaves the button unlocked with its OK caption, as no
        // price is needed for that. It locks only when there is something to buy but no products
        // to price it with.
        piggybankbutton.locked = CanBreakPiggyBank && !HaveProducts;
        if (!piggybankbutton.locked)
        {
            if (CanBreakPiggyBank)
                popuptext2.text = game.PriceOf(Exchange.comp.GetItemIDForPiggyBankPackNumber(0));
            return;
        }

        popuptext2.text = "---";
        // This runs on every tick while the button is locked, so a new request is made only after
        // a failed one, not while one is under way.
        if (!tryProductsAgain && game.requestProductsStatus is PRODUCTS_KICK_FAIL or PRODUCTS_FAIL)
            game.doRequestProducts();
    }

    private void RattlePiggyBank()
    {
        // Centres the bank before any early return, so it does not stay off centre when the
        // shaking stops. PosePiggyBank sets only its height.
        piggybankpiggy.localPositionX = 0;
        if (!piggybankrattle || popupTimer is <= 0.5f or >= 2)
            return;

        // The cap makes the first rattle come within about 0.1 seconds, whatever an earlier popup
        // left in the counter. Later ones follow every 0.05 seconds or so.
        rattlecount = Math.Min(rattlecount - Time.Delta, 0.1f);
        if (rattlecount < 0)
        {
            // Tokens fly only in the first part of the shaking, up to 1.25 seconds; the rattle
            // goes on until 2.
            if (popupTimer < 1.25f)
            {
                var x = TextDataCreator.GetIntRandomRange(-100, 100);
                Tutorials.comp.GenerateACoin(x, 450, FlightType.Token, FlightPath.ToCentre);
            }
            PlayRattle();
            FrontEnd.comp.VibrateForTreasureChestRattle();
            rattlecount = 0.05f;
        }
        piggybankpiggy.localPositionX = TextDataCreator.GetIntRandomRange(-2, 2);
    }

    /// <summary>The panel fades in and pops to a little over its resting size.</summary>
    private void PosePiggyBank()
    {
        var shownFor = Math.Max(popupTimer - 0.25f, 0);
        FadePiggyBank(Math.Min(3 * shownFor, 1));

        // Swing goes from -1 up to 1 and back to about 0, where the limit of 4.71 holds it. The
        // zoom therefore starts at 0.4, peaks at 1.32 after about 0.2 seconds and rests at 1.2.
        var swing = MathF.Sin(Math.Min(15 * shownFor, 4.71f) - 1.57f);
        var zoom = 1.2f * (1 + swing / (swing < 0 ? 1.5f : 10));
        specialofferbackground.Scaled(zoom);
        Place(piggybankbutton, 0, -200, 1, 1);
        piggybankpiggy.Scaled(zoom).MovedToY(306 * zoom);
        Place(piggybankbarcover, 0, 150, 1, 1);
        Place(piggybankcloseButton, 172, 380, 1, 1);
        Place(piggybanktokensTag, 140, 260, 1.5f, 1.5f);
        piggybanktokensTag.localRotation = 7.5f * MathF.Sin(8 * Time.Elapsed);
        Place(popupTitle, 0, 220, ByLanguage(0.5f, es: 0.45f, ru: 0.35f), ByLanguage(0.5f, ru: 0.4f));
        var adviceScale = ByLanguage(0.325f, fr: 0.31f);
        Place(popuptext1.WrappedAt(400 * zoom), 0, -74, adviceScale, adviceScale);
        Place(popuptext2, 0, -170, 0.6f, 0.6f);
        Place(popuptext3, -174, 216, ByLanguage(0.3f, ru: 0.25f), 0.35f);
        Place(popuptext4, -174, 184, 0.4f, 0.4f);

        // The number runs up from the bank's previous contents, and its marker rides the end of the bar.
        var counted = Math.Min(
            PlayerProgress.OldTokensInPiggyBank + TokensCountedPerSecond * popupTimer,
            PlayerProgress.TokensInPiggyBank
        );
        // The bar is scaled about its centre, so it is also moved left by half of what it lacks. A
        // quarter full, it is 110 wide with its centre at -165, which keeps its left end at -220
        // and puts the marker at its right end, -110.
        var filled = counted / PiggyBankCapacity;
        // The marker swells to double size during one second of every two. It starts at 2 seconds
        // because the sine is about 0 there, so the size does not jump.
        var pulse = popupTimer > 2 ? 1 + Math.Max(0, MathF.Sin(3.14f * popupTimer)) : 1;
        Place(piggybankbar, PiggyBankBarWidth * (filled - 1) / 2, 150, filled, 1);
        Place(piggybankbarmilestone1, PiggyBankBarWidth * (filled - 0.5f), 25 * (pulse - 1), pulse, pulse);
        piggybankbarmilestone1text.Scaled(0.275f * pulse).MovedToY(14 * pulse).ShowNumber((int)counted);

        // Positions and sizes are both multiplied by the zoom, so the parts grow together as if
        // they were one picture.
        void Place(NuiBaseControl control, float x, float y, float width, float height) =>
            control.MovedTo(x * zoom, y * zoom).Scaled(width * zoom, height * zoom);
    }

    private void FadePiggyBank(float alpha)
    {
        ReadOnlySpan<NuiBaseControl> parts =
        [
            specialofferbackground,
            popupTitle,
            popuptext1,
            popuptext2,
            popuptext3,
            popuptext4,
            piggybankpiggy,
            piggybankbar,
            piggybankbarcover,
            piggybankbarmilestone1,
            piggybankbarmilestone1text,
            piggybanktokensTag,
            piggybanktokensTagtext,
        ];
        foreach (var part in parts)
            part.Faded(alpha);
        // Buttons are faded through the colours of their states. The main button needs its locked
        // colour faded too, as it may be locked while the panel appears.
        piggybankcloseButton.UpColour(Color.White.WithAlpha(alpha));
        piggybankbutton.UpColour(Color.White.WithAlpha(alpha)).LockedColour(Color.White.WithAlpha(alpha));
    }
}
