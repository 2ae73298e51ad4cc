namespace Quiltara.Game;

public partial class Example
{
    /// <summary>Reports the progress of every achievement to the game services.</summary>
    public void GameCenterReportManager()
    {
        Achievements.comp.getAchievementPerCent();
        for (var i = 0; i < Achievements.Count; i++)
            SocialGamingManager.system?.ReportAchievement(
                Achievements.ServiceIds[i],
                Achievements.achievementPerCent[i]
            );
    }
}
