namespace Quiltara.Common;

/// <summary>The platform whose data this build uses.</summary>
public static class BuildPlatform
{
    public enum Id
    {
        UNKNOWN,
        IPHONE,
        ANDROID,
        WP8,
        STANDALONE_OSX,
        STANDALONE_WIN,
        METRO,
    }

    public static readonly Id id = Id.ANDROID;
}
