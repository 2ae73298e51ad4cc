/*
 * Changes one axis of a transform's position, local position, local Euler angles or local scale.
 * The setters read the whole vector, copy it with one component replaced and assign the copy back,
 * while the offsets add a vector that is zero on the other two axes. The assignment is what makes
 * a change take effect, since editing a copied Vector3 alone would leave the transform as it was.
 */
namespace Quiltara.Common;

/// <summary>Setters for one axis of a transform, which keep the other two.</summary>
public static class TransformExtensions
{
    public static void SetPositionX(this Transform t, float val) => t.Position = t.Position with { X = val };

    public static void SetPositionY(this Transform t, float val) => t.Position = t.Position with { Y = val };

    public static void SetPositionZ(this Transform t, float val) => t.Position = t.Position with { Z = val };

    public static void SetLocalPositionX(this Transform t, float val) =>
        t.LocalPosition = t.LocalPosition with { X = val };

    public static void SetLocalPositionY(this Transform t, float val) =>
        t.LocalPosition = t.LocalPosition with { Y = val };

    public static void SetLocalPositionZ(this Transform t, float val) =>
        t.LocalPosition = t.LocalPosition with { Z = val };

    /// <summary>
    /// The scaled unit vector is zero on Y and Z, so an offset of 5 turns (1, 2, 3) into (6, 2, 3).
    /// The offset must be finite: zero times infinity is NaN, which would spread to the other axes.
    /// </summary>
    public static void OffsetLocalPositionX(this Transform t, float offset) =>
        t.LocalPosition += Vector3.UnitX * offset;

    public static void OffsetLocalPositionY(this Transform t, float offset) =>
        t.LocalPosition += Vector3.UnitY * offset;

    public static void OffsetLocalPositionZ(this Transform t, float offset) =>
        t.LocalPosition += Vector3.UnitZ * offset;

    public static void SetLocalEulerAnglesX(this Transform t, float val) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = val };

    public static void SetLocalEulerAnglesY(this Transform t, float val) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = val };

    public static void SetLocalEulerAnglesZ(this Transform t, float val) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = val };

    public static void SetLocalScaleX(this Transform t, float val) => t.LocalScale = t.LocalScale with { X = val };

    public static void SetLocalScaleY(this Transform t, float val) => t.LocalScale = t.LocalScale with { Y = val };

    public static void SetLocalScaleZ(this Transform t, float val) => t.LocalScale = t.LocalScale with { Z = val };

    /// <summary>Sets all three axes of the scale.</summary>
    public static void SetLocalScale(this Transform t, float val) => t.LocalScale = new(val);
}
