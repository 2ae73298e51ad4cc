namespace Quiltara.Common;

/// <summary>The chooser of test accounts, for development builds.</summary>
public sealed class KestrovaSignInHelper : Component
{
    /// <summary>The single instance.</summary>
    public static KestrovaSignInHelper Instance { get; private set; } = null!;

    /// <summary>Ends with the index of the chosen option, or -1 for "Cancel".</summary>
    public Task<int> SignIn(IReadOnlyList<string> options) => Backends.Get<IAccountChooser>().ChooseAsync(options);

    protected override void OnCreate() => Instance = this;
}
