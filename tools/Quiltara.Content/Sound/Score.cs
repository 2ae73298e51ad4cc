/*
 * Turns score files into timed notes and makes one build job per file that renders them to a WAV.
 * Lines take effect from top to bottom: tempo, beats and figure change the state that later lines
 * use, section stores parsed bars under a name, and play turns those bars into notes. Each bar
 * played starts at the running time and moves it on, so a section must stand above the line that
 * plays it.
 */
using System.Text.RegularExpressions;

namespace Quiltara.Content;

/// <summary>A track of content/music: sections of chords with a melody, and the order and scoring in which they are played.</summary>
internal sealed partial class Score
{
    // Nothing we play reaches 12 kHz, and the game holds whole tracks in memory.
    private const int Rate = 24000;
    private const float Loudness = -25,
        LoudnessWindow = 12,
        Room = 0.4f;

    /// <summary>
    /// Semitones above the root. Each kind has three tones, so the sevenths go without their fifth
    /// (7).
    /// </summary>
    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 10],
        ["m7"] = [0, 3, 10],
        ["maj7"] = [0, 4, 11],
    };

    private readonly Dictionary<string, List<Bar>> _sections = [];
    /// <summary>
    /// The fixed seed gives a score the same notes on each run. Draws are taken in playing order,
    /// so one added note changes the touch of those after it.
    /// </summary>
    private readonly Random _touch = new(1);
    /// <summary>
    /// Indexes into the chord's tones, spread evenly over a bar; null is a rest.
    /// </summary>
    private List<int?> _figure = [0, 1, 2, 1];
    /// <summary>
    /// Seconds per beat (0.75 is 80 beats a minute), beats per bar, and the second at which the
    /// next bar starts.
    /// </summary>
    private float _beat = 0.75f,
        _beatsPerBar = 4,
        _time;

    /// <summary>A chord and the melody over it; a null pitch is a rest.</summary>
    private sealed record Bar(int Root, int[] Intervals, List<(int? Pitch, float Beats)> Melody)
    {
        /// <summary>The chord's tones counted upwards, the root lying in the octave that starts at <paramref name="lowest"/>.</summary>
        public int Tone(int index, int lowest) =>
            lowest + (Root - lowest + 120) % 12 + Intervals[index % Intervals.Length] + 12 * (index / Intervals.Length);
    }

    public List<Note> Notes { get; } = [];

    private float BarLength => _beat * _beatsPerBar;

    public static List<BuildJob> Jobs(Workspace workspace, Problems problems)
    {
        List<BuildJob> jobs = [];
        foreach (string file in workspace.Files("music", "*.score"))
        {
            // The score is read here, so its mistakes surface while jobs are gathered; only the
            // rendering waits for the job to run.
            problems.Try(
                new SourceLine(file, 1),
                () =>
                {
                    List<Note> notes = Read(file).Notes;
                    string output = $"music/{Path.GetFileNameWithoutExtension(file)}.wav";
                    jobs.Add(
                        new BuildJob(
                            [output],
                            File.ReadAllText(file),
                            () => [new Synthesiser(Rate).Render(notes, Room, Loudness, LoudnessWindow)]
                        )
                    );
                }
            );
        }
        return jobs;
    }

    public static Score Read(string file)
    {
        var score = new Score();
        foreach (Outline line in SourceText.ReadOutline(file))
            SourceText.At(line.Where, () => score.Read(line));
        return score.Notes.Count > 0 ? score : throw new ContentException("the score plays nothing");
    }

    private Score Read(Outline line)
    {
        switch (SourceText.Words(line.Text))
        {
            case ["tempo", var perMinute]:
                _beat = 60 / SourceText.Number(perMinute);
                break;
            case ["beats", var count]:
                _beatsPerBar = SourceText.Number(count);
                break;
            case ["figure", .. var steps]:
                _figure = steps.ConvertAll(step => step == "-" ? null : (int?)SourceText.Number(step));
                break;
            case ["section", var name]:
                // ToList makes the bars parse inside SourceText.At for their own row, not later. A
                // repeated name replaces the section for the plays below it.
                _sections[name] =
                [
                    .. line.Children.SelectMany(row =>
                        SourceText.At(row.Where, () => row.Text.Split('|').Select(ParseBar).ToList())
                    ),
                ];
                break;
            case ["play", var name, .. var words]:
                var scoring = new Options(words, "melody", "double", "figure", "bass", "pad");
                foreach (
                    Bar bar in _sections.GetValueOrDefault(name)
                        ?? throw new ContentException($"no section '{name}' above")
                )
                    Play(bar, scoring);
                break;
            default:
                throw new ContentException("expected tempo, beats, figure, section or play");
        }
        return this;
    }

    private Bar ParseBar(string text)
    {
        List<string> words = SourceText.Words(text);
        // "Bbmaj7" splits into the root "Bb" and the kind "maj7"; a plain "C" has the empty kind,
        // a major chord. An empty bar, as after a trailing "|", fails the match.
        Match chord = Chord().Match(words.FirstOrDefault() ?? "");
        if (!chord.Success || !ChordKinds.TryGetValue(chord.Groups[2].Value, out int[]? intervals))
            throw new ContentException($"the bar '{text.Trim()}' must start with a chord such as C, F#m or Bbmaj7");

        // "g4:2" is pitch 67 for two beats; without a colon a note lasts one.
        var melody = words[1..]
            .Select(word => word.Split(':'))
            .Select(note =>
                (
                    Pitch: note[0] == "-" ? null : (int?)Note.ParsePitch(note[0]),
                    Beats: note.Length > 1 ? SourceText.Number(note[1]) : 1
                )
            )
            .ToList();
        // A bar may have no melody at all. The check uses the beats in force where the section is
        // read, while Play uses those in force at the play line. The tolerance lets rounded
        // fractions such as thirds add up.
        if (melody.Count > 0 && Math.Abs(melody.Sum(note => note.Beats) - _beatsPerBar) > 0.01f)
            throw new ContentException($"the bar '{text.Trim()}' doesn't have {_beatsPerBar} beats");
        return new Bar(Note.PitchClass(chord.Groups[1].Value), intervals, melody);
    }

    private void Play(Bar bar, Options scoring)
    {
        // The lowest pitch that a chord's root may take in each role: for the bass, D is 38 and C
        // is 48.
        const int BassOctave = 38,
            FigureOctave = 48,
            PadOctave = 55;
        // A rest, or a role that the play line gives no instrument, adds nothing and draws nothing
        // from the random touch. Otherwise the note starts up to 12 ms late, at 0.88 to 1.08 of
        // its gain.
        void Add(string role, int? pitch, float offset, float length, float gain)
        {
            // A player's touch is never quite even.
            if (pitch is not null && scoring.Word(role) is { } instrument)
                Notes.Add(
                    new Note(
                        Instrument.Named(instrument),
                        pitch.Value,
                        _time + offset + _touch.NextSingle() * 0.012f,
                        length,
                        gain * (0.88f + _touch.NextSingle() * 0.2f)
                    )
                );
        }

        float at = 0;
        foreach (var (pitch, beats) in bar.Melody)
        {
            Add("melody", pitch, at, beats * _beat * 0.94f, at == 0 ? 1 : 0.88f);
            // An octave below the melody; a rest stays null through the subtraction.
            Add("double", pitch - 12, at, beats * _beat * 0.94f, 0.35f);
            at += beats * _beat;
        }

        float step = BarLength / _figure.Count;
        // Indexes past the chord's last tone climb an octave: over C, 2 gives 55 and 3 gives 60. A
        // tone rings for two steps but is cut at the bar's end, so the last gets only one.
        foreach (var (i, tone) in _figure.Index())
            Add(
                "figure",
                tone is null ? null : bar.Tone(tone.Value, FigureOctave),
                i * step,
                Math.Min(step * 2, BarLength - i * step),
                i == 0 ? 0.42f : 0.34f
            );
        Add("bass", bar.Tone(0, BassOctave), 0, BarLength * 0.9f, 0.5f);
        // Folds the tones into the octave from 55, so the pad stays in one range whatever the
        // chord: F's 65, 69, 72 become 65, 57, 60.
        for (int i = 0; i < bar.Intervals.Length; i++)
            Add("pad", PadOctave + (bar.Tone(i, PadOctave) - PadOctave) % 12, 0, BarLength * 0.92f, 0.11f);
        // Moves on by the whole bar, even if its notes are still fading.
        _time += BarLength;
    }

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Chord();
}
