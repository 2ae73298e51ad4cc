using System.Text.Json;

namespace Quiltara.Common;

/// <summary>
/// Keeps the shared modules' small records in the preferences, as JSON. A module registers a record, loads it once and
/// marks it whenever it changes; marked records are written at the end of the frame.
/// </summary>
public sealed partial class KestraSave : Component
{
    private const string KeyPrefix = "Modules.KestraSave.";

    private readonly Dictionary<DataObject, DataObjectInfo> dic = new(ReferenceEqualityComparer.Instance);
    private int serializeCount;
    private bool saveToPreferences;

    public static KestraSave Instance { get; private set; } = null!;

    /// <summary>Modules save their records from behind their own screens, too.</summary>
    public override bool RunsWhileHeld => true;

    /// <summary>The preference key of a module's key.</summary>
    public static string UserKeyToSystemKey(string userKey) => KeyPrefix + userKey;

    /// <summary>Registers a record, once.</summary>
    public void InitDataObject(DataObject dataObject, string key) => dic.Add(dataObject, new(dataObject, key));

    /// <summary>Overwrites the record's fields with the stored ones; false when nothing readable is stored.</summary>
    public bool Load(DataObject dataObject)
    {
        if (!dic.TryGetValue(dataObject, out var info) || !Preferences.HasKey(info.systemKey))
            return false;

        try
        {
            // An empty record stands in for a stored value that could not be read at all.
            var key = info.systemKey;
            JsonHelper.Populate(dataObject, Preferences.GetString(key, Preferences.IsDamaged(key) ? "{}" : ""));
            return true;
        }
        catch (JsonException e)
        {
            e.Log();
            return false;
        }
    }

    /// <summary>Has a registered record written at the end of the frame.</summary>
    public void Save(DataObject dataObject)
    {
        dic[dataObject].serialize = true;
        serializeCount++;
    }

    /// <summary>Has the preferences flushed to disk at the end of the frame.</summary>
    public void SaveToPreferences() => saveToPreferences = true;

    /// <summary>Deletes what is stored of a registered record. The record itself stays as it is.</summary>
    public void DeleteKey(DataObject dataObject) => Preferences.DeleteKey(dic[dataObject].systemKey);

    /// <summary>Deletes what is stored of every registered record.</summary>
    public void DeleteAllKeys()
    {
        foreach (var dataObject in dic.Keys)
            DeleteKey(dataObject);
    }

    /// <summary>The key under which a record is registered, or null.</summary>
    public string? GetKey(DataObject dataObject) => dic.GetValueOrDefault(dataObject)?.userKey;

    /// <summary>Moves a registration to another record.</summary>
    public void ReplaceDataObject(DataObject oldDataObject, DataObject newDataObject)
    {
        if (!dic.Remove(oldDataObject, out var info))
            return;

        info.dataObject = newDataObject;
        dic.Add(newDataObject, info);
    }

    /// <summary>Counts the registered records, and fills the list with them when one is given.</summary>
    public int GetDataObjects(List<DataObject>? list)
    {
        list?.Clear();
        list?.AddRange(dic.Keys);
        return dic.Count;
    }

    /// <summary>Writes a record to the preferences now, without a flush.</summary>
    public void Serialize(DataObjectInfo dataObjectInfo)
    {
        if (JsonHelper.SerializeObject(dataObjectInfo.dataObject) is { } json)
            Preferences.SetString(dataObjectInfo.systemKey, json);
    }

    protected override void OnCreate()
    {
        Instance = this;
        StartTask(WriteEveryFrame());
    }

    protected override void OnFocus(bool focused) => saveToPreferences |= !focused;

    // No end of frame follows the closing of the window.
    protected override void OnQuit() => WriteMarked();

    private IEnumerator WriteEveryFrame()
    {
        while (true)
        {
            WriteMarked();
            yield return Wait.EndOfFrame;
        }
    }

    private void WriteMarked()
    {
        if (serializeCount > 0)
        {
            serializeCount = 0;
            foreach (var info in dic.Values.Where(info => info.serialize))
            {
                Serialize(info);
                info.serialize = false;
            }
        }

        if (saveToPreferences)
        {
            saveToPreferences = false;
            Preferences.Flush();
        }
    }

    /// <summary>A record whose public fields are stored.</summary>
    public abstract class DataObject;

    /// <summary>The registration of a record.</summary>
    public sealed class DataObjectInfo(DataObject dataObject, string userKey)
    {
        public readonly string userKey = userKey;
        public readonly string systemKey = UserKeyToSystemKey(userKey);
        public DataObject dataObject = dataObject;

        /// <summary>Whether the record is to be written at the end of the frame.</summary>
        public bool serialize;
    }
}

/// <summary>The operations of <see cref="KestraSave"/> as a module uses them, on its record.</summary>
public static class KestraSaveDataObjectExtensions
{
    /// <inheritdoc cref="KestraSave.InitDataObject"/>
    public static void Init(this KestraSave.DataObject dataObject, string key) =>
        KestraSave.Instance.InitDataObject(dataObject, key);

    /// <inheritdoc cref="KestraSave.Load"/>
    public static bool Load(this KestraSave.DataObject dataObject) => KestraSave.Instance.Load(dataObject);

    /// <summary>Has the record written at the end of the frame, and the preferences flushed if asked.</summary>
    public static void Save(this KestraSave.DataObject dataObject, bool saveToPreferences = false)
    {
        KestraSave.Instance.Save(dataObject);
        if (saveToPreferences)
            KestraSave.Instance.SaveToPreferences();
    }

    /// <inheritdoc cref="KestraSave.GetKey"/>
    public static string? GetKey(this KestraSave.DataObject dataObject) => KestraSave.Instance.GetKey(dataObject);
}

/// <summary>Resetting a record.</summary>
public static class KestraSaveExtensions
{
    /// <summary>Replaces a record with a new one of default values, under the same key.</summary>
    public static T NewObject<T>(this KestraSave instance, ref T dataObject)
        where T : KestraSave.DataObject, new()
    {
        var fresh = new T();
        instance.ReplaceDataObject(dataObject, fresh);
        return dataObject = fresh;
    }
}
