using System.Runtime.InteropServices;

namespace Quiltara.Engine;

/// <summary>Facts about the machine.</summary>
public static class Device
{
    private const string IdKey = "Device.Id";

    /// <summary>The player's language as a two-letter code, such as "fr".</summary>
    public static string LanguageCode => App.Options.Language ?? "en";

    /// <summary>The English name of the player's language, such as "French".</summary>
    public static string SystemLanguage =>
        LanguageCode switch
        {
            "en" => "English",
            "fr" => "French",
            "de" => "German",
            "it" => "Italian",
            "es" => "Spanish",
            "pt" => "Portuguese",
            "ru" => "Russian",
            _ => "Unknown",
        };

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Made up once for each data folder, so that it says nothing about the hardware.</summary>
    public static string UniqueId
    {
        get
        {
            // An empty id, which a damaged one reads as, is no id.
            if (Preferences.GetString(IdKey) is not { Length: > 0 } id)
                Preferences.SetString(IdKey, id = Guid.NewGuid().ToString("N"));
            return id;
        }
    }
}
