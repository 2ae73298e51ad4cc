namespace Quiltara.Toolkit;

/// <summary>Marks a control for outlining by an authoring tool; it does nothing in the game.</summary>
public sealed class NuiGizmos : NuiComponent;

/// <summary>Marks a camera for outlining by an authoring tool; it does nothing in the game.</summary>
public sealed class NuiGizmosCamera : NuiComponent
{
    public bool m_DrawGizmos;
}
