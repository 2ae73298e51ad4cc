/*
 * Draws one frame of the advert page and moves its animations on. DrawMosaicAdButtons brings the
 * stock of adverts up to date, sets the reward box and buttons to a plain state, and only then
 * lays pulses, nods and shakes over it, so the order of its calls matters. The opening walk
 * scrolls between limits that LayOutAdvertPath measures later in the frame, and so uses those of
 * an earlier call.
 */
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// Drawing the path of adverts. It is numbered from the card upwards, and walked from the top down.
public partial class Popup
{
    internal static readonly Color RechargeSand = Color.FromBytes(238, 194, 140);

    // The path winds in a pattern of four pieces, which climbs this far before it repeats.
    private const float PathRepeat = 280;

    /// <summary>
    /// Shape is the piece's picture index, and Button is the button's offset from Place. Index 5 is
    /// piece 1 one repeat up: it stands at (-130, -30 + 280) and its button at (-20, 250), before
    /// scrolling.
    /// </summary>
    private static readonly (Vector2 Place, int Shape, Vector2 Button)[] PathPieces =
    [
        (new(-130, -190), 2, new(-100, 40)),
        (new(-130, -30), 0, new(110, 0)),
        (new(116, -30), 3, new(110, 40)),
        (new(116, 90), 1, new(-80, 10)),
    ];

    private enum AdvertButton
    {
        Next,
        Waiting,
        Watched,
    }

    /// <summary>Recharges the adverts, and lays out and animates the path.</summary>
    public void DrawMosaicAdButtons()
    {
        FlashRechargeText();
        DrawAdvertCharges();
        Show(eventpaneltimebar);
        FloatNothingToWatch();

        var (needed, watched) = (MosaicAdsNeeded, MosaicAdsWatched);
        // With 8 needed and 3 watched this is 4: buttons 7 to 5 are watched, 4 is next, and 3 to 0
        // wait. A negative value means that the card is open.
        var next = needed - watched - 1;
        DrawAdvertRewardBox(isOpen: next < 0);
        DrawAdvertButtons(next);
        WalkWatchedAdverts(needed, watched);
        if (next < 0)
        {
            mosaicadsclaimwiggle = mosaicadsclaimwiggle > 0 ? mosaicadsclaimwiggle : QuarterTurn;
            SwingClaimButton(mosaicadspuzzlerewardboxclaim, ref mosaicadsclaimwiggle, 100);
        }
        else if (mosaicadsavailable > 0 && mosaicadsintrocontrol == 0)
        {
            // The size swells to 1.25 and back twice a second, replacing the pressed size set by
            // DrawAdvertButtons.
            mosaicadscontrolticker += Time.Delta;
            mosaicadbuttons[next].Scaled(1 + Math.Abs(0.25f * MathF.Sin(MathF.Tau * mosaicadscontrolticker)));
        }
        LayOutAdvertPath(needed, next);

        for (var i = 0; i < MostMosaicAds; i++)
            ShakeHead(mosaicadbuttons[i], ref mosaicadsbuttonswiggle[i], 20);
        ShakeHead(mosaicadspuzzlerewardbox, ref mosaicadspuzzlerewardboxwiggle, 6);
    }

    private void FlashRechargeText()
    {
        var flash = StepClock(ref mosaicadsflashrechargemessage);
        // White for the first half of the flash, then back to sand: a clock of 0.75 gives half the
        // tint. The full tint equals RechargeSand, so the two must change together.
        var sand = flash == 0 ? 1 : Math.Max(2 * flash - 1, 0);
        mosaicadpathheadertext2.colour = new(1 - 0.0667f * sand, 1 - 0.2392f * sand, 1 - 0.451f * sand);
    }

    private void DrawAdvertCharges()
    {
        // A time stamp ahead of the clock gives a negative share, which goes to the reset instead
        // of becoming a bar of negative width.
        if (mosaicadsavailable < MaxMosaicAds && Recharged() < 0)
            ResetMosaicAdsAvaialable();
        // Several periods may have passed, so adverts are added one at a time. The loop relies on
        // each call raising the stock or moving the time stamp on.
        while (mosaicadsavailable < MaxMosaicAds && Recharged() >= 1)
            AddToAvailableMosaicAd();

        for (var i = 0; i < MaxMosaicAds; i++)
        {
            var isFilling = i == mosaicadsavailable;
            var fill = isFilling ? Recharged() : 1;
            // A quarter-filled bar moves to -18, which keeps the left edge of a centred bar 48
            // wide in place as it grows.
            var bar = mosaicadsbarbars[i].Scaled(fill, 1).MovedTo(24 * fill - 24, 0);
            bar.colour = isFilling ? PremiumGold : new(0.65f, 0.94f, 0.45f);
            bar.hidden = i > mosaicadsavailable;
        }

        static float Recharged() =>
            (GetBigTimeStamp() - mosaicadsavailableTimeStamp) / (float)mosaicadsavailableTimeStampPeriod;
    }

    private void FloatNothingToWatch()
    {
        var clock = StepClock(ref mosiacadsnopthingcontrol, rate: 1 / 3f);
        mosaicadnothingtext.MovedToY(100 + 25 * clock).Faded(Math.Min(10 * Math.Min(clock, 1 - clock), 1));
        mosaicadnothingtext.hidden = clock == 0;
    }

    private void DrawAdvertRewardBox(bool isOpen)
    {
        var isCollected = isOpen && IsMosaicAdCardCollected;
        var canClaim = isOpen && !isCollected;
        mosaicadspuzzlerewardboxclaim.MovedToY(100).Rotated(0).hiddenRecursive = isCollected;
        mosaicadspuzzlerewardboxclaim.textureIndex = mosaicadspuzzlerewardboxclaimtoken.textureIndex = canClaim ? 0 : 1;
        mosaicadspuzzlerewardboxlockortick.hidden = canClaim;
        mosaicadspuzzlerewardboxlockortick.textureIndex = (int)(isCollected ? CardMark.Tick : CardMark.Lock);
        mosaicadspuzzlecosttext.colour = canClaim ? new(0.2f, 0.6f, 0.15f) : Color.Grey;
    }

    private void DrawAdvertButtons(int next)
    {
        for (var i = 0; i < MostMosaicAds; i++)
        {
            var isPressed = mosaicadsbuttontouchnum == i + 1 && mosaicadsavailable > 0;
            var button = mosaicadbuttons[i].Scaled(isPressed ? 0.9f : 1).Rotated(0);
            button.colour = isPressed && i == next ? Color.Grey : Color.White;
            button.textureIndex = (int)(
                i < next ? AdvertButton.Waiting
                : i == next ? AdvertButton.Next
                : AdvertButton.Watched
            );
        }
    }

    /// <summary>As the page opens it scrolls down to the next advert, and each watched one nods in passing.</summary>
    private void WalkWatchedAdverts(int needed, int watched)
    {
        if (mosaicadsintrocontrol == 0)
            return;

        // The walk passes watched / 5 + 2 adverts a second, so 10 take 2.5 seconds. With none
        // watched it ends on its first frame, before the division by watched.
        var walked = mosaicadsintrocontrol += (watched / 5f + 2) * Time.Delta;
        if (walked >= watched)
        {
            (mosaicadsintrocontrol, mosaicadsyscroll) = (0, mosaicadsyscrollintroaim);
        }
        else
        {
            mosaicadsyscroll = float.Lerp(-Popup2.mosaicadmaxyscroll, mosaicadsyscrollintroaim, walked / watched);
            var nod = MathF.PI * (walked % 1);
            // With 8 needed, 2.5 walked puts button 5 upright at its largest, 1.25; it leans 10
            // degrees one way at 2.25 and the other at 2.75.
            mosaicadbuttons[needed - 1 - (int)walked]
                .Scaled(1 + 0.25f * MathF.Sin(nod))
                .Rotated(10 * MathF.Sin(2 * nod));
        }
        Popup2.comp.MosaicadsStopScroll();
    }

    private void LayOutAdvertPath(int needed, int next)
    {
        mosaicadspuzzlerewardbox.localPositionY = mosaicadsyscroll - 260;
        for (var i = 0; i < MostMosaicAds; i++)
        {
            var (place, shape, button) = PathPieces[i % PathPieces.Length];
            place.Y += i / PathPieces.Length * PathRepeat;
            if (i == needed - 1)
                Popup2.mosaicadmaxyscroll = place.Y - 180;

            // With every advert watched, the walk ends at the card.
            if (i == Math.Max(next, 0))
                mosaicadsyscrollintroaim = -Math.Max(place.Y - 160, 0);

            // The scroll is added only now, as the limits above are measured on the path at rest:
            // with 8 needed the top piece is at 370, so the limit is 190.
            place.Y += mosaicadsyscroll;
            (mosaicadpaths[i].localPosition, mosaicadpaths[i].textureIndex) = (place, shape);
            mosaicadbuttons[i].localPosition = place + button;
            mosaicadpaths[i].hidden = mosaicadbuttons[i].hidden = i >= needed;
        }
    }

    /// <summary>Three quick swings, which say no.</summary>
    private static void ShakeHead(NuiBaseControl control, ref float clock, float degrees)
    {
        // A resting clock leaves the rotation alone, so the walk's nod survives.
        if (clock != 0)
            control.localRotation = degrees * MathF.Sin(3 * MathF.Tau * StepClock(ref clock, rate: 1.5f));
    }
}
