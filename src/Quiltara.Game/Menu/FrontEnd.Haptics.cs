namespace Quiltara.Game;

public partial class FrontEnd
{
    public NuiPicture VibrationIndicatorPicture = null!;
    public float VibrateTime;

    // TODO(menu): haptic feedback.
    public void VibrateForButtonPress() { }

    // TODO(menu): haptic feedback.
    public void VibrateForRoworColumnSolved() { }

    // TODO(menu): haptic feedback.
    public void VibrateForPuzzleSolved() { }

    // TODO(menu): haptic feedback.
    public void VibrateForCoinOrTokenRewardLanding() { }

    // TODO(menu): haptic feedback.
    public void VibrateForBeatPackConfettiExplosion() { }

    // TODO(menu): haptic feedback.
    public void VibrateForSpinTheWheelTick() { }

    // TODO(menu): haptic feedback.
    public void VibrateForTreasureChestRattle() { }

    // TODO(menu): haptic feedback.
    public void VibrateForSingleSquare() { }

    // TODO(menu): haptic feedback.
    public void VibrateForSingleSquareEdgeUsed() { }

    // TODO(menu): haptic feedback.
    public void VibrateForMultiSquaresBombUsed() { }
}
