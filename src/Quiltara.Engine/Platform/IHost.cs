namespace Quiltara.Engine;

/// <summary>What the engine needs of the program that runs it: a window, or nothing at all.</summary>
public interface IHost
{
    /// <summary>Shows the frame. Called after the updates and before the end-of-frame tasks.</summary>
    void Draw();

    /// <summary>
    /// Now, on the clock on which the host times the hand's events, in the engine's real seconds. Read as each frame
    /// has been shown, so that a press can be told from one that the hand made before it saw the page.
    /// </summary>
    double EventSeconds { get; }

    void Minimise();

    /// <summary>Hands an address to the system's browser.</summary>
    void OpenUrl(string url);
}
