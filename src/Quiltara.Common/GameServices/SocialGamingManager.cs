namespace Quiltara.Common;

/// <summary>Holds the system for platform leaderboards and achievements.</summary>
public static class SocialGamingManager
{
    /// <summary>The active system, if one has been set up.</summary>
    public static SocialGamingSystem? system { get; set; } = new();
}
