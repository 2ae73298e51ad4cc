namespace Quiltara.Game;

// The little hands on the settings page that show how each control mode is played.
public partial class Popup
{
    private const float TapDemonstrationLength = 4;
    private const float DemonstrationHandSpeed = 100;

    // Frames of a hand: 0 raised and 1 pressing, and 2 more when its mode is not the chosen one.
    private const int PressingHand = 1;
    private const int UnchosenHand = 2;
    private const int CellUnderCursor = 2;

    private static readonly (float Until, Vector2 Place)[] TappingHandRoute =
    [
        (0.75f, new(-16, -5)),
        (1.1f, new(-36, 15)),
        (1.75f, new(14, -5)),
        (2.1f, new(-6, 15)),
        (2.75f, new(44, -5)),
        (3.1f, new(24, 15)),
        (float.MaxValue, new(50, -5)),
    ];

    /// <summary>The hand taps the middle row's cells, one a second.</summary>
    private void DemonstrateDirectControl()
    {
        var before = defaultanimcontrol;
        var time = before + Time.Delta;
        defaultanimcontrol = time = time is < 0 or > TapDemonstrationLength ? 0 : time;

        var pressing = Tap(1, ref defsq1) | Tap(2, ref defsq2) | Tap(3, ref defsq3);
        var hand = ControlDefaultHand;
        hand.textureIndex = (pressing ? PressingHand : 0) + (Grid.comp.controlmode == CursorControl ? UnchosenHand : 0);

        var leg = 0;
        while (time >= TappingHandRoute[leg].Until)
            leg++;
        var step = new Vector2(DemonstrationHandSpeed * Time.Delta);
        hand.localPosition += Vector2.Clamp(TappingHandRoute[leg].Place - hand.localPosition, -step, step);

        bool Tap(int second, ref int filled)
        {
            if (before < second && time >= second)
                filled ^= 1;
            ControlDefaultSquare[2 + second].textureIndex = filled;
            return Math.Abs(time - second) < 0.1f;
        }
    }

    /// <summary>The hand glides about, and the cursor follows it.</summary>
    private void DemonstrateCursorControl()
    {
        var drift = 20 * new Vector2(MathF.Sin(0.7f * Time.Elapsed), MathF.Sin(1.8f * Time.Elapsed));
        ControlAlternateHand.textureIndex = PressingHand + (Grid.comp.controlmode == DirectControl ? UnchosenHand : 0);
        ControlAlternateHand.localPosition = new Vector2(24, 15) + drift;

        for (var i = 0; i < ControlAlternateSquare.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var lit = IsInBand(20 + drift.X, column) && IsInBand(20 - drift.Y, row);
            ControlAlternateSquare[i].textureIndex = lit ? CellUnderCursor : 0;
        }

        static bool IsInBand(float value, int band) => value > 14 * band && value < 14 * (band + 1);
    }
}
