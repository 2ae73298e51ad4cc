/*
 * Drives the game through a Player from tables that map a screen's or list's name to a delegate
 * that opens it; the names become the theory rows, and the test looks the delegate up. A test gets
 * a settled player from Arrive, takes a Snapshot of named readings, clicks or turns the wheel, and
 * compares a second Snapshot with the first. Where reads what a choice would change, and Untouched
 * adds scrolls and button pictures, so tests in which a list may move compare by Where. List tests
 * find both ends with DragToTheEnd, which relies on Settled, and judge the wheel against them.
 */
using System.Reflection;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// What a desktop player does outside the game's picture, and with the wheel. The picture is 2:3 in any window: a
/// window wider than it has bars at its sides, a taller one above and below, and the window hands a click on a bar to
/// the game as a point beyond the picture's edge. Such a click is nobody's, on every screen and page, whatever its
/// controls reach past the edge. The wheel moves each list and strip as a drag would, one way a notch, stopping at the
/// list's ends, and chooses nothing; a screen that does not scroll takes no wheel, and the map's wheel zooms.
/// </summary>
public sealed partial class OutsideTheGameSweep
{
    /// <summary>
    /// PlacesAlongTheEdges walks all the values, and the switches there and in PastTheEdge handle
    /// Bottom in their default arm, so a member added here would be taken for the bottom edge until
    /// both have an arm for it.
    /// </summary>
    private enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>The duck on the menu quacks once a minute of itself.</summary>
    private static readonly string[] Unasked = ["quack"];

    /// <summary>How far past the edge a click lands: just past it, on the strip a control's touch area may reach, far.</summary>
    private static readonly float[] Beyond = [5, 50, 300];

    /// <summary>
    /// The values are delegates, not players, because the click test opens a screen again whenever
    /// a click has changed it.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> Screens = new()
    {
        ["menu's carousel"] = () => Player.AfterTutorial().HavingSolved(Packs.Main).ScrollToPack(Packs.Summer),
        ["map"] = OnMap,
        ["finished map"] = () => Player.AfterTutorial().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter),
        ["board"] = () => OnMap().OpenPuzzle(Packs.Main, OverlaySteps.Open),
        ["gallery"] = Gallery,
        ["gallery picture"] = () => Gallery().OpenGalleryPicture(Packs.Summer),
        ["arcade"] = () => Player.AfterTutorial().HavingWonCards(0, 5).OpenArcade(),
        ["pause menu"] = () => OnMap().Pause(),
        ["pause menu over the board"] = () => OnMap().OpenPuzzle(Packs.Main, OverlaySteps.Open).Pause(),
        ["pause menu over a gallery picture"] = () => Gallery().OpenGalleryPicture(Packs.Summer).Pause(),
        ["store"] = () => OnMap().OpenStore(scrolling: false),
        ["store's coins"] = () => OnMap().OpenStore(scrolling: false).Tap("coinsButton").WaitForPopup(STORE_COINS),
        ["store's tokens"] = () => OnMap().OpenStore(scrolling: false).Tap("tokensButton").WaitForPopup(STORE_TOKENS),
        ["scrolling store"] = () => OnMap().OpenStore(scrolling: true),
        ["progress"] = () => PauseMenuPage(1, PROFILE_MENU),
        ["settings"] = () => PauseMenuPage(2, SETTINGS_MAINMENU),
        ["way to the menu"] = () => PauseMenuPage(3, MAIN_MENU_RETURN),
        ["style page"] = () => PauseMenuPage(5, SETTINGS_STYLE),
        ["other games"] = () => PauseMenuPage(6, MORE_GAMES),
    };

    /// <summary>
    /// A row carries the name alone, so listing the rows opens no screen.
    /// </summary>
    public static TheoryData<string> ScreensWithBars => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreensWithBars))]
    public void AClickOnABarBesideTheGameIsNobodys(string screen)
    {
        // Faults are gathered rather than asserted one by one, so that a single run reports every
        // place on the screen where a click did something.
        var faults = new List<string>();
        // There is no using here because the loop may replace the player; the finally block
        // disposes of whichever one is current.
        var player = Arrive(Screens[screen]);
        try
        {
            var before = Untouched(player);
            // The places are read once, from the first player, and go on serving the players that
            // replace it, since the same delegate brings them to the same screen.
            foreach (var (edge, along) in player.Read(PlacesAlongTheEdges))
            {
                foreach (var beyond in Beyond)
                {
                    var point = PastTheEdge(edge, along, beyond);
                    // The result is dropped on purpose: sounds from before the press must not be
                    // counted against this click.
                    player.TakeSounds();
                    player.Press(point).Step(3);
                    // Pressed controls are read while the finger is still down, three frames after
                    // the press, because the release would end the state that IsPressed tells of.
                    var pressed = player.Read(PressedControls);
                    player.Release(point).Wait(0.5);
                    // Except works on sets, so a sound that played twice is reported once.
                    var sounds = player.TakeSounds().Except(Unasked).ToArray();
                    var after = Untouched(player);

                    var what = $"A click {beyond} past the {edge.ToString().ToLowerInvariant()} edge, at {point}";
                    if (pressed.Length > 0)
                        faults.Add($"{what}, pressed {string.Join(", ", pressed)}.");
                    if (sounds.Length > 0)
                        faults.Add($"{what}, played {string.Join(", ", sounds)}.");
                    // A click that pressed a control or made a sound but left the readings as they
                    // were keeps the same player, as the screen is still fit for the next click.
                    if (after != before)
                    {
                        faults.Add($"{what}, changed {before.Difference(after)}.");
                        // What the click reached has changed the screen, so the next click needs a fresh one.
                        player.Dispose();
                        player = Arrive(Screens[screen]);
                        before = Untouched(player);
                    }
                }
            }
        }
        finally
        {
            player.Dispose();
        }
        Assert.True(faults.Count == 0, $"On the {screen}:\n{string.Join('\n', faults)}");
    }

    /// <summary>A list or strip that a drag scrolls: how to reach it, where to drag it, and how far it has scrolled.</summary>
    /// <param name="Across">The list runs across the screen rather than up and down it.</param>
    private sealed record Scroller(Func<Player> Open, Func<Player, Vector2> Grip, bool Across, Func<float> Scroll);

    /// <summary>
    /// The names are matched as plain strings by the filters that deal lists out among test
    /// classes, and some tests leave out "carousel" or "help's text page" by name, so renaming a
    /// key here can move a list to another class or bring it into a test that excludes it. Grips
    /// are functions of the player because some panels' positions are known only once the list is
    /// open. Scroll may grow or shrink towards the later items; callers work out the direction from
    /// the two ends.
    /// </summary>
    private static readonly Dictionary<string, Scroller> Scrollers = new()
    {
        ["carousel"] = new(
            () => Player.AfterTutorial().HavingSolved(Packs.Main),
            _ => new(0, CarouselRow.RestingY),
            Across: true,
            () => FrontEnd.comp.xscroll
        ),
        ["arcade"] = new(
            () => Player.AfterTutorial().HavingWonCards(0, 5).OpenArcade(),
            _ => new(110, -100),
            Across: false,
            () => FrontEnd.comp.yscroll
        ),
        ["gallery"] = new(Gallery, _ => new(110, -100), Across: false, () => Grid.comp.GalleryY),
        ["scrolling store"] = new(
            () => ShoppingJourneys.Shopper().OpenStore(scrolling: true),
            _ => new(0, -100),
            Across: false,
            () => Popup.comp.scrollingstoreyscroll
        ),
        ["tournament table"] = new(
            () => TournamentSteps.Entered().OpenTournament(),
            _ => new(0, -200),
            Across: false,
            () => Tournaments.tournamentyco
        ),
        ["rewards strip"] = new(
            () => Player.InAnEvent().HavingStars(40).OpenRewards(),
            player => new(0, player.Read(() => Popup.comp.eventpanelyoffset) - 220),
            Across: true,
            () => Popup.comp.eventpanelxscroll
        ),
        ["mosaic advert path"] = new(
            () => Player.InAMosaic().OpenRewards().OpenAdvertPath(0).Wait(3),
            _ => new(0, -100),
            Across: false,
            () => Popup.comp.mosaicadsyscroll
        ),
        ["style page's backgrounds"] = new(
            () => PauseMenuPage(5, SETTINGS_STYLE),
            _ => new(0, 30),
            Across: true,
            () => Popup2.comp.stylebackgroundxscroll
        ),
        ["style page's headers"] = new(
            () => PauseMenuPage(5, SETTINGS_STYLE),
            _ => new(0, -220),
            Across: true,
            () => Popup2.comp.styleheaderxscroll
        ),
        ["gallery's style strip"] = new(
            () => Gallery().OpenGalleryPicture(Packs.Summer).OpenGalleryStyles().Wait(0.5),
            player => new(0, player.Read(() => Popup.comp.ingallerystylepanelback.localPositionY) - 40),
            Across: true,
            () => Popup2.comp.ScrollOf(Popup.comp.gallerytab)
        ),
        ["help's text page"] = new(
            () => Player.AfterTutorial().Do(() => Popup2.comp.ShowFAQOrConvHelp(true)).Step(2),
            _ => new(0, -20),
            Across: false,
            TextPageScroll
        ),
    };

    /// <summary>
    /// A list added to the table is tested with the wheel at once; its scroll must differ by more
    /// than 1 between its two ends.
    /// </summary>
    public static TheoryData<string> Lists => [.. Scrollers.Keys];

    [Theory]
    [MemberData(nameof(Lists))]
    public void TheWheelMovesAListAsADragWouldAndChoosesNothing(string list)
    {
        var (open, grip, across, scroll) = Scrollers[list];
        using var player = Arrive(open);
        var before = Where(player);
        var point = grip(player);
        // Upward, or leftward, is the way that a drag shows more of the later items.
        var later = across ? new Vector2(-1, 0) : new Vector2(0, 1);

        // The order matters: the second drag leaves the list at its last end, where the next notch
        // towards the player must find nowhere to go.
        var first = DragToTheEnd(player, point, -later, scroll);
        var last = DragToTheEnd(player, point, later, scroll);
        Assert.True(Math.Abs(last - first) > 1, $"A drag does not scroll the {list}: the sweep has it wrong.");
        // The sign of the scroll reading on the way to later items differs from list to list, so
        // it is measured here: ends at 0 and -300 give -1, and a notch onwards must then lower the
        // reading.
        var onwards = Math.Sign(last - first);
        var ends = $"the {list}, which a drag moves from {first} to {last}";

        Assert.True(
            Near(last, Settled(player.Wheel(-1), scroll)),
            $"A notch towards the player took {ends}, past {last}."
        );
        // The list is brought back from its last end by half its length at most, and by no more
        // than 150, so that a notch has room to move it either way. Where a list scrolls one for
        // one with the drag, ends 100 apart give a drag of 50, from 25 on one side of the grip to
        // 25 on the other, and ends 1000 apart give 150.
        var back = Math.Min(Math.Abs(last - first) / 2, 150);
        var middle = Settled(player.Drag(point + later * back / 2, point - later * back / 2, 6, restFrames: 3), scroll);
        var towards = Settled(player.Wheel(-1), scroll);
        // A list that did not move gives a sign of 0, which equals neither direction, so this also
        // fails when the notch does nothing.
        Assert.True(
            Math.Sign(towards - middle) == onwards,
            $"A notch towards the player took {ends}, from {middle} to {towards}: not on towards {last}."
        );
        // Where leaves the scroll out, so the list may have moved, but nothing may have been
        // chosen, opened or spent.
        Assert.Equal(before, Where(player));

        var away = Settled(player.Wheel(1), scroll);
        Assert.True(
            Math.Sign(away - towards) == -onwards,
            $"A notch away from the player took {ends}, from {towards} to {away}: not back towards {first}."
        );
        Assert.Equal(before, Where(player));

        // Back at the first end, the opposite notch must leave the list where it is, within the
        // tolerance of Near.
        DragToTheEnd(player, point, -later, scroll);
        Assert.True(
            Near(first, Settled(player.Wheel(1), scroll)),
            $"A notch away from the player took {ends}, past {first}."
        );
        Assert.Equal(before, Where(player));
    }

    /// <summary>
    /// The difference must be below 1 in the list's own scroll units, which allows for a spring
    /// that settles a little off its end.
    /// </summary>
    private static bool Near(float expected, float actual) => Math.Abs(actual - expected) < 1;

    /// <summary>
    /// The map here is one that a notch leaves whole; the larger main map has its own test, as the
    /// wheel zooms it.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> Still = new()
    {
        ["small map"] = () => Player.AfterTutorial().JumpToMap(Packs.Summer),
        ["board"] = () => OnMap().OpenPuzzle(Packs.Main, OverlaySteps.Open),
        ["pause menu"] = () => OnMap().Pause(),
        ["store"] = () => OnMap().OpenStore(scrolling: false),
        ["settings"] = () => PauseMenuPage(2, SETTINGS_MAINMENU),
    };

    public static TheoryData<string> StillScreens => [.. Still.Keys];

    [Theory]
    [MemberData(nameof(StillScreens))]
    public void AScreenThatDoesNotScrollTakesNoWheel(string screen)
    {
        using var player = Arrive(Still[screen]);
        var before = Untouched(player);

        // Every look is compared with the state before the first notch, so a notch that undoes the
        // one before it cannot hide a change.
        foreach (var notches in (float[])[-1, 1, -1])
        {
            var after = Untouched(player.Wheel(notches).Wait(1));
            Assert.True(after == before, $"A notch of {notches} changed {before.Difference(after)}.");
        }
    }

    [Fact]
    public void TheMapsWheelZoomsItAndPicksNothing()
    {
        using var player = Arrive(OnMap);
        // The tile's rectangle on the whole map is the measure for both zooms: more than twice its
        // width shows that the pick zoomed in, and the same rectangle again shows that the wheel
        // zoomed out.
        var whole = player.TileRect(210);
        // Picking a tile zooms the map in but also opens its title box, which is dismissed before
        // the snapshot. The waits up to the check of the wheel come to 1.3 seconds and must stay
        // short, because the map zooms out by itself two seconds after the tap and would then pass
        // without the wheel.
        player.PickPuzzle(210).Wait(0.5).Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.3);
        Assert.True(player.TileRect(210).Width > whole.Width * 2);
        var before = Where(player);

        player.Wheel(-1).Wait(0.5);
        Assert.Equal(whole, player.TileRect(210));
        Assert.Equal(before, Where(player));

        // Where has no reading of the zoom, so this step checks that the notch picks nothing,
        // whatever it does to the map's size.
        player.Wheel(1).Wait(0.5);
        Assert.Equal(before, Where(player));
    }

    /// <summary>
    /// The caller owns the player that comes back and must dispose of it.
    /// </summary>
    private static Player Arrive(Func<Player> open)
    {
        var player = open();
        // When a popup is up, it is the screen that the test came for, so dismissing is left to
        // the case where none is current.
        if (player.CurrentPopup == NONE)
            player.DismissPopups();
        return player.Wait(1);
    }

    private static Player OnMap()
    {
        var player = OverlaySteps.OnMainMap();
        player.DismissPopups();
        return player;
    }

    private static Player Gallery() =>
        Player.AfterTutorial().HavingSolved(Packs.Paris).HavingSolved(Packs.Summer).OpenGallery();

    /// <summary>
    /// The button's index and the page it leads to must agree, or the wait is for a popup that this
    /// button does not open.
    /// </summary>
    private static Player PauseMenuPage(int button, Popup.popupid page) =>
        OnMap().Pause().TapPopupButton(button).WaitForPopup(page).Wait(0.5);

    /// <summary>Drags a list on until it stops, and tells where it stopped.</summary>
    private static float DragToTheEnd(Player player, Vector2 point, Vector2 way, Func<float> scroll)
    {
        // Each drag covers 400 units centred on the grip, and the resting places before and after
        // it are compared: less than 0.5 apart means that the list is at its end. A list already
        // there returns after one drag, and the limit of 100 turns a list that keeps moving into a
        // failure instead of an endless loop.
        var at = player.Read(scroll);
        for (var drags = 0; drags < 100; drags++)
        {
            player.Drag(point - way * 200, point + way * 200, frames: 4, restFrames: 2);
            var now = Settled(player, scroll);
            if (Math.Abs(now - at) < 0.5f)
                return now;
            at = now;
        }
        throw Xunit.Sdk.FailException.ForFailure($"A list still scrolls after 100 drags, at {at}.");
    }

    /// <summary>Where a list comes to rest, glide and spring included.</summary>
    private static float Settled(Player player, Func<float> scroll) =>
        player.Read(() =>
        {
            // The frames are stepped inside Read, next to the reading itself. Five go by between
            // looks so that a slow glide still shows: 0.005 a frame is 0.025 over five, above the
            // 0.01 that counts as rest. After 300 looks, or 1500 frames, the last reading is
            // returned without a failure.
            var before = scroll();
            for (var frames = 0; frames < 300; frames++)
            {
                for (var i = 0; i < 5; i++)
                    Inside.Host.Step();
                var now = scroll();
                if (Math.Abs(now - before) < 0.01f)
                    return now;
                before = now;
            }
            return before;
        });

    /// <summary>
    /// The second argument is a height for the side edges and a horizontal place for the top and
    /// bottom; the picture's centre is the origin and y grows upward.
    /// </summary>
    private static Vector2 PastTheEdge(Edge edge, float along, float beyond)
    {
        var half = Player.HalfScreen;
        return edge switch
        {
            Edge.Left => new(-half.X - beyond, along),
            Edge.Right => new(half.X + beyond, along),
            Edge.Top => new(along, half.Y + beyond),
            _ => new(along, -half.Y - beyond),
        };
    }

    /// <summary>
    /// Along each edge: its middle and two places either side of it, and beside each control that takes touches and
    /// reaches past the edge, the middle of the stretch of edge that it reaches past.
    /// </summary>
    private static (Edge, float)[] PlacesAlongTheEdges()
    {
        var half = Player.HalfScreen;
        // Touch rectangles are in halves of the screen, where 1 is the edge, so they are
        // multiplied into the units of the clicks. A shown control that takes touches must have a
        // rectangle, or reading its value throws.
        var touchable = ControlInfo
            .All()
            .Where(info => info.IsShown && info.TakesTouches)
            .Select(info => Rect.FromCorners(info.TouchRect!.Value.Min * half, info.TouchRect.Value.Max * half))
            .ToList();
        var places = new List<(Edge, float)>();
        foreach (var edge in Enum.GetValues<Edge>())
        {
            var across = edge is Edge.Left or Edge.Right;
            // The reach is the distance from the centre to the edge itself, and the span is half
            // the edge's length.
            var (reach, span) = across ? (half.X, half.Y) : (half.Y, half.X);
            // A stretch is cut to the edge's length before its middle is taken. With a span of
            // 240, a control from 100 to 300 is cut to 100 to 240, giving 170. One wholly beyond
            // the corner, from 250 to 300, gives 245 and is dropped.
            var beside = touchable
                .Where(rect =>
                    edge switch
                    {
                        Edge.Left => rect.Min.X < -reach,
                        Edge.Right => rect.Max.X > reach,
                        Edge.Top => rect.Max.Y > reach,
                        _ => rect.Min.Y < -reach,
                    }
                )
                .Select(rect => across ? (rect.Min.Y, rect.Max.Y) : (rect.Min.X, rect.Max.X))
                .Select(stretch => (Math.Max(stretch.Item1, -span) + Math.Min(stretch.Item2, span)) / 2)
                .Where(middle => Math.Abs(middle) < span);
            // With a span of 240 the even places are -160, 0 and 160; with 160 they are about
            // -107, 0 and 107.
            var evenly = new[] { -2 * span / 3, 0, 2 * span / 3 };
            // Rounding to multiples of 40 lets Distinct merge places that lie close together and
            // so saves clicks: 170 becomes 160 and falls in with the even place there, and 107
            // becomes 120.
            foreach (
                var along in evenly.Concat(beside).Select(middle => MathF.Round(middle / 40) * 40).Distinct().Order()
            )
                places.Add((edge, along));
        }
        return [.. places];
    }

    private static string[] PressedControls() =>
        [.. ControlInfo.All().Where(info => info.Control.IsPressed).Select(info => info.Id).Distinct()];

    private static float TextPageScroll()
    {
        // The page is found as the target of a handler on the top screen's Tick. With no screen,
        // no handler or no such target, this throws InvalidOperationException, the type that
        // TryScroll catches to report the list as gone, so it must stay that type.
        var page = ServiceScreen.Top?.Tick?.GetInvocationList().Select(tick => tick.Target).OfType<ScrollingText>();
        var text = page?.FirstOrDefault() ?? throw new InvalidOperationException("No text page is showing.");
        // The private field is looked up by name and unboxed as a float, so renaming it or
        // changing its type fails when the test runs, not when it is built.
        return (float)
            typeof(ScrollingText).GetField("scrolled", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(text)!;
    }

    /// <summary>As <see cref="Where"/>, with every list's scroll and the look of every button, which a click moves.</summary>
    private static Snapshot Untouched(Player player) =>
        new([.. player.Read(SnapshotInside), .. player.Read(ScrollsAndButtons)]);

    /// <summary>
    /// Readings that settle by themselves must stay out or be masked, as the zoom is away from the
    /// map, or an untouched screen would seem changed.
    /// </summary>
    private static string[] ScrollsAndButtons() =>
        [
            $"carousel={FrontEnd.comp.xscroll}",
            $"arcade={FrontEnd.comp.yscroll}",
            $"gallery list={Grid.comp.GalleryY}",
            $"store list={Popup.comp.scrollingstoreyscroll}",
            $"style strips={Popup2.comp.stylebackgroundxscroll}/{Popup2.comp.styleheaderxscroll}",
            // The board lets go of the map's zoom as it settles.
            Grid.comp.viewMode == Grid.MapView
                ? $"map zoom={Grid.comp.mapzoomModeAim}/{Grid.comp.mapzoomModeXoffsetAim}/{Grid.comp.mapzoomModeYoffsetAim}"
                : "map zoom=away",
            .. ControlInfo
                .All()
                .Where(info => info.IsShown && info.TakesTouches)
                .Select(info => $"{info.Id}={info.Picture}"),
        ];

    /// <summary>Everything that a click or a notch that chose something would change, by name.</summary>
    private static Snapshot Where(Player player) => new(player.Read(SnapshotInside));

    private static string[] SnapshotInside()
    {
        var (grid, front, popup, choices) = (Grid.comp, FrontEnd.comp, Popup.comp, Popup2.comp);
        // Marks are counted over the puzzle's own cells, 25 for a grid of size 5, and read as 0
        // outside play, whatever the cells hold then.
        var marks =
            Example.gameStatus != Example.PLAYING_GAME
                ? 0
                : grid.pixelsonoff.Take(grid.puzzlegridsize * grid.puzzlegridsize).Count(cell => cell != 0);
        return
        [
            $"scene={Scenes.Current}",
            $"status={Example.gameStatus}/{Example.newGameStatus}",
            $"view={grid.viewMode}",
            $"pack={front.whichpuzzlepack}",
            $"popup={popup.doingPopup}/{popup.popupID}/{popup.popupMenuArrayIndex}",
            $"service screen={ServiceScreen.Top?.Name}",
            $"gallery={grid.InGallery}/{grid.InGallerySingleScene}/{grid.InGallerySingleScenePack}",
            $"gallery styles={popup.ingallerystylepanelback.hidden}",
            $"title box={Titles.comp.titleboxContainer.hidden}/{grid.validGrids[0]}",
            $"machine={front.CardCollectionPopup.hidden}/{front.gachapressed}",
            $"locked pack box={front.LockedPopup.hidden}",
            $"marks={marks}",
            $"tokens={PlayerProgress.Tokens}",
            $"coins={PlayerProgress.Coins}",
            $"power-ups={PlayerProgress.Bombs}/{PlayerProgress.Edges}/{PlayerProgress.Coaches}",
            $"style={PlayerProgress.Getvisualstyle()}/{PlayerProgress.Getheadervisualstyle()}",
            $"gallery style={choices.ingallerystylebackgroundselected}/{choices.ingallerystyleheaderselected}"
                + $"/{choices.ingallerystyleframeselected}/{choices.ingallerystyleextraselected}",
            $"payment sheet={ServiceScreen.Top?.Name == PaymentSheet.Name}",
        ];
    }

    /// <summary>A list of named readings, compared whole and told apart by name.</summary>
    private sealed record Snapshot(string[] Readings)
    {
        /// <summary>
        /// A record would compare the array by reference, so two snapshots with the same readings
        /// would differ; the operators == and != go through this method too. Order counts as well
        /// as content.
        /// </summary>
        public bool Equals(Snapshot? other) => other is not null && Readings.SequenceEqual(other.Readings);

        /// <summary>
        /// Equal snapshots have equally many readings, so this agrees with Equals, at the cost of
        /// collisions between unequal ones.
        /// </summary>
        public override int GetHashCode() => Readings.Length;

        public override string ToString() => string.Join(", ", Readings);

        /// <summary>Each reading that differs, by name, as it was and as it is.</summary>
        public string Difference(Snapshot after)
        {
            // Names from both sides are joined, so a button that appeared or vanished is reported
            // with "(none)" on the side that lacks it.
            var (was, now) = (ByName(), after.ByName());
            return string.Join(
                "; ",
                was.Keys.Union(now.Keys)
                    .Where(name => was.GetValueOrDefault(name) != now.GetValueOrDefault(name))
                    .Select(name =>
                        $"{name} {was.GetValueOrDefault(name) ?? "(none)"} to {now.GetValueOrDefault(name) ?? "(none)"}"
                    )
            );
        }

        /// <summary>
        /// A reading must have the form name=value: it is split at the first equals sign, so a
        /// value may contain more of them but a name may not. Readings that share a name are
        /// joined, as "text=Play" and "text=Help" become "Play|Help", because a dictionary would
        /// refuse the second.
        /// </summary>
        private Dictionary<string, string> ByName() =>
            Readings
                .Select(reading => reading.Split('=', 2))
                .GroupBy(parts => parts[0], parts => parts[1])
                .ToDictionary(group => group.Key, group => string.Join("|", group));
    }
}
