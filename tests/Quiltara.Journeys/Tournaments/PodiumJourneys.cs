/*
 * Checks by the drawn positions that the widest score expected on the podium, 8888, does not run
 * into the word before it.
 */
namespace Quiltara.Journeys;

public class PodiumJourneys
{
    [Fact]
    public void AFourDigitScoreOnThePodiumStaysClearOfItsScoreLabel()
    {
        using var player = TournamentSteps.Entered().WithTournamentPoints(8888);
        player.OpenTournament().Wait(1).Screenshot("tournament/15-podium-four-digits");

        // Places count from 1 and podium controls from 0, so places 1 to 3 give steps 0 to 2.
        var step = player.Place - 1;
        Assert.InRange(step, 0, 2);
        var word = player.Look().Single(seen => seen.Id == $"tournamentgoldsilverbronzescoreword{step}").Drawn!.Value;
        var number = player.Look().Single(seen => seen.Id == $"tournamentgoldsilverbronzescorenumber{step}");
        Assert.Equal("8888", number.Text);
        Assert.True(
            word.MaxX < number.Drawn!.Value.X,
            $"\"Score\" ends at {word.MaxX:0} and 8888 begins at {number.Drawn.Value.X:0}."
        );
    }
}
