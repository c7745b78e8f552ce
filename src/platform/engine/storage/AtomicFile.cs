namespace Pelorix.Engine;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <param name="flush">Whether to wait until the bytes are on the disk, which also survives a power cut.</param>
    /// <param name="keepOldAs">Where the old file goes, in the same step that puts the new one in its place.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flush = true, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flush);
            }

            if (keepOldAs is null)
            {
                File.Move(draft, path, overwrite: true);
            }
            else
            {
                File.Replace(draft, path, keepOldAs);
            }
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            // On a full disk, half a draft would take the room that the next attempt needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether an exception is the disk's doing (full, read-only, forbidden) and not the program's.</summary>
    public static bool IsDiskFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
