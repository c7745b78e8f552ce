namespace Pelorix.Engine;

/// <summary>Keeps two copies of the game from overwriting each other's progress.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Creates the folder when it is missing and claims it until the process ends, however it ends. Returns none when
    /// another copy holds it. A folder that cannot be written is nobody's: the game runs, and says that it cannot save.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            return exception is IOException && File.Exists(path) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
