namespace Quiltara.Common;

/// <summary>Facts fixed when the game is built.</summary>
public static class AndroidUtils
{
    /// <summary>The publisher's part of <see cref="bundleid"/>.</summary>
    public const string PublisherPrefix = "com.quiltara";

    /// <summary>Whether this is the edition for the second store, which has no game services or surveys.</summary>
    public static readonly bool isAmazonBuild = false;

    /// <summary>The application identifier.</summary>
    public static readonly string bundleid = PublisherPrefix + ".quiltara";

    public static bool fromBoot = true;
    public static bool fromLBorAchievements;
    public static bool fbInitForLowSpecKindle;

    /// <summary>No device is treated as too weak in this edition.</summary>
    public static bool getLowSpecKindle() => false;
}
