/*
 * Turns each outlined recipe into a build job that renders one WAV file. The header gives the name
 * and overall options; each voice after the colon gives an instrument, its pitches and their
 * timing. Recipes are parsed while the jobs are collected, so faults are reported against their
 * own line, but synthesis waits until the job's delegate runs. Options sorts the words of headers
 * and voices alike.
 */
namespace Quiltara.Content;

/// <summary>Reads the recipes of content/sounds: <c>name level=-22: bell c5 e5 step=.1 | puff c4 at=.2</c>.</summary>
internal static class SoundEffects
{
    private const int Rate = 44100;

    /// <summary>The ear judges a short sound by about this many seconds of it.</summary>
    private const float LoudnessWindow = 0.1f;

    public static List<BuildJob> Jobs(Workspace workspace, Problems problems)
    {
        List<BuildJob> jobs = [];
        foreach (Outline line in workspace.Files("sounds", "*.sound").SelectMany(SourceText.ReadOutline))
            problems.Try(line.Where, () => jobs.Add(Job(line)));
        return jobs;
    }

    private static BuildJob Job(Outline line)
    {
        // Child lines become further voices, as if written after a '|'. A first line that ends in
        // its colon leaves an empty voice, which is dropped below.
        string recipe = string.Join('|', line.Children.Select(child => child.Text).Prepend(line.Text));
        if (
            recipe.Split(':', 2) is not [var header, var body]
            || SourceText.Words(header) is not [var name, .. var words]
        )
            throw new ContentException("expected 'name: instrument notes | instrument notes'");

        var options = new Options(words, "level", "room");
        float level = options.Number("level", -20),
            room = options.Number("room", 0.08f);
        // Filled here rather than lazily, so that a bad pitch or option fails inside this recipe's
        // Try. Render needs at least one note.
        List<Note> notes =
        [
            .. body.Split('|').Select(SourceText.Words).Where(voice => voice.Count > 0).SelectMany(Notes),
        ];
        if (notes.Count == 0)
            throw new ContentException($"'{name}' has no notes");
        return new BuildJob(
            [$"sounds/{name}.wav"],
            recipe,
            () => [new Synthesiser(Rate).Render(notes, room, level, LoudnessWindow)]
        );
    }

    private static IEnumerable<Note> Notes(List<string> voice)
    {
        var instrument = Instrument.Named(voice[0]);
        var options = new Options(voice[1..], "at", "step", "length", "gain", "to");
        float start = options.Number("at", 0),
            step = options.Number("step", 0);
        // Pitches are spaced by step: 'bell c5 e5 step=.1' starts c5 at 0 and e5 at 0.1 s. The
        // whole voice shares one length, gain and slide target.
        return options.Unnamed.Select(
            (pitch, i) =>
                new Note(
                    instrument,
                    Note.ParsePitch(pitch),
                    start + i * step,
                    options.Number("length", 0.08f),
                    options.Number("gain", 1)
                )
                {
                    SlideTo = options.Word("to") is { } target ? Note.ParsePitch(target) : null,
                }
        );
    }
}

/// <summary>Words of a recipe or a score, some of them <c>name=value</c>.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _named = [];

    public Options(IEnumerable<string> words, params string[] names)
    {
        foreach (string word in words)
        {
            // Only a word with exactly one '=' is an option; others keep their order in Unnamed. A
            // repeated option keeps its last value.
            if (word.Split('=') is not [var name, var value])
                Unnamed.Add(word);
            else if (names.Contains(name))
                _named[name] = value;
            else
                throw new ContentException($"no option '{name}' ({string.Join(' ', names)})");
        }
    }

    public List<string> Unnamed { get; } = [];

    public string? Word(string name) => _named.GetValueOrDefault(name);

    public float Number(string name, float fallback) => Word(name) is { } text ? SourceText.Number(text) : fallback;
}
