using System.Text.Json;

namespace Quiltara.Common;

/// <summary>A dictionary that is stored as two parallel arrays, "_keys" and "_values".</summary>
public sealed class LookUpEvent<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<TKey> _keys = [];
    private readonly List<TValue> _values = [];

    /// <summary>Reads the stored form. A repeated key or a missing value throws; spare values are ignored.</summary>
    public static LookUpEvent<TKey, TValue> FromJson(string json)
    {
        var stored = JsonSerializer.Deserialize<Stored>(json);
        var table = new LookUpEvent<TKey, TValue>();
        table._keys.AddRange(stored._keys ?? []);
        table._values.AddRange(stored._values ?? []);
        table.OnAfterDeserialize();
        return table;
    }

    /// <summary>The stored form.</summary>
    public string ToJson()
    {
        OnBeforeSerialize();
        return JsonSerializer.Serialize(new Stored(_keys, _values));
    }

    /// <summary>Refills the lists from the dictionary.</summary>
    public void OnBeforeSerialize()
    {
        _keys.Clear();
        _values.Clear();
        _keys.AddRange(Keys);
        _values.AddRange(Values);
    }

    /// <summary>Rebuilds the dictionary from the lists.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        for (var i = 0; i < _keys.Count; i++)
            Add(_keys[i], _values[i]);
    }

    private readonly record struct Stored(List<TKey>? _keys, List<TValue>? _values);
}
