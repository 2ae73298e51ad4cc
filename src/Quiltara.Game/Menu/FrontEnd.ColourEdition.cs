namespace Quiltara.Game;

// The last picture of the carousel, which advertises the colour edition.
public partial class FrontEnd
{
    /// <summary>The setting that holds the address of the colour edition's store page.</summary>
    public const string ColourEditionStoreSetting = "colour-edition-store";

    /// <summary>The setting that holds the base address of the service that counts the clicks.</summary>
    public const string ClickTrackingSetting = "click-tracking-server";

    private const string ClickQuery = "track.php?platform=google&gamefrom=hvqz&gameto=qzcol";

    /// <summary>Notes the player's interest and opens the store page.</summary>
    public void QZCLButtonPressed()
    {
        Sfx.instance.Play("select");
        Example.comp.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_GOTOQZCLSTORE);
        ViewQZCLInStore();
    }

    /// <summary>Opens the store page, without a sound or an analytics event.</summary>
    public void ViewQZCLInStore() => StartTask(ViewInStoreCR());

    /// <summary>Opens the page and reports the click; while there is no page, it tells the player so.</summary>
    public IEnumerator ViewInStoreCR()
    {
        var page = App.Options.Setting(ColourEditionStoreSetting);
        if (page.Length == 0)
        {
            ShowLockedPopup(TextHandler.GetString("QZcoloureditionsoonMess"), 0);
            yield break;
        }

        yield return null;
        App.OpenUrl(page);

        var server = App.Options.Setting(ClickTrackingSetting);
        if (server.Length == 0)
            yield break;
        using var request = WebRequest.Get($"{server.TrimEnd('/')}/{ClickQuery}");
        while (!request.IsDone)
            yield return null;
    }
}
