namespace Quiltara.Game;

public partial class Popup
{
    // TODO(settings): open the credits.
    public void processcreditsButtonPressed() { }

    // TODO(settings): open the notices.
    public void processinfoButtonPressed() { }

    // TODO(settings): open the cloud menu.
    public void processcloudsaveButtonPressed() { }

    // TODO(settings): toggle vibration.
    public void processvibrationButtonPressed() { }

    // TODO(settings): toggle the tips.
    public void processplayingtipsButtonPressed() { }

    // TODO(settings): give or revoke consent.
    public void processtargetedadsButtonPressed() { }

    // TODO(settings): whether the privacy-options button is offered.
    public bool CPMon() => false;

    // TODO(settings): light the chosen control mode.
    public void SetControlModeColours() { }

    // TODO(settings): show the tips and vibration settings.
    public void SetPlayingTipsButtonColourAndText() { }

    // TODO(settings): show the consent setting.
    public void SetTargetedAdsButtonColourAndText() { }

    // TODO(settings): act on the left page button.
    public void processpage1ButtonPressed() { }

    // TODO(settings): act on the right page button.
    public void processpage2ButtonPressed() { }
}
