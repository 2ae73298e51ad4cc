namespace Quiltara.Game;

// The animations of the offer bar's tournament button.
public partial class Info
{
    private const float SprintPrizeOpensAfter = 2;
    private const float PointsWonSeconds = 3;

    /// <summary>Starts dropping the points just won onto the button.</summary>
    public void AnnounceTournamentPoints(int points)
    {
        OfferBarTournamentButtonAwardText.text = OfferBarTournamentButtonAwardTextShadow.text = $"+{points}";
        OfferBarTournamentButtonAwardTextAnimCount = 0.001f;
    }

    /// <summary>Taps the button while a sprint runs, and drops the points just won onto it.</summary>
    public void AnimateTournamentRewardText()
    {
        if (OfferBarTournamentButton.hidden)
            return;
        if (Tournaments.comp.ShowTournamentButtonHand())
            PointAtSprint();
        else
            OfferBarTournamentHand.hidden = true;
        AnimatePointsWon();
    }

    private void PointAtSprint()
    {
        var popupShowing = Popup.comp.doingPopup;
        var tap = Math.Max(0, 30 * MathF.Sin(7 * Time.Elapsed));
        OfferBarTournamentHand.hidden = popupShowing;
        OfferBarTournamentHand.localPosition = new(tap + 40, -tap);

        if (PlayerProgress.sprintstatus == SprintStatus.Started)
            Tournaments.comp.TrySettingSprintStatusto3();

        // The prize depends on the place. Without one the table would have nothing to show, and open again and again.
        if (PlayerProgress.sprintstatus != SprintStatus.Won || !Tournaments.comp.IsPlaceKnown)
            return;
        autocollextprintprize += Time.Delta;
        if (autocollextprintprize > SprintPrizeOpensAfter && !popupShowing)
        {
            DisplayTournamentLeaderboard();
            autocollextprintprize = 0;
        }
    }

    private void AnimatePointsWon()
    {
        ref var age = ref OfferBarTournamentButtonAwardTextAnimCount;
        var points = OfferBarTournamentButtonAwardTextShadow;
        if (age != 0)
            age += Time.Delta;

        if (age is 0 or > PointsWonSeconds)
        {
            age = 0;
            points.hiddenRecursive = true;
            OfferBarTournamentButton.localRotation = 0;
        }
        else if (age < 1)
        {
            points.localPositionY = 200 * (1 - age) + 200 * MathF.Sin(3.14f * age) + 40;
            points.hiddenRecursive = false;
            points.scale = OfferBarTournamentButtonAwardText.scale = new(points.localPositionY / 250 + 0.3f);
        }
        else
        {
            OfferBarTournamentButton.localRotation = 10 * (PointsWonSeconds - age) * MathF.Sin(20 * Time.Elapsed);
        }
    }
}
