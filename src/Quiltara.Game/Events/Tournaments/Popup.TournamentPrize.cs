/*
 * Runs a prize on a clock that ControlTournamentPrizeSequence moves on in each frame.
 * StartTournamentPrizeSequence stores the goods and starts it; the picture then comes in, and the
 * clock waits until eventpanelrewardcollectcontrol reports a press. From there a sprint's or a
 * podium place's chest is opened and GrantTournamentChest pays its goods, while a lower place gets
 * its row's tokens through CollectPrizeTokens. Both ways save after paying and finish in
 * EndPrizeSequence, which sets the clock back to 0.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Game;

// Hands over a tournament's or a sprint's prize on the reward overlay, and then closes the table.
public partial class Popup
{
    // The stages of the prize's clock. It stands still at the second until the player collects.
    private const float PrizeArrived = 1;
    private const float PrizeWaiting = 2;
    /// <summary>
    /// Reached by a jump and not by running: the clock is held at PrizeWaiting until a collect sets
    /// it to this.
    /// </summary>
    private const float PrizeCollected = 10;
    private const float PrizeTokensPaid = 10.5f;
    private const float PrizeTokensOver = 13;

    // What the prize is, as it was shown: the sprint's status changes as it is paid, before the chest has gone.
    private bool isSprintPrize;
    private bool IsPrizeAChest => isSprintPrize || Tournament.playerpositionintable <= Tournaments.PodiumPlaces;

    /// <summary>Ends the tournament for this player.</summary>
    public static void MarkTournamentCollected()
    {
        SetSimpleTournamentHasCollected(1);
        Hide(Info.comp.OfferBarTournamentButton);
    }

    /// <summary>Starts the prize. The goods are the chest's; below the podium the row's tokens are paid instead.</summary>
    public void StartTournamentPrizeSequence(
        string explanation,
        int coins,
        int tokens,
        int frames,
        int bombs,
        int coaches
    )
    {
        controltournamentprizereward = ClockStart;
        // FinishSprintScroll sets Collecting just before it calls this, and that order is what
        // makes the prize a sprint's.
        isSprintPrize = sprintstatus == SprintStatus.Collecting;
        (tournamentcoinsprize, tournamenttokensprize, tournamentframesprize) = (coins, tokens, frames);
        (tournamentbombsprize, tournamentcoachesprize) = (bombs, coaches);
        tournamentplayertokenreward = Tournament.GetTokenRewardInTable(Tournament.playerpositionintable - 1);
        eventpanelfullscreenoverlayexplaintext.Tinted(Color.White).text = explanation;
        FillRewardChest(coins, tokens, frames, coaches, bombs);
    }

    /// <summary>Runs one frame of the prize, if one has been started.</summary>
    public void ControlTournamentPrizeSequence()
    {
        ref var clock = ref controltournamentprizereward;
        if (clock == 0)
            return;

        clock += Time.Delta;
        // Repeated in each frame, because FinishSprintScroll gives the table and the X back just
        // before it starts a prize.
        SetTournamentTableDisabled(true);
        xButton.disabled = true;
        // The press is used up here: the field goes back to 0 because a chest's opening goes on to
        // use the same one.
        if (eventpanelrewardcollectcontrol != 0 && clock < PrizeCollected)
        {
            (eventpanelrewardcollectcontrol, clock) = (0, PrizeCollected);
            eventpanelfullscreenoverlaycollect.disabled = true;
        }

        if (clock < PrizeCollected)
        {
            // The flight runs at double speed.
            clock = clock < PrizeArrived ? clock + Time.Delta : Math.Min(clock, PrizeWaiting);
            // The clock can step past 1 but the flight must not: at 1.05 it still gets 1, while
            // OfferPrize starts its fade at 0.05.
            FlyPrizeIn(Math.Min(clock, PrizeArrived));
            if (clock >= PrizeArrived)
                OfferPrize(clock);
        }
        else if (IsPrizeAChest)
        {
            // The press has just reset this to 0, at which the opening would return at once. A
            // larger value from a later frame is kept.
            eventpanelrewardcollectcontrol = Math.Max(eventpanelrewardcollectcontrol, ClockStart);
            dealwithtournamentchestopening();
        }
        else
        {
            CollectPrizeTokens(clock);
        }
    }

    /// <summary>Runs one frame of the chest's opening.</summary>
    public void dealwithtournamentchestopening()
    {
        if (eventpanelrewardcollectcontrol == 0 || !OpenRewardChest(static () => comp.GrantTournamentChest()))
            return;

        FillRewardChestWithBonusPrize();
        EndPrizeSequence();
    }

    private void FlyPrizeIn(float arrived)
    {
        var (icon, pulse) = (eventpanelfullscreenoverlayicon, eventpanelfullscreenoverlaypulse);
        eventpanelfullscreenoverlay.Tinted(RewardOverlayShade.WithAlpha(RewardOverlayShade.A * arrived)).hidden = false;
        pulse.Scaled(arrived + 0.75f).hidden = false;
        icon.hidden = IsPrizeAChest;
        if (IsPrizeAChest)
        {
            eventpanelfullscreenoverlaytreasurechest.MovedTo(0, 0).hidden = false;
            Show(eventpanelfullscreenoverlayexplaintext.MovedToY(250));
            pulse.MovedTo(0, 0);
            IdleRewardChest();
            return;
        }

        // The tokens set out from the player's row.
        var row = tournamentindividualbanners[tournamentpanelplayerisusing];
        var from = new Vector2(
            tournamentindividualbannersprizes[0].localPositionX,
            row.localPositionY - tournamentgoldsilverbronzeheader.localPositionY
        );
        icon.Scaled(0.525f * arrived + 0.225f).textureIndex = (int)EventPass.PAWARDS.TOKENS;
        // After a quarter of the flight three quarters of the distance are left, and at 1 both
        // pictures stand at the centre.
        icon.localPosition = pulse.localPosition = from * (1 - arrived);
    }

    private void OfferPrize(float clock)
    {
        var fade = Color.White.WithAlpha(clock - PrizeArrived);
        // Overrides the 1.75 that FlyPrizeIn has given the pulse in the same frame, so the two
        // calls must keep their order.
        eventpanelfullscreenoverlaypulse.Scaled(RewardPulseScale);
        eventpanelfullscreenoverlaytext.Tinted(fade).hidden = IsPrizeAChest;
        eventpanelfullscreenoverlaytext.ShowNumber(tournamentplayertokenreward);
        eventpanelfullscreenoverlaycollect.upColour = eventpanelfullscreenoverlaycollecttext.colour = fade;
        Show(eventpanelfullscreenoverlaycollect);
    }

    private void CollectPrizeTokens(float clock)
    {
        // Falls from 1 to 0 in the second after the collect: 0.4 at a clock of 10.6, and 0 from 11
        // on.
        var left = Math.Clamp(PrizeCollected + 1 - clock, 0, 1);
        eventpanelfullscreenoverlaypulse.Scaled(left * RewardPulseScale);
        eventpanelfullscreenoverlayicon.Scaled(left * RewardIconScale);
        eventpanelfullscreenoverlaytext.Faded(left);
        // The clock runs on to PrizeTokensOver, so the flag keeps later frames from paying again.
        if (clock > PrizeTokensPaid && !giventournamentprize)
        {
            giventournamentprize = true;
            MarkTournamentCollected();
            Tournaments.RecordPrizeTaken();
            ReportTournamentPrize(tournamentplayertokenreward, coins: 0);
            PayRewardTokens(tournamentplayertokenreward, Vector2.Zero, flights: tournamentplayertokenreward);
            SaveAndFlush();
        }
        if (clock > PrizeTokensOver)
            EndPrizeSequence();
    }

    private void GrantTournamentChest()
    {
        ReportTournamentPrize(Tournament.GetTop3PrizeTokens(), Tournament.GetTop3PrizeCoins());
        Tournament.WasSprintCompleted = 1;
        // Read before the status goes to None below, or the end of a sprint whose own prize this
        // is would go unreported.
        if (sprintstatus != SprintStatus.None)
            Report(FE_TOURNAMENT_SPRINT_ENDED);

        if (tournamentcoinsprize != 0)
            PayRewardCoins(tournamentcoinsprize, new(-75, 220), flights: 10);
        if (tournamenttokensprize != 0)
            PayRewardTokens(tournamenttokensprize, new(75, 220), flights: 10);
        SetEdges(Edges + tournamentframesprize);
        SetBombs(Bombs + tournamentbombsprize);
        SetCoaches(Coaches + tournamentcoachesprize);

        giventournamentprize = true;
        // A sprint's chest leaves the tournament's own prize still to be collected.
        if (isSprintPrize)
            setSprintStatus(SprintStatus.None);
        else
        {
            SetSimpleTournamentHasCollected(1);
            Tournaments.RecordPrizeTaken();
        }

        // The goods and the status that says they are paid reach storage together: a kill neither loses the prize
        // nor offers it again.
        SaveAndFlush();
    }

    /// <summary>
    /// Works the later balances out instead of reading them, so it has to run before the goods are
    /// paid: 40 tokens and a prize of 15 give 40 and 55.
    /// </summary>
    private static void ReportTournamentPrize(int tokens, int coins)
    {
        (tournamenttokensbeforeprize, tournamenttokensafterprize) = (Tokens, Tokens + tokens);
        (tournamentcoinsbeforeprize, tournamentcoinsafterprize) = (Coins, Coins + coins);
        Report(tournament_collect_reward);
    }

    /// <summary>
    /// Stops the clock first, so that no later frame goes on with the prize, and then presses the X
    /// for the player.
    /// </summary>
    private void EndPrizeSequence()
    {
        controltournamentprizereward = 0;
        CloseRewardOverlay();
        xButton.disabled = false;
        processXButtonPress();
    }
}
