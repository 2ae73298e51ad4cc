namespace Quiltara.Common;

// Reading and writing the current user's document.
public sealed partial class CloudSave
{
    public const string Collection = "CloudSave";

    private bool getData,
        gettingData;

    // The document as this device last read or wrote it. An upload goes only over that one, so that what another
    // device stored since is read and merged before anything is written.
    private DocumentSnapshot? known;

    /// <summary>The current user's document has been read. A user without one gets an empty document.</summary>
    public static event Action<CloudSaveData>? OnReceivedDataEvent;

    /// <summary>Null while there is no user.</summary>
    public string? DocumentPath => FirebaseUserId is { } id ? $"{Collection}/{id}" : null;

    /// <summary>
    /// A read is running, or has been asked for and can start: a read asked for without a user, or offline, waits for
    /// one, and nothing is to wait for it meanwhile.
    /// </summary>
    public bool IsReading => gettingData || (getData && CanRead);

    /// <summary>Whether a read asked for now could start: the device is online and has a user.</summary>
    public bool CanRead => IsInitialised && App.IsOnline && DocumentPath is not null;

    /// <summary>Asks for the document. The read waits until the device is online and has a user.</summary>
    public void GetData() => getData |= IsInitialised;

    /// <summary>
    /// Replaces the document with what the object holds now, unless the document has changed since this device last
    /// read or wrote it, so that nothing another device stored, gift ids included, is written over unread. A write
    /// that fails is not tried again.
    /// </summary>
    /// <returns>Whether the document was stored; null when there was nothing to write.</returns>
    public Task<bool>? SetData(CloudSaveData? obj) =>
        IsInitialised && obj is not null && DocumentPath is { } path && known is { } over && over.Path == path
            ? Write(path, obj.Snapshot(), over)
            : null;

    private async Task<bool> Write(string path, object snapshot, DocumentSnapshot over)
    {
        var stored = await FrbsFirestoreHelper.SetOverAsync(path, snapshot, over);
        if (stored is not null && path == DocumentPath)
            known = stored;
        return stored is not null;
    }

    private IEnumerator GetDataLoop()
    {
        while (true)
        {
            yield return null;
            if (getData && !gettingData && App.IsOnline && DocumentPath is { } path)
                Read(path);
        }
    }

    private async void Read(string path)
    {
        (getData, gettingData) = (false, true);
        var result = await FrbsFirestoreHelper.GetObjectAsync<CloudSaveData>(path);

        // If the user has changed meanwhile, this is someone else's document and the new user's is still wanted.
        bool userChanged = path != DocumentPath;
        (getData, gettingData) = (userChanged, false);

        // A cached document may be out of date, and the merge would write it back over the newer one.
        if (!userChanged && result is { success: true, metadata: not { IsFromCache: true }, snapshot: { } snapshot })
        {
            known = snapshot;
            OnReceivedDataEvent?.Invoke(result.obj ?? new CloudSaveData());
        }
    }
}
