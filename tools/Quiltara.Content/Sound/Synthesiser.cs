/*
 * Mixes notes into one float buffer, adds echo, sets the loudness and encodes the result as WAV
 * bytes. Each note gets its own voice, a closure that keeps phase or filter state between samples
 * and so must be called once per sample, in order. The steps of Render share the buffer and change
 * it in place: echo comes before levelling because it alters the loudness, and levelling before
 * encoding because it brings the peak into range.
 */
using System.Runtime.InteropServices;

namespace Quiltara.Content;

/// <summary>Plays notes into a mono WAV file.</summary>
internal sealed class Synthesiser(int rate)
{
    private const float Ceiling = 0.8f;
    private const int TableSize = 1 << 14;
    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => float.SinPi(2f * i / TableSize)),
    ];

    /// <summary>The notes in a room, as a 16-bit WAV file.</summary>
    /// <param name="notes">At least one.</param>
    /// <param name="room">How much echo to add, from 0 to about 0.5.</param>
    /// <param name="loudness">The mean level, in dB, of the loudest <paramref name="window"/> seconds; less if it would clip.</param>
    /// <param name="window">See <paramref name="loudness"/>.</param>
    public byte[] Render(List<Note> notes, float room, float loudness, float window)
    {
        // The extra room * 5 seconds let the echo die away: a room of 0.08 adds 0.4 s.
        float[] samples = new float[(int)((notes.Max(note => note.End) + room * 5) * rate) + 1];
        foreach (Note note in notes)
            Play(note, samples);
        AddEcho(samples, room);
        Level(samples, loudness, window);
        return Wav(samples);
    }

    private static float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>
    /// The mask drops whole turns, which works only while TableSize is a power of two: 1.25 turns
    /// is entry 20480, which wraps to 4096, a quarter turn.
    /// </summary>
    private static float SineOfTurns(double turns) => Sine[(long)(turns * TableSize) & (TableSize - 1)];

    private void Play(Note note, float[] samples)
    {
        Instrument instrument = note.Instrument;
        int start = (int)(note.Start * rate),
            count = Math.Min((int)((note.End - note.Start) * rate), samples.Length - start);
        double step = Frequency(note.Pitch) / rate;
        // The factor per sample that multiplies up to the full interval over Length. Sliding up 12
        // semitones in 0.08 s at 44100 Hz takes 3528 steps of 2^(1/3528); without a target it is
        // 1.
        double slide = Math.Pow(2, ((note.SlideTo ?? note.Pitch) - note.Pitch) / 12 / (note.Length * rate));
        // Seeding noise with the start sample makes repeated renders alike.
        Func<double, float> voice = instrument.Partials.Length > 0 ? Overtones(instrument, step) : Noise(start);
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / rate;
            // Stays at 1 until Length, then falls to 0 over Release. It is squared below, so
            // halfway through the release the level is a quarter.
            float fade = Math.Min(1, 1 - (time - note.Length) / instrument.Release);
            float envelope = Math.Min(1, time / instrument.Attack) * fade * fade;
            if (time < note.Length)
                step *= slide;
            samples[start + i] +=
                note.Gain * envelope * voice(step * (1 + instrument.Vibrato * SineOfTurns(time * 5.2)));
        }
    }

    // Both kinds of voice give their next sample for a pitch in turns per sample.
    private Func<double, float> Overtones(Instrument instrument, double firstStep)
    {
        // Half a turn per sample is the highest pitch that can be represented, and partials near
        // or above it would fold back as false tones. At 44100 Hz a 440 Hz note keeps ratio 45 but
        // drops 46.
        Partial[] audible = Array.FindAll(instrument.Partials, partial => partial.Ratio * firstStep < 0.45);
        // Each decay factor brings its partial down to about 37% after Decay seconds.
        float[] gains = [.. audible.Select(partial => partial.Gain)],
            decays = [.. audible.Select(partial => MathF.Exp(-1 / (partial.Decay * rate)))];
        double phase = 0;
        return step =>
        {
            phase += step;
            float sum = 0;
            for (int i = 0; i < audible.Length; i++)
            {
                // Inaudible overtones are dropped before their numbers get small enough to be slow.
                if (gains[i] > 1e-5f)
                    sum += (gains[i] *= decays[i]) * SineOfTurns(phase * audible[i].Ratio);
            }
            return sum;
        };
    }

    private static Func<double, float> Noise(int seed)
    {
        var random = new Random(seed);
        float low = 0,
            band = 0,
            smooth = 0;
        return step =>
        {
            // Approximates the filter coefficient for this pitch; the cap keeps the feedback below
            // stable at high pitches.
            float cutoff = Math.Min(0.9f, (float)step * MathF.Tau);
            low += cutoff * band;
            band += cutoff * (random.NextSingle() * 2 - 1 - low - 0.6f * band);
            smooth += cutoff * (band - smooth);
            // A lower cutoff lets through a narrower band with less power, so the division evens
            // out loudness across pitches.
            return smooth / MathF.Sqrt(cutoff);
        };
    }

    /// <summary>Damped echoes of unrelated lengths, then two all-pass stages to smear them.</summary>
    private void AddEcho(float[] samples, float room)
    {
        float[] wet = new float[samples.Length];
        foreach (float seconds in (float[])[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f])
        {
            float[] line = new float[(int)(seconds * rate)];
            // Chosen so that echoes fall by 60 dB in 0.1 + room * 5 seconds, before damping. For
            // the first line and a room of 0.08 that is 0.001^(0.0297 / 0.5), about 0.66.
            float feedback = MathF.Pow(0.001f, seconds / (0.1f + room * 5)),
                damped = 0;
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                // The slot is read before it is overwritten, so it holds the value from one line
                // length ago. Smoothing inside the loop dulls each repeat further.
                damped += (line[at] - damped) * 0.55f;
                wet[i] += damped;
                line[at] = samples[i] + damped * feedback;
            }
        }
        foreach (float seconds in (float[])[0.0089f, 0.0031f])
        {
            float[] line = new float[(int)(seconds * rate)];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float delayed = line[at];
                // The output below uses this new value, and the same 0.6 in both places is what
                // keeps the stage all-pass.
                line[at] = wet[i] + delayed * 0.6f;
                wet[i] = delayed - line[at] * 0.6f;
            }
        }
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * room * 0.25f;
    }

    private void Level(float[] samples, float loudness, float window)
    {
        int span = (int)(window * rate);
        double energy = 0,
            most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A running sum of squares over the last span samples, which needs the older samples
            // still unscaled.
            energy += samples[i] * samples[i] - (i < span ? 0 : samples[i - span] * samples[i - span]);
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        // A target of -20 dB is a level of 0.1. If the loudest window has 0.05, the gain would be
        // 2, but a peak of 0.5 limits it to 1.6.
        float gain = Math.Min(MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(most / span), Ceiling / peak);
        // The last 10 ms also fade to exactly zero, so that a cut-off tail doesn't click.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * Math.Min(1, (samples.Length - 1 - i) / (0.01f * rate));
    }

    private byte[] Wav(float[] samples)
    {
        // These must stay short: the type picks the Write overload, and an int would take four
        // bytes and shift the header.
        const short Pcm = 1,
            Channels = 1,
            BytesPerSample = 2;
        short[] pcm = Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The file size without its first 8 bytes: 36 more bytes of header, then the samples.
        writer.Write(36 + pcm.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(pcm.Length * BytesPerSample);
        writer.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return file.ToArray();
    }
}
