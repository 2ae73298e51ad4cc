namespace Quiltara.Common;

/// <summary>Data files that the backend works out on request, such as a schedule that follows the date.</summary>
public interface IDataFileService
{
    /// <summary>The text of a file, or null when it is not one of these.</summary>
    string? GetText(string name);
}
