namespace Quiltara.TestScene;

/// <summary>Sets many keys to one number each frame, as fast as it can, so that a kill is likely to hit a commit.</summary>
internal sealed class EndlessWriter : Component
{
    private const int Keys = 800;

    public static int Run(string folder)
    {
        var host = new HeadlessHost();
        host.Start(new LaunchOptions { DataDirectory = folder });
        new SceneObject().AddComponent<EndlessWriter>();
        host.Step();
        Preferences.Flush();
        Console.WriteLine("writing");
        while (true)
            host.Step(1);
    }

    protected override void Update()
    {
        var next = Preferences.GetInt("key0") + 1;
        for (var i = 0; i < Keys; i++)
            Preferences.SetInt($"key{i}", next);
    }
}
