namespace Quiltara.Common;

/// <summary>Checks made before a risky access, so that a crash report names the place by its label.</summary>
public static class Try
{
    private const string platform = "Device-Android";

    /// <summary>Reports a null reference.</summary>
    public static void CatchNullReferenceException<T>(string label, T obj, bool throwNewSystemException = true)
    {
        if (obj is null)
            NullReferenceException(label, throwNewSystemException);
    }

    /// <summary>Reports a null reference, building the label only then.</summary>
    public static void CatchNullReferenceException<T>(
        Func<string> labelFunc,
        T obj,
        bool throwNewSystemException = true
    )
    {
        if (obj is null)
            NullReferenceException(labelFunc(), throwNewSystemException);
    }

    /// <summary>Reports an index outside a list.</summary>
    public static void CatchArgumentOutOfRangeException<T>(
        string label,
        List<T> list,
        int index,
        bool throwNewSystemException = true
    )
    {
        try
        {
            _ = list[index];
        }
        catch (ArgumentOutOfRangeException e)
        {
            e.Log();
            if (throwNewSystemException)
                throw new Exception($"[{label}] Count={list.Count} Index={index} {list} ({platform})");
        }
    }

    /// <summary>Reports an index outside an array.</summary>
    public static void CatchIndexOutOfRangeException<T>(
        string label,
        T[] array,
        int index,
        bool throwNewSystemException = true
    )
    {
        try
        {
            _ = array[index];
        }
        catch (IndexOutOfRangeException e)
        {
            e.Log();
            if (throwNewSystemException)
                throw new Exception($"[{label}] Length={array.Length} Index={index} {array} ({platform})");
        }
    }

    /// <summary>Reports that the labelled object is null.</summary>
    public static void NullReferenceException(string label, bool throwNewSystemException = true)
    {
        string message = $"[{label}] obj is null ({platform})";
        Log.Error(message);
        if (throwNewSystemException)
            throw new Exception(message);
    }
}
