using Quiltara.Game;

namespace Quiltara.Content;

/// <summary>Fills packs one after another with the best candidates that the game does not have yet.</summary>
public sealed class PackPlanner(PuzzleLibrary library)
{
    // What each of these is worth against a candidate's score.
    private const float LateInTheme = 0.14f;
    private const float SecondInPack = 0.13f;
    private const float LargerThanPlanned = 0.22f;
    private const float OffTheme = 0.4f;
    private const float SeenInArcadeSet = 0.06f;
    private const float SeenAtThisSide = 0.03f;
    private const float SeenElsewhere = 0.003f;
    private const float Mirrored = 0.004f;
    private const float Trophy = 1;
    private const float WantedByQuests = 0.12f;
    private const float WantedByEncyclopedia = 0.2f;
    private const float SameDifficulty = 0.05f;

    // The share at the head of a theme's list that a player expects to meet in the pack.
    private const float Defining = 0.12f;

    // Of every fifty puzzles. Small boards are few because few drawings survive them.
    private static readonly (int Side, int Count)[] SideShares = [(8, 3), (10, 9), (12, 16), (15, 22)];

    private readonly HashSet<Answer> _taken = [];
    private readonly Dictionary<object, int> _uses = [];
    private readonly int[] _volumeSupply = new int[PackTable.Volumes.Count];
    private readonly Dictionary<Subject, int> _volumeOf = library.Subjects.Values.ToDictionary(
        subject => subject,
        subject => Encyclopedia.VolumeOf(subject.English)
    );

    private readonly CandidatePool _twoState = new(library, coloured: false);
    private readonly CandidatePool _coloured = new(library, coloured: true);

    /// <summary>Notes a puzzle that the game has, so that no later one repeats it.</summary>
    public void Remember(PackInfo pack, Tile tile, Answer answer)
    {
        _taken.Add(answer);
        // After Dark shows the main pack in a mirror.
        if (pack.Kind == PackKind.Main)
            _taken.Add(answer.Mirrored());
        Count(tile.Cutout.Drawing);
        Count((tile.Cutout.Drawing, answer.Side));
        if (Encyclopedia.IsSource(pack))
            _volumeSupply[_volumeOf[tile.Subject]]++;
    }

    /// <summary>Chooses a pack's puzzles, around those that are given.</summary>
    public Candidate[] Plan(PackInfo pack, IReadOnlyDictionary<int, Candidate> given)
    {
        var chosen = new Dictionary<int, Candidate>(given);
        if (given.Count < pack.Slots)
        {
            CandidatePool pool = PoolFor(pack);
            foreach (Slot slot in Slots(pack).Where(slot => !given.ContainsKey(slot.Puzzle)))
            {
                Candidate best = chosen[slot.Puzzle] = Choose(pack, pool, slot, chosen.Values);
                Remember(pack, best.Tile, best.Puzzle.Answer);
                Count((slot.ArcadeGroup, best.Tile.Subject));
            }
        }
        return [.. chosen.OrderBy(entry => entry.Key).Select(entry => entry.Value)];
    }

    /// <summary>
    /// The best stand-in for one puzzle of a finished pack: of the same side, on the theme, and from a drawing that
    /// holds up at that side. Null when the game has used them all.
    /// </summary>
    public Candidate? Replace(PackInfo pack, int puzzle, IReadOnlyList<Candidate> puzzles)
    {
        Candidate old = puzzles[puzzle];
        CandidatePool pool = PoolFor(pack);
        var slot = new Slot(
            puzzle,
            old.Puzzle.Answer.Side,
            false,
            library.ArcadeGroups(pack).GetValueOrDefault(puzzle)
        );
        ILookup<Subject, string> inPack = DrawingsBySubject(puzzles.Where((_, other) => other != puzzle));
        HashSet<string> drawings = [.. puzzles.Select(used => used.Tile.Cutout.Drawing)];

        Candidate? best = (
            from fit in Fits(pack, slot, inPack)
            where slot.ArcadeGroup is not null || library.Themes[pack.Word].Contains(fit.Key)
            where CanStandIn(pack, old.Tile.Subject, fit.Key)
            from candidate in pool.For(fit.Key, slot.Side)
            where pool.IsLegible(candidate) && !drawings.Contains(candidate.Tile.Cutout.Drawing)
            where !_taken.Contains(candidate.Puzzle.Answer)
            where pack.Kind != PackKind.Main || !_taken.Contains(candidate.Puzzle.Answer.Mirrored())
            let bonus = candidate.Puzzle.Difficulty == old.Puzzle.Difficulty ? SameDifficulty : 0
            orderby candidate.Score + fit.Value + bonus - Staleness(candidate) descending
            select candidate
        ).FirstOrDefault();
        if (best is null)
            return null;

        Remember(pack, best.Tile, best.Puzzle.Answer);
        if (Encyclopedia.IsSource(pack))
            _volumeSupply[_volumeOf[old.Tile.Subject]]--;
        return best;
    }

    private static ILookup<Subject, string> DrawingsBySubject(IEnumerable<Candidate> puzzles) =>
        puzzles.ToLookup(used => used.Tile.Subject, used => used.Tile.Cutout.Drawing);

    private CandidatePool PoolFor(PackInfo pack)
    {
        CandidatePool pool = pack.Kind == PackKind.Colour ? _coloured : _twoState;
        pool.Prepare(library.Themes[pack.Word]);
        return pool;
    }

    // Trophies and tags stay on their cells, and no volume of the encyclopedia may run short.
    private bool CanStandIn(PackInfo pack, Subject old, Subject subject)
    {
        int volume = _volumeOf[old];
        bool isScarce = Encyclopedia.IsSource(pack) && _volumeSupply[volume] <= PackTable.Volumes[volume].Size;
        if (isScarce && _volumeOf[subject] != volume)
            return false;
        if (pack.Kind != PackKind.Main || subject == old)
            return true;
        return !library.Trophies.Intersect([old, subject]).Any()
            && Themes.Tags.All(tag => library.Themes[tag].Contains(old) == library.Themes[tag].Contains(subject));
    }

    // The hardest slots to fill come first: openers, then arcade cards, then small boards.
    private IEnumerable<Slot> Slots(PackInfo pack)
    {
        Dictionary<int, string> arcade = library.ArcadeGroups(pack);
        int[] openers = PuzzleRules.Openers(pack);
        int[] shares = [.. SideShares.SelectMany(share => Enumerable.Repeat(share.Side, share.Count))];
        int[] order = [.. Enumerable.Range(0, pack.Size)];
        new Random(pack.Number).Shuffle(order);

        return order
            .Select(
                (puzzle, rank) =>
                    Array.IndexOf(openers, puzzle) is >= 0 and int place
                        ? new Slot(puzzle, place < 5 ? 8 : 10, true, arcade.GetValueOrDefault(puzzle))
                        : new Slot(
                            puzzle,
                            shares[rank * shares.Length / pack.Size],
                            false,
                            arcade.GetValueOrDefault(puzzle)
                        )
            )
            .OrderBy(slot => (!slot.Opener, slot.ArcadeGroup is null, slot.Side));
    }

    // A larger board than planned is better than a picture that nobody can make out.
    private Candidate Choose(PackInfo pack, CandidatePool pool, Slot slot, IEnumerable<Candidate> chosen)
    {
        ILookup<Subject, string> inPack = DrawingsBySubject(chosen);
        bool IsAllowed(Candidate candidate) =>
            !_taken.Contains(candidate.Puzzle.Answer)
            && !inPack[candidate.Tile.Subject].Contains(candidate.Tile.Cutout.Drawing)
            && (!slot.Opener || candidate.Puzzle is { Difficulty: <= PuzzleRules.Easy, Answer.Side: <= 10 });

        (Candidate? best, float bestValue) = (null, float.MinValue);
        foreach ((int steps, int side) in PuzzleRules.Sides.Where(side => side >= slot.Side).Index())
        {
            foreach (
                (Subject subject, float welcome) in Fits(pack, slot with { Side = side, Enlarged = steps > 0 }, inPack)
            )
            {
                float fit = welcome - LargerThanPlanned * steps;
                foreach (Candidate candidate in pool.For(subject, side).TakeWhile(next => next.Score + fit > bestValue))
                {
                    float value = candidate.Score + fit - Staleness(candidate);
                    if (value > bestValue && IsAllowed(candidate))
                        (best, bestValue) = (candidate, value);
                }
            }
        }
        return best ?? throw new ContentException($"{pack.Word} has run out of subjects at {pack.CellId(slot.Puzzle)}");
    }

    private float Staleness(Candidate candidate)
    {
        (string drawing, _, bool mirrored) = candidate.Tile.Cutout;
        return SeenAtThisSide * MathF.Sqrt(Uses((drawing, candidate.Puzzle.Answer.Side)))
            + SeenElsewhere * Uses(drawing)
            + (mirrored ? Mirrored : 0);
    }

    // How welcome each subject that may go in the slot is there.
    private Dictionary<Subject, float> Fits(PackInfo pack, Slot slot, ILookup<Subject, string> inPack)
    {
        IReadOnlyList<Subject> theme = library.Themes[pack.Word];
        var places = theme.Index().ToDictionary(entry => entry.Item, entry => entry.Index / (float)theme.Count);
        HashSet<Subject> trophies =
            pack.Kind == PackKind.Main && slot.Side >= 12 && !slot.Enlarged ? [.. library.Trophies] : [];

        float Fit(Subject subject)
        {
            float fit = places.TryGetValue(subject, out float place) ? PlaceValue(pack, slot.Side, place) : -OffTheme;
            if (inPack.Contains(subject))
                fit -= SecondInPack * (slot.Side < 12 ? 2 : 1);
            else if (trophies.Contains(subject))
                fit += Trophy;
            else if (pack.Kind == PackKind.Main && slot.Side == 15 && library.Themes["@tag-people"].Contains(subject))
                fit += WantedByQuests;
            if (slot.ArcadeGroup is not null)
                fit -= SeenInArcadeSet * Uses((slot.ArcadeGroup, subject));
            return fit + (Encyclopedia.IsSource(pack) ? WantedByEncyclopedia * Shortage(_volumeOf[subject]) : 0);
        }

        return (slot.ArcadeGroup is null ? theme.Union(library.Themes["@anywhere"]) : library.Themes[slot.ArcadeGroup])
            .Where(subject => inPack[subject].Count() < PuzzleRules.MaxUsesInPack)
            .ToDictionary(subject => subject, Fit);
    }

    // The subjects that define a pack are wanted most, but are kept for the boards that do them justice.
    private static float PlaceValue(PackInfo pack, int side, float place) =>
        pack.Kind == PackKind.Main ? 0
        : side >= 12 ? LateInTheme * (place < Defining ? 0.4f : -place)
        : place < Defining ? -LateInTheme / 2
        : 0;

    // How far a volume lags behind the supply that it should have by now, 0 to 1.
    private float Shortage(int volume)
    {
        const float PuzzlesToFillAll = 2400;
        float due = PackTable.Volumes[volume].Size * Math.Min(1, _volumeSupply.Sum() / PuzzlesToFillAll);
        return Math.Clamp((due - _volumeSupply[volume]) / 6, 0, 1);
    }

    private int Uses(object key) => _uses.GetValueOrDefault(key);

    private void Count(object key) => _uses[key] = Uses(key) + 1;

    private sealed record Slot(int Puzzle, int Side, bool Opener, string? ArcadeGroup, bool Enlarged = false);
}
