using System.Diagnostics;
using SkiaSharp;

namespace Quiltara.Journeys;

/// <summary>
/// The published program, clicked for real while it is stopped for 0.8 s, as a loaded or swapping machine stops it:
/// each double click ends as the same hand's does in a windowless game that keeps its pace, and the save holds what
/// the pages that were shown asked for.
/// </summary>
/// <remarks>
/// A windowless player goes first, from the same data folder, and notes each click with the screen that it was made
/// on, then what the hand's last move left on the screen and in the save. The window is clicked as each screen shows.
/// </remarks>
[Collection(nameof(RealTime))]
public sealed class StalledInAWindow
{
    private const int Width = 320;
    private const int Height = 480;
    private const int Puzzle = 150;
    private const double StallSeconds = 0.8;

    /// <summary>A click made once the window shows a screen.</summary>
    private sealed record Move(byte[] Screen, Vector2 Click);

    /// <summary>
    /// The way to a page, the screen of the page, and what the hand's last move left behind; and, for a double click,
    /// what two clicks apart would have left, as a second press that was heard as a click of its own does.
    /// </summary>
    private sealed record Rehearsal(
        Move[] Way,
        byte[] Page,
        byte[] After,
        (int Coins, int Tokens) Goods,
        byte[]? AfterTwoClicks = null
    );

    public static TheoryData<string> Targets =>
        [
            "the store's Explorer box",
            "its checkout's Buy",
            "a pack's Play",
            "the main menu's pack card",
            "the pause button",
            Duck,
        ];

    [Theory]
    [MemberData(nameof(Targets))]
    public void ADoubleClickWithAStallInsideActsAsOneWithout(string target)
    {
        using var saved = new TempFolder();
        var setup = target == Duck ? Newcomer : Prepared(saved);
        var (way, point) = Ways[target];
        var rehearsal = Rehearse(setup, way, player => player.DoubleTap(point(player))) with
        {
            AfterTwoClicks = Rehearse(
                setup,
                way,
                player =>
                {
                    var spot = point(player);
                    player.Tap(spot).Wait(3).Tap(spot);
                }
            ).After,
        };

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        Replay(display, rehearsal);
        var (x, y) = Pixel(PointOnPage(setup, way, point));
        // The first click has been acted on when the program stops; the second comes well within a double click.
        display.Xdotool($"mousemove {x} {y} click 1 sleep 0.3");
        Stop(game, () => display.Xdotool("click 1"));
        AwaitTheEnd(display, rehearsal, target, wordsOnly: target == Duck);
        display.Terminate(game);

        AssertSaved(player, rehearsal);
    }

    /// <summary>
    /// A click on a pack's card and Escape 0.4 s later, with the program stopped over both: the pack's map opens and
    /// Escape brings the menu back, as without the stall, rather than leaving the game with the map opening behind.
    /// </summary>
    [Fact]
    public void AClickOnAPacksCardThenEscapeWithAStallOverBothEndsOnTheMenu()
    {
        using var saved = new TempFolder();
        var setup = Prepared(saved);
        var card = new Vector2(0, CarouselRow.RestingY);
        void ClickThenEscape(Player player) => player.Tap(card).Wait(0.4 - 2.0 / 60).Back().Wait(2);
        var rehearsal = Rehearse(setup, _ => { }, ClickThenEscape);
        // A game that left the screen first takes no more clicks: the card must open its map again.
        var again = Rehearse(
            setup,
            _ => { },
            player =>
            {
                ClickThenEscape(player);
                player.Tap(card);
            }
        );

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        Replay(display, rehearsal);
        var (x, y) = Pixel(card);
        display.Xdotool($"mousemove {x} {y}");
        Stop(game, () => display.Xdotool("click 1 sleep 0.4 key Escape"));
        // The window still shows the menu from before the stall, which the end looks like: the program plays out
        // what the hand did before the screen is judged and clicked again.
        Thread.Sleep(2500);
        AwaitTheEnd(display, rehearsal, "a click on a pack's card and Escape");
        display.Click(x, y);
        AwaitTheEnd(display, again, "a click on the pack's card after it");
        display.Terminate(game);

        AssertSaved(player, rehearsal);
    }

    private static readonly Vector2 MiddleCard = new(0, CarouselRow.RestingY);

    /// <summary>Hands that the program is stopped over, in UI units and seconds, and as the display's hand makes them.</summary>
    private static readonly Dictionary<string, (HandEvent[] Hand, string Xdotool)> StoppedHands = new()
    {
        // With the Grand Quilt in the middle, the notch brings the Summer pack there first, and the click opens its
        // map. The fifth button is a notch of the wheel towards the player.
        ["a notch and a click on the middle card"] = (
            [
                HandEvent.Turning(0.02, -1, MiddleCard),
                new(0.32, TouchPhase.Began, MiddleCard),
                new(0.37, TouchPhase.Ended, MiddleCard),
            ],
            "click 5 sleep 0.3 click 1"
        ),
        // The map opens, Escape brings the menu back, and the second click opens the map again.
        ["a click, Escape and a click on the pack's card"] = (
            [
                new(0.02, TouchPhase.Began, MiddleCard),
                new(0.07, TouchPhase.Ended, MiddleCard),
                HandEvent.Pressing(0.37, Key.Escape),
                new(0.67, TouchPhase.Began, MiddleCard),
                new(0.72, TouchPhase.Ended, MiddleCard),
            ],
            "click 1 sleep 0.3 key Escape sleep 0.3 click 1"
        ),
    };

    public static TheoryData<string> StoppedHandRows => [.. StoppedHands.Keys];

    /// <summary>
    /// A hand that the program is stopped over from its first event to its last, each 0.3 s after the one before:
    /// every event acts on the page that the ones before it left, as without the stall.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoppedHandRows))]
    public void AHandThatTheProgramIsStoppedOverEndsAsWithout(string what)
    {
        var (hand, xdotool) = StoppedHands[what];
        using var saved = new TempFolder();
        var setup = Prepared(saved);
        var rehearsal = Rehearse(setup, _ => { }, player => player.PlayHand(hand).Wait(2));

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        Replay(display, rehearsal);
        var (x, y) = Pixel(MiddleCard);
        PointAndLetTheGameSeeIt(display, x, y);
        Stop(game, () => display.Xdotool(xdotool));
        AwaitTheEnd(display, rehearsal, what);
        display.Terminate(game);

        AssertSaved(player, rehearsal);
    }

    /// <summary>
    /// A click on the Grand Quilt's card, which opens its map, and 0.45 s later a click on a tile of that map, with the
    /// program stopped over both: the tile's title box opens, as it does for the same hand without the stop, rather
    /// than the second click going to nobody on the page that the first one left.
    /// </summary>
    [Fact]
    public void AClickAfterAClickThatOpensAPageWithTheProgramStoppedOverBothActsOnThatPage()
    {
        using var saved = new TempFolder();
        var setup = Prepared(saved);
        Vector2 tile;
        using (var scout = Player.New(setup).WaitOutStartUp().Wait(1))
            tile = scout.Tap(MiddleCard).Wait(3).Tile(Puzzle);
        HandEvent[] hand =
        [
            new(0.02, TouchPhase.Began, MiddleCard),
            new(0.07, TouchPhase.Ended, MiddleCard),
            new(0.52, TouchPhase.Began, tile),
            new(0.57, TouchPhase.Ended, tile),
        ];
        var rehearsal = Rehearse(setup, _ => { }, player => player.PlayHand(hand).Wait(2));
        Assert.True(
            Differences(rehearsal.After, rehearsal.Page) > 100,
            "The rehearsal's clicks changed nothing: the journey has it wrong."
        );

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        Replay(display, rehearsal);
        var (x, y) = Pixel(MiddleCard);
        var (tileX, tileY) = Pixel(tile);
        PointAndLetTheGameSeeIt(display, x, y);
        Stop(game, () => display.Xdotool($"click 1 sleep 0.45 mousemove {tileX} {tileY} click 1"));
        AwaitTheEnd(display, rehearsal, "a click on a pack's card and one on a tile of its map");
        display.Terminate(game);

        AssertSaved(player, rehearsal);
    }

    /// <summary>
    /// A press on the middle card as soon as the menu shows, held until well after the moment at which the game sets
    /// up the consent and takes the input away for an instant: the release still opens the pack's map.
    /// </summary>
    [Fact]
    public void AClickHeldOverTheConsentsSetUpOpensThePack()
    {
        using var saved = new TempFolder();
        var setup = Prepared(saved);
        var card = MiddleCard;
        var rehearsal = Rehearse(setup, _ => { }, player => player.Tap(card).Wait(2));

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        var (x, y) = Pixel(card);
        // As soon as the window shows the menu, not once it has settled, as the other rows wait.
        VirtualDisplay.WaitUntil(() => Match(Sample(display.Capture()), rehearsal.Page), "the menu shows", 90);
        display.Xdotool($"mousemove {x} {y} mousedown 1 sleep 3 mouseup 1");
        AwaitTheEnd(display, rehearsal, "a click held over the consent's set-up");
        display.Terminate(game);

        AssertSaved(player, rehearsal);
    }

    /// <summary>
    /// The carousel flung and let go of, with the program stopped just after the release: it glides as far as it does
    /// without the stall, not a frame's step. Where it rests is read from the save, since a real hand's speed differs
    /// from the rehearsal's by a little, which moves the carousel's pictures by a few pixels.
    /// </summary>
    [Fact]
    public void ACarouselFlungJustBeforeAStallGlidesAsFarAsWithout()
    {
        const int Moves = 15;
        const int Step = 6;
        const double Report = 0.01;
        using var saved = new TempFolder();
        var setup = Prepared(saved);
        var from = new Vector2(150, CarouselRow.RestingY);
        var (x, y) = Pixel(from);
        // The same hand for the rehearsal, in UI units and seconds.
        var unitsPerPixel = 1024f / Height;
        HandEvent[] hand =
        [
            new(0, TouchPhase.Began, from),
            .. Enumerable
                .Range(1, Moves)
                .Select(move => new HandEvent(
                    move * Report,
                    TouchPhase.Moved,
                    from - new Vector2(move * Step * unitsPerPixel, 0)
                )),
            new(Moves * Report + 0.002, TouchPhase.Ended, from - new Vector2(Moves * Step * unitsPerPixel, 0)),
        ];
        var rehearsal = Rehearse(setup, _ => { }, player => player.PlayHand(hand).Wait(4));
        int glided;
        using (var steady = Player.New(setup).WaitOutStartUp().Wait(1))
            glided = steady.PlayHand(hand).Wait(4).Read(() => PlayerProgress.mapxscroll);
        int before;
        using (var fresh = Player.Install(setup).Open())
            before = fresh.Read(() => PlayerProgress.mapxscroll);
        Assert.True(glided - before > Moves * Step * unitsPerPixel * 2, "The rehearsal's fling glides too little.");

        using var display = new VirtualDisplay(Width, Height);
        using var player = Player.Install(setup);
        var game = display.StartGame(player, Width, Height);
        Replay(display, rehearsal);
        // The game sets up its consent a moment after it starts, and takes the input away for a frame meanwhile,
        // which would cancel the fling: the hand waits for that to pass.
        Thread.Sleep(2000);
        var fling = string.Join(
            ' ',
            Enumerable.Range(1, Moves).Select(move => $"mousemove {x - move * Step} {y} sleep {Report}")
        );
        display.Xdotool($"mousemove {x} {y} mousedown 1 {fling} mouseup 1");
        // The program has read the release and glides when it is stopped.
        Thread.Sleep(100);
        Stop(game, () => { });
        Thread.Sleep(4000);
        display.Terminate(game);

        var rested = player.Open().Read(() => PlayerProgress.mapxscroll);
        // A glide cut short by the stall travels a frame's step, well under half of the rehearsal's.
        Assert.InRange(rested - before, (glided - before) * 0.85, (glided - before) * 1.15);
    }

    private static readonly Dictionary<string, (Action<Player> Way, Func<Player, Vector2> Point)> Ways = new()
    {
        ["the store's Explorer box"] = (player => OpenStore(player), player => player.TouchPointOf(ExplorerBox)),
        ["its checkout's Buy"] = (
            player => OpenStore(player).Tap(ExplorerBox).WaitForPaymentSheet(),
            player => player.TouchPointOf(Services.PaymentSheet.BuyButton)
        ),
        ["a pack's Play"] = (
            player => player.Tap(new Vector2(0, CarouselRow.RestingY)).Wait(2).Tap(player.Tile(Puzzle)).Wait(1),
            player => player.TouchPointOf(() => Titles.comp.titleboxtickButton)
        ),
        ["the main menu's pack card"] = (_ => { }, _ => new(0, CarouselRow.RestingY)),
        ["the pause button"] = (
            player => OpenBoard(player),
            player => player.TouchPointOf(() => Info.comp.pauseButton)
        ),
        [Duck] = (
            player => player.Tap(new Vector2(0, CarouselRow.RestingY)).Wait(3),
            player => player.TouchPointOf(() => NewFTUE.comp.newftuenextbutton)
        ),
    };

    private const string Duck = "the duck's forward arrow";

    /// <summary>A player who has just installed the game, and begins the lessons from the main menu.</summary>
    private static PlayerSetup Newcomer => new() { Language = "en", Window = (Width, Height) };

    private static NuiBaseControl ExplorerBox() => Popup.comp.newstoreboxbackgroundButton[0];

    private static Player OpenBoard(Player player) =>
        player
            .Tap(new Vector2(0, CarouselRow.RestingY))
            .Wait(2)
            .Tap(player.Tile(Puzzle))
            .Wait(1)
            .Tap("titleboxtickButton")
            .WaitForBoard()
            .Wait(1);

    private static Player OpenStore(Player player) =>
        OpenBoard(player).Pause().TapPopupButton(0).WaitForPopup(Popup.popupid.STORE_SCROLLING_STORE).Wait(1);

    /// <summary>A player after the lessons, with 1000 coins and 60 tokens, who shops in the scrolling store.</summary>
    private static PlayerSetup Prepared(TempFolder saved)
    {
        using var original = Player
            .AfterTutorial(new() { Language = "en", Window = (Width, Height) })
            .WithoutInterstitials()
            .WithoutCoachOffer()
            .HavingSolved(Packs.Main, allBut: 380)
            .OpenPack(Packs.Main)
            .Do(() =>
            {
                PlayerProgress.UseScrollingStore = 1;
                PlayerProgress.SetCoins(1000);
                PlayerProgress.SetTokens(60);
            })
            .Step(2);
        var folder = original.DataDirectory;
        var now = original.Now;
        var setup = original.Close().Setup;
        Copy(folder, saved.Path);
        return setup with { Now = now, Prepare = to => Copy(saved.Path, to) };
    }

    private static Rehearsal Rehearse(PlayerSetup setup, Action<Player> way, Action<Player> last)
    {
        using var player = Player.New(setup).WaitOutStartUp().Wait(1);
        var moves = new List<Move>();
        void Note(Vector2 point) => moves.Add(new(Sample(player.Capture()), point));
        player.Tapping += Note;
        way(player);
        player.Tapping -= Note;
        var page = Sample(player.Wait(1).Capture());
        last(player);
        player.Wait(3);
        return new(
            [.. moves],
            page,
            Sample(player.Capture()),
            player.Read(() => (PlayerProgress.GetCoins(), PlayerProgress.GetTokens()))
        );
    }

    // Where the last move's point lies, as the rehearsal found it on the page.
    private static Vector2 PointOnPage(PlayerSetup setup, Action<Player> way, Func<Player, Vector2> point)
    {
        using var player = Player.New(setup).WaitOutStartUp().Wait(1);
        way(player);
        return point(player.Wait(1));
    }

    private static void Replay(VirtualDisplay display, Rehearsal rehearsal)
    {
        foreach (var move in rehearsal.Way)
        {
            Await(display, move.Screen, "a screen of the way");
            var (x, y) = Pixel(move.Click);
            display.Click(x, y);
        }
        Await(display, rehearsal.Page, "the page");
    }

    /// <summary>
    /// Moves the pointer to the place and gives the program a moment to read that: the game learns how the display's
    /// clock stands to its own from events that it reads at once, and a hand whose every event comes out of a stall
    /// would teach it nothing but the stall.
    /// </summary>
    private static void PointAndLetTheGameSeeIt(VirtualDisplay display, int x, int y)
    {
        display.Xdotool($"mousemove {x - 5} {y} sleep 0.1 mousemove {x} {y}");
        Thread.Sleep(500);
    }

    /// <summary>
    /// Stops the program, has the hand act meanwhile at its own pace, and lets the program go on once it has been
    /// stopped for the stall, whether or not the hand has finished.
    /// </summary>
    private static void Stop(Process game, Action hand)
    {
        Signal(game, "STOP");
        var goOn = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(StallSeconds));
            Signal(game, "CONT");
        });
        goOn.Start();
        try
        {
            hand();
        }
        finally
        {
            goOn.Join();
        }
    }

    private static void Signal(Process game, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"])!;
        kill.WaitForExit();
    }

    private static void AwaitTheEnd(VirtualDisplay display, Rehearsal rehearsal, string what, bool wordsOnly = false)
    {
        VirtualDisplay.WaitUntil(
            () => Match(Sample(display.Capture()), rehearsal.After),
            $"{what} ends on the screen that it ends on without a stall",
            seconds: 30
        );
        // Two pages can look much alike: the window must look more like the double click than like two clicks. Under
        // the duck's words a lesson plays out by itself: only the words tell its pages apart.
        var words = wordsOnly ? WordsOf : (Func<byte[], byte[]>)(sample => sample);
        if (rehearsal.AfterTwoClicks is not { } two || Differences(words(two), words(rehearsal.After)) < 5)
            return;
        // The duck types its words out: both are compared once they have been written, as the rehearsal's were.
        Thread.Sleep(3000);
        var screen = words(Sample(display.Capture()));
        Assert.True(
            Differences(screen, words(rehearsal.After)) < Differences(screen, words(two)),
            $"{what} ended as two clicks do: its second press was heard on the page that the first one opened."
        );
    }

    // The samples run down each column: the top eighth of each is where the duck speaks.
    private static byte[] WordsOf(byte[] sample) => [.. sample.Where((_, index) => index % (Height / 8) < Height / 64)];

    private static int Differences(byte[] screen, byte[] expected) => ScreenSamples.Differences(screen, expected);

    private static void AssertSaved(Player player, Rehearsal rehearsal)
    {
        Assert.DoesNotContain("[ERROR]", File.ReadAllText(Path.Combine(player.DataDirectory, "player.log")));
        var goods = player.Open().Read(() => (PlayerProgress.GetCoins(), PlayerProgress.GetTokens()));
        Assert.Equal(rehearsal.Goods, goods);
    }

    /// <summary>Waits until the window shows the screen, and then a little more for what slides in to come to rest.</summary>
    private static void Await(VirtualDisplay display, byte[] screen, string what)
    {
        VirtualDisplay.WaitUntil(
            () => Match(Sample(display.Capture()), screen),
            $"the window shows {what}",
            seconds: 90
        );
        Thread.Sleep(800);
    }

    private static (int X, int Y) Pixel(Vector2 point) =>
        ((int)(Width / 2f + point.X * Height / 1024), (int)(Height / 2f - point.Y * Height / 1024));

    private static bool Match(byte[] screen, byte[] expected) => ScreenSamples.Match(screen, expected, 0.9);

    private static byte[] Sample(SKBitmap screen) => ScreenSamples.Sample(screen);

    private static void Copy(string from, string to) => ScreenSamples.CopyFolder(from, to);
}
