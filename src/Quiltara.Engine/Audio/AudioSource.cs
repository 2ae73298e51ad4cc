namespace Quiltara.Engine;

/// <summary>Plays one main clip and any number of one-shots over it, all at the source's volume and pitch.</summary>
public sealed class AudioSource : Component
{
    private AudioMixer.Voice? main;

    /// <summary>Raised for every clip that any source starts.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                main?.Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => main is { Finished: false, Paused: false };

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (main is { Paused: true, Finished: false })
        {
            main.Paused = false;
            return;
        }
        main?.Stop();
        main = Clip is null ? null : Begin(Clip, 1);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Begin(clip, volumeScale);

    public void Pause() => main?.Paused = true;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => AudioMixer.StopAll(this);

    protected override void OnDisable() => Stop();

    private AudioMixer.Voice Begin(AudioClip clip, float gain)
    {
        Played?.Invoke(clip);
        return AudioMixer.Add(new AudioMixer.Voice(this, clip.Load(), gain));
    }
}
