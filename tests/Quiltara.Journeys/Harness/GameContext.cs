using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quiltara.Journeys;

/// <summary>
/// One launch's own copy of the game's assemblies, and so of all its static state. The test assembly is loaded
/// again too, which lets a test's lambda run inside the launch: what it captures is copied in and its result is
/// copied out.
/// </summary>
/// <remarks>
/// Unloading now and then crashes the runtime, so launches stay loaded while memory allows. <c>scripts/journeys</c>
/// gives each class a process of its own, and then it always does.
/// </remarks>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: Environment.WorkingSet > RoomForLaunches)
{
    private const long RoomForLaunches = 5L << 30;
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly AssemblyLoadContext Outside = GetLoadContext(typeof(GameContext).Assembly)!;

    /// <summary>The JSON library remembers every type that it has seen, and only forgets through its hot-reload hook.</summary>
    private static readonly MethodInfo ClearJsonCaches = typeof(System.Text.Json.JsonSerializer)
        .Assembly.GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler", throwOnError: true)!
        .GetMethod("ClearCache")!;

    private readonly Dictionary<(Type, AssemblyLoadContext), Type> types = [];

    public object? Invoke(Delegate code)
    {
        var method = Translate(code.Method, this);
        var result = method.Invoke(Copy(code.Target, this, []), BindingFlags.DoNotWrapExceptions, null, null, null);
        return Copy(result, Outside, []);
    }

    /// <summary>Unloads the launch, if it can be. Any reference to one of its types would keep all of it in memory.</summary>
    public void Release()
    {
        if (!IsCollectible)
            return;
        types.Clear();
        ClearJsonCaches.Invoke(null, [null]);
        Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(string? assembly) => assembly?.StartsWith("Quiltara", StringComparison.Ordinal) == true;

    private static bool IsLive(Type? type) =>
        type is not null
        && (
            type.FullName == typeof(Component).FullName
            || type.FullName == typeof(SceneObject).FullName
            || IsLive(type.BaseType)
        );

    private MethodInfo Translate(MethodInfo method, AssemblyLoadContext to)
    {
        var twin = Translate(method.DeclaringType!, to)
            .GetMethods(Declared | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod(Translate(method.GetGenericArguments(), to)) : twin;
    }

    private Type[] Translate(Type[] arguments, AssemblyLoadContext to) =>
        Array.ConvertAll(arguments, type => Translate(type, to));

    private Type Translate(Type type, AssemblyLoadContext to)
    {
        if (types.TryGetValue((type, to), out var twin))
            return twin;
        if (type.IsArray)
            twin = type.IsSZArray ? Translate(type.GetElementType()!, to).MakeArrayType() : type;
        else if (type.IsConstructedGenericType)
            twin = Translate(type.GetGenericTypeDefinition(), to)
                .MakeGenericType(Translate(type.GenericTypeArguments, to));
        else if (type.Assembly.GetName() is var assembly && IsOurs(assembly.Name))
            twin = to.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken);
        return types[(type, to)] = twin ?? type;
    }

    private object? Copy(object? value, AssemblyLoadContext to, List<(object From, object To)> seen)
    {
        // A closure holds everything that any lambda of its method captures, the player included.
        if (value is null or Player)
            return null;
        var type = Translate(value.GetType(), to);
        if (value is Delegate code)
            return Delegate.CreateDelegate(type, Copy(code.Target, to, seen), Translate(code.Method, to));
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (IsLive(type))
            throw new InvalidOperationException(
                $"A {type.Name} cannot leave its launch; read the values that you need."
            );
        if (seen.Find(pair => ReferenceEquals(pair.From, value)).To is { } known)
            return known;

        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Copy(items.GetValue(i), to, seen), i);
            return array;
        }

        var copy = RuntimeHelpers.GetUninitializedObject(type);
        if (!type.IsValueType)
            seen.Add((value, copy));
        for (
            var (from, into) = ((Type?)value.GetType(), (Type?)type);
            from is not null;
            (from, into) = (from.BaseType, into!.BaseType)
        )
            foreach (
                var field in from.GetFields(Declared)
                    .Where(field => !field.Name.StartsWith("<>9__", StringComparison.Ordinal))
            )
                into!.GetField(field.Name, Declared)!.SetValue(copy, Copy(field.GetValue(value), to, seen));
        return copy;
    }
}
