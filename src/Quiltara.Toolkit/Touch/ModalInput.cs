using System.Runtime.InteropServices;

namespace Quiltara.Toolkit;

/// <summary>Gives every touch to one tree of controls, even while <see cref="CustomInput"/> is switched off.</summary>
public static class ModalInput
{
    private static readonly List<CustomTouch> touches = [];

    /// <summary>The only controls that take touches; null lets all of them.</summary>
    public static NuiBaseControl? Root { get; set; }

    /// <summary>
    /// Asked of each control while <see cref="Root"/> is null: true when something drawn over it, such as a popup,
    /// keeps its touches. It is asked as the touches are handed out, so it never lags a frame behind.
    /// </summary>
    public static Func<NuiBaseControl, bool>? Covers { get; set; }

    /// <summary>
    /// Names the page on screen where the same controls serve several pages, such as a popup's buttons, so that a
    /// double click's second press can tell that the first one changed it.
    /// </summary>
    public static Func<int>? Page { get; set; }

    internal static ReadOnlySpan<CustomTouch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Whether a control lies outside the modal tree, or is covered.</summary>
    public static bool Blocks(NuiBaseControl control) =>
        Root is null ? Covers?.Invoke(control) == true : !IsWithin(control, Root);

    /// <summary>Whether a control is a tree's top or lies under it.</summary>
    public static bool IsWithin(NuiBaseControl control, NuiBaseControl tree)
    {
        for (var ancestor = control; ancestor is not null; ancestor = ancestor.parent)
        {
            if (ancestor == tree)
                return true;
        }
        return false;
    }

    internal static void TakeSnapshot()
    {
        touches.Clear();
        if (Root is null)
            return;
        foreach (var touch in Input.Touches)
            touches.Add(CustomInput.ConvertTouch(touch));
    }

    // A covered box that follows a finger sees it vanish, and cancels it.
    internal static ReadOnlySpan<CustomTouch> TouchesFor(NuiBaseControl control) =>
        Blocks(control) ? []
        : Root is null ? CustomInput.touches
        : Touches;
}
