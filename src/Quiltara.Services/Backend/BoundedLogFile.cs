using System.Text;

namespace Quiltara.Services;

/// <summary>
/// A text file that is only appended to and cannot fill the disk: when it is full it becomes "name.old", in place of
/// the previous one. Any thread may write.
/// </summary>
/// <param name="path">The file; its folder is made with the first entry.</param>
/// <param name="maxBytes">The size that neither of the two files exceeds. A longer entry is cut.</param>
public sealed class BoundedLogFile(string path, int maxBytes = 256 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Appends an entry and a line feed. False when the disk refused: a log is never worth a failure.</summary>
    public bool Append(string entry)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(entry + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + bytes.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
