/*
 * Compares one click with a double click on the game's buttons by driving two launches of the game
 * in step. The Families table groups targets by the screen their launches start from; Sweep opens
 * each target in both launches, clicks through Pair.Click and asserts at the end that no
 * differences were collected. Pair keeps the two players alike by bringing them home or
 * relaunching them, and Try turns one click into an Outcome of screen, gains and saved values.
 * SweepFirstTime does the same along the first-time stages, and the small classes at the end hand
 * Sweep the remaining families.
 */
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using static Quiltara.Game.NewFTUE.NewFTUEStage;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>
/// Every button that closes, opens or changes a page, double-clicked as a desktop player does, the second click a
/// tenth of a second after the first: only what the first click does happens. Two launches go through the same
/// steps side by side; at each button one clicks once and the other double-clicks, and both must end alike: on the
/// same page, with the same balances, and with nothing more bought, spent, solved or opened in the save. A button
/// whose click leaves the page as it was takes both clicks of a double click, as it would two deliberate clicks.
/// </summary>
public sealed partial class DoubleClickSweep
{
    private const double DoubleClickGap = 0.1;
    /// <summary>
    /// Seconds from the start of a click to the moment the single-click launch decides whether to
    /// click again. Both launches stop to be read at DeliberateGap + Settle, 2.5 seconds after the
    /// start, whichever way they clicked.
    /// </summary>
    private const double DeliberateGap = 0.5;

    /// <summary>Time for what a click sets off to come to rest: a page sliding in, a purchase, a puzzle opening.</summary>
    private const double Settle = 2;

    /// <summary>What to click, and how to get to it from the screen on which its launches start.</summary>
    /// <param name="Press">Where to click; without one, each button that the page shows is tried in turn.</param>
    private sealed record Target(string Name, Func<Player, Player> Open, Func<Player, Vector2>? Press = null)
    {
        /// <summary>The playing guide and the support page: one pair of buttons, drawn on the panel of every page.</summary>
        public bool WithHelp { get; init; }
    }

    /// <summary>Targets that start from one screen: where the launches start, and how to get back there.</summary>
    private sealed record Family(Func<Player> Launch, Target[] Targets, Func<Player, Player>? Return = null);

    /// <summary>
    /// Leaves Press null, which makes Sweep list the buttons that the opened page shows and open
    /// the page again for each of them.
    /// </summary>
    private static Target Page(string name, Func<Player, Player> open) => new(name, open);

    /// <summary>
    /// The control is passed as a function because it has to be looked up in the launch that is
    /// about to click, after Open has run there, and not when the Families table is built.
    /// </summary>
    private static Target Spot(string name, Func<Player, Player> open, Func<NuiBaseControl?> control) =>
        new(name, open, player => player.TouchPointOf(control, name));

    /// <summary>
    /// For a control known only by its id: place 0 is the first control with that id that takes a
    /// touch, in the naming that ButtonsOnScreen and Nth share.
    /// </summary>
    private static Target Spot(string name, Func<Player, Player> open, string id) =>
        new(name, open, player => player.TouchPointOf(() => Nth($"{id} 0"), name));

    /// <summary>
    /// For a point that comes from no single control, such as a map tile or the resting place of a
    /// pack in the carousel.
    /// </summary>
    private static Target Spot(string name, Func<Player, Player> open, Func<Player, Vector2> press) =>
        new(name, open, press);

    /// <summary>
    /// The Open step of a target that already stands on the family's starting screen, so nothing
    /// has to be opened.
    /// </summary>
    private static Player Here(Player player) => player;

    // ---------------------------------------------------------------------------------------------------------------

    private static readonly Dictionary<string, Family> Families = new()
    {
        ["the pause menu and its pages"] = new(
            OnBoard,
            [
                Page("pause menu on the board", player => player.Pause()) with
                {
                    WithHelp = true,
                },
                Page("progress", player => player.Pause().TapPopupButton(1).WaitForPopup(PROFILE_MENU)),
                Page("trophies", player => player.OpenProgress(PROFILE_TROPHIES)),
                Page("achievements", player => player.OpenProgress(PROFILE_ACHIEVEMENTS)),
                Page("statistics", player => player.OpenProgress(PROFILE_STATS)),
                Page("daily rewards", player => player.OpenProgress(DAILY_REWARDS)),
                Page("settings", player => player.OpenSettings()),
                Page("cloud", player => player.OpenSettings().Tap("cloudsaveButton").WaitForPopup(CLOUD_MAIN_MENU)),
                Page("notices", player => player.OpenSettings().Tap("infoButtonButton").WaitForPopup(SETTINGS_NOTICES)),
                Page("credits", player => player.OpenSettings().Tap("creditsButton").WaitForPopup(SETTINGS_CREDITS)),
                Page("style page", player => player.OpenStyles().Wait(0.5)),
                Page(
                    "main menu's question on the board",
                    player => player.Pause().Tap(() => Popup.comp.popupBackTohome).WaitForPopup(MAIN_MENU_RETURN)
                ),
                Spot("board: the pause button", Here, () => Info.comp.pauseButton),
            ]
        ),
        ["the stores"] = new(
            OnBoard,
            [
                Page("scrolling store", player => player.OpenStore(scrolling: true).Wait(0.5)),
                Page("store's menu", player => player.OpenStore(scrolling: false)),
                Page(
                    "store's coins",
                    player => player.OpenStore(scrolling: false).Tap("coinsButton").WaitForPopup(STORE_COINS)
                ),
                Page(
                    "store's tokens",
                    player => player.OpenStore(scrolling: false).Tap("tokensButton").WaitForPopup(STORE_TOKENS)
                ),
                Page(
                    "store's free tokens",
                    player =>
                        player
                            .OpenStore(scrolling: false)
                            .Tap("tokensButton")
                            .WaitForPopup(STORE_TOKENS)
                            .Tap("freetokensButton")
                            .WaitForPopup(STORE_FREE_TOKENS)
                ),
                Page("payment sheet", player => player.OpenStore(scrolling: true).TapStoreBox(0).WaitForPaymentSheet()),
                Spot("board: the coins", Here, () => Grid.comp.Coinsbackground),
                Spot("board: the tokens", Here, () => Grid.comp.Tokensbackground),
            ]
        ),
        ["the board's popups"] = new(
            OnBoard,
            [
                Page("no adverts left today", player => player.Pause().ShowPage(USED_UP_FLURRY_ADS)),
                Page("no advert to watch", player => player.Pause().ShowPage(FLURRY_ADS_NOT_AVAILABLE)),
                Page("not enough coins", player => player.ShowPopup(NOT_ENOUGH_COINS)),
                Page("not enough tokens", player => player.ShowPopup(NOT_ENOUGH_TOKENS)),
                Page("bomb", player => player.ShowPopup(SHOWING_BOMB_HELPER)),
                Page("edges", player => player.ShowPopup(SHOWING_EDGES_HELPER)),
                Page("auto-complete", player => player.ShowPopup(SHOWING_AUTO_COMPLETE_HELPER)),
                Page("audio advert", player => player.ShowPopup(SHOWING_AUDIOADS_HELPER)),
                Page("quest beaten", player => player.ShowPopup(QUEST_BEATEN).Wait(1)),
                Page(
                    "trophy found",
                    player => player.Do(() => PlayerProgress.LastTrophyFound = 7).ShowPopup(TROPHY_WORD_FOUND)
                ),
                Page("achievement", player => player.ShowPopup(ACHIEVEMENT_X_SECTIONS_FOUND)),
                Page("everything found", player => player.ShowPopup(EVERYTHING_FOUND)),
                Page("coins chest", player => player.ShowChest(ChestKind.Coins).WaitForOpenChest()),
                Spot("board: the bomb", Here, () => Info.comp.HelperButtonBomb),
                Spot("board: the edges", Here, () => Info.comp.HelperButtonEdges),
                Spot("board: the coach", Here, () => Info.comp.HelperButtonCoach),
                Page("solved puzzle", player => player.Solve().WaitForPopup(THEMED_SECTION_BEATEN).Wait(0.5)),
            ]
        ),
        ["the quests"] = new(
            () => OnBoard().WithGoals(),
            [
                Page("quests", player => player.OpenProgress(QUESTS_MENU)),
                Page(
                    "a quest's question",
                    player => player.OpenProgress(QUESTS_MENU).Tap("quest1background").Wait(0.7)
                ),
            ]
        ),
        ["a map and its title box"] = new(
            OnMap,
            [
                Page("pause menu on the map", player => player.Pause()),
                Page(
                    "main menu's question on the map",
                    player => player.Pause().TapPopupButton(3).WaitForPopup(MAIN_MENU_RETURN)
                ),
                Spot("map: an open tile", Here, player => player.Tile(Open)),
                Spot("map: a solved tile", Here, player => player.Tile(Solved)),
                Spot("map: a locked tile", Here, player => player.Tile(Locked)),
                Spot("map: the pause button", Here, () => Info.comp.pauseButton),
                Spot("map: the coins", Here, () => Grid.comp.Coinsbackground),
                Spot("map: the tokens", Here, () => Grid.comp.Tokensbackground),
                Spot("map: the progress", Here, () => Grid.comp.progressbackground),
                Spot("title box: close", player => player.ShowTitleBox(Open), "titleboxxButton"),
                Spot("title box: replay", player => player.ShowTitleBox(Solved), "titleboxtickButton"),
                Spot("title box: unlock", player => player.ShowTitleBox(Locked), "titleboxtickButton"),
                Spot("title box: play", player => player.ShowTitleBox(Open), "titleboxtickButton"),
                Spot(
                    "title box: start over",
                    player => player.OpenPuzzle(Packs.Main, Open).Fill(0, 0).BackToMap().ShowTitleBox(Open),
                    "titleboxnewgameButton"
                ),
            ],
            Return: player => player.BackToMap()
        ),
        ["the map's popups"] = new(
            OnMap,
            [
                Page("sale", player => player.ShowPopup(PROMOTE_THE_SALE)),
                Page("daily reward", player => player.ShowPopup(GIVE_DAILY_REWARDS)),
                Page("first special offer", player => player.ShowPopup(PROMOTE_SPECIALOFFER1)),
                Page("third special offer", player => player.ShowPopup(PROMOTE_SPECIALOFFER3)),
                Page("help at start", player => player.ShowPopup(SETTINGS_HELP_AT_START)),
                Page("privacy question", player => player.ShowPopup(SHOW_GDPR)),
                Page("gift", player => player.WithGift(coins: 500, tokens: 20).ShowPopup(SHOWING_GIFT)),
                Page("advert's gift", player => player.WithGift(coins: 500, tokens: 20).ShowPopup(SHOWING_AD_GIFT)),
                Page("rating", player => player.ShowPopup(RATE_THIS_APP)),
                Page("locked puzzle", player => player.ShowTitleBox(Locked).ShowPopup(SECTION_LOCKED)),
            ]
        ),
        ["the offer bar"] = new(
            () => OfferSteps.OnTheMap(),
            [
                Spot("map: the piggy bank", player => player.WithPiggyBank(tokens: 300), OfferSteps.PiggyButton),
                Page("piggy bank", player => player.WithPiggyBank(tokens: 300).OpenPiggyBank()),
                Page("endless treasure", player => player.WithEndlessTreasure(level: 0).OpenEndlessTreasure()),
            ]
        ),
        ["the main menu"] = new(
            () =>
                Player
                    .AfterTutorial()
                    .WithoutCoachOffer()
                    .HavingWonCards(0, 5)
                    .HavingSolved(Packs.Summer)
                    .HavingSolved(Packs.Main, allBut: 398),
            [
                Spot(
                    "carousel: a locked pack",
                    player => player.ScrollToPack(Packs.Farm),
                    _ => new(0, CarouselRow.RestingY)
                ),
                Spot("carousel: a locked pack's box", player => player.TapPack(Packs.Farm).Wait(0.5), "LockedPopup"),
                Spot(
                    "carousel: the arcade",
                    player => player.ScrollToPack(Packs.Arcade),
                    _ => new(0, CarouselRow.RestingY)
                ),
                Spot("main menu: the gallery", Here, () => Grid.comp.gallerybutton),
                Spot("carousel: a pack", player => player.ScrollToPack(Packs.Main), _ => new(0, CarouselRow.RestingY)),
            ],
            Return: player => player.LeaveMap()
        ),
        ["the arcade"] = new(
            Arcade,
            [
                Spot(
                    "arcade: a machine",
                    player => player.ScrollToMachine(0),
                    player => player.Read(() => Player.See(FrontEnd.comp.CardGachaMachines[0])!.Drawn!.Value.Centre)
                ),
                Spot(
                    "arcade: a machine's back",
                    player => player.PickMachine(0),
                    () => FrontEnd.comp.CardCollectionPopupBackButton
                ),
                Spot("arcade: a machine's play", player => player.PickMachine(0), "CardCollectionPopupOKButton"),
            ]
        ),
        ["the gallery"] = new(
            InGallery,
            [
                Spot(
                    "gallery: a picture",
                    Here,
                    player =>
                        player.Read(() =>
                            Grid
                                .comp.gallerysceneimages.Select(image => Player.See(image)?.Drawn)
                                .First(drawn => drawn is not null)!
                                .Value.Centre
                        )
                ),
                Spot("gallery picture: back", ToSummer, () => Grid.comp.gallerybackbuttoninsingle),
                Spot("gallery picture: styles", ToSummer, () => Grid.comp.gallerystylebutton),
                Page("gallery's styles", player => ToSummer(player).OpenGalleryStyles().Wait(0.5)),
                Spot("gallery: back to the menu", Here, () => Grid.comp.gallerybackbutton),
            ]
        ),
        ["an event"] = new(
            () => Player.InAnEvent(),
            [
                Spot("main menu: the event's garland", Here, () => FrontEnd.comp.EventGarland),
                Page(
                    "event's introduction",
                    player => player.Tap(() => FrontEnd.comp.EventGarland).WaitForPopup(SHOWING_EVENT_INTRO).Wait(0.5)
                ),
                Page("event's rewards", player => player.HavingStars(40).OpenRewards()),
            ]
        ),
        ["a mosaic"] = new(
            () => Player.InAMosaic(),
            [Page("mosaic's path of adverts", player => player.OpenRewards().OpenAdvertPath(0).Wait(3))]
        ),
        ["a tournament"] = new(
            () => TournamentSteps.Entered(),
            [
                Spot("main menu: the tournament's garland", Here, "TournamentGarland"),
                Page("tournament table", player => player.OpenTournament().Wait(0.5)),
            ]
        ),
        ["the coach's offer"] = new(
            () => Player.AfterTutorial().JumpToMap(Packs.Main),
            [
                Spot("coach's offer: close", OfferTheCoach, () => Popup.comp.bombandedgespopupcloseButton),
                Spot("coach's offer: take", OfferTheCoach, () => Popup.comp.bombandedgespopupbutton),
            ],
            Return: player => player.BackToMap()
        ),
        ["a lesson on the board"] = new(
            () => DueFor(Tutorials.tutorialid.PAUSE_BUTTON),
            [
                Spot(
                    "lesson: close",
                    player => player.WaitForLesson(Tutorials.tutorialid.PAUSE_BUTTON),
                    "tutorialxbutton"
                ),
            ]
        ),
        ["a lesson on the coins"] = new(
            () => DueFor(Tutorials.tutorialid.BUY_COINS),
            [Spot("lesson: close", player => player.WaitForLesson(Tutorials.tutorialid.BUY_COINS), "tutorialxbutton")]
        ),
    };

    /// <summary>The families that this class sweeps; the classes after it sweep the others, each in its own process.</summary>
    public static TheoryData<string> FamilyRows => ["the pause menu and its pages"];

    /// <summary>
    /// One test runs for each family name in FamilyRows. It goes through all the family's targets
    /// before it fails, so its message holds every difference that was found.
    /// </summary>
    [Theory]
    [MemberData(nameof(FamilyRows))]
    public void EachButtonTakesOnlyTheFirstClickOfADoubleClick(string family) => Sweep(family);

    /// <param name="part">With <paramref name="parts"/>, which share of the family's targets to sweep.</param>
    internal static void Sweep(string family, Doubling doubling = Doubling.Quick, int part = 0, int parts = 1)
    {
        // The name must match a key of Families exactly, since the indexer throws
        // KeyNotFoundException for any other. The third part, back, is null for a family without a
        // Return step.
        var (launch, targets, back) = Families[family];
        // Differences are gathered instead of asserted at once, so one faulty button does not hide
        // those that come after it.
        var faults = new List<string>();
        // The pair launches nothing until it is first used. The using declaration disposes both
        // launches even when an assertion or an unexpected exception ends the sweep.
        using var pair = new Pair(launch, back, doubling);
        // Deals the targets out in turn: with parts = 3 and part = 1 the indexes 1, 4 and 7 are
        // swept. The defaults, 0 and 1, take them all, as any index % 1 is 0. A part outside 0 to
        // parts - 1 would match nothing, and the sweep would pass without a click.
        foreach (var target in targets.Where((_, index) => index % parts == part))
        {
            // Null means that the buttons are not known until the page has been opened. A target
            // with its own Press counts as one button, named after the target.
            string[]? buttons = target.Press is null ? null : [target.Name];
            // The null test lets the first round start before there is a list; from then on its
            // length ends the loop. Each round clicks one button, because a click may close or
            // change the page that the others are on.
            for (var i = 0; buttons is null || i < buttons.Length; i++)
            {
                try
                {
                    // Goes back to the common starting screen before opening the target, so the
                    // page is built by the same steps for each button and not from what the last
                    // click left.
                    pair.ComeHome().Each(player => target.Open(player));
                }
                catch (Xunit.Sdk.FailException)
                {
                    // What the last click left behind can stand in the way: the page is opened afresh.
                    pair.Relaunch(player => target.Open(player));
                }
                // Filled in the first round only and read from the single-click launch alone.
                // Later rounds use the same names, so the order of the buttons stays fixed while
                // the page is closed and opened again.
                buttons ??= pair.Once.Read(() => ButtonsOnScreen(target.WithHelp));
                // Stops here with the page's name; otherwise the next line would fail with a bare
                // index error.
                Assert.True(buttons.Length > 0, $"{target.Name} shows no button.");
                var button = buttons[i];
                // The button is looked up by name in each launch separately, at the time of the
                // click, so each launch clicks where its own copy of the button is.
                var press = target.Press ?? (player => player.TouchPointOf(() => Nth(button), button));
                var name = target.Press is null ? $"{target.Name}: {button}" : target.Name;
                // Click gives null when both launches ended alike; any text is the description of
                // a difference.
                if (pair.Click(press) is { } fault)
                    faults.Add($"{name} {fault}");
            }
        }
        // Passes only with an empty list; otherwise the message has one entry for each button that
        // differed.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // ---------------------------------------------------------------------------------------------------------------

    /// <summary>The steps of the first-time pack that the duck moves on from by a button, and the tiles of its map.</summary>
    [Fact]
    public void EachFirstTimeStepTakesOnlyTheFirstClickOfADoubleClick() => SweepFirstTime(Doubling.Quick);

    /// <summary>
    /// Works without a Families entry because the first-time pack is a sequence: each stage must be
    /// passed to reach the next. There is no way back (null), so after a difference the two
    /// launches are started again and played forward to the same place.
    /// </summary>
    internal static void SweepFirstTime(Doubling doubling)
    {
        var faults = new List<string>();
        using var pair = new Pair(() => Player.New().StartIntroduction(), null, doubling);
        // The single-click launch sets the pace: its stage decides what both launches do next, and
        // the sweep ends when it leaves the first-time pack.
        while (pair.Once.IsInFirstTimePack)
        {
            // Kept from before the clicks, so that the end of the loop can tell whether they moved
            // the game on.
            var stage = pair.Once.Stage;
            pair.Each(player => player.Wait(0.5));
            var clicks = FirstTimeClicks(stage, pair.Once);
            // A stage without a button or tile to click is simply played through in both launches,
            // since there is nothing to compare.
            if (clicks.Length == 0)
            {
                pair.Each(player => player.PlayStage());
                continue;
            }
            // The clicks of one stage build on each other, so the launches are not brought home in
            // between: on the map, the tile opens the box whose play button is clicked next.
            foreach (var (what, press) in clicks)
            {
                if (pair.Click(press) is not { } fault)
                    continue;

                // The two have parted: both start again and play on past this step.
                faults.Add($"{stage}, {what} {fault}");
                // Plays the new launches up to this stage and then through it, so the sweep goes
                // on with the following one. The stage's remaining clicks are dropped by the
                // break, because the launches are already past them.
                pair.Relaunch(player => player.PlayFirstTime(until: stage).PlayStage());
                break;
            }
            // The stage may change some time after the click, so both launches are given a while
            // to leave it before it is read again.
            pair.Each(player => player.Eventually(() => NewFTUE.comp.newftuestage != stage, 3));
            // If the clicks did not finish the stage, it is played through here; without this step
            // the loop would find the same stage and click the same things again.
            if (pair.Once.IsInFirstTimePack && pair.Once.Stage == stage)
                pair.Each(player => player.PlayStage());
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Gives the clicks in the order in which they must be made. Each Press runs only when its
    /// click is due, so the point of "play" is looked up after the tile has been clicked. An empty
    /// result tells the caller to play the stage itself.
    /// </summary>
    private static (string What, Func<Player, Vector2> Press)[] FirstTimeClicks(
        NewFTUE.NewFTUEStage stage,
        Player player
    )
    {
        // The number of the tile to click on the map at this stage; 0 stands for a stage that is
        // not one of the three puzzle choices.
        var tile = stage switch
        {
            MAPSELECTPUZZLE => 1,
            MAPSELECTPUZZLE2NDTIME => 2,
            MAPSELECTPUZZLE3RDTIME => 3,
            _ => 0,
        };
        // The wait belongs to the tile's Press, so each launch waits before its tile is located
        // and before Try notes the starting frame and wallet.
        if (tile > 0)
            return
            [
                ("a tile", map => map.Wait(1).Tile(tile)),
                ("play", box => box.TouchPointOf(() => Titles.comp.titleboxtickButton)),
            ];
        if (stage == MAPAFTERALLCOMPLETE)
            return [("home", map => map.TouchPointOf(() => NewFTUE.comp.newftuehomebutton))];
        // Whether there is a next button is asked of the one player passed in, the single-click
        // launch; both launches then click it.
        return player.CanTap(() => NewFTUE.comp.newftuenextbutton)
            ? [("next", board => board.TouchPointOf(() => NewFTUE.comp.newftuenextbutton))]
            : [];
    }

    // ---------------------------------------------------------------------------------------------------------------

    /// <summary>
    /// Two launches that take the same steps: at a click, the first clicks once and the second double-clicks. They
    /// start again whenever they are no longer alike.
    /// </summary>
    private sealed class Pair(Func<Player> launch, Func<Player, Player>? back, Doubling doubling = Doubling.Quick)
        : IDisposable
    {
        /// <summary>
        /// Both are null until Launched fills them and again after Dispose. They are used through
        /// Launched, so a caller never has to start the games itself.
        /// </summary>
        private Player? once,
            twice;
        /// <summary>
        /// What Screen read on the starting screen right after the launch; IsHome compares both
        /// players with it.
        /// </summary>
        private string home = "";

        public Player Once => Launched().once!;

        /// <summary>
        /// Runs the step on both players, possibly at the same time, so a step must not write to
        /// variables that the two would share. Returns the pair so that calls can be chained.
        /// </summary>
        public Pair Each(Action<Player> step)
        {
            Launched();
            Both(() => step(once!), () => step(twice!));
            return this;
        }

        /// <summary>Brings both back to the screen that they started on, alike; or launches them again.</summary>
        public Pair ComeHome()
        {
            Launched();
            Each(GoHome);
            // The family's own way back is tried only when closing popups and boxes was not
            // enough, for instance when a click has led from the map into a puzzle. GoHome follows
            // it to clear whatever shows on arrival.
            if (back is not null && !IsHome())
            {
                try
                {
                    // A failure on the way back is dropped, because the check below notices that
                    // the launches are not home and starts them again.
                    Each(player => back(player)).Each(GoHome);
                }
                catch (Xunit.Sdk.FailException) { }
            }
            // Being on the right screen is not enough: if one launch has spent or saved something
            // that the other has not, each later click would show that old difference again.
            // Launching anew wipes it out.
            if (!IsHome() || !AreAlike())
                Relaunch();
            return this;
        }

        /// <summary>
        /// Dispose sets both players to null, which is what makes Launched start new ones. The
        /// optional step then brings the new launches to where the caller wants to go on.
        /// </summary>
        public void Relaunch(Action<Player>? andThen = null)
        {
            Dispose();
            Launched();
            if (andThen is not null)
                Each(andThen);
        }

        /// <summary>Clicks; tells how the double click's outcome differs from the single click's, if it does.</summary>
        public string? Click(Func<Player, Vector2> press)
        {
            Launched();
            // The lambdas below assign both; the null! values only satisfy the compiler. Both
            // returns after the two have finished, so the outcomes are set when they are compared.
            Outcome a = null!,
                b = null!;
            Both(
                () => a = Try(once!, press, doubling, twice: false),
                () => b = Try(twice!, press, doubling, twice: true)
            );
            // Only the ends are compared. Launches that have parted are left as they are here; the
            // next ComeHome, or SweepFirstTime's Relaunch, puts them right.
            if (a.IsLike(b))
                return null;
            // Stays is read from the single-click launch, as only that one may add a second,
            // deliberate click; the text says which of the two the double click was measured
            // against.
            var description = a.Stays ? "(which leaves the page as it was) clicked twice deliberately" : "clicked once";
            return $"{description}, then double-clicked:\n{a.Differences(b)}";
        }

        /// <summary>
        /// The players are cleared in the finally block, so even a launch that fails to close is
        /// not used again. The pair itself stays usable: the next call that needs players launches
        /// two new ones, which Relaunch relies on.
        /// </summary>
        public void Dispose()
        {
            try
            {
                Both(() => once?.Dispose(), () => twice?.Dispose());
            }
            finally
            {
                (once, twice) = (null, null);
            }
        }

        /// <summary>
        /// Starts both games on first use and after each Dispose, and does nothing while they run.
        /// </summary>
        private Pair Launched()
        {
            if (once is not null)
                return this;
            Both(() => once = launch(), () => twice = launch());
            (home, var other) = (Screen(once!), Screen(twice!));
            // Two launches that already start on different screens could not be compared, so the
            // test ends here. Assert.True throws another exception type than the FailException
            // that Sweep and ComeHome catch, so neither of them swallows it.
            Assert.True(home == other, $"Two launches differ:\n{home}\n{other}");
            return this;
        }

        /// <summary>
        /// Looks at the screen alone; balances, marks and stored values are left to AreAlike.
        /// </summary>
        private bool IsHome() => Screen(once!) == home && Screen(twice!) == home;

        /// <summary>
        /// Compares the puzzle and its marks as well as the screen, then every stored value in
        /// order. Saved sorts by key, so the same contents give the same sequence.
        /// </summary>
        private bool AreAlike() =>
            once!.Read(Where) == twice!.Read(Where) && once.Read(Saved).SequenceEqual(twice.Read(Saved));

        private static string Screen(Player player) => player.Read(DoubleClickSweep.Screen);
    }

    /// <summary>What a click comes to; records compare by what they show.</summary>
    private sealed record Outcome(bool Stays, string Where, string Gained, string Save)
    {
        /// <summary>
        /// Leaves Stays out, which the record's own equality would include: the double-clicking
        /// launch never sets it, so a button that leaves its page alone would otherwise always seem
        /// to differ.
        /// </summary>
        public bool IsLike(Outcome other) => (Where, Gained, Save) == (other.Where, other.Gained, other.Save);

        /// <summary>
        /// Writes only the parts that differ, this outcome first and the other second. Equal parts
        /// become null and are dropped by OfType.
        /// </summary>
        public string Differences(Outcome other)
        {
            var (mine, theirs) = (Save.Split('\n'), other.Save.Split('\n').ToHashSet());
            // At most eight changed entries are listed, to keep the message readable when many
            // values differ.
            var changed = mine.Where(entry => !theirs.Contains(entry)).Take(8);
            // Finds the other outcome's entry for the same key by comparing up to and including
            // the equals sign, so "coin=" does not match "coins=5". For "coins=500" against
            // "coins=400" the line reads "saves coins=500 and coins=400"; a key that the other
            // lacks reads "nothing".
            string Value(string entry) =>
                theirs.FirstOrDefault(their =>
                    their.StartsWith(entry[..(entry.IndexOf('=') + 1)], StringComparison.Ordinal)
                ) ?? "nothing";
            return string.Join(
                "\n",
                new[]
                {
                    Where == other.Where ? null : $"  shows {Where}\n     and {other.Where}",
                    Gained == other.Gained ? null : $"  gains {Gained}\n    and {other.Gained}",
                }
                    .Concat(changed.Select(entry => $"  saves {entry} and {Value(entry)}"))
                    .OfType<string>()
            );
        }
    }

    /// <summary>
    /// Runs in both launches, with twice telling them apart. Each measures itself from its own
    /// starting frame and stops the same number of frames later, so what the game does by itself
    /// over time has equally long to happen in both.
    /// </summary>
    private static Outcome Try(Player player, Func<Player, Vector2> press, Doubling doubling, bool twice)
    {
        // Located once, before the first click: the second click lands on the same spot even when
        // the page has moved or gone by then, as a mouse held still would. It is outside the try,
        // so a failure to find the button is not turned into an outcome.
        var point = press(player);
        // Taken before the click, as the gains, the deadlines and the test for an unchanged page
        // are all measured from here.
        var (before, wallet, start) = (player.Read(Where), player.Wallet, player.Read(() => Time.Frame));
        // Declared outside the try so that the catch can still report it when a later step fails.
        var stays = false;
        try
        {
            if (twice)
            {
                DoubleClick(player, point, doubling);
            }
            else
            {
                // A deliberate second click comes once the first has done what it does, if that left the page alone.
                var closed = ClickOnce(player, point, doubling);
                player.Until(start + FramesIn(DeliberateGap));
                // Both conditions are needed: ClickOnce must not have reported a close, and the
                // page, puzzle and marks must read as they did before. Only then would a player's
                // second click meet the same button, and only then is it made.
                stays = !closed && player.Read(Where) == before;
                if (stays)
                    player.Tap(point);
            }
            // Counted from the start and not from the last click, so both launches are read at the
            // same age, whether or not a second click was made.
            player.Until(start + FramesIn(DeliberateGap + Settle));
            // The arguments are evaluated in order, so the screen and the gains are read before
            // the progress is saved. SaveAndFlush comes before Saved because Saved reads the
            // stored preferences.
            return new(
                stays,
                player.Read(Where),
                $"{player.GainedSince(wallet)}",
                string.Join('\n', player.Do(PlayerProgress.SaveAndFlush).Read(Saved))
            );
        }
        catch (Xunit.Sdk.FailException fault)
        {
            // A failure becomes an outcome, with its message in place of the screen. If only one
            // launch fails, the two differ and the button is reported with that message; the sweep
            // then goes on.
            return new(stays, $"a failure: {fault.Message}", "", "");
        }
    }

    /// <summary>
    /// Rounds up, so that a wait is never shorter than asked. Taking off 1e-6 keeps a tiny division
    /// error from adding a frame: at 60 frames a second, 0.5 seconds should give 30, even if the
    /// division yields 30.0000000001.
    /// </summary>
    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-6);

    /// <summary>Runs two steps at once, each in its own launch.</summary>
    private static void Both(Action first, Action second)
    {
        try
        {
            Parallel.Invoke(first, second);
        }
        catch (AggregateException failure)
        {
            // Parallel.Invoke wraps failures in an AggregateException, which the callers' catch of
            // FailException would miss. Throwing the first inner one again keeps its type and its
            // stack trace; if both steps fail, only that first one is passed on.
            ExceptionDispatchInfo.Capture(failure.InnerExceptions[0]).Throw();
        }
    }

    // ---------------------------------------------------------------------------------------------------------------
    // Reading the game.

    /// <summary>The screen, the popup and its pages, and whatever lies over them.</summary>
    private static string Screen()
    {
        // Reads the game's static state, so it has to run inside a launch: callers hand it to
        // Player.Read. Its text is compared as a whole, so anything added here must read alike in
        // two launches that took the same steps.
        var (popup, grid, menu) = (Popup.comp, Grid.comp, FrontEnd.comp);
        // The index points at the page on top, so index + 1 entries are taken: index 2 gives three
        // pages joined by '>'. Entries beyond the index are left out, as they are not part of the
        // open stack.
        var pages = string.Join('>', Popup.popupMenuArray.Take(popup.popupMenuArrayIndex + 1));
        // The lesson's id counts only while a lesson is running, so an id left over from an
        // earlier one makes no difference. The popup's id is treated the same way below.
        var lesson = Tutorials.comp.doingTutorial ? $"{Tutorials.comp.tutorialID}" : "none";
        return string.Join(
            ", ",
            $"{Scenes.Current} status {Example.gameStatus}/{Example.newGameStatus}",
            $"pack {menu.whichpuzzlepack}, view {grid.viewModeAim}",
            $"popup {(popup.doingPopup ? popup.popupID : NONE)} [{pages}], queued {Popup.popupQueue[0]}",
            $"service {ServiceScreen.Top?.Name ?? "none"}, lesson {lesson}",
            $"title box {!Titles.comp.titleboxContainer.hidden}, locked pack {!menu.LockedPopup.hidden}",
            $"machine {!menu.CardCollectionPopup.hidden}, gallery {grid.InGallery}/{grid.InGallerySingleScene}",
            $"first time {grid.doingnewFTUE}/{NewFTUE.comp.newftuestage}"
        );
    }

    /// <summary>The screen, and the puzzle and its marks.</summary>
    private static string Where() => $"{Screen()}, puzzle {Grid.comp.validGrids[0]}, marks {Marks()}";

    /// <summary>
    /// Counts the cells that are not 0 within the puzzle's own square: a size of 10 looks at the
    /// first 100 cells. Away from the board it gives 0, so cells left from an earlier puzzle do not
    /// count.
    /// </summary>
    private static int Marks() =>
        Example.gameStatus != Example.PLAYING_GAME
            ? 0
            : Grid.comp.pixelsonoff.Take(Grid.comp.puzzlegridsize * Grid.comp.puzzlegridsize).Count(cell => cell != 0);

    // Each install draws these at random.
    private static readonly string[] Identities = ["Backend.InstallationId", "Backend.Session", "Device.Id"];

    /// <summary>
    /// Every stored value: whatever was bought, spent, solved, unlocked or chosen is among them. The ids that a
    /// purchase or an entry draws at random read alike, so that two purchases still differ from one.
    /// </summary>
    private static string[] Saved() =>
        [
            .. Preferences
                .Keys.Except(Identities)
                .Order(StringComparer.Ordinal)
                .Select(key =>
                    $"{key}={(Preferences.HoldsText(key) ? DrawnIds().Replace(Preferences.GetString(key), "#") : Preferences.GetInt(key))}"
                ),
        ];

    /// <summary>
    /// Matches runs of at least 16 lower-case hexadecimal digits, each replaced by one "#". Two ids
    /// in a text leave two marks, while shorter numbers, such as amounts, stay as they are and are
    /// still compared.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{16,}")]
    private static partial Regex DrawnIds();

    /// <summary>The controls that take a touch, each named by its id and its place among those of the same id.</summary>
    private static string[] ButtonsOnScreen(bool withHelp)
    {
        // The last place given out for each id. Counting starts at -1 + 1 = 0, so two controls
        // with the id "box" are named "box 0" and "box 1".
        var seen = new Dictionary<string, int>();
        var buttons = new List<string>();
        foreach (var info in ControlInfo.All())
        {
            // Skipped before it is counted, exactly as Nth does. If the two counted differently, a
            // name made here would lead to another control there.
            if (Player.See(info.Control)?.Touch is null)
                continue;
            var place = seen[info.Id] = seen.GetValueOrDefault(info.Id, -1) + 1;
            // The help button is on every page's panel, so it is listed only for the target that
            // asks for it; otherwise each page would click through it again.
            if (withHelp || info.Id != "popuphelpbutton")
                buttons.Add($"{info.Id} {place}");
        }
        return [.. buttons];
    }

    /// <summary>
    /// Turns a name such as "box 1" back into a control: the second one with that id that takes a
    /// touch now. Gives null when there are fewer.
    /// </summary>
    private static NuiBaseControl? Nth(string button)
    {
        // Splits at the last space, so an id that contains spaces itself stays whole.
        var split = button.LastIndexOf(' ');
        var (id, place) = (button[..split], int.Parse(button[(split + 1)..], CultureInfo.InvariantCulture));
        return ControlInfo
            .All()
            .Where(info => info.Id == id && Player.See(info.Control)?.Touch is not null)
            .ElementAtOrDefault(place)
            ?.Control;
    }

    /// <summary>Closes whatever lies over the screen: the popups and their pages, a service's screen, the boxes.</summary>
    private static void GoHome(Player player)
    {
        // Closing one thing may uncover or bring up another, so the way is asked for anew each
        // round. After twelve rounds it gives up without an error; ComeHome checks the screen
        // afterwards and launches again if need be.
        for (var step = 0; step < 12; step++)
        {
            player.Wait(0.3);
            var way = player.Read(WayHome);
            if (way == "")
                return;
            // Back serves popups and service screens; any other answer but "wait" is the name of a
            // button to tap. "wait" taps nothing and leaves the time to the wait at the top of the
            // next round.
            if (way == "escape")
                player.Back();
            else if (way != "wait")
                player.Tap(() => Nth(way));
        }
    }

    /// <summary>
    /// Tells GoHome its next step: "" when nothing is in the way, "escape", "wait", or a button's
    /// name in the form that Nth reads. Only the first match is returned, so popups and service
    /// screens are closed before the boxes beneath them are looked at.
    /// </summary>
    private static string WayHome()
    {
        if (ServiceScreen.Top is not null || Popup.comp.doingPopup)
            return "escape";
        if (!Titles.comp.titleboxContainer.hidden)
            return "titleboxxButton 0";
        if (Tutorials.comp.doingTutorial)
            return "tutorialxbutton 0";
        if (!FrontEnd.comp.LockedPopup.hidden)
            return "LockedPopup 0";
        // The button's id is read from the control itself, so the name given to Nth follows it.
        if (!FrontEnd.comp.CardCollectionPopup.hidden)
            return $"{FrontEnd.comp.CardCollectionPopupBackButton.id} 0";
        if (Grid.comp.InGallerySingleScene)
            return $"{Grid.comp.gallerybackbuttoninsingle.id} 0";
        // A popup at the head of the queue has still to appear. Calling this home would let it
        // open over the next target, so GoHome waits and then closes it like any other.
        return Popup.popupQueue[0] != NONE ? "wait" : "";
    }

    // ---------------------------------------------------------------------------------------------------------------
    // Arrivals.

    private static Player OnMap() => OnMainMap().WithoutInterstitials();

    private static Player OnBoard() => BoardSteps.OnBoard(10).WithoutInterstitials();

    /// <summary>Opens a puzzle as a player in their first puzzles, whom the coach is offered as it opens.</summary>
    private static Player OfferTheCoach(Player player) =>
        player.PickPuzzle(150).Tap("titleboxtickButton").WaitForPopup(SHOWING_COACH_HELPER).Wait(0.5);

    /// <summary>
    /// The cards won and the tokens are set before the arcade opens, and equally in both launches,
    /// so a machine's play button starts from the same balance in each.
    /// </summary>
    private static Player Arcade() =>
        Player.AfterTutorial().Do(() => PlayerProgress.SetTokens(50)).HavingWonCards(0, 5).OpenArcade();

    private static Player InGallery() =>
        Player.AfterTutorial().HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).OpenGallery();

    /// <summary>
    /// Needs the gallery that InGallery opens, where Summer has been solved; opening the picture is
    /// the first step for the single-picture targets and the gallery's styles.
    /// </summary>
    private static Player ToSummer(Player player) => player.OpenGalleryPicture(Packs.Summer);
}

internal static class FrameSteps
{
    /// <summary>Steps until the game's frame counter reaches a frame.</summary>
    public static Player Until(this Player player, int frame) =>
        player.Do(() =>
        {
            // The loop runs inside Do, so the steps and the frame counter belong to this player's
            // launch. A frame that has already been reached adds no step, so a caller that is late
            // goes straight on.
            while (Time.Frame < frame)
                Inside.Host.Step();
        });
}

/// <summary>
/// The sweep's other families. Each class runs in a process of its own, which keeps every launch of the game that it
/// makes, so the families are dealt out among classes small enough to run side by side.
/// </summary>
public abstract class DoubleClickSweepPart
{
    /// <summary>
    /// The rows are found by name on the class being run, so each derived class must have a public
    /// static FamilyRows; the compiler does not check this. The class is abstract and is not run by
    /// itself.
    /// </summary>
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("FamilyRows")]
#pragma warning restore xUnit1015
    public void EachButtonTakesOnlyTheFirstClickOfADoubleClick(string family) => DoubleClickSweep.Sweep(family);
}

public sealed class DoubleClickSweepStores : DoubleClickSweepPart
{
    /// <summary>
    /// These strings are keys of Families and have to be spelled alike. A name that is not in the
    /// table fails only when its test runs.
    /// </summary>
    public static TheoryData<string> FamilyRows => ["the stores", "the offer bar"];
}

public sealed class DoubleClickSweepBoard : DoubleClickSweepPart
{
    public static TheoryData<string> FamilyRows =>
        ["the board's popups", "the quests", "a lesson on the board", "a lesson on the coins"];
}

public sealed class DoubleClickSweepMap : DoubleClickSweepPart
{
    public static TheoryData<string> FamilyRows => ["a map and its title box", "the map's popups", "the coach's offer"];
}

public sealed class DoubleClickSweepMenu : DoubleClickSweepPart
{
    public static TheoryData<string> FamilyRows => ["the main menu", "the arcade", "the gallery"];
}

public sealed class DoubleClickSweepEvents : DoubleClickSweepPart
{
    /// <summary>
    /// Together with the rows of the other classes and of DoubleClickSweep itself, this names each
    /// family once. A family added to the table is swept only after its name is added to one of
    /// these lists.
    /// </summary>
    public static TheoryData<string> FamilyRows => ["an event", "a mosaic", "a tournament"];
}
