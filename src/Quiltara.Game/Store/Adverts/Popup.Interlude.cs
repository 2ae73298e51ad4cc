/*
 * Plays a three-second scene on one clock, greatbigduckcontrol: the duck slides in during the
 * first second, bounces and stays for the next, and slides out in the third. StartInterlude resets
 * the clock and lays out the text; StepInterlude then advances it each tick, derives sounds,
 * position and text opacity from it, and hands the pose to PoseDuck. At the end it dismisses the
 * popup before asking for the interstitial.
 */
namespace Quiltara.Game;

// The duck that crosses a long puzzle with a word of encouragement, so that the interstitial after it is no shock.
public partial class Popup
{
    private const float DuckArrives = 1,
        DuckLeaves = 2,
        InterludeEnds = 3;

    private static readonly (float Time, string Clip)[] InterludeSounds =
    [
        (0.25f, "whoosh"),
        (DuckLeaves, "whoosh"),
        (1.05f, "quack"),
    ];

    private void StartInterlude()
    {
        LockAndReset();
        Hide(popupbackground, xButton);
        ShowText(popuptext1, Text("QZKeepGoingMess"), ByLanguage(1, fr: 0.9f), y: -180)
            .Tinted(Color.White.WithAlpha(0));
        // StepInterlude only adds to this clock, so a leftover 3 would end the scene on its first
        // step.
        greatbigduckcontrol = 0;
    }

    private void StepInterlude()
    {
        var before = greatbigduckcontrol;
        var clock = greatbigduckcontrol += Time.Delta;
        foreach (var (time, clip) in InterludeSounds)
        {
            // A clip plays on the one step that crosses its time: from 0.24 to 0.26 starts the
            // whoosh at 0.25. A long step that crosses several times plays them all.
            if (before < time && clock >= time)
                PlaySound(clip);
        }

        // The sine eases the slide: x is about -500 at clock 0, 0 from 1 to 2, and about 354 at
        // 2.5. The text is fully visible from 1.5 to 2 and gone again by 2.5.
        var (x, alpha) = clock switch
        {
            < DuckArrives => (-500 * MathF.Sin((DuckArrives - clock) * 1.57f), 0),
            <= DuckLeaves => (0, Math.Min(2 * (clock - DuckArrives), 1)),
            < InterludeEnds => (
                500 * MathF.Sin((clock - DuckLeaves) * 1.57f),
                1 - Math.Min(2 * (clock - DuckLeaves), 1)
            ),
            _ => (500f, 0f),
        };
        PoseDuck(x, sinceArrival: before - DuckArrives);
        popuptext1.Tinted(Color.White.WithAlpha(alpha));
        if (clock < InterludeEnds)
            return;

        Info.comp.SwitchOnHelperButtonsIfAvailable();
        Dismiss(restartTimerFlag || !IsMapInView);
        Grid.comp.ShowMidPuzzleInterstitial();
    }

    private void PoseDuck(float x, float sinceArrival)
    {
        var (size, tilt) = (1f, 7.5f * Wave(8));
        if (sinceArrival is > 0 and < 0.6f)
        {
            // Over 0.6 seconds the angle grows to about 9.42, three half turns, which makes three
            // swells up to 1.3 times the size, at about 0.1, 0.3 and 0.5 seconds, and ends near
            // the normal size.
            var bounce = sinceArrival * 1.6667f * 3.14f * 3;
            (size, tilt) = (1 + 0.3f * MathF.Abs(MathF.Sin(bounce)), 5 * MathF.Sin(2 * bounce));
        }
        Show(greatbigduck.MovedTo(x, 5 * (7 * Wave(8) - 15) + 50).Rotated(7 * Wave(4) - 15 + tilt).Scaled(0.5f * size));
    }
}
