namespace Quiltara.Game;

/// <summary>The heads-up display over the board and the map.</summary>
public sealed partial class Info : Component
{
    public static Info m_component = null!;

    /// <summary>The single instance.</summary>
    public static Info comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>The tool: true fills, false crosses.</summary>
    public bool blackwhitemode;

    public int whichcolourselected;
    public bool anchoronoff;

    // The bars' slides: 1 shown, 0 away.
    public float tophudonoff;
    public float tophudonoffaim;
    public float bottomhudonoff;
    public float bottomhudonoffaim;

    public static float hintState;
    public static float tokenoldtime;
    public static float autocollextprintprize;
    public static bool flashPause;
    public static bool updateofferbarmosaicrewardstext;

    /// <summary>Rebuild the offer bar in the next frame that shows the map.</summary>
    public static bool forceupdateofferbar = true;

    /// <summary>Replaces the first occurrence of <paramref name="search"/>, if there is one.</summary>
    public static string ReplaceFirst(string text, string search, string replace)
    {
        var at = text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }

    // TODO(overlays): build the display.
    public void CreateInfo(NuiControlRenderer fontRenderer, NuiControlRenderer popupFontRenderer, NuiRoot root) { }

    // TODO(overlays): write the coin and token counts.
    public void UpDateVCText() { }

    // TODO(overlays): count the tokens up and show the time to the next.
    public void UpDateTokenText() { }

    // TODO(overlays): count the coins up.
    public void AnimateVCText() { }

    // TODO(overlays): write the pack's progress.
    public void UpDateProgressText() { }

    // TODO(overlays): step the hint pulse.
    public void DealWithHint() { }

    // TODO(overlays): enable the power-ups that the player may use.
    public void SwitchOnHelperButtonsIfAvailable() { }

    // TODO(overlays): start the audio advert.
    public void InitiateAudioAdFromHelperPanel() { }

    // TODO(overlays): fire the confetti for a complete pack.
    public void ResetConfetti() { }

    // TODO(overlays): rebuild the offer bar.
    public void UpdateOfferBar() { }
}
