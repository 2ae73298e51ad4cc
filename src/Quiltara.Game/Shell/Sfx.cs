namespace Quiltara.Game;

/// <summary>Plays sound effects by name, over each other, at the player's volume.</summary>
public sealed class Sfx : Component
{
    public static Sfx instance = null!;

    public ObjectListAsset clips = null!;
    public float volumeScale = 1;

    private AudioSource audioSource = null!;

    public void Play(string clipName) => PlayOneShot(clipName, 1);

    /// <summary>Plays an effect and changes the pitch, which then holds for every effect until the next call.</summary>
    public void PlayWithPitchAndVolume(string clipName, float pitch, float vol)
    {
        if (PlayOneShot(clipName, vol))
            audioSource.Pitch = pitch;
    }

    protected override void OnCreate()
    {
        instance = this;
        audioSource = SceneObject.AddComponent<AudioSource>();
    }

    private bool PlayOneShot(string clipName, float volume)
    {
        if (clips.GetObject<AudioClip>(clipName) is not { } clip)
        {
            Log.Error($"There is no sound effect named '{clipName}'.");
            return false;
        }
        audioSource.PlayOneShot(clip, volumeScale * Example.m_component.sfxVolume * volume);
        return true;
    }
}
