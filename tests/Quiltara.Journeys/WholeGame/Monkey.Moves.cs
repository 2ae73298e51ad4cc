/*
 * Makes the random moves of a simulated player. AnyMove draws one by weight, according to where
 * the game stands, and the move acts through queued input, the clock, the focus or the connection,
 * mostly noting what it does. Touches go through Touch, which queues one event and steps the game.
 * Moves that need a control get it from Targets, which also reports broken texts as it looks. The
 * choices draw on one shared random, so an added or reordered draw changes the moves that follow.
 */
namespace Quiltara.Journeys;

// What a monkey does.
internal sealed partial class Monkey
{
    private static readonly string[] BrokenTextSigns = ["@@@@", "TEXT ERROR", "[X]", "[Y]", "[Z]"];

    /// <summary>
    /// Counts the picks made by AnyTarget, which prefers the control with fewer.
    /// </summary>
    private readonly Dictionary<NuiBaseControl, int> timesTapped = [];
    private List<NuiBaseControl> controls = [];
    /// <summary>
    /// The services' screen that was on top when the controls were listed, or null if there was
    /// none.
    /// </summary>
    private ServiceScreen? controlsListedUnder;

    private static bool IsOnBoard =>
        Example.gameStatus == Example.PLAYING_GAME
        && Grid.comp is { viewMode: 0, viewModeAim: 0, solvedsequencestarted: false }
        && !Popup.comp.doingPopup
        && ServiceScreen.Top is null;

    /// <summary>
    /// Built afresh for each move, because several weights depend on the game's state. A weight of
    /// 0 rules a move out, and going back online weighs five times as much as going offline.
    /// </summary>
    private Action AnyMove()
    {
        (int Weight, Action Move)[] moves =
        [
            (500, TapSomethingVisible),
            (70, TapAnywhere),
            (30, TapTwoThings),
            (70, Drag),
            (45, Escape),
            (Popup.comp.doingPopup ? 25 : 8, Mash),
            (20, TurnWheel),
            (10, LookAway),
            (4, JumpClock),
            (5, Stall),
            (App.IsOnline ? 3 : 15, ToggleConnection),
            (3, Type),
            (IsOnBoard ? 220 : 0, Solve),
            (Place is "map" or "introduction" ? 500 : 0, StartAPuzzle),
            (Place == "menu" ? 150 : 0, OpenAPack),
            (ServiceScreen.Top is null ? 2 : 60, Idle),
        ];
        int pick = random.Next(moves.Sum(move => move.Weight));
        // Takes weights off the pick until it falls below zero: 510 leaves 10 after the first move
        // and -60 after the second, so TapAnywhere is chosen. A weight of 0 cannot turn the pick
        // negative.
        return moves.First(move => (pick -= move.Weight) < 0).Move;
    }

    private void TapSomethingVisible()
    {
        if (AnyTarget() is not var (name, point))
            return;
        Note($"tap {name}");
        Tap(point);
        if (random.Next(12) == 0)
            Escape();
        if (random.Next(10) > 0)
            return;
        // The point is not looked up again, so the second tap lands on whatever is there by now.
        Note("and again");
        Tap(point);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point:0}");
        Tap(point);
    }

    /// <summary>Holds one control down while another finger, or the back key, does something else.</summary>
    private void TapTwoThings()
    {
        if (AnyTarget() is not var (held, first) || AnyTarget() is not var (tapped, second))
            return;
        bool escapes = random.Next(3) == 0;
        Note($"hold {held} over {(escapes ? "Escape" : tapped)}");
        Touch(TouchPhase.Began, first);
        if (escapes)
        {
            Input.QueueKey(Key.Escape);
        }
        else
        {
            Touch(TouchPhase.Began, second, finger: 1);
            // Queued without a step of its own, so that the first finger is still down when the
            // second lifts.
            Input.QueueTouch(1, TouchPhase.Ended, ToPixels(second));
        }
        Step(random.Next(3));
        Touch(TouchPhase.Ended, first);
    }

    private void Drag()
    {
        // The end may lie up to a fifth beyond the edge of the screen.
        var (from, to, steps) = (AnyPoint(), AnyPoint() * 1.2f, random.Next(1, 14));
        Note($"drag {from:0} to {to:0}");
        Touch(TouchPhase.Began, from);
        for (var i = 1; i <= steps; i++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / steps));
        // Now and then the focus is lost while the finger is still down.
        if (random.Next(15) == 0)
            LookAway();
        Touch(TouchPhase.Ended, to);
    }

    private void Escape()
    {
        Note("Escape");
        Input.QueueKey(Key.Escape);
        Step();
    }

    /// <summary>Input in every frame, for the gaps between one popup or screen and the next.</summary>
    private void Mash()
    {
        // Settled once for the whole burst: a third of them are nothing but Escape.
        bool onlyEscape = random.Next(3) == 0;
        for (int left = random.Next(3, 14); left > 0; left--)
        {
            if (onlyEscape || random.Next(2) == 0)
                Escape();
            else
                TapSomethingVisible();
        }
    }

    private void TurnWheel()
    {
        int notches = random.Next(-5, 6);
        Note($"wheel {notches}");
        Input.QueueWheel(notches);
        Step();
    }

    private void Type()
    {
        Note("type");
        // Mixes plain letters with characters beyond ASCII and with some that have a meaning in
        // JSON or markup.
        Input.QueueText(string.Concat(random.GetItems<char>("aZ9 éЖ漢\"\\{[<", random.Next(1, 20))));
        Input.QueueKey(random.Next(2) == 0 ? Key.Enter : Key.Backspace);
        Step();
    }

    private void LookAway()
    {
        bool minimised = random.Next(2) == 0;
        Note(minimised ? "minimise" : "lose focus");
        Runtime.SetFocus(false);
        Runtime.SetPaused(minimised);
        // While minimised the game takes no steps and only the clock moves; without focus alone it
        // may go on running.
        if (minimised)
            Inside.Host.Now += AnyTimeAway(random);
        else
            Step(random.Next(20));
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
    }

    /// <summary>Mostly minutes or hours, sometimes days, now and then more than a year; one in four goes backwards.</summary>
    public static TimeSpan AnyTimeAway(Random random)
    {
        // The roll sets only the upper limit, of which a random share is taken: a 5 means up to
        // three days, and a share of 0.5 makes that 36 hours.
        double minutes = random.Next(40) switch
        {
            0 => 400 * 24 * 60,
            < 4 => 25 * 24 * 60,
            < 14 => 3 * 24 * 60,
            < 26 => 6 * 60,
            _ => 10,
        };
        return TimeSpan.FromMinutes(minutes * random.NextDouble() * (random.Next(4) == 0 ? -1 : 1));
    }

    private void JumpClock()
    {
        // Unlike LookAway, this moves the clock under a game that is neither paused nor out of
        // focus.
        Inside.Host.Now += AnyTimeAway(random);
        Note($"clock {Inside.Host.Now:s}");
    }

    private void Stall()
    {
        Note("stall");
        Step(seconds: random.NextDouble() * 5);
    }

    private void Idle()
    {
        Note("wait");
        Step(random.Next(20, 80), seconds: 0.1);
    }

    private void ToggleConnection()
    {
        App.IsOnline = !App.IsOnline;
        Note(App.IsOnline ? "online" : "offline");
    }

    /// <summary>Travels along the carousel, whose far packs random drags would never reach, and taps one.</summary>
    private void OpenAPack()
    {
        const float LongestSwipe = 560;
        var menu = FrontEnd.comp;
        // Half the journeys go to the first four rows; the two named packs and a row drawn from
        // the standard count get a sixth each.
        int row = random.Next(6) switch
        {
            0 => menu.RowOf(Packs.Arcade).Index,
            1 => menu.RowOf(Packs.NewYork).Index,
            2 => random.Next(Packs.StandardCount),
            _ => random.Next(4),
        };
        Note($"travel to row {row}");
        // The way left is reckoned, not read again from the carousel, so the loop ends even if the
        // carousel does not follow. A way of -1300 takes swipes of -560 and -560, then -180 if
        // that is still over a quarter of a row.
        for (float way = -row * FrontEnd.RowSpacing - menu.xscroll; Math.Abs(way) > FrontEnd.RowSpacing / 4; )
        {
            float swipe = Math.Clamp(way, -LongestSwipe, LongestSwipe);
            // Each swipe is centred on the screen, from minus half its length to plus half.
            var end = new Vector2(swipe / 2, CarouselRow.RestingY);
            Touch(TouchPhase.Began, end with { X = -end.X });
            Touch(TouchPhase.Moved, end);
            Step();
            Touch(TouchPhase.Ended, end);
            way -= swipe;
        }
        Tap(new(0, CarouselRow.RestingY));
    }

    /// <summary>Picks a tile, an unsolved one if it soon finds one, and presses play.</summary>
    private void StartAPuzzle()
    {
        // A pack that is not found counts as having one tile, so tile 0 is tapped.
        int size = Math.Max(1, PackTable.Find(FrontEnd.comp.whichpuzzlepack)?.Slots ?? 0);
        int Appeal(int puzzle) =>
            PuzzleStatus.IsCompleted(PlayerProgress.GetStatusOfThisPuzzle(puzzle)) ? 0
            : PlayerProgress.IsThisPuzzleLocked(puzzle) ? 1
            : 2;
        // Draws 1 to 79 tiles, repeats allowed, and keeps the most appealing: open and unsolved,
        // then locked, then solved. A short draw can still end on a solved or locked one.
        int tile = Enumerable.Range(0, random.Next(1, 80)).Select(_ => random.Next(size)).MaxBy(Appeal);
        Note($"start {tile}");
        Tap(Player.RectOfPoolSprite(tile).Centre);
        Step(random.Next(5, 30));
        TapIfShown(Targets().Find(control => control.id == "titleboxtickButton"));
    }

    /// <summary>Puts every wrong cell right by touch. A lesson may want its crosses too.</summary>
    private void Solve()
    {
        var (grid, puzzles) = (Grid.comp, TextDataCreator.comp);
        var (side, puzzle, inColour) = (
            grid.puzzlegridsize,
            grid.validGrids[0],
            Packs.IsColour(FrontEnd.comp.whichpuzzlepack)
        );
        Note($"solve {puzzle}");

        // Steering the cursor to every cell would take all day.
        int controlMode = grid.controlmode;
        grid.controlmode = 0;
        for (var cell = 0; cell < side * side; cell++)
        {
            var (x, y) = (cell % side, cell / side);
            // Both kinds of puzzle give 0 for a blank cell; a full one is 1, or in colour the
            // number of its colour counted from 1.
            int answer = inColour
                ? puzzles.getPixelColourOnAPuzzle(puzzle, x, y)
                : puzzles.getPixelStatusOnAPuzzle(puzzle, x, y);
            // Puts the board on the same scale as the answer: colour index 2 counts as 3, and a
            // crossed cell as 0, like an empty one.
            int Shown() =>
                grid.pixelsonoff[cell] != 1 ? 0
                : inColour ? grid.pixelscolours[cell] + 1
                : 1;
            bool wantsCross = IsInIntroduction && answer == 0 && grid.pixelsonoff[cell] == 0;
            // The board is checked before each tap, since a tap may end the puzzle or bring a
            // popup. Two tries at most keep a stubborn cell from holding up the rest, and a cross
            // is asked for only on the first.
            for (var tries = 0; tries < 2 && IsOnBoard && (Shown() != answer || wantsCross && tries == 0); tries++)
            {
                // Presses a tool's button only if that tool is not already in hand.
                if (answer == 0 && Info.comp.blackwhitemode)
                    TapIfShown(Info.comp.XButton);
                else if (answer > 0 && !(Info.comp.blackwhitemode && Info.comp.whichcolourselected == answer - 1))
                    TapIfShown(inColour ? Info.comp.ColourButtons[answer - 1] : Info.comp.FullButton);
                Tap(Player.RectOfPoolSprite(cell).Centre);
            }
        }
        grid.controlmode = controlMode;
    }

    /// <summary>Of two controls the one tapped less often, so that rare buttons get their turn.</summary>
    private (string Name, Vector2 Point)? AnyTarget()
    {
        if (Targets() is not [_, ..] targets)
            return null;
        // The two are drawn with repeats, so they may be the same control. Targets has kept only
        // controls with a touch box, which the next line relies on.
        var control = random.GetItems<NuiBaseControl>([.. targets], 2).MinBy(timesTapped.GetValueOrDefault)!;
        var box = Player.See(control)!.Touch!.Value;
        // Areas and sliders are touched at a random point and not counted, so they win over any
        // button that has been tapped before.
        if (control is NuiTouchArea or NuiSlider)
        {
            var point = box.Min + box.Size * new Vector2(random.NextSingle(), random.NextSingle());
            return ($"{control.id} {point:0}", point);
        }
        timesTapped[control] = timesTapped.GetValueOrDefault(control) + 1;
        return (control.id, box.Centre);
    }

    /// <summary>The controls that take touches. On the way it reads the texts.</summary>
    private List<NuiBaseControl> Targets()
    {
        // Only the services' screens make controls after start-up.
        if (controls.Count == 0 || (ServiceScreen.Top ?? controlsListedUnder) is not null)
            (controls, controlsListedUnder) = (
                Scenes.FindAll<NuiBaseControl>(includeInactive: true),
                ServiceScreen.Top
            );

        var targets = new List<NuiBaseControl>();
        foreach (var control in controls)
        {
            if (control.hidden)
                continue;
            // A broken text counts only if it is really drawn.
            if (control is NuiText { text: { } text } && IsBroken(text) && Player.See(control)?.Drawn is not null)
                Fault($"{control.id} shows \"{text}\"");
            if (control.IsInteractive && Player.See(control)?.Touch is not null)
                targets.Add(control);
        }
        return targets;
    }

    private static bool IsBroken(string text) => BrokenTextSigns.Any(text.Contains);

    /// <summary>
    /// Spreads the point evenly over the screen: draws of 0.75 and 0.25 give half of the way right
    /// and half of the way down from the centre.
    /// </summary>
    private Vector2 AnyPoint() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * Player.HalfScreen;

    private bool TapIfShown(NuiBaseControl? control)
    {
        // A missing control, or one that takes no touch now, is passed over and gives false.
        if (Player.See(control)?.Touch is not { } box)
            return false;
        Tap(box.Centre);
        return true;
    }

    private void Tap(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
    }

    private void Touch(TouchPhase phase, Vector2 point, int finger = 0)
    {
        Input.QueueTouch(finger, phase, ToPixels(point));
        // One step for each event, so the press and the release of a tap do not reach the game
        // together.
        Step();
    }

    private static Vector2 ToPixels(Vector2 point) => ControlInfo.ToPixels(point / Player.HalfScreen);
}
