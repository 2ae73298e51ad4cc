using System.Collections.Concurrent;

namespace Quiltara.Content;

/// <summary>A certified puzzle that a pack could use.</summary>
public sealed record Candidate(Tile Tile, Puzzle Puzzle, float Score)
{
    public Candidate Mirrored() =>
        new(
            Tile with
            {
                Cutout = Tile.Cutout with { Mirrored = true },
            },
            Puzzle with
            {
                Answer = Puzzle.Answer.Mirrored(),
            },
            Score
        );
}

/// <summary>The best few puzzles that each drawing of each subject gives at each side.</summary>
public sealed class CandidatePool(PuzzleLibrary library, bool coloured)
{
    private const int Kept = 7;
    private const int Tried = 50;
    private const float NudgeCost = 0.015f;
    private const float TooSmallCost = 0.24f;
    private const float RoomBonus = 0.035f;

    private readonly ConcurrentDictionary<Subject, ILookup<int, Candidate>> _bySubject = new();
    private readonly Dictionary<string, string> _legibility = library
        .Rows("legibility.tsv")
        .ToDictionary(row => row.Fields[0], row => row.Fields[1]);

    /// <summary>Traces subjects ahead of time, on all cores.</summary>
    public void Prepare(IEnumerable<Subject> subjects) => Parallel.ForEach(subjects, subject => For(subject, 0));

    /// <summary>The candidates of a side, best first.</summary>
    public IEnumerable<Candidate> For(Subject subject, int side) => _bySubject.GetOrAdd(subject, Trace)[side];

    /// <summary>Whether the eye found the candidate's drawing clear on a board of its side.</summary>
    public bool IsLegible(Candidate candidate) => coloured || SidesToSpare(candidate) >= 0;

    private ILookup<int, Candidate> Trace(Subject subject) =>
        library
            .Art.Drawings(subject)
            .Where(drawing => _legibility.GetValueOrDefault(drawing) is not "never")
            .SelectMany(drawing => Trace(subject, new Tones(library.Art, drawing)))
            .Select(candidate => candidate with { Score = candidate.Score + Verdict(candidate) })
            .OrderByDescending(candidate => candidate.Score)
            .ToLookup(candidate => candidate.Puzzle.Answer.Side);

    // What the eye found counts for more than the tracer's own score. Colours say much of what a shape cannot.
    private float Verdict(Candidate candidate)
    {
        int spare = SidesToSpare(candidate);
        return (spare < 0 ? spare * TooSmallCost : Math.Min(spare, 2) * RoomBonus) * (coloured ? 0.2f : 1);
    }

    private int SidesToSpare(Candidate candidate)
    {
        string smallest = _legibility.GetValueOrDefault(candidate.Tile.Cutout.Drawing, "12");
        int needed =
            smallest == "none"
                ? PuzzleRules.Sides.Length + 1
                : SideRank(int.Parse(smallest, CultureInfo.InvariantCulture));
        return SideRank(candidate.Puzzle.Answer.Side) - needed;
    }

    private static int SideRank(int side) => Array.IndexOf(PuzzleRules.Sides, side);

    private IEnumerable<Candidate> Trace(Subject subject, Tones tones)
    {
        Func<int, IEnumerable<Sketch>> trace = coloured ? new ColourTracer(tones).Trace : new InkTracer(tones).Trace;
        Candidate[] best = [.. PuzzleRules.Sides.SelectMany(side => Best(subject, tones, trace(side)))];
        return library.Themes["@never-mirrored"].Contains(subject)
            ? best
            : best.Concat(best.Select(one => one.Mirrored()));
    }

    // Boards that differ in a cell or two are the same puzzle to a player, so only one of them is kept.
    private static List<Candidate> Best(Subject subject, Tones tones, IEnumerable<Sketch> sketches)
    {
        List<Candidate> kept = [];
        bool IsNew(Answer answer) => kept.TrueForAll(other => other.Puzzle.Answer.Distance(answer) >= answer.Side / 3);

        foreach (
            Sketch sketch in sketches
                .Where(sketch => PuzzleRules.IsWellFilled(sketch.Answer))
                .OrderByDescending(sketch => sketch.Score)
                .DistinctBy(sketch => sketch.Answer)
                .Take(Tried)
                .TakeWhile(_ => kept.Count < Kept)
        )
        {
            if (
                IsNew(sketch.Answer)
                && Certify(subject, tones, sketch) is { } candidate
                && IsNew(candidate.Puzzle.Answer)
            )
                kept.Add(candidate);
        }

        // It was the best board that the eye judged; the others lose more than their scores suggest.
        float top = kept.Select(candidate => candidate.Score).DefaultIfEmpty().Max();
        return kept.ConvertAll(candidate => candidate with { Score = top - 2.5f * (top - candidate.Score) });
    }

    private static Candidate? Certify(Subject subject, Tones tones, Sketch sketch)
    {
        // A nudge could take a colour's only cell, and colour clues seldom need one.
        int nudges = sketch.Palette.Length == 0 ? 2 : 0;
        if (Nudger.Rescue(sketch.Answer, sketch.Doubt, nudges) is not var (answer, work, changes))
            return null;
        if (!PuzzleRules.IsWellFilled(answer))
            return null;
        return new Candidate(
            new Tile(subject, sketch.Layout.Cutout(tones)),
            new Puzzle(answer, sketch.Palette, PuzzleRules.Difficulty(answer.Side, work)),
            sketch.Score - changes * NudgeCost
        );
    }
}
