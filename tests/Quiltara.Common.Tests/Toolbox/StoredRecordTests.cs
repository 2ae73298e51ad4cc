/*
 * Checks how saved records and pending currency get through saving, loading and a crash. The tests
 * write through a record or component, step the engine so that the frame ends, and then look at
 * the preferences or restart the engine. Register has to run before a record is used, because it
 * adds the KestraSave component and ties the record to its key.
 */
using static Quiltara.Common.PendingVC.CurrencyType;

namespace Quiltara.Common.Tests;

public sealed class StoredRecordTests : IDisposable
{
    private const string Key = "Modules.KestraSave.Consent";

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ARecordIsWrittenAtTheEndOfTheFrameAndCanBeReset()
    {
        var record = Register();
        Assert.False(record.Load());

        record.age = 30;
        record.Save();
        // Save only marks the record for writing; the text reaches the preferences when the frame
        // ends.
        Assert.False(Preferences.HasKey(Key));
        engine.Step();
        Assert.Equal("""{"age":30,"answers":[1]}""", Preferences.GetString(Key));

        KestraSave.Instance.NewObject(ref record).Save(saveToPreferences: true);
        engine.Step();
        engine.Restart(crash: true);
        Assert.Equal("""{"age":0,"answers":[1]}""", Preferences.GetString(Key));
    }

    /// <summary>
    /// The first text lacks age, which keeps its 30, and its unknown key is ignored. In the second,
    /// the bad age also discards the valid answers before it.
    /// </summary>
    [Theory]
    [InlineData("""{"answers":[2],"unknown":true}""", true, 2)]
    [InlineData("""{"answers":[2],"age":"old"}""", false, 1)]
    public void LoadingReplacesOnlyWhatIsStoredOrNothing(string stored, bool loads, int answer)
    {
        var record = Register();
        record.age = 30;
        Preferences.SetString(Key, stored);

        Assert.Equal(loads, record.Load());

        Assert.Equal((30, answer), (record.age, Assert.Single(record.answers)));
        Assert.Equal(loads, engine.TakeErrors().Length == 0);
    }

    [Fact]
    public void CurrencyLeftPendingByACrashEntersTheHistory()
    {
        var pending = new SceneObject().AddComponent<PendingVC>();
        pending.AddPending("video", Tokens, 3);
        pending.AddPending("video", Tokens, 3);
        // A negative amount is ignored: the total stays 3 + 3 = 6.
        pending.AddPending("video", Tokens, -1);
        pending.AddPending("paid", Coins, 5);
        // Clearing leaves the key at 0, and a zero amount makes no history entry after the
        // restart.
        pending.ClearPending("paid");
        // As it is while the video plays.
        Scenes.Held = true;
        engine.Step();

        engine.Restart(crash: true);

        Assert.Equal(
            """{"pendingCoins":{"paid":0},"pendingTokens":{"video":6},"history":{"records":["""
                + """{"when":"01/03/2027 12:00:00","key":"video","currencyType":1,"amount":6}]}}""",
            new SceneObject().AddComponent<PendingVC>().GetSaveDataJson()
        );
    }

    private static Consent Register()
    {
        new SceneObject().AddComponent<KestraSave>();
        var record = new Consent();
        record.Init("Consent");
        return record;
    }

    private sealed class Consent : KestraSave.DataObject
    {
        public int age;
        public List<int> answers = [1];
    }
}
