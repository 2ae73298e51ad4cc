namespace Quiltara.Game;

public partial class Example
{
    /// <summary>The game's language; <see cref="lang.NONE"/> until it is first asked for.</summary>
    public static lang langnum;

    /// <summary>The languages of the text table, under the names of its columns.</summary>
    public enum lang
    {
        NONE,
        ENGLISH,
        FRENCH,
        GERMAN,
        ITALIAN,
        SPANISH,
        PORTUGUESE,
        RUSSIAN,
    }

    /// <summary>The device's language in capitals, or "ENGLISH" when the game does not speak it.</summary>
    public static string systemLanguage => DeviceLanguage.ToString();

    private static lang DeviceLanguage =>
        Enum.TryParse(Device.SystemLanguage, ignoreCase: true, out lang language) && language != lang.NONE
            ? language
            : lang.ENGLISH;

    /// <summary>The game's language, fixed for the run by the first call.</summary>
    public static lang GetLanguageEnum() => langnum == lang.NONE ? langnum = DeviceLanguage : langnum;

    /// <summary>Settles the language; nothing is shown.</summary>
    public void showLoadingToast() => GetLanguageEnum();
}
