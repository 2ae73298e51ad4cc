namespace Quiltara.Game;

// Fits the cameras to the screen's shape. The screens are designed for 2:3.
public partial class Example
{
    private const float DesignAspect = 0.666667f;
    private const float GridAreaWidth = 682;
    private const float GridMargin = 0.97f;

    /// <summary>The band of the screen's height in which the board is shown.</summary>
    internal const float GridBandBottom = 0.215f,
        GridBandHeight = 0.648f;

    /// <summary>The main camera, and those of the popups, the layers above them and the fade.</summary>
    public Camera referenceCamera = null!,
        pcam = null!,
        tcam = null!,
        fcam = null!;

    /// <summary>The screen's width over its height.</summary>
    public float realAspectRatio;

    /// <summary>The main camera's size before it was widened for a narrow screen.</summary>
    public float realorthographicSize;

    /// <summary>Above 1 on screens narrower than 2:3, below 1 on wider ones.</summary>
    public float orthosizescalefactor;

    /// <summary>The board camera's viewport, before the board's own vertical offset.</summary>
    public Rect BaseGridRect;

    /// <summary>What <see cref="BaseGridRect"/> was before the style page changed it.</summary>
    public Rect OriginalGridBaseRect;

    /// <summary>The camera that shows the board and the pack map.</summary>
    public Camera GridCamera = null!;

    /// <summary>Narrower than 2:3, by more than the rounding of the design's aspect.</summary>
    public bool IsNarrowScreen => orthosizescalefactor > 1.00001f;

    /// <summary>Fits the board camera's viewport to the screen.</summary>
    public void SetupGridCamera() => FitGridViewport(GridCamera.Viewport, sideMargin: 0);

    /// <summary>Fits the board camera's viewport for the style page, keeping the old one for its end.</summary>
    public void SetupGridCameraForStyle()
    {
        OriginalGridBaseRect = BaseGridRect;
        FitGridViewport(BaseGridRect, sideMargin: 0.0075f);
    }

    private void FitCameras()
    {
        realAspectRatio = referenceCamera.Aspect;
        orthosizescalefactor = DesignAspect / realAspectRatio;
        realorthographicSize = referenceCamera.OrthographicSize;

        // A narrow screen keeps the design's width in view and shows more above and below.
        foreach (var camera in new[] { referenceCamera, pcam, tcam, fcam })
        {
            if (orthosizescalefactor > 1)
                camera.OrthographicSize = realorthographicSize * orthosizescalefactor;
            else if (camera.Aspect < DesignAspect)
                camera.Aspect = DesignAspect;
        }
        SetupGridCamera();
    }

    private void FitGridViewport(Rect current, float sideMargin)
    {
        float share = GridAreaWidth / (2 * realorthographicSize * realAspectRatio) * GridMargin;
        float height = GridBandHeight / share;
        BaseGridRect =
            share > 1
                ? new Rect(sideMargin, (GridBandHeight - height) / 2 + GridBandBottom, 1 - 2 * sideMargin, height)
                : new Rect((1 - share) / 2, current.Y, share, current.Height);
        GridCamera.Viewport = BaseGridRect;
    }
}
