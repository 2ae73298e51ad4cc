/*
 * Mixes a clip and a one-shot of the same clip from one source, and checks their summed level,
 * where the sound ends and that the source then stops.
 */
namespace Quiltara.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void OneShotsOverlapTheClipAtTheSourcesVolumeAndPitch()
    {
        using var engine = new TestEngine();
        var clip = HalfVolumeClip(frames: 101);
        var source = new SceneObject().AddComponent<AudioSource>();
        (source.Clip, source.Volume, source.Pitch) = (clip, 0.5f, 2);
        source.Play();
        source.PlayOneShot(clip, 0.5f);
        var stereo = new float[200];

        AudioMixer.Mix(stereo);

        // The clip gives 0.5 * 0.5 = 0.25 and the one-shot, scaled once more by 0.5, gives 0.125.
        // At pitch 2 the 101 clip frames last 50 stereo frames, or 100 values.
        Assert.All(stereo[..100], sample => Assert.Equal(0.375, sample, 0.001));
        Assert.All(stereo[100..], sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    private static AudioClip HalfVolumeClip(int frames)
    {
        var path = App.DataPath("clip.wav");
        using var file = new BinaryWriter(File.Create(path));
        // Written as raw bytes with no length prefix; the RIFF size stays zero, as does the byte
        // rate below.
        file.Write("RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0\x01\0"u8);
        file.Write(AudioMixer.SampleRate);
        file.Write("\0\0\0\0\x02\0\x10\0"u8);
        file.Write("data"u8);
        file.Write(frames * sizeof(short));
        for (var i = 0; i < frames; i++)
            file.Write((short)(short.MaxValue / 2));
        return new AudioClip(path);
    }
}
