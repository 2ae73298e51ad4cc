namespace Quiltara.Common;

/// <summary>The kinds of short vibration that a device can give.</summary>
public enum HapticKind
{
    Selection,
    LightImpact,
    Success,
    Warning,
    Failure,
}

/// <summary>A device's vibration motor.</summary>
public interface IHapticService
{
    /// <summary>Gives one short vibration.</summary>
    void Trigger(HapticKind kind);
}

/// <summary>Haptic feedback. A desktop registers no motor, and then nothing happens.</summary>
public static class Haptics
{
    /// <summary>Gives one short vibration, if the device can.</summary>
    public static void Trigger(HapticKind kind) => Backends.Find<IHapticService>()?.Trigger(kind);
}
