namespace Quiltara.Engine;

/// <summary>
/// What a press would act on at one moment: a name for the page, and where each control that takes presses lay.
/// Asked of a point, it names what a press there reaches. One picture is taken again and again, so that keeping the
/// pages of the last frames allocates nothing.
/// </summary>
/// <param name="capacity">How many controls the picture has room for before it grows.</param>
public sealed class PagePicture(int capacity = 0)
{
    /// <summary>The page's name: whether the controls take touches, the popup's page, the screen.</summary>
    public int Page { get; set; }

    /// <summary>The controls that take presses, each with its box in <see cref="ToBoxes"/>' units.</summary>
    public List<(int Control, Rect Box)> Takers { get; } = new(capacity);

    /// <summary>Turns screen pixels into the units of the boxes.</summary>
    public Func<Vector2, Vector2> ToBoxes { get; set; } = static pixels => pixels;

    /// <summary>Whether the two pictures show the same page with every control where it was.</summary>
    public bool IsLike(PagePicture other)
    {
        if (Page != other.Page || Takers.Count != other.Takers.Count)
            return false;
        for (var i = 0; i < Takers.Count; i++)
        {
            if (Takers[i] != other.Takers[i])
                return false;
        }
        return true;
    }

    /// <summary>A number for what a press at <paramref name="screenPixels"/> reaches: equal where it reaches the same.</summary>
    public int Reaches(Vector2 screenPixels)
    {
        var reached = new HashCode();
        reached.Add(Page);
        var point = ToBoxes(screenPixels);
        foreach (var (control, box) in Takers)
        {
            if (box.Contains(point))
                reached.Add(control);
        }
        return reached.ToHashCode();
    }
}
