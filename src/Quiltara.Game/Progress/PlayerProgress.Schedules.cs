namespace Quiltara.Game;

// Bringing the saved passes and tournament into line with the schedule that remote configuration gave at this start.
public static partial class PlayerProgress
{
    /// <summary>Locks the event and mosaic packs that are still to come, unless the player has played in them.</summary>
    public static void MarkAsUncompleteAllUnseenEvents()
    {
        UncompleteAfter(EventPacks, EventPass.comp.WhichPackIsActive());
        UncompleteAfter(MosaicPacks, MosaicEventPass.comp.WhichPackIsActive());

        // With the clock set back, a pack that has been played looks as if it were still to come.
        static void UncompleteAfter(PackProgress[] packs, int active)
        {
            foreach (var pack in packs.Skip(active + 1))
            {
                if (pack.Summary != PackStatus.AllLocked && pack.CountStarted() == 0)
                    Uncomplete(pack);
            }
        }
    }

    private static void FollowEventSchedule()
    {
        needtozerocloudrewardscollected = Follow(ref EventPassCurrentPackOpen, FBEventPassCurrentPackOpen);
        if (needtozerocloudrewardscollected)
            RestartEventPass();
        Follow(ref EventPassStartTimeStamp, FBEventPassStartTimeStamp);
        Follow(ref EventTimeLengthInSeconds, FBEventTimeLengthInSeconds);
        Follow(ref EventGracePeriodToCollectRewards, FBEventGracePeriodToCollectRewards);
    }

    private static void FollowMosaicSchedule()
    {
        mosaicneedtozerocurrentpack = None;
        if (Follow(ref MosaicIsThisATest, FBMosaicIsThisATest))
        {
            mosaicneedtozerocurrentpack = MosaicEventPassCurrentPackOpen;
            NeedtoSave |= SAVE_EVENTPASS;
        }

        mosaicneedtozerocloudrewardscollected = Follow(
            ref MosaicEventPassCurrentPackOpen,
            FBMosaicEventPassCurrentPackOpen
        );
        if (mosaicneedtozerocloudrewardscollected)
            RestartMosaicEventPass();
        Follow(ref MosaicEventPassStartTimeStamp, FBMosaicEventPassStartTimeStamp);
        Follow(ref MosaicEventTimeLengthInSeconds, FBMosaicEventTimeLengthInSeconds);
        Follow(ref MosaicEventGracePeriodToCollectRewards, FBMosaicEventGracePeriodToCollectRewards);
    }

    private static void ResumeTournament()
    {
        Follow(ref SimpleTournamentGracePeriodToCollectRewards, FBSimpleTournamentGracePeriodToCollectRewards);
        // A sprint's chest that was shown and not collected before the game closed is offered again.
        if (sprintstatus == SprintStatus.Collecting)
            setSprintStatus(SprintStatus.Won);
        if (SimpleTournamentHasEntered != None)
            return;

        SetSimpleTournamentpointsHeld(0);
        SetSimpleTournamentpointsdisplayed(0);
        SetSimpleTournamentHasCollected(0);
        SetEverBeenInATournament(0);
        EraseLocalScoreAndTimeStamp();
        CloseSprint();
    }

    // The pass's bar animates from where it stood.
    private static void SetPassProgressBar()
    {
        Popup.oldbarscale = MosaicEventPass.comp.IsAMosaicEventActive()
            ? Fraction(
                mosaiceventpassstarsdisplayed,
                MosaicEventPass.comp.GetLevelAt,
                MosaicEventPass.comp.StarsNeededForLevel
            )
            : Fraction(eventpassstarsdisplayed, EventPass.comp.GetLevelAt, EventPass.comp.StarsNeededForLevel);

        static float Fraction(int stars, Func<int, int> levelAt, Func<int, int> starsFor)
        {
            int level = levelAt(stars);
            int start = starsFor(level - 1);
            return (stars - start) / (float)(starsFor(level) - start);
        }
    }

    /// <summary>Takes a remote value, and tells whether that was a change. An absent one (-1) never is.</summary>
    private static bool Follow(ref int field, int remote)
    {
        if (remote == None || remote == field)
            return false;
        field = remote;
        return true;
    }
}
