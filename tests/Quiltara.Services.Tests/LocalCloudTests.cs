/*
 * Runs the locally installed cloud through its account and document interfaces, and through the
 * Frbs components above them, on a test engine that moves only when a test steps it. A request
 * goes to Finish, which steps the engine until the task ends and rethrows its error, or to
 * Failure, which demands a BackendException and returns its code. Document requests need a
 * signed-in user, so tests sign in first. Some open the database file with a second SQLite
 * connection, to act as another program sharing it.
 */
using Microsoft.Data.Sqlite;

namespace Quiltara.Services.Tests;

public sealed class LocalCloudTests : IDisposable
{
    private const string Password = "sewing-box";

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine exists by the time
    /// InstallCloud is called. xUnit builds a new instance for each test case, which gives each its
    /// own engine.
    /// </summary>
    private readonly TestEngine engine = new();

    public LocalCloudTests() => LocalServices.InstallCloud();

    /// <summary>
    /// Looked up at each use, not cached, because one test restarts the engine and installs the
    /// services again.
    /// </summary>
    private static IAccountService Accounts => Backends.Get<IAccountService>();

    private static IDocumentService Documents => Backends.Get<IDocumentService>();

    private static string CloudFile => Path.Combine(App.Options.CloudDirectory, CloudDatabase.FileName);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ASaveIsOpenOnlyToItsOwnUser()
    {
        Assert.Equal(BackendError.NotSignedIn, Failure(Documents.GetAsync("board/1")));
        string path = $"CloudSave/{Finish(Accounts.SignInAnonymouslyAsync()).UserId}";
        Finish(Documents.SetAsync(path, new Score(1)));
        Assert.Equal(new Score(1), Finish(Documents.GetAsync(path)).ConvertTo<Score>());

        // Signs in a second user while path still names the first one's save, so the requests
        // below are for somebody else's document.
        Finish(Accounts.SignInAnonymouslyAsync());
        Task[] refused =
        [
            Documents.GetAsync(path),
            Documents.SetAsync(path, new Score(2)),
            Documents.QueryAsync(new("CloudSave", "at", 9)),
            Documents.GetAsync("board/../" + path),
        ];
        Assert.All(refused, request => Assert.Equal(BackendError.Refused, Failure(request)));
    }

    [Fact]
    public void QueriesAreOrderedLimitedAndSafeWithAnyName()
    {
        // The quote and the SQL would break or alter a statement that had the name pasted into it.
        // The field name in the last query tries the same.
        const string Board = "x'; DROP TABLE documents; --";
        Finish(Accounts.SignInAnonymouslyAsync());
        // Saved out of order, so the order must come from the query. The long number is above 2^53
        // and as a double would round down to one ending in 000, which would then wrongly pass
        // LessThan the exact value.
        foreach (long at in (long[])[30, 10, 639_000_000_000_000_001, 20])
            Finish(Documents.SetAsync($"{Board}/{at}", new Score(at)));
        Finish(Documents.SetAsync($"{Board}/other", new { at = "soon" }));

        // Three numbers are at least 20, and the limit of 2 cuts off the largest. The document
        // whose value is text matches neither query.
        Assert.Equal(["20", "30"], Ids(new(Board, "at", 2) { AtLeast = 20 }));
        Assert.Equal(["10", "20", "30"], Ids(new(Board, "at", 9) { LessThan = 639_000_000_000_000_001 }));
        Assert.Empty(Ids(new(Board, "at') --", 9)));

        IEnumerable<string> Ids(DocumentQuery query) => Finish(Documents.QueryAsync(query)).Select(found => found.Id);
    }

    [Fact]
    public void AWriteWaitsForAnotherGameWithoutHoldingUpFrames()
    {
        Finish(Accounts.SignInAnonymouslyAsync());
        using var other = new SqliteConnection($"Data Source={CloudFile};Pooling=False");
        other.Open();
        // BeginTransaction takes SQLite's write lock at once, so the other connection blocks
        // writers without having written anything.
        using var theirs = other.BeginTransaction();

        // Frames as a window runs them: the headless host would wait for the write.
        var write = Documents.SetAsync("board/1", new Score(1));
        for (int frame = 0; frame < 20; frame++)
        {
            Runtime.Step(HeadlessHost.FrameSeconds);
            // Real time has to pass too, about 100 ms over the loop, or a write that ignored the
            // lock might not have had time to complete and be caught.
            Thread.Sleep(5);
        }
        Assert.False(write.IsCompleted);

        theirs.Commit();
        Finish(write);
    }

    /// <summary>
    /// Each row starts from a=1, b={x:2, y:3} and writes b={y:5}, c=6. Replacing loses a and x;
    /// merging goes into b and keeps both; naming the field b.y takes that value alone, so c is not
    /// written and a and x stay, even with overwrite true.
    /// </summary>
    [Theory]
    [InlineData(false, null, """{"b":{"y":5},"c":6}""")]
    [InlineData(true, null, """{"a":1,"b":{"x":2,"y":5},"c":6}""")]
    [InlineData(false, "b.y", """{"a":1,"b":{"x":2,"y":5}}""")]
    public void AWriteReplacesOrMerges(bool merge, string? field, string expected)
    {
        new SceneObject("Documents").AddComponent<FrbsFirestore>();
        Finish(Accounts.SignInAnonymouslyAsync());
        Finish(Documents.SetAsync("notes/1", new { a = 1, b = new { x = 2, y = 3 } }));

        var value = new { b = new { y = 5 }, c = 6 };
        Assert.True(Finish(FrbsFirestoreHelper.SetAsync("notes/1", value, !merge, field is null ? null : [field])));

        Assert.Equal(expected, Finish(Documents.GetAsync("notes/1")).Json);
        // Offline, the helper answers false instead of throwing.
        App.IsOnline = false;
        Assert.False(Finish(FrbsFirestoreHelper.SetAsync("notes/1", value, overwrite: true)));
    }

    [Fact]
    public void AWriteOverASnapshotFailsOnceAnyoneHasChangedTheDocument()
    {
        Finish(Accounts.SignInAnonymouslyAsync());
        // Reading an absent document succeeds, and its snapshot stands for "still missing" when
        // passed as Over. It serves for the first write and is out of date for the second.
        var missing = Finish(Documents.GetAsync("notes/1"));
        var first = Finish(Documents.SetAsync("notes/1", new Score(1), new(Merge: false, Over: missing)));
        Assert.Equal(
            BackendError.Conflict,
            Failure(Documents.SetAsync("notes/1", new Score(2), new(false, Over: missing)))
        );

        // An install that knows nothing of the check writes the table as it always did.
        using (var older = new SqliteConnection($"Data Source={CloudFile};Pooling=False"))
        {
            older.Open();
            // Changes the row behind the service's back, so the conflict below can be found only
            // from what is stored.
            new SqliteCommand("REPLACE INTO documents VALUES('notes', '1', '{\"at\":7}')", older).ExecuteNonQuery();
        }
        Assert.Equal(
            BackendError.Conflict,
            Failure(Documents.SetAsync("notes/1", new Score(3), new(false, Over: first)))
        );
        var seen = Finish(Documents.GetAsync("notes/1"));
        Assert.Equal("""{"at":7}""", seen.Json);

        // A merge obeys the same check. The snapshot it returns equals a fresh read, so it can
        // serve as Over for a next write.
        var merged = Finish(Documents.SetAsync("notes/1", new { b = 2 }, new(Merge: true, Over: seen)));
        Assert.Equal(("""{"at":7,"b":2}""", merged), (merged.Json, Finish(Documents.GetAsync("notes/1"))));
    }

    [Fact]
    public void AListenerSkipsWhatItCannotConvertAndStopsWhenTold()
    {
        var documents = new SceneObject("Documents").AddComponent<FrbsFirestore>();
        Finish(Accounts.SignInAnonymouslyAsync());
        List<long> seen = [];
        Assert.True(documents.StartListening<Score>("board/1", snapshot => seen.Add(snapshot.Object.at)));
        // A path that already has a listener refuses another, and the first goes on receiving.
        Assert.False(documents.StartListening<Score>("board/1", null));

        Write(new Score(1), new { at = "soon" }, new Score(2));
        Assert.True(documents.StopListening("board/1"));
        Write(new Score(3));

        Assert.Equal([1, 2], seen);

        void Write(params object[] values)
        {
            foreach (var value in values)
            {
                Finish(Documents.SetAsync("board/1", value));
                // Gives the listener time to see each value before the next replaces it, and time
                // for the 3 to arrive if stopping had not worked.
                engine.Wait(1.5);
            }
        }
    }

    [Fact]
    public void CredentialsAreCheckedAndPasswordsNotStored()
    {
        // Created with a capital A and used below in lower case: both spellings must reach the
        // same user.
        string id = Finish(Accounts.CreateUserAsync("Ada@example.test", Password)).UserId;
        Finish(Accounts.SignInAnonymouslyAsync());
        var right = Credential.ForEmail("ada@example.test", Password);

        Assert.Equal(BackendError.AlreadyInUse, Failure(Accounts.LinkAsync(right)));
        // The password is right but belongs to another user than the one signed in, so it cannot
        // confirm the current one.
        Assert.Equal(BackendError.BadCredential, Failure(Accounts.ReauthenticateAsync(right)));
        Assert.Equal(
            BackendError.BadCredential,
            Failure(Accounts.SignInAsync(Credential.ForEmail(right.Email!, "guessing")))
        );
        Assert.Equal(BackendError.BadCredential, Failure(Accounts.SignInAsync(Credential.ForGoogle("robin", null))));
        Assert.Equal(id, Finish(Accounts.SignInAsync(right)).UserId);

        engine.Restart();
        LocalServices.InstallCloud();
        Assert.Equal((id, false), (Accounts.CurrentUser!.UserId, Accounts.CurrentUser.IsAnonymous));
        Assert.DoesNotContain(Password, File.ReadAllText(CloudFile));

        Finish(Accounts.DeleteCurrentUserAsync());
        Assert.Null(Accounts.CurrentUser);
        Assert.Empty(Finish(Accounts.FetchProvidersAsync(right.Email!)));
    }

    [Fact]
    public void TheWrapperFollowsTheUserAndTheirProviders()
    {
        Backends.Register<IBackendApp>(new LocalBackendApp());
        Frbs.App.Initialise();
        new SceneObject("Backend").AddComponent<Frbs>();
        var auth = new SceneObject("Accounts").AddComponent<FrbsAuth>();
        engine.StepUntil(() => auth.IsInitialised);
        List<string> events = [];
        // The count is read as the event is raised. It is still null at the first sign-in, which
        // prints as nothing after "in:", and still 0 when linking raises the event again.
        FrbsAuth.OnSignedInEvent += () => events.Add($"in:{auth.NumLinked}");
        FrbsAuth.OnSignedOutEvent += () => events.Add($"out:{auth.NumLinked}");

        Run(auth.SignInAnonymouslyAsync());
        Assert.Equal(("Unknown", false, 0), (auth.UserName, auth.EmailLinked, auth.NumLinked));
        Run(
            auth.LinkEmailAndPasswordAsync(
                "ada@example.test",
                Password,
                result => events.Add($"linked:{auth.EmailLinked}")
            )
        );
        Run(
            auth.LinkFacebookAsync(
                "forged",
                result => events.Add($"faulted:{result is { IsFaulted: true, User: null }}")
            )
        );
        Run(auth.UnlinkEmailAndPasswordAsync(result => events.Add($"anonymous:{result?.User?.IsAnonymous}")));
        auth.SignOut();
        engine.Step(2);

        // Linking the anonymous user to a profile signs it in, in place; unlinking it again signs nobody out.
        Assert.Equal("in: in:0 linked:True faulted:True anonymous:True out:0", string.Join(' ', events));
        Assert.Equal((null, null, false), (auth.UserName, auth.NumLinked, auth.Linking));

        void Run(IEnumerator operation)
        {
            var task = auth.StartTask(operation);
            engine.StepUntil(() => task.IsDone);
            // Two more frames let events and counts that follow the operation settle before the
            // test looks at them.
            engine.Step(2);
        }
    }

    [Fact]
    public void AnAwaitedOperationThatBreaksOffEndsWithNothingAndFreesTheAccount()
    {
        Backends.Register<IBackendApp>(new LocalBackendApp());
        Frbs.App.Initialise();
        new SceneObject("Backend").AddComponent<Frbs>();
        var auth = new SceneObject("Accounts").AddComponent<FrbsAuth>();
        engine.StepUntil(() => auth.IsInitialised);
        Assert.NotNull(Finish(FrbsAuthHelper.SignInAnonymouslyAsync())?.User);

        FrbsAuth.OnRefreshEvent += Break;
        try
        {
            // A refused token alone gives a faulted result, as the test above shows; null means
            // that the operation itself broke off.
            Assert.Null(Finish(FrbsAuthHelper.LinkFacebookAsync("forged")));
        }
        finally
        {
            // The event is static, so a handler left on it would go on throwing in later tests.
            FrbsAuth.OnRefreshEvent -= Break;
        }
        Assert.False(auth.Linking);
        Assert.Contains(engine.TakeErrors(), error => error.Contains("listener broke"));

        static void Break() => throw new InvalidOperationException("A listener broke.");
    }

    private void Finish(Task request)
    {
        engine.StepUntil(() => request.IsCompleted);
        // GetResult throws the task's own exception, where Wait or Result would wrap it in an
        // AggregateException that Failure does not accept.
        request.GetAwaiter().GetResult();
    }

    private T Finish<T>(Task<T> request)
    {
        // The cast picks the overload above; without it the method would call itself without end.
        Finish((Task)request);
        return request.Result;
    }

    private BackendError Failure(Task request) => Assert.Throws<BackendException>(() => Finish(request)).Error;

    /// <summary>
    /// Being a record, it compares by value in the asserts. The lower-case name is the one the
    /// stored JSON and the queries use.
    /// </summary>
    private sealed record Score(long at);
}
