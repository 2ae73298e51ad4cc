namespace Quiltara.Toolkit;

/// <summary>Sound clips, textures or scene objects, looked up by name without regard to case.</summary>
public sealed class ObjectListAsset(IEnumerable<object?>? objects)
{
    /// <summary>The objects that are present, each with its name in lower case.</summary>
    public IReadOnlyList<NamedObject> list { get; } =
    [.. (objects ?? []).OfType<object>().Select(obj => new NamedObject(NameOf(obj).ToLowerInvariant(), obj))];

    /// <summary>The first object of that name, or null when there is none or it is not a <typeparamref name="T"/>.</summary>
    public T? GetObject<T>(string name)
        where T : class => GetObject(name) as T;

    /// <summary>The first object of that name, or null.</summary>
    public object? GetObject(string name)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i].name, name, StringComparison.OrdinalIgnoreCase))
                return list[i].obj;
        }
        return null;
    }

    private static string NameOf(object obj) =>
        obj switch
        {
            AudioClip clip => clip.Name,
            Texture texture => texture.Name,
            Component component => component.SceneObject.Name,
            _ => obj.ToString() ?? "",
        };

    public readonly record struct NamedObject(string name, object obj);
}

/// <summary>One string kept as an asset.</summary>
public sealed class StringAsset
{
    public string theString = "";
}
