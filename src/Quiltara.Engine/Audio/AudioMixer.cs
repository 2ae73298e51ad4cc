/*
 * Adds up the clips that are sounding into interleaved stereo. AudioSource starts a voice through
 * Add; Mix, or Skip when there is no device, moves the voices on and then drops the finished ones.
 * The list is shared between threads, so whoever touches it holds the gate. Stopping only sets a
 * flag, and the voice leaves the list at the next Mix or Skip.
 */
namespace Quiltara.Engine;

/// <summary>Mixes whatever is sounding. The host pulls from it on its audio thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
            voices.RemoveAll(static voice => voice.Finished);
        }
        // Clamped once the sum is complete: two voices at 0.8 make 1.6, which becomes 1. Clamping
        // earlier would distort sums that later voices bring back into range.
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass without an audio device, so that clips still end.</summary>
    public static void Skip(double seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(seconds);
            voices.RemoveAll(static voice => voice.Finished);
        }
    }

    internal static Voice Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.Stop();
    }

    internal sealed class Voice(AudioSource source, AudioClip.Samples samples, float gain)
    {
        private double position;
        /// <summary>
        /// Volatile because AudioSource also stops its main voice without taking the gate, while
        /// another thread may be mixing.
        /// </summary>
        private volatile bool stopped;

        public AudioSource Source => source;

        public bool Paused { get; set; }

        /// <summary>
        /// Ends one frame early because MixInto blends each frame with the next one, which must
        /// exist. A paused voice is not finished, so it stays in the list.
        /// </summary>
        public bool Finished => stopped || position >= samples.Frames - 1;

        /// <summary>
        /// The lower bound on the pitch keeps the step above zero, so only a pause can halt a
        /// voice.
        /// </summary>
        private double FramesPerSecond => Paused ? 0 : samples.Rate * Math.Max(source.Pitch, 0.01f);

        public void Stop() => stopped = true;

        public void Skip(double seconds) => position += seconds * FramesPerSecond;

        public void MixInto(Span<float> stereo)
        {
            var (data, channels) = (samples.Data, samples.Channels);
            var step = FramesPerSecond / SampleRate;
            var volume = gain * source.Volume / short.MaxValue;
            // The position outlives the buffer, so the next call carries on from the same fraction
            // of a frame. A 22050 Hz clip at pitch 1 steps by 0.5, so every second output sample
            // is a blend.
            for (var i = 0; i + 1 < stereo.Length && step > 0 && !Finished; i += 2, position += step)
            {
                var left = (int)position * channels;
                // The last channel of the frame: the same sample as the left one for mono, the one
                // after it for stereo.
                var right = left + channels - 1;
                var fraction = (float)(position % 1);
                stereo[i] += float.Lerp(data[left], data[left + channels], fraction) * volume;
                stereo[i + 1] += float.Lerp(data[right], data[right + channels], fraction) * volume;
            }
        }
    }
}
