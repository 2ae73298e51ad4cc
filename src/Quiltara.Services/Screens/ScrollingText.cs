/*
 * Lays all paragraphs out once, downwards from zero, and then scrolls by moving only the camera.
 * Finger drags and the mouse wheel both end in ScrollBy, which keeps the position between zero and
 * the range and sets camera and bar together. Drags arrive through the touch area, but the wheel
 * is read only when the owner calls Step.
 */
namespace Quiltara.Services;

/// <summary>Paragraphs seen through a camera of their own, whose viewport clips them and which moves to scroll.</summary>
internal sealed class ScrollingText
{
    private const string HeadingMark = "# ";
    private const float TextScale = 0.34f;
    private const float HeadingScale = 0.42f;
    private const float Gap = 14;
    private const float BarWidth = 6;
    private const float WheelStep = 70;

    private readonly Rect area;
    private readonly Camera camera;
    private readonly NuiPicture bar;
    private readonly float range;
    private float scrolled;

    public ScrollingText(ServiceCanvas canvas, Rect area, IEnumerable<string> paragraphs)
    {
        this.area = area;
        var screen = ServiceCanvas.ScreenSize;
        camera = canvas.NewCamera();
        // The area is measured from the middle of the screen and a viewport from its corner, in
        // fractions: an edge at 0 becomes 0.5.
        camera.Viewport = new Rect(area.Min / screen + new Vector2(0.5f), area.Size / screen);
        camera.OrthographicSize = area.Height / 2;

        // Never less than the area, so that short text gives a range of 0, not a negative one on
        // which Clamp would throw.
        var height = Math.Max(area.Height, LayOut(canvas, paragraphs));
        range = height - area.Height;
        // The bar is to the area as the area is to the text: 1800 of text in an area of 600 gives
        // a bar of 200.
        var barSize = new Vector2(BarWidth, area.Height * area.Height / height);
        bar = canvas.Block(area.Max.X + BarWidth, 0, barSize, ServiceCanvas.Teal.WithAlpha(0.5f));
        bar.hidden = range == 0;

        var touch = NuiTouchArea.Create("ServiceScroll", canvas.Pictures, area.Centre, area.Size).Under(canvas.Root);
        touch.activeTouchOffset = new TouchOffset(screen.Y, screen.Y, screen.Y, screen.Y);
        touch.onTouchMoved += (_, finger) => Follow(finger);
        ScrollBy(0);
    }

    public void Step()
    {
        if (Input.Wheel != 0)
            ScrollBy(-Input.Wheel * WheelStep);
    }

    private float LayOut(ServiceCanvas canvas, IEnumerable<string> paragraphs)
    {
        var font = canvas.NewRenderer(camera, 3, FontSheetAsset.Load("main"));
        var width = area.Width - Gap;
        var height = 0f;
        foreach (var paragraph in paragraphs)
        {
            var isHeading = paragraph.StartsWith(HeadingMark, StringComparison.Ordinal);
            var (words, scale) = isHeading ? (paragraph[HeadingMark.Length..], HeadingScale) : (paragraph, TextScale);
            var text = canvas
                .Paragraph(font, words, new(-width / 2, -height), scale, width)
                .Aligned(Alignment.FlushLeft)
                .Anchored(HorizontalAnchor.Left)
                .Tinted(isHeading ? ServiceCanvas.Teal : ServiceCanvas.Ink);
            // A heading adds no gap, so it stays close to the body that follows it.
            height += canvas.HeightOf(text) + (isHeading ? 0 : Gap);
        }
        return height;
    }

    // Place by place along the finger's path: after a stall one frame brings a drag that met the text's end and came
    // back, and the sum of its moves would leave the text where the hand did not.
    private void Follow(CustomTouch finger)
    {
        var from = finger.position - finger.deltaPosition;
        if (finger.path.IsEmpty)
        {
            ScrollBy(finger.deltaPosition.Y * Screen.OrthographicSize);
            return;
        }
        foreach (var place in finger.path.Span)
        {
            // With a range of 100 and 90 scrolled, moves of 30 and -30 stop at 100 and end at 70;
            // their sum would leave 90.
            ScrollBy((place.Y - from.Y) * Screen.OrthographicSize);
            from = place;
        }
    }

    private void ScrollBy(float distance)
    {
        scrolled = Math.Clamp(scrolled + distance, 0, range);
        // Half the area below zero, the view's top edge meets the first line.
        camera.Transform.LocalPosition = new(0, -area.Height / 2 - scrolled, 0);
        // For that text of 1800, the full scroll of 1200 moves the bar 400, just to the area's
        // foot.
        var travelled = scrolled * area.Height / (range + area.Height);
        bar.localPositionY = area.Max.Y - bar.size.Y / 2 - travelled;
    }
}
