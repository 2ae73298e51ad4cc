/*
 * Checks that a background answer is delivered during a step, after callbacks already posted to
 * the main thread.
 */
namespace Quiltara.Engine.Tests;

public class BackgroundTests
{
    [Theory]
    [InlineData(0, 100)]
    [InlineData(100, 0)]
    public void AnAnswerComesAfterTheGamesOwnCallbacksWhicheverThreadIsQuicker(int workerDelay, int gameDelay)
    {
        using var engine = new TestEngine();
        var work = Background.Run(() =>
        {
            Thread.Sleep(workerDelay);
            return 0;
        });
        // With 100 here the worker has long returned, yet the callback must still see the task
        // incomplete.
        Thread.Sleep(gameDelay);
        bool? answeredFirst = null;
        MainThread.Post(() => answeredFirst = work.IsCompleted);

        engine.Step();

        Assert.Equal((false, true), (answeredFirst, work.IsCompleted));
    }
}
