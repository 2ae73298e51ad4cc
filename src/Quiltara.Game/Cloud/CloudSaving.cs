namespace Quiltara.Game;

/// <summary>Holds the cloud document between its arrival, the merges and the uploads.</summary>
public sealed class CloudSaving : Component
{
    private const float SecondsToWaitForARead = 8;
    private const float SecondsBetweenRetries = 5;

    /// <summary>A document has arrived and not been merged yet.</summary>
    public bool appropriatetomergecloudandplayerprefs;

    private CloudSaveData? _cloudSaveData;
    private string? owner;
    private bool lastUploadFailed;
    private bool readAskedFor;

    /// <summary>Something that the account can have once waits for a fresh read before it is paid.</summary>
    internal bool isTakingOnceOnly;

    /// <summary>The single instance.</summary>
    public static CloudSaving Instance { get; private set; } = null!;

    /// <summary>The current user's document. Null until it has been read, so that nothing overwrites one unread.</summary>
    public CloudSaveData? Copy => owner == CloudSave.Instance.UserId ? _cloudSaveData : null;

    /// <summary>Starts signing in and reading. Call it once.</summary>
    public void Initialise() => CloudSave.Instance.Initialise();

    /// <summary>Asks for the document. One that has arrived but is not merged yet gives way to the new one.</summary>
    public void RequestDataFromCloud()
    {
        appropriatetomergecloudandplayerprefs = false;
        readAskedFor = true;
        CloudSave.Instance.GetData();
    }

    /// <summary>Uploads the copy, if there is one.</summary>
    public void SendDataToCloud()
    {
        // The cloud refuses a copy older than what it holds, so a gift that another device has redeemed since the
        // read is merged in before it could be written over.
        var upload = CloudSave.Instance.SetData(Copy);
        if (upload is not null)
            NoteOutcome(upload);
    }

    /// <summary>
    /// Reads the document afresh and then acts. Where no read can come (offline, or without a user, as while the
    /// cloud cannot be reached to make one), it acts at once on what is known; when the cloud does not answer, once
    /// the wait for it has run out.
    /// </summary>
    public void AfterFreshRead(Action action)
    {
        StartTask(ReadThenAct());

        IEnumerator ReadThenAct()
        {
            // A read that is under way may have seen the document before the last change.
            yield return WaitForRead();
            CloudSave.Instance.GetData();
            yield return WaitForRead();
            action();
        }

        static IEnumerator WaitForRead()
        {
            float deadline = Time.RealElapsed + SecondsToWaitForARead;
            while (App.IsOnline && CloudSave.Instance.IsReading && Time.RealElapsed < deadline)
                yield return null;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        CloudSave.OnReceivedDataEvent += OnReceivedData;
        FrbsAuth.OnSignedInEvent += OnUserChanged;
        FrbsAuth.OnSignedOutEvent += PlayerProgress.NoteProgressAccount;
    }

    protected override void Start() => StartTask(RetryFailedUploads());

    protected override void OnDestroy()
    {
        CloudSave.OnReceivedDataEvent -= OnReceivedData;
        FrbsAuth.OnSignedInEvent -= OnUserChanged;
        FrbsAuth.OnSignedOutEvent -= PlayerProgress.NoteProgressAccount;
    }

    // Uploads end in the order in which they began, so the last to end tells how things stand.
    private async void NoteOutcome(Task<bool> upload) => lastUploadFailed = !await upload;

    /// <summary>
    /// Play while offline is uploaded once the cloud can be reached again, without waiting for the next change of
    /// screen. The document is read first, since another device may have written it meanwhile. A read that fails is
    /// asked for again until one arrives, since only the merge that follows it uploads.
    /// </summary>
    private IEnumerator RetryFailedUploads()
    {
        // Looked at every frame rather than waited for, since an idle frame allocates nothing.
        float nextLook = 0;
        while (true)
        {
            yield return null;
            if (Time.RealElapsed < nextLook)
                continue;
            nextLook = Time.RealElapsed + SecondsBetweenRetries;
            if ((lastUploadFailed || readAskedFor) && App.IsOnline && !CloudSave.Instance.IsReading)
                RequestDataFromCloud();
        }
    }

    private void OnReceivedData(CloudSaveData obj)
    {
        (_cloudSaveData, owner) = (obj, CloudSave.Instance.UserId);
        appropriatetomergecloudandplayerprefs = true;
        lastUploadFailed = readAskedFor = false;
    }

    private void OnUserChanged()
    {
        PlayerProgress.NoteProgressAccount();
        // What was merged with another user's document is new to this one, purchases included. An account that
        // takes up its own progress brings what its own document knew of it.
        if (owner is not null && owner != CloudSave.Instance.UserId && !PlayerProgress.IsAwaitingTheAccountsOwnProgress)
            PlayerProgress.ForgetLastMerge();
        _cloudSaveData = null;
        // Nothing that the player does after the sign-in may go to the account before it.
        PlayerProgress.TakeUpTheAccountsOwnProgress();
        RequestDataFromCloud();
    }
}
