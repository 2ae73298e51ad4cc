namespace Quiltara.Game;

/// <summary>Builds every popup control into <see cref="Popup"/>'s fields and turns their touches into its calls.</summary>
public sealed partial class Popup2 : Component
{
    public static Popup2 m_component = null!;

    /// <summary>The single instance.</summary>
    public static Popup2 comp => m_component;

    protected override void OnCreate() => m_component = this;

    // TODO(popups): build every group of controls.
    public void CreatePopup(NuiRoot root) { }

    // TODO(popups): queue the quests' progress text for the banner.
    public void QueueAQuestProgress() { }

    // TODO(popups): open the FAQ (true) or a conversation.
    public void ShowFAQOrConvHelp(bool FAQorConv) { }
}
