/*
 * Pairs game events with a haptic kind and a nominal length in seconds, and sends each pair
 * through Vibrate, which checks the player's setting first. VibrateTime carries the length into
 * later frames, where Update runs it down through VibrateAsAppropriate.
 */
namespace Quiltara.Game;

// One haptic for each kind of game event.
public partial class FrontEnd
{
    public NuiPicture VibrationIndicatorPicture = null!;

    /// <summary>Seconds for which the last haptic is taken to last.</summary>
    public float VibrateTime;

    public void VibrateForButtonPress() => Vibrate(HapticKind.Selection, 0.1f);

    public void VibrateForTreasureChestRattle() => Vibrate(HapticKind.Failure, 0.1f);

    public void VibrateForSpinTheWheelTick() => Vibrate(HapticKind.LightImpact, 0.05f);

    public void VibrateForSingleSquare() => Vibrate(HapticKind.LightImpact, 0.1f);

    public void VibrateForCoinOrTokenRewardLanding() => Vibrate(HapticKind.Success, 0.1f);

    public void VibrateForSingleSquareEdgeUsed() => Vibrate(HapticKind.LightImpact, 0.1f);

    public void VibrateForMultiSquaresBombUsed() => Vibrate(HapticKind.Warning, 0.2f);

    public void VibrateForRoworColumnSolved() => Vibrate(HapticKind.Success, 0.5f);

    public void VibrateForPuzzleSolved() => Vibrate(HapticKind.Success, 0.5f);

    public void VibrateForBeatPackConfettiExplosion() => Vibrate(HapticKind.Success, 0.5f);

    /// <summary>Runs the last haptic's time down.</summary>
    public void VibrateAsAppropriate()
    {
        // May end a frame just below zero, such as 0.01 - 0.016 = -0.006, and becomes 0 in the
        // next.
        VibrateTime = VibrateTime > 0 ? VibrateTime - Time.Delta : 0;
        VibrationIndicatorPicture.hidden = true;
    }

    private void Vibrate(HapticKind kind, float seconds)
    {
        if (!PlayerProgress.Getvibrationon())
            return;
        Haptics.Trigger(kind);
        // The longer time wins: a button press (0.1) with 0.3 left from a solved row keeps 0.3.
        VibrateTime = Math.Max(VibrateTime, seconds);
    }
}
