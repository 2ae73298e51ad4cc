namespace Quiltara.Common;

/// <summary>Marks where an advert would lie, for authoring tools.</summary>
public abstract class AdPlaceholder : Component
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}

/// <summary>Stands in for a banner.</summary>
public sealed class ALMEditorBanner : AdPlaceholder;

/// <summary>Stands in for the medium rectangle.</summary>
public sealed class ALMEditorMRec : AdPlaceholder;

/// <summary>Keeps the placeholders within the screen's safe area.</summary>
public sealed class ALMEditorSafeArea : Component
{
    private RectTransform rectTransform = null!;

    /// <summary>Anchors the <see cref="RectTransform"/> beside it to an area given in pixels.</summary>
    public void Apply(Rect rect) =>
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (rect.Min / Screen.Size, rect.Max / Screen.Size);

    protected override void OnCreate() => rectTransform = GetComponent<RectTransform>()!;

    protected override void Start() => Apply(Screen.SafeArea);
}
