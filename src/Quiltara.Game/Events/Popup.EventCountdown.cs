namespace Quiltara.Game;

// The time bar, and the pictures that move on every page of the event panel.
public partial class Popup
{
    internal const int PremiumButtonFrames = 8;

    private const int PackFrames = 12;
    private const float EventFramesPerSecond = 14.29f;

    /// <summary>The moment for which the time bar was written.</summary>
    private int? timeBarShownAt;

    /// <summary>Keeps the time bar current, and animates the pack's picture and the premium button.</summary>
    public void DrawEventEndsInAndAnimatePiccy(bool isintropage)
    {
        var window = StarPass.Running.Window;
        if (window.HasStarted && window.Now != timeBarShownAt)
        {
            timeBarShownAt = window.Now;
            WriteTimeBar(window, isintropage);
        }

        var frame = StepFrames(ref packpicanimcount, EventFramesPerSecond, PackFrames) + PackFrames * PanelEventPack;
        eventpanelanimatedpack.textureIndex =
            eventpanelregularanimatedpack.textureIndex =
            eventpanelpremiumanimatedpack.textureIndex =
                frame;
        eventpanelpremiumbuttonanimation.textureIndex = StepFrames(
            ref premiumbuttonanimcount,
            EventFramesPerSecond,
            PremiumButtonFrames
        );
    }

    private static string PassCountdown(int seconds) =>
        FrontEnd.comp.Prepareadayhourminutesecondstring(Math.Max(seconds, 0));

    /// <summary>What a mosaic that has ended says, while its rewards can still be collected.</summary>
    private static string MosaicEndedKey =>
        MosaicEventPass.comp.HasCollectedAllOnOffer
            ? "QZMosiacEventPassIntroEndedAllCollectedMess"
            : "QZMosiacEventPassIntroEndedMess";

    private void LoadCountdownTexts()
    {
        timeBarShownAt = null;
        eventendsinstring = Text("QZEventEndsInMess");
        timetocompletestring = Text("QZTimeToCompleteMess");
        collectrewardswithinstring = Text("QZcollectrewardswithinMess");
        eventinbonustimestring = Text(IsMosaicRunning ? MosaicEndedKey : "QZEventPassIntroEndedMess");
        eventhasenededstring = Text("QZEventPassIntroFullyEndedMess");
    }

    private void WriteTimeBar(PassWindow window, bool isIntroPage)
    {
        // A mosaic's tiles still win stars during its grace.
        var isMosaic = IsMosaicRunning;
        eventpanelpremiumiappopuppanel2text1.text =
            $"{timetocompletestring} {PassCountdown(window.Left + (isMosaic ? window.Grace : 0))}";
        if (!window.HasEnded)
        {
            eventpaneltimebartext.text = $"{eventendsinstring} {PassCountdown(window.Left)}";
            return;
        }

        if (isMosaic)
            collectrewardswithinstring = "";
        var grace = window.Left + window.Grace;
        var hasRoomForWords =
            Example.GetLanguageEnum() is Example.lang.ENGLISH or Example.lang.ITALIAN or Example.lang.RUSSIAN;
        eventpaneltimebartext.text = hasRoomForWords
            ? $"{collectrewardswithinstring} {PassCountdown(grace)}"
            : PassCountdown(grace);
        if (!isIntroPage)
            return;

        popuptext1.text = grace < 0 ? eventhasenededstring : eventinbonustimestring;
        if (isMosaic)
            popuptext1.localPositionY = eventpanelyoffset + 230;
    }
}
