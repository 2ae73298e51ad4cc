namespace Quiltara.Content;

/// <summary>One overtone: its multiple of the pitch, its strength, and the seconds in which it falls to a third.</summary>
internal readonly record struct Partial(float Ratio, float Gain, float Decay);

/// <summary>A voice built from overtones; one without any is a band of noise around the pitch.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds to silence once the note is over.</param>
/// <param name="Vibrato">How far the pitch wavers, as a share of it.</param>
/// <param name="Partials">The overtones.</param>
internal sealed record Instrument(float Attack, float Release, float Vibrato, Partial[] Partials)
{
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["sine"] = new(0.004f, 0.06f, 0, [new(1, 1, 0.25f)]),
        ["wood"] = new(0.001f, 0.04f, 0, [new(1, 1, 0.035f), new(2.6f, 0.3f, 0.012f), new(4.3f, 0.1f, 0.006f)]),
        ["marimba"] = new(0.003f, 0.25f, 0, [new(1, 1.2f, 0.38f), new(4, 0.22f, 0.06f), new(9.8f, 0.04f, 0.015f)]),
        ["bell"] = new(
            0.003f,
            0.9f,
            0,
            [new(1, 0.9f, 0.8f), new(2, 0.2f, 0.4f), new(3, 0.07f, 0.2f), new(5.4f, 0.05f, 0.05f)]
        ),
        ["harp"] = new(
            0.005f,
            0.7f,
            0,
            [new(1, 0.9f, 0.8f), new(2, 0.36f, 0.4f), new(3, 0.16f, 0.22f), new(4, 0.07f, 0.12f), new(5, 0.03f, 0.08f)]
        ),
        ["piano"] = new(
            0.007f,
            0.4f,
            0,
            [
                new(1, 0.55f, 1.5f),
                new(1.002f, 0.3f, 0.7f),
                new(2.001f, 0.32f, 0.8f),
                new(3.004f, 0.12f, 0.45f),
                new(4.01f, 0.05f, 0.25f),
            ]
        ),
        ["flute"] = new(0.07f, 0.18f, 0.004f, [new(1, 0.58f, 5), new(2, 0.13f, 3), new(3, 0.05f, 2)]),
        ["reed"] = new(
            0.04f,
            0.14f,
            0.002f,
            [new(1, 0.55f, 4), new(2, 0.05f, 3), new(3, 0.18f, 2), new(5, 0.05f, 1.5f)]
        ),
        ["pad"] = new(0.7f, 0.9f, 0, [new(0.998f, 0.6f, 9), new(1.002f, 0.3f, 9), new(2.003f, 0.18f, 6)]),
        ["bass"] = new(0.012f, 0.25f, 0, [new(1, 1, 1.2f), new(2, 0.45f, 0.6f), new(3, 0.14f, 0.3f)]),
        // A buzz whose fourth to sixth overtones stand out, as a bill makes them.
        ["duck"] = new(
            0.012f,
            0.05f,
            0.02f,
            [
                .. new[] { 0.3f, 0.4f, 0.6f, 1, 0.9f, 0.55f, 0.25f, 0.3f, 0.2f, 0.1f }.Select(
                    (gain, i) => new Partial(i + 1, gain, 0.25f)
                ),
            ]
        ),
        ["puff"] = new(0.002f, 0.25f, 0, []),
        ["wind"] = new(0.16f, 0.22f, 0, []),
    };

    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name)
        ?? throw new ContentException($"no instrument '{name}' ({string.Join(' ', All.Keys)})");
}

/// <summary>A note to play. Times are in seconds; pitches count semitones, middle C being 60.</summary>
internal sealed record Note(Instrument Instrument, float Pitch, float Start, float Length, float Gain)
{
    /// <summary>The pitch it slides to by the end of its length.</summary>
    public float? SlideTo { get; init; }

    public float End => Start + Length + Instrument.Release;

    /// <summary>Reads "c4", "f#5" or "bb3".</summary>
    public static int ParsePitch(string name) =>
        name is [>= 'a' and <= 'g', .. var accidental, >= '0' and <= '9'] && accidental is "" or "#" or "b"
            ? PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1)
            : throw new ContentException($"'{name}' is not a note such as c4, f#5 or bb3");

    /// <summary>Semitones above C of a letter with its sharp or flat.</summary>
    public static int PitchClass(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]))
        + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
}
