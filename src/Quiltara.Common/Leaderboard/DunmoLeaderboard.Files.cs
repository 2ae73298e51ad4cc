namespace Quiltara.Common;

// The table of events' names, the events' files, and tools for trying the leaderboard out.
public static partial class DunmoLeaderboard
{
    public const string RelPathScoreDataEnd = "/ScoreData.json";
    public const string RelPathLookupEventTableEnd = "/LookupEventTable.json";

    public static string RelPathSaveScoreData => App.Options.AssetsDirectory + "/DunmoLeaderboard/EventsStorage/";

    public static string RelPathLookupEventTable => App.Options.AssetsDirectory + "/DunmoLeaderboard/EventsLookup/";

    private static string LookupFile => RelPathLookupEventTable + RelPathLookupEventTableEnd;

    /// <summary>An event's name; empty when it is not known.</summary>
    public static Task<string?> GetEventName(string EventID) => LookUp(table => table[EventID]);

    /// <summary>The id of the first event of that name; null when there is none, empty when the table cannot be read.</summary>
    public static Task<string?> GetEventID(string EventName) =>
        LookUp(table => table.FirstOrDefault(pair => pair.Value == EventName).Key);

    /// <summary>Deletes an event's score file. The entry in the preferences stays.</summary>
    public static async void DeleteAllDataFromDevice(string EventID)
    {
        try
        {
            File.Delete(await HiddenFunction.CreateRelPathData(EventID));
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The event's data could not be deleted. " + e.Message);
        }
    }

    /// <summary>Fills an event's collection with random entries.</summary>
    public static async void DEBUG_CreateLeaderboard(string EventID, int NumberOfScoresToCreate)
    {
        Log.Info($"Creating a random leaderboard with {NumberOfScoresToCreate} scores");
        for (var i = 0; i < NumberOfScoresToCreate; i++)
        {
            var entry = new ScoreData("UID" + Draw(), "UName" + Draw(), Draw(), Clock.UtcNow.Ticks);
            Log.Info("New ScoreData created with new timeStamp");
            await HiddenFunction.UpdateScoreData(entry, EventID, ToSaveOnLocal: false, ToSaveOnCloud: true);
        }

        static int Draw() => Rng.Range(0, 1000);
    }

    /// <summary>Writes a sample table of events' names.</summary>
    public static void DEBUG_CreateLookUpEventTable()
    {
        var json = new LookUpEvent<string, string>
        {
            ["EventID1"] = "EventOfDoom",
            ["EventID2"] = "EventOfDoom2",
            ["EventID3"] = "EventOfDoom3",
        }.ToJson();
        Log.Info(json);
        Directory.CreateDirectory(RelPathLookupEventTable);
        File.WriteAllText(LookupFile, json);
    }

    /// <summary>Signs in as a new anonymous user.</summary>
    public static async void DEBUG_SignInAnonymously()
    {
        try
        {
            var user = await Backends.Get<IAccountService>().SignInAnonymouslyAsync();
            Log.Info($"User signed in successfully: {user.DisplayName} ({user.UserId})");
        }
        catch (Exception e) when (e is BackendException or OperationCanceledException)
        {
            Log.Error("The anonymous sign-in failed. " + e.Message);
        }
    }

    /// <summary>Signs the current user out.</summary>
    public static void DEBUG_SignOut() => Backends.Get<IAccountService>().SignOut();

    private static Task<string?> LookUp(Func<LookUpEvent<string, string>, string?> find)
    {
        string? found = "";
        try
        {
            found = find(LookUpEvent<string, string>.FromJson(File.ReadAllText(LookupFile)));
        }
        catch (Exception e)
        {
            Log.Warning("The event could not be looked up. " + e.Message);
        }
        Log.Info("Event look-up result: " + found);
        return Task.FromResult(found);
    }
}
