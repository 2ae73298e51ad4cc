namespace Quiltara.Game;

public partial class Popup2
{
    // Where the bar of the open explanation leads.
    public static bool gotoeventpuzzles;
    public static bool gotomosaicads;

    public static bool touchinggotopuzzlesbutton;

    /// <summary>The premium mosaic card whose advert page is open.</summary>
    public static int mosaiccardtouched;

    public static float mosaicadmaxyscroll = 1000;
    public float revealprizewheelcount;

    /// <summary>The name of an event picture's mosaic twin.</summary>
    public string EventMosaicNameSwitchA(string name) => name.Replace("Event", "Mosaic", StringComparison.Ordinal);

    // TODO(events): fill the wheel.
    public void SetUpPrizeWheelIcons() { }

    // TODO(events): explain a card.
    public void BringUpEventCardExplanation(float x, int cardtouched) { }

    // TODO(events): describe a reward.
    public string GetRewardExplainText(EventPass.rewardtypes kind, int amount) => "";
}
