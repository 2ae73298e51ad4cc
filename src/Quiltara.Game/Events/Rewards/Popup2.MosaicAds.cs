/*
 * Lays out a scrolling path of advert buttons with a reward box and a charge header, and turns
 * touches on it into scrolling or a press. CreateMosaicAdsPage builds the controls and keeps them
 * on popup, which also holds the scroll and touch state. A touch begins by storing its start, a
 * drag scrolls and may rule out a press, and resting or letting go asks
 * MakeMosaicadsPressedDecision for a button. Only ReleaseAdvertPath acts on the number in
 * mosaicadsbuttontouchnum, where 0 means no button.
 */
namespace Quiltara.Game;

// Building the path of adverts that opens a mosaic's premium card, and answering its touches.
public partial class Popup2
{
    /// <summary>The premium mosaic card whose advert page is open.</summary>
    public static int mosaiccardtouched;

    public static float mosaicadmaxyscroll = 1000;

    /// <summary>On a very tall screen the panel lies deeper, and takes what is drawn straight onto it along.</summary>
    private static float TallScreenDepth => Example.comp.orthosizescalefactor > 1.44f ? 20 : 0;

    private void CreateMosaicAdsPage()
    {
        string[] paths = [.. "ABCD".Select(shape => $"Mosaic Path {shape}.png")];
        // The order is the frame index: 0 is ready to play, 1 locked and 2 played. Reordering
        // changes what an index set on mosaicadbuttons shows.
        string[] buttons =
        [
            "Mosaic Play Advert Button.png",
            "Mosaic Play Advert Locked.png",
            "Mosaic Play Advert Played.png",
        ];

        var page = popup.mosaicadscontainter = AddContainer(
            popup.popupContainer,
            "mosaicadscontainter",
            0,
            popup.eventpanelyoffset - 20
        );
        popup.mosaicadstouch = AddTouchArea(page, "mosaicadstouch", 0, 0, 800, 1000);
        // The last handler only drops the touching flag: a touch that ends that way neither throws
        // the path nor starts an advert.
        BindEventList(
            popup.mosaicadstouch,
            TouchAdvertPath,
            DragAdvertPath,
            RestOnAdvertPath,
            ReleaseAdvertPath,
            () => popup.mosaicadstouchingscroll = false
        );
        popup.mosaicadstouch.OnWheel(
            (notches, _) =>
            {
                // While a finger holds the path, the drag alone moves it. Otherwise a notch moves
                // the path and, by zeroing the speed, ends a throw that is still running.
                if (popup.mosaicadstouchingscroll)
                    return;
                (popup.mosaicadsyscroll, popup.mosaicadsyscrollspeed) = (
                    popup.mosaicadsyscroll - notches * WheelStep,
                    0
                );
                MosaicadsStopScroll();
            }
        );
        // Larger numbers lie deeper, so the masks cover the buttons and paths that scroll past the
        // ends of the page.
        popup.mosaicadstopmask = AddEventMask(page, "mosaicadstopmask", 0, 748, 200, 1 + TallScreenDepth);
        popup.mosaicadsbottommask = AddEventMask(page, "mosaicadsbottommask", 0, -700, 200, 1);

        for (var i = 0; i < Popup.MostMosaicAds; i++)
            popup.mosaicadpaths[i] = AddFrames(page, $"mosaicadpaths{i}", 1400, 400, paths, 4 + TallScreenDepth);
        CreateAdvertRewardBox(page);
        for (var i = 0; i < Popup.MostMosaicAds; i++)
            popup.mosaicadbuttons[i] = AddFrames(page, $"mosaicadbuttons{i}", 1400, 400, buttons, 3 + TallScreenDepth);
        CreateAdvertPathHeader(page);
    }

    private static void CreateAdvertRewardBox(NuiContainer page)
    {
        // Waits at 2000, far above the page, until it is placed. The lock, claim button and texts
        // hang from it and move along.
        var box = popup.mosaicadspuzzlerewardbox = AddPicture(
            page,
            "mosaicadspuzzlerewardbox",
            0,
            2000,
            "Mosaic Reward Card Premium Final.png",
            3
        );
        popup.mosaicadspuzzlerewardboxlockortick = AddFrames(
            box,
            "mosaicadspuzzlerewardboxlock",
            130,
            90,
            ["Mosaic Reward Card Lock.png", "Mosaic Reward Card Tick.png"],
            3
        );
        var claim = popup.mosaicadspuzzlerewardboxclaim = AddFrames(
            box,
            "mosaicadspuzzlerewardboxclaim",
            0,
            100,
            ["Mosaic Reward Card Claim Button.png", "Mosaic Reward Card Claim Button Locked.png"],
            3
        );
        // The frames run parallel to the claim button's, coloured first and grey for locked, so
        // both controls need the same index.
        var token = popup.mosaicadspuzzlerewardboxclaimtoken = AddFrames(
            claim,
            "mosaicadspuzzlerewardboxclaimtoken",
            -28,
            4,
            ["Store Token Green Outline.png", "Store Token Grey.png"],
            3
        );
        popup.mosaicadspuzzlecosttext = AddText(token, "mosaicadspuzzlecosttext", 56, 24, "", 0.5f, 3);
        popup.mosaicadspuzzlereward = AddPicture(box, "mosaicadspuzzlereward", 0, 10, "Event Reward Puzzles.png", 3);
        popup.mosaicadspuzzlerewardtext = AddText(box, "mosaicadspuzzlerewardtext", 0, -46, "", 0.5f, 3)
            .Tinted(Popup.RewardPurple);
    }

    private static void CreateAdvertPathHeader(NuiContainer page)
    {
        var header = popup.mosaicadpathheader = AddPicture(
            page,
            "mosaicadpathheader",
            0,
            348,
            "Mosaic AD Path Header.png",
            2
        );
        popup.mosaicadpathheadertext = Caption(
                header,
                "mosaicadpathheadertext",
                AbroadOr(60, 76),
                "QZadspremiumpuzzlesMess",
                0.4f
            )
            .Tinted(Color.FromBytes(141, 92, 60));
        popup.mosaicadpathheadertext2 = Caption(header, "mosaicadpathheadertext2", 6, "QZadrechargeMess", 0.4f)
            .Tinted(Popup.RechargeSand);
        popup.mosaicadnothingtext = Caption(page, "mosaicadnothingtext", 0, "nothingtowatchMess", 0.6f);
        for (var i = 0; i < PlayerProgress.MaxMosaicAds; i++)
        {
            // Boxes stand 50 apart from -125, which centres them only when MaxMosaicAds is 6:
            // -125, -75 and so on to 125. Another maximum needs another start.
            var box = popup.mosaicadsbarbackgrounds[i] = AddPicture(
                header,
                $"mosaicadsbarbackgrounds{i}",
                50 * i - 125,
                -74,
                "Mosaic AD Charge Box.png",
                2
            );
            popup.mosaicadsbarbars[i] = AddPicture(box, $"mosaicadsbarbars{i}", 0, 0, "Mosaic AD Charge Full.png", 2);
        }

        static NuiFlowingText Caption(NuiBaseControl parent, string id, float y, string key, float scale) =>
            AddFlowingText(parent, id, 0, y, 550, Text(key), scale, 2).LineSpacing(0.75f);
    }

    private static void TouchAdvertPath(Vector2 point)
    {
        // The two positions part company later: the initial one follows the finger from step to
        // step, the original one stays where the touch began.
        popup.mosaicadsinitialtouchpos = popup.mosaicadsoriginaltouchpos = point;
        (popup.mosaicadsyscrollspeed, popup.mosaicadsfirsttouchtime) = (0, HandTime);
        (popup.mosaicadstouchingscroll, popup.mosaicadsmadepresseddecision) = (true, false);
    }

    private void DragAdvertPath(Vector2 point)
    {
        var step = point.Y - popup.mosaicadsinitialtouchpos.Y;
        popup.mosaicadsyscroll += step;
        (popup.mosaicadsyscrollspeed, popup.mosaicadstouchingscroll) = (-step, true);
        // The next step is measured from here. For a finger going from 0 to 10 to 15 the steps are
        // 10 and 5; without this line the second would be 15.
        popup.mosaicadsinitialtouchpos = point;
        // Measured from where the touch began, so many small steps add up to a drag. Marking the
        // decision as made with button 0 keeps the release from pressing anything.
        if (HasLeftPress(popup.mosaicadsoriginaltouchpos, point))
            (popup.mosaicadsbuttontouchnum, popup.mosaicadsmadepresseddecision) = (0, true);
        MosaicadsStopScroll();
    }

    private static void RestOnAdvertPath()
    {
        popup.mosaicadsyscrollspeed = 0;
        // A long enough rest picks the button before the finger lifts; the advert itself still
        // waits for the release.
        if (HasRestedSince(popup.mosaicadsfirsttouchtime))
            popup.MakeMosaicadsPressedDecision();
    }

    private void ReleaseAdvertPath(Vector2 thrown)
    {
        popup.mosaicadsyscrollspeed = -thrown.Y;
        popup.mosaicadstouchingscroll = false;
        // A quick tap lifts before the rest has picked a button, so the decision is asked for here
        // as well.
        popup.MakeMosaicadsPressedDecision();
        var button = popup.mosaicadsbuttontouchnum;
        if (button == 0 || popup.IsPanelPassOver)
            return;

        FrontEnd.comp.VibrateForButtonPress();
        popup.mosaicadsbuttontouchnum = 0;
        // Buttons are watched from the highest number down to 1: with 5 needed and 2 watched,
        // button 3 is next, and after it button 2.
        var isNext = button == Popup.MosaicAdsNeeded - Popup.MosaicAdsWatched;
        if (isNext && PlayerProgress.mosaicadsavailable > 0)
        {
            DealWithMosaicAdsWatchAnAd();
            return;
        }
        // Reached by a button out of turn, or by the next one with no advert charged; only the
        // latter also flashes the recharge message. Buttons count from 1, the array from 0.
        popup.mosaicadsbuttonswiggle[button - 1] = Popup.QuickClockStart;
        if (isNext)
            popup.mosaicadsflashrechargemessage = Popup.QuickClockStart;
    }
}
