namespace Quiltara.Journeys;

/// <summary>What a monkey did and met in one launch.</summary>
/// <param name="Solved">Every solved puzzle at the end, as <see cref="SolvedPuzzles"/> numbers them.</param>
/// <param name="SolvedLongAgo">Those that had been solved for two seconds, which even a kill must not lose.</param>
/// <param name="Places">The screens and popups that it saw.</param>
public sealed record Romp(
    int Frames,
    string[] Faults,
    int SolvedAtStart,
    int[] Solved,
    int[] SolvedLongAgo,
    string[] Places
);

/// <summary>
/// Plays one launch at random and watches for what must never happen. It lives inside the launch, where a frame costs
/// nothing but itself, and does the same again for the same seed.
/// </summary>
internal sealed partial class Monkey(int seed)
{
    private const int TrailLength = 18;
    private const double SafeAfterSeconds = 2;

    private readonly Random random = new(seed);
    private readonly Dictionary<string, string> faults = [];
    private readonly Queue<string> trail = [];
    private readonly HashSet<string> places = [];
    private readonly Dictionary<int, float> solvedAt = [];
    private int frames;

    private static string Place =>
        ServiceScreen.Top?.Name
        ?? (Popup.comp.doingPopup ? Popup.comp.popupID.ToString() : null)
        ?? Example.gameStatus switch
        {
            Example.START_MENU => Grid.comp.InGallery ? "gallery" : "menu",
            Example.GACHA_SELECTION => "arcade",
            _ when IsInIntroduction => "introduction",
            _ => Grid.comp.viewMode == 0 ? "board" : "map",
        };

    private static bool IsInIntroduction => Grid.comp.doingnewFTUE == 1 || Grid.comp.doingTutorial == 1;

    /// <summary>Plays for at least this many frames; then, if asked, shows that the main menu can still be reached.</summary>
    public Romp Play(int length, bool endOnMenu)
    {
        foreach (int puzzle in SolvedPuzzles.All())
            solvedAt[puzzle] = float.MinValue;
        int solvedAtStart = solvedAt.Count;
        while (frames < length)
            Act(random.Next(300) == 0 && !IsInIntroduction ? FindTheMenu : AnyMove());
        if (endOnMenu)
            FindTheMenu();
        Inspect();

        var longAgo = solvedAt.Keys.Where(puzzle => Time.RealElapsed - solvedAt[puzzle] > SafeAfterSeconds);
        return new(frames, [.. faults.Values], solvedAtStart, [.. solvedAt.Keys], [.. longAgo], [.. places]);
    }

    private void Act(Action move)
    {
        move();
        Step(random.Next(8) == 0 ? random.Next(20, 90) : random.Next(12));
        Inspect();
    }

    private void Step(int count = 1, double seconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < count; i++, frames++)
        {
            Inside.Host.Step(seconds);
            if (Inside.Errors.Count > 0)
                Array.ForEach(Inside.Take(Inside.Errors), Fault);
            WatchTheScreen();
            if (LowestBalance() < 0)
                Fault($"A balance is negative: {Balances()}");
        }
    }

    private static (int Coins, int Tokens, int Bombs, int Edges, int Coaches) Balances() =>
        (
            PlayerProgress.Coins,
            PlayerProgress.Tokens,
            PlayerProgress.Bombs,
            PlayerProgress.Edges,
            PlayerProgress.Coaches
        );

    private static int LowestBalance()
    {
        var (coins, tokens, bombs, edges, coaches) = Balances();
        return Math.Min(Math.Min(coins, tokens), Math.Min(bombs, Math.Min(edges, coaches)));
    }

    private void Inspect()
    {
        Inside.Sounds.Clear();
        places.Add(Place);

        var solved = SolvedPuzzles.All();
        foreach (int puzzle in solved)
            solvedAt.TryAdd(puzzle, Time.RealElapsed);
        if (solved.Count == solvedAt.Count)
            return;
        int[] lost = [.. solvedAt.Keys.Except(solved)];
        Fault($"Solved puzzles were lost: {SolvedPuzzles.Describe(lost)}");
        Array.ForEach(lost, puzzle => solvedAt.Remove(puzzle));
    }

    private void Note(string move)
    {
        trail.Enqueue($"{frames} {Place}: {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private void Fault(string what) => Fault(what, string.Join("; ", trail));

    private void Fault(string what, string moves)
    {
        if (!faults.ContainsKey(what))
            faults[what] =
                $"{what}\n  at frame {frames}, {Place}, pack {FrontEnd.comp.whichpuzzlepack}, after: {moves}";
    }
}
