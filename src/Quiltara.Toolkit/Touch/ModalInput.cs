using System.Runtime.InteropServices;

namespace Quiltara.Toolkit;

/// <summary>Gives every touch to one tree of controls, even while <see cref="CustomInput"/> is switched off.</summary>
public static class ModalInput
{
    private static readonly List<CustomTouch> touches = [];

    /// <summary>The only controls that take touches; null lets all of them.</summary>
    public static NuiBaseControl? Root { get; set; }

    internal static ReadOnlySpan<CustomTouch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Whether a control lies outside the modal tree.</summary>
    public static bool Blocks(NuiBaseControl control)
    {
        if (Root is null)
            return false;
        for (var ancestor = control; ancestor is not null; ancestor = ancestor.parent)
        {
            if (ancestor == Root)
                return false;
        }
        return true;
    }

    internal static void TakeSnapshot()
    {
        touches.Clear();
        if (Root is null)
            return;
        foreach (var touch in Input.Touches)
            touches.Add(CustomInput.ConvertTouch(touch));
    }

    internal static ReadOnlySpan<CustomTouch> TouchesFor(NuiBaseControl control) =>
        Root is null ? CustomInput.touches
        : Blocks(control) ? []
        : Touches;
}
