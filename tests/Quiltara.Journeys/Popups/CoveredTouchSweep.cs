/*
 * Taps a grid of points over each combination of popup and screen and reports any tap that reached
 * the game beneath. Arrivals, Passing and InAnEvent map a screen's name to the steps that lead
 * there, and their keys are the rows of the three theories. TapAllOver does the work: it describes
 * the screen with Underneath, shows the popup, taps the points outside the popup's controls, and
 * compares after each tap. Faults are gathered and asserted once at the end, so one bad popup does
 * not hide the others. Screens that last are reused from popup to popup, while the rest are built
 * anew through EachOverAFreshScreen.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>
/// Each popup that the game brings up by itself, over each screen that it can come over, is tapped all over, away
/// from its own controls: nothing beneath may react, no screen may change, no price may be taken and no popup replaced.
/// </summary>
public class CoveredTouchSweep
{
    private static readonly Popup.popupid[] ComeUnasked =
    [
        PROMOTE_THE_SALE,
        GIVE_DAILY_REWARDS,
        PROMOTE_SPECIALOFFER1,
        PROMOTE_SPECIALOFFER2,
        PROMOTE_SPECIALOFFER3,
        PROMOTE_SPECIALOFFER4,
        PROMOTE_PIGGYBANK,
        QUEST_BEATEN,
        SETTINGS_HELP_AT_START,
        SHOW_GDPR,
        SHOW_SECTION_REWARD,
        SHOWING_GIFT,
        RATE_THIS_APP,
        TROPHY_WORD_FOUND,
        ACHIEVEMENT_X_SECTIONS_FOUND,
        SHOWING_AD_GIFT,
    ];

    // Lives inside the launch, as every static does.
    private static HashSet<NuiBaseControl> beneath = [];

    /// <summary>
    /// The rows hold only names, and the test looks up the steps by name. As a property it is read
    /// after the static fields are set, so it may stand above the dictionary it uses.
    /// </summary>
    public static TheoryData<string> Screens => [.. Arrivals.Keys];

    /// <summary>
    /// Each entry starts a player from the beginning, so it can be called again whenever a screen
    /// has been spoilt.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> Arrivals = new()
    {
        ["menu"] = () => Player.AfterTutorial(),
        ["map with a title box"] = () => OnMainMap().ShowTitleBox(Locked),
        ["board"] = () => BoardSteps.OnBoard(10),
        ["arcade"] = () => Arcade().OpenArcade(),
        ["arcade with a machine picked"] = () => Arcade().OpenArcade().PickMachine(0),
        ["arcade with its continue offer"] = () =>
            Arcade().HavingWonCards(0, 22).OpenArcade().PlayMachine(1).Fill(0, 0).Restart().OpenArcade(),
        ["board with a help box"] = () =>
            DueFor(Tutorials.tutorialid.BUY_COINS).WaitForLesson(Tutorials.tutorialid.BUY_COINS),
        ["board with the pause lesson"] = () =>
            DueFor(Tutorials.tutorialid.PAUSE_BUTTON).WaitForLesson(Tutorials.tutorialid.PAUSE_BUTTON),
        ["gallery list"] = () => Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery(),
        ["gallery picture"] = () =>
            Player.AfterTutorial().HavingSolved(Packs.Summer).OpenGallery().OpenGalleryPicture(Packs.Summer),
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingBeneathAPopupTakesATouch(string screen)
    {
        var faults = new List<string>();
        // Not a using declaration, because such a variable cannot be replaced, and a fault below
        // calls for a new player. The finally block disposes whichever one is current.
        var player = Arrivals[screen]().Wait(1);
        try
        {
            foreach (var popup in ComeUnasked)
            {
                if (TapAllOver(player, popup) is { } fault)
                {
                    // What reached beneath has changed the screen, so the next popup needs a fresh one.
                    faults.Add($"On the {screen}, a tap at {fault}");
                    player.Dispose();
                    player = Arrivals[screen]().Wait(1);
                    continue;
                }
                // The same player meets the next popup, so this one must be gone before TapAllOver
                // takes its new description of the screen.
                player.EscapeAll().DismissPopups();
            }
        }
        finally
        {
            player.Dispose();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public static TheoryData<string> PassingLocks => [.. Passing.Keys];

    /// <summary>The arcade's locks that last only seconds: each popup gets a fresh one, and fewer taps.</summary>
    private static readonly Dictionary<string, Func<Player>> Passing = new()
    {
        ["arcade as its capsule runs"] = () =>
            Arcade().HavingWonCards(0, 22).OpenArcade().PickMachine(0).Tap("CardCollectionPopupOKButton"),
        ["arcade as a won card flies in"] = () =>
        {
            var player = Arcade().HavingWonCards(0, 22).OpenArcade().PlayMachine(0).Solve();
            player.DismissPopups();
            // Returns as soon as the card starts to move, and no further wait is added, because
            // the lock under test lasts only seconds.
            return player.WaitUntil(() => FrontEnd.comp.ControlGachaRewardCount != 0);
        },
    };

    [Theory]
    [MemberData(nameof(PassingLocks))]
    public void NothingBeneathAPopupTakesATouchWhileTheArcadeIsLocked(string screen) =>
        EachOverAFreshScreen(
            screen,
            Passing[screen],
            [PROMOTE_THE_SALE, GIVE_DAILY_REWARDS, SHOWING_GIFT],
            sparse: true
        );

    public static TheoryData<string> EventScreens => [.. InAnEvent.Keys];

    private static readonly Dictionary<string, Func<Player>> InAnEvent = new()
    {
        ["menu in an event"] = () => Player.InAnEvent(),
        ["map in an event"] = () => Player.InAnEvent().JumpToMap(Packs.Main),
        ["board in an event"] = () => Player.InAnEvent().OpenPuzzle(Packs.Main, 150),
    };

    /// <summary>The event's own pages come by themselves too, as an event begins or its stars arrive.</summary>
    [Theory]
    [MemberData(nameof(EventScreens))]
    public void NothingBeneathAnEventPageTakesATouch(string screen) =>
        EachOverAFreshScreen(screen, () => InAnEvent[screen]().Wait(1), [SHOWING_EVENT_INTRO, SHOWING_EVENT_REWARDS]);

    private static void EachOverAFreshScreen(
        string screen,
        Func<Player> arrive,
        Popup.popupid[] popups,
        bool sparse = false
    )
    {
        var faults = new List<string>();
        foreach (var popup in popups)
        {
            // Disposed at the end of each round, so no popup sees what the one before it did.
            using var player = arrive();
            if (TapAllOver(player, popup, sparse) is { } fault)
                faults.Add($"On the {screen}, a tap at {fault}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Shows a popup and taps it away from its own controls; tells what reacted beneath, if anything did.</summary>
    private static string? TapAllOver(Player player, Popup.popupid popup, bool sparse = false)
    {
        // The screen and the wallet are recorded before the popup appears; later readings are
        // compared with these, not with the previous tap's. Scroll positions enter the text as
        // whole numbers, so a drift too small to change the rounded figure does not count.
        var underneath = player.Read(Underneath);
        var wallet = player.Wallet();
        // Must run before ShowPopup. Otherwise the popup's own controls would count as beneath,
        // and the sweep would press them.
        player.Do(() => beneath = TouchableControls());
        player.Do(() => PrepareFor(popup)).ShowPopup(popup).Wait(1);
        // What takes touches now but did not before belongs to the popup. This is read once, after
        // a second in which the popup can settle.
        var own = player.Read(() => TouchableRects(control => !beneath.Contains(control)));

        // A sparse sweep keeps every fourth point: indices 0, 4 and so on to 76, which makes 20
        // taps instead of 77.
        foreach (var point in Points().Where((_, index) => !sparse || index % 4 == 0))
        {
            // Passes over points on the popup's own controls, and also the rest of the grid if the
            // popup has gone without a tap.
            if (own.Any(rect => rect.Contains(point)) || player.CurrentPopup != popup)
                continue;
            player.Tap(point);
            // The checks run in a fixed order: another popup, then the wallet, then a closed
            // popup, then the screen. A tap that closes the popup is therefore still checked for a
            // price, but not for the changes that its closing brings.
            if (player.CurrentPopup is var shown && shown != popup && shown != NONE)
                return $"{point} on {popup} opened {shown}.";

            // A popup that pays may pay when tapped; nothing may be taken.
            if (player.Wallet() is var now && (now.Coins < wallet.Coins || now.Tokens < wallet.Tokens))
                return $"{point} on {popup} took {wallet} down to {now}.";
            // A popup that a tap anywhere closes has answered that tap itself; what follows its closing is the game's.
            if (shown == NONE)
                return null;
            if (player.Read(Underneath) is var after && after != underneath)
                return $"{point} on {popup} reached beneath: {underneath} became {after}.";
        }
        return null;
    }

    /// <summary>
    /// Entries that need more than these five cards call HavingWonCards again with a higher count.
    /// </summary>
    private static Player Arcade() =>
        Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(50)).HavingWonCards(0, 5);

    private static void PrepareFor(Popup.popupid popup)
    {
        // Some popups show values that the game would have set beforehand, so these are filled in
        // before ShowPopup.
        if (popup is SHOWING_GIFT or SHOWING_AD_GIFT)
            (Popup.comp.giftedcoins, Popup.comp.giftedtokens) = (500, 20);
        if (popup is TROPHY_WORD_FOUND)
            PlayerProgress.LastTrophyFound = 7;
    }

    private static IEnumerable<Vector2> Points()
    {
        // Eleven rows of seven points, 77 in all, from -0.9 to 0.9 of the half screen each way: 6
        // steps of 0.3 across and 10 of 0.18 up. With a half width of 320, x runs from -288 to 288
        // in steps of 96.
        var half = Player.HalfScreen;
        for (var row = 0; row < 11; row++)
        for (var column = 0; column < 7; column++)
            yield return new(-half.X * 0.9f + column * half.X * 0.3f, -half.Y * 0.9f + row * half.Y * 0.18f);
    }

    /// <summary>What a touch that reached beneath would change.</summary>
    private static string Underneath() =>
        string.Join(
            " ",
            $"scene {Scenes.Current}, status {Example.gameStatus}/{Example.newGameStatus}, view {Grid.comp.viewMode},",
            $"pack {FrontEnd.comp.whichpuzzlepack},",
            $"carousel {FrontEnd.comp.xscroll:0}, gallery {Grid.comp.GalleryY:0}/{Grid.comp.InGallerySingleScene},",
            $"locked {PlayerProgress.IsThisPuzzleLocked(Locked)}, marks {Marks()},",
            $"lesson {Tutorials.comp.doingTutorial}/{Tutorials.comp.tutorialID},",
            $"machine {FrontEnd.comp.gachapressed}/{FrontEnd.comp.gachabuttontouchnum}"
        );

    private static int Marks()
    {
        // Counts the marked cells so that Underneath notices a changed board. Off the board the
        // answer is 0, and only the first side times side entries are counted, since the array may
        // be longer than the puzzle.
        var grid = Grid.comp;
        return Example.gameStatus != Example.PLAYING_GAME
            ? 0
            : grid.pixelsonoff.Take(grid.puzzlegridsize * grid.puzzlegridsize).Count(cell => cell != 0);
    }

    private static HashSet<NuiBaseControl> TouchableControls() =>
        [.. ControlInfo.All().Where(info => info.IsShown && info.TakesTouches).Select(info => info.Control)];

    /// <summary>
    /// TouchRect is measured in half screens, so it is scaled to the units of Points: an x of -0.5
    /// becomes -160 for a half width of 320. Without that, no point could be matched to a control.
    /// </summary>
    private static Rect[] TouchableRects(Func<NuiBaseControl, bool> which) =>
        [
            .. ControlInfo
                .All()
                .Where(info => info.IsShown && info.TakesTouches && which(info.Control))
                .Select(info => new Rect(
                    info.TouchRect!.Value.Min * Player.HalfScreen,
                    info.TouchRect.Value.Size * Player.HalfScreen
                )),
        ];
}
