namespace Quiltara.Engine;

/// <summary>The fixed order of a frame's updates. Within a phase, components run in the order they started.</summary>
public enum FramePhase
{
    Input,

    /// <summary>The game's own logic. Resumable tasks are stepped straight after it.</summary>
    Managers,
    Cameras,
    Controls,
    Batches,
}
