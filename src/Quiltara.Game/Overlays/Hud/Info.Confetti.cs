/*
 * Celebrates a completed pack with falling pieces of confetti. CreateConfetti builds the pictures
 * hidden, and ResetConfetti later either launches them through FireConfetti or puts them away.
 * FlyConfetti then moves the pieces whose confettion flag is set and retires them at the bottom.
 * The confetti arrays are parallel, with one index per piece, so the pictures must be built before
 * the other methods run.
 */
namespace Quiltara.Game;

// The confetti that greets a completed pack.
public partial class Info
{
    /// <summary>Fires the confetti if the current pack is complete, and clears it away if not.</summary>
    public void ResetConfetti()
    {
        var done = PlayerProgress.GetNumberOfSectionsCompleted();
        if (Grid.comp.doingnewFTUE == 1)
        {
            if (NewFTUE.comp.newftuestage != NewFTUE.NewFTUEStage.MAPLASTTIME)
                return;

            // The introductory puzzle has no tile on the map.
            done = PlayerProgress.GetNumberOfNewFTUESectionsCompleted();
            // With 3 sections counted, 2 are compared with the pack size; counts of 0 and 1 stay
            // as they are.
            if (done > 1)
                done--;
        }

        if (done == PlayerProgress.GetNumberOfSectionsInPack(FrontEnd.comp.whichpuzzlepack))
        {
            FireConfetti();
            return;
        }
        Array.Clear(confettion);
        foreach (var piece in confetti)
            piece.hidden = true;
    }

    private void CreateConfetti(NuiRoot root)
    {
        for (var i = 0; i < ConfettiPieces; i++)
            confetti[i] = NuiPicture
                .Create($"confetti[i]{i}", PopupRenderer, 0, 0, "RewardBoxWelcomeBack_Normal.png", 0)
                .Under(root)
                .Tinted(RandomPastel())
                .Hidden();
    }

    private static Color RandomPastel()
    {
        // Two draws dim two channels at most, so one or more stay at 1 and the colour keeps
        // bright.
        Span<float> channels = [1, 1, 1];
        for (var dimmed = 0; dimmed < 2; dimmed++)
        {
            // The generator's upper bound is, very rarely, inclusive.
            var channel = Math.Min(TextDataCreator.GetIntRandomRange(0, 3), 2);
            channels[channel] = TextDataCreator.GetIntRandomRange(25, 100) / 100f;
        }
        return new(channels[0], channels[1], channels[2]);
    }

    private void FireConfetti()
    {
        Sfx.instance.Play("firework");
        FrontEnd.comp.VibrateForBeatPackConfettiExplosion();
        for (var i = 0; i < ConfettiPieces; i++)
        {
            confettix[i] = TextDataCreator.GetIntRandomRange(-50, 50);
            confettiy[i] = -650 - TextDataCreator.GetIntRandomRange(0, 100);
            // Gives 9 to about 10.4, which gravity in FlyConfetti brings to zero after about 1.3
            // to 1.5 seconds.
            confettiyspeed[i] = TextDataCreator.GetIntRandomRange(0, 100) / 70f + 9;
            confettixspeed[i] = TextDataCreator.GetIntRandomRange(-150, 150);
            confettion[i] = true;
            confetti[i].hidden = false;
        }
    }

    private void FlyConfetti()
    {
        var dt = Time.Delta;
        for (var i = 0; i < ConfettiPieces; i++)
        {
            if (!confettion[i])
                continue;
            var (piece, phase) = (confetti[i], Time.Elapsed + i);
            piece.localRotation = phase * (i / 2 + 50);
            piece.scale = new(0.15f * MathF.Sin(5 * phase), 0.3f);

            confettiy[i] += 3.5f * confettiyspeed[i];
            confettiyspeed[i] = Math.Max(-1.5f, confettiyspeed[i] - 7 * dt);
            // Pieces start between -650 and -750 with upward speed, so they pass this limit only
            // on the way down.
            if (confettiy[i] < -800)
                (confettiy[i], confettion[i], piece.hidden) = (700, false, true);
            piece.localPosition = new(confettix[i] + 40 * MathF.Sin(2 * phase), confettiy[i]);

            confettix[i] += confettixspeed[i] * dt;
            // Drag pulls the sideways speed towards zero from either side.
            confettixspeed[i] -= Math.Sign(confettixspeed[i]) * 2 * dt;
        }
    }
}
