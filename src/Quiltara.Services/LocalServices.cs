namespace Quiltara.Services;

/// <summary>Our own stand-ins for the outside services. Nothing they do leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Registers every service with <see cref="Backends"/>.</summary>
    public static void Install()
    {
        Backends.Register<ICrashService>(new LocalCrashService(App.DataPath(LocalCrashService.FileName)));
    }
}
