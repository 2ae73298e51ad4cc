namespace Quiltara.Engine;

/// <summary>What the engine needs of the program that runs it: a window, or nothing at all.</summary>
public interface IHost
{
    /// <summary>Shows the frame. Called after the updates and before the end-of-frame tasks.</summary>
    void Draw();

    void Minimise();

    /// <summary>Hands an address to the system's browser.</summary>
    void OpenUrl(string url);
}
