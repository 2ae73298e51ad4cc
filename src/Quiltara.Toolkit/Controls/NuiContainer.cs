namespace Quiltara.Toolkit;

/// <summary>Groups controls so that they move together; it draws nothing.</summary>
public class NuiContainer : NuiBaseControl
{
    /// <summary>Makes an empty container.</summary>
    public static NuiContainer Create(string id, float x, float y) => Create(id, new Vector2(x, y));

    /// <summary>Makes an empty container.</summary>
    public static NuiContainer Create(string id, Vector2 localPosition = default) =>
        Create<NuiContainer>(id, null, localPosition);
}
