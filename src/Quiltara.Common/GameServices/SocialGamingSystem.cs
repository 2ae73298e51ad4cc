namespace Quiltara.Common;

/// <summary>Platform leaderboards and achievements. No service is connected, so this one does nothing.</summary>
public class SocialGamingSystem
{
    /// <summary>Connects to the service.</summary>
    public virtual void Init() { }

    /// <summary>Whether the service can be used.</summary>
    public virtual bool IsAvailable() => false;

    /// <summary>Reports progress towards an achievement.</summary>
    public virtual void ReportAchievement(string id, float perCent) { }

    /// <summary>Opens the platform's list of achievements.</summary>
    public virtual void ShowAchievements() { }
}
