namespace Quiltara.Common;

/// <summary>The phone's model and screen shape. This platform has no model look-up, so every flag stays false.</summary>
public static class DeviceHelper
{
    static DeviceHelper() => Detect();

    public enum DeviceId
    {
        Unknown,
        iPhone5S,
        iPhone6,
        iPhone6Plus,
        iPhone6s,
        iPhone6sPlus,
        iPhoneSE,
        iPhone7,
        iPhone7Plus,
        iPhone8,
        iPhone8Plus,
        iPhoneSE2G,
        iPhoneX,
        iPhoneXR,
        iPhoneXS,
        iPhoneXSMax,
        iPhone11,
        iPhone11Pro,
        iPhone11ProMax,
        iPhone12Mini,
        iPhone12,
        iPhone12Pro,
        iPhone12ProMax,
        iPhone13Mini,
        iPhone13,
        iPhone13Pro,
        iPhone13ProMax,
        iPhoneSE3G,
        iPhone14,
        iPhone14Plus,
        iPhone14Pro,
        iPhone14ProMax,
        iPhone15,
        iPhone15Plus,
        iPhone15Pro,
        iPhone15ProMax,
        iPhone16,
        iPhone16Plus,
        iPhone16Pro,
        iPhone16ProMax,
        iPhone17,
        iPhone17Pro,
        iPhone17ProMax,
        iPhoneAir,
        iPhone18,
        iPhone19,
    }

    public static DeviceId Device { get; set; }

    public static bool IsXFamily { get; set; }
    public static bool Is11Family { get; set; }
    public static bool Is12Family { get; set; }
    public static bool Is13Family { get; set; }
    public static bool Is14Family { get; set; }
    public static bool Is15Family { get; set; }
    public static bool Is16Family { get; set; }
    public static bool Is17Family { get; set; }
    public static bool Is18Family { get; set; }
    public static bool Is19Family { get; set; }

    public static bool IsiOS12OrHigher { get; set; }
    public static bool IsiOS13OrHigher { get; set; }
    public static bool IsiOS14OrHigher { get; set; }
    public static bool IsiOS14Point5OrHigher { get; set; }
    public static bool IsiOS15OrHigher { get; set; }
    public static bool IsiOS16OrHigher { get; set; }
    public static bool IsiOS17OrHigher { get; set; }
    public static bool IsiOS18OrHigher { get; set; }
    public static bool IsiOS26OrHigher { get; set; }

    public static bool HasNotch => false;
    public static bool HasDynamicIsland => false;
    public static bool IsDeviceSimulator => DeviceSimulatorHelper.IsRunningInDeviceSimulator();

    /// <summary>Finds the model and raises the flag of its family.</summary>
    public static void Detect()
    {
        Device = DeviceId.Unknown;
        IsXFamily |= Device is >= DeviceId.iPhoneX and <= DeviceId.iPhoneXSMax;
        Is11Family |= Device is >= DeviceId.iPhone11 and <= DeviceId.iPhone11ProMax;
        Is12Family |= Device is >= DeviceId.iPhone12Mini and <= DeviceId.iPhone12ProMax;
        Is13Family |= Device is >= DeviceId.iPhone13Mini and <= DeviceId.iPhone13ProMax;
        Is14Family |= Device is >= DeviceId.iPhone14 and <= DeviceId.iPhone14ProMax;
        Is15Family |= Device is >= DeviceId.iPhone15 and <= DeviceId.iPhone15ProMax;
        Is16Family |= Device is >= DeviceId.iPhone16 and <= DeviceId.iPhone16ProMax;
        Is17Family |= Device is >= DeviceId.iPhone17 and <= DeviceId.iPhoneAir;
        Is18Family |= Device is DeviceId.iPhone18;
        Is19Family |= Device is DeviceId.iPhone19;
    }
}

/// <summary>Tells a simulated device from a real one.</summary>
public static class DeviceSimulatorHelper
{
    /// <summary>This platform has no simulator.</summary>
    public static bool IsRunningInDeviceSimulator() => false;
}
