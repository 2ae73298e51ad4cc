namespace Quiltara.Game;

/// <summary>Keeps a track playing: the title track on the main menu, a random one everywhere else.</summary>
public sealed class Music : Component
{
    public const string TitleTrack = "TitleTrack";

    public static Music instance = null!;

    /// <summary>The last track that was drawn.</summary>
    public static int currentClipNum;

    /// <summary>The title track comes last, where no draw reaches it.</summary>
    public ObjectListAsset clips = null!;
    public float volumeScale = 1;

    private AudioSource audioSource = null!;

    public void Play(string clipName) => Play(clips.GetObject<AudioClip>(clipName));

    /// <summary>Plays a random track, never the same one twice in a row.</summary>
    public void PlayRandom()
    {
        int count = clips.list!.Count;
        int drawn = Rng.Range(0, count - 2);
        currentClipNum = drawn == currentClipNum ? (drawn + 1) % count : drawn;
        Play((AudioClip)clips.list[currentClipNum].obj);
    }

    /// <summary>Applies a change of the player's music volume.</summary>
    public void SetVolume() => audioSource.Volume = volumeScale * Example.m_component.musicVolume;

    /// <summary>Ends the track; the next frame starts one that suits the screen.</summary>
    public void Stop() => audioSource.Stop();

    public void Pause() => audioSource.Pause();

    public void Resume()
    {
        SetVolume();
        audioSource.Play();
    }

    protected override void OnCreate()
    {
        instance = this;
        audioSource = SceneObject.AddComponent<AudioSource>();
    }

    protected override void Start() => currentClipNum = 2;

    protected override void Update()
    {
        if (audioSource.IsPlaying || clips.list is not { Count: > 0 })
            return;

        if (Example.gameStatus == Example.START_MENU)
            Play(TitleTrack);
        else
            PlayRandom();
    }

    protected override void OnDestroy() => instance = null!;

    private void Play(AudioClip? clip)
    {
        audioSource.Clip = clip;
        Resume();
    }
}
