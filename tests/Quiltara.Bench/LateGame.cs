namespace Quiltara.Bench;

/// <summary>The save of a player with thousands of puzzles behind them, and every pack but the main one nearly done.</summary>
internal static class LateGame
{
    public static void Prepare(string folder)
    {
        using var _ = MainThread.Enter();
        var host = new HeadlessHost { Now = DateTime.Now };
        host.Start(new LaunchOptions { DataDirectory = folder });
        GameApp.Launch();
        while (Time.Elapsed < 5)
            host.Step();

        foreach (var pack in PackTable.Standard.Select(pack => pack.Number).Where(pack => pack != Packs.Arcade))
            PlayerProgress.CheatToBeatThisMap(
                pack,
                pack switch
                {
                    Packs.FirstTime => 0,
                    Packs.Main => 200,
                    _ => 3,
                }
            );
        PlayerProgress.ResetAllNumCompleted();
        PlayerProgress.SetTokens(500);
        PlayerProgress.NeedtoSave |= PlayerProgress.SAVEEVERYTHING;
        Runtime.Quit();
    }
}
