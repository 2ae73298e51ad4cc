using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>
/// A hand that keeps clicking one spot, faster than the pages change, is heard again as soon as the double-click time
/// has passed since the click that changed the page. It reaches every page that deliberate clicks reach, and does
/// nothing beyond them; a slow frame between the two presses of a double click does not make them two clicks.
/// </summary>
public sealed class SteadyHandJourneys
{
    private const double Deliberate = 0.7;
    private const int DeliberateClicks = 12;

    [Theory]
    [InlineData(0.35)]
    [InlineData(0.45)]
    [InlineData(1 / 3.0)]
    [InlineData(0.2)]
    public void TheDucksNextClickedSteadilyMovesThroughTheLessonsAsDeliberateClicksDo(double interval)
    {
        var (stages, rows) = ClickNextFromTheGreeting(Deliberate, DeliberateClicks);

        var (steadyStages, steadyRows) = ClickNextFromTheGreeting(
            interval,
            (int)Math.Round(DeliberateClicks * Deliberate / interval)
        );

        Assert.True(stages.Count > 3, $"deliberate clicks reached only {string.Join(", ", stages)}");
        Assert.Equal(stages, steadyStages);
        Assert.Equal(rows, steadyRows);
    }

    [Theory]
    [InlineData(0.6)]
    [InlineData(1.5)]
    [InlineData(0)]
    public void ADoubleClickedProgressOpensProgressWhateverTheFramesBetweenItsPresses(double slowFrame)
    {
        using var player = Player.AfterTutorial().WithoutInterstitials().OpenPuzzle(pack: 0, puzzle: 150);
        player.Pause().Wait(0.5);
        var progress = player.TouchPointOf(() => Popup.comp.popupButton[1]);

        if (slowFrame == 0)
            player.DoubleTapInOneFrame(progress).Wait(1);
        else
            player.DoubleTap(progress, slowFrame: slowFrame).Wait(1);

        Assert.Equal(PROFILE_MENU, player.CurrentPopup);
    }

    // The stages that the lessons pass through, in order, while one spot (where Next first shows) is clicked.
    private static (List<NewFTUE.NewFTUEStage> Stages, string[] Rows) ClickNextFromTheGreeting(
        double interval,
        int clicks
    )
    {
        using var player = Player.New().StartIntroduction().Wait(1);
        var next = player.TouchPointOf(() => NewFTUE.comp.newftuenextbutton);
        var stages = new List<NewFTUE.NewFTUEStage> { player.Stage };
        void Note()
        {
            if (player.Stage != stages[^1])
                stages.Add(player.Stage);
        }
        player.ClickSteadily(() => next, interval, clicks, Note).Wait(2);
        Note();
        return (stages, player.Rows());
    }
}
