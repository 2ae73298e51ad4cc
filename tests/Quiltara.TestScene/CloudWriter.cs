/*
 * Starts a headless engine on a data folder and a cloud folder, prints a line and blocks on
 * standard input, so the launching process decides when writing begins. Run then steps the host
 * until the task from Write completes.
 */
using Quiltara.Common;
using Quiltara.Services;

namespace Quiltara.TestScene;

/// <summary>Signs in to a cloud folder and, once told to, adds fields to a shared document one write at a time.</summary>
internal static class CloudWriter
{
    private const int Writes = 40;

    public static int Run(string dataFolder, string cloudFolder)
    {
        var host = new HeadlessHost();
        using var mainThread = MainThread.Enter();
        host.Start(new LaunchOptions { DataDirectory = dataFolder, CloudDirectory = cloudFolder });
        LocalServices.InstallCloud();
        Console.WriteLine("ready");
        Console.ReadLine();

        var work = Write();
        while (!work.IsCompleted)
            host.Step();
        // Rethrows the exception of a failed write, which also ends the loop above.
        work.GetAwaiter().GetResult();
        return 0;
    }

    private static async Task Write()
    {
        var user = await Backends.Get<IAccountService>().SignInAnonymouslyAsync();
        for (var i = 0; i < Writes; i++)
        {
            // The index gives each write its own field.
            var field = new Dictionary<string, int> { [$"{user.UserId}-{i}"] = i };
            await Backends.Get<IDocumentService>().SetAsync("notes/shared", field, new(Merge: true));
        }
    }
}
