namespace Quiltara.Journeys;

public class LoopJourneys
{
    [Fact]
    public void MusicNeverRepeatsATrackAndKeepsTheTitleTrackForTheMenu()
    {
        using var player = Player.New();
        player.TakeSounds();

        player.Do(() =>
        {
            for (int i = 0; i < 40; i++)
                Music.instance.PlayRandom();
        });

        string[] tracks = player.TakeSounds();
        Assert.DoesNotContain(Music.TitleTrack, tracks);
        Assert.InRange(tracks.Distinct().Count(), 4, 5);
        Assert.All(tracks.Zip(tracks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(Example.PuzzleModeIdle, 3)]
    [InlineData(Example.PuzzleModeEntered, 0)]
    public void PlayTimeCountsWholeSecondsUnlessThePuzzleIsBeingHandedOver(int handOver, int seconds)
    {
        using var player = Player.New();
        int before = player.Read(() => PlayerProgress.PuzzleTime);

        player
            .Do(() =>
                (Example.gameStatus, Example.comp.updateTimeFlag, Example.comp.TTStatus) = (
                    Example.PLAYING_GAME,
                    true,
                    handOver
                )
            )
            .Wait(3.5);

        Assert.Equal(seconds, player.Read(() => PlayerProgress.PuzzleTime) - before);
    }

    [Fact]
    public void LosingFocusOrClosingSavesWhatTheFrameHasNotSavedYet()
    {
        using var player = Player.New();

        player.Do(() =>
        {
            PlayerProgress.SetCoins(777);
            Runtime.SetFocus(false);
        });
        Assert.Equal(777, player.Kill().Open().Read(() => PlayerProgress.Coins));

        Assert.Equal(888, player.Do(() => PlayerProgress.SetCoins(888)).Restart().Read(() => PlayerProgress.Coins));
    }
}
