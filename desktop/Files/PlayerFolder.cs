namespace Vantor.Desktop;

/// <summary>The folder of the player's files, which one running copy of the game holds at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string LogName = "vantor.log";
    public const string AnalyticsName = "analytics.jsonl";

    private const string LockName = "vantor.lock";
    private const string ProbeName = "vantor.probe";
    private const string AlreadyRunning = "Vantor is already running.";

    private readonly FolderLock _folderLock;
    private readonly FileStream _lock;

    private PlayerFolder(string path, FolderLock folderLock, FileStream heldLock)
    {
        _folderLock = folderLock;
        _lock = heldLock;
        FullPath = path;
        Log = new LogFile(PathOf(LogName));
        Preferences = new PreferenceFile(PathOf("prefs.json"), Log);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantor");

    public string FullPath { get; }

    public LogFile Log { get; }

    public PreferenceFile Preferences { get; }

    /// <summary>
    /// Makes the folder if need be, and proves that new files can be made in it, since a save is one. The system lets go
    /// of it when the process ends, however it ends, and also holds it when the lock's file is deleted meanwhile.
    /// </summary>
    /// <exception cref="StartException">Another copy holds the folder, or it cannot be written to.</exception>
    public static PlayerFolder Open(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        FolderLock? folderLock = null;
        try
        {
            Directory.CreateDirectory(path);
            folderLock = FolderLock.Take(path) ?? throw new StartException(AlreadyRunning);
            var heldLock = HoldLock(lockPath);
            try
            {
                // Opening a pipe to write waits for a reader, for ever: one in place of a file that the game appends to
                // or makes would hold the start.
                var setAside = new[] { LogName, AnalyticsName, ProbeName }
                    .Select(name => Path.Combine(path, name))
                    .Where(file => PathKinds.Of(file) == PathKind.Other)
                    .Select(file => $"{file} is not a regular file and was set aside as {PathKinds.SetAside(file)}")
                    .ToList();
                File.Create(Path.Combine(path, ProbeName), 1, FileOptions.DeleteOnClose).Dispose();
                var folder = new PlayerFolder(path, folderLock, heldLock);
                foreach (var warning in setAside.Append(folderLock.Warning).OfType<string>())
                {
                    folder.Log.Write(new LogEntry(LogLevel.Warning, warning));
                }

                return folder;
            }
            catch
            {
                heldLock.Dispose();
                throw;
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            folderLock?.Dispose();
            throw new StartException($"Vantor cannot keep its files in {path}.", exception);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose()
    {
        _lock.Dispose();
        _folderLock.Dispose();
    }

    private static FileStream HoldLock(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new StartException(AlreadyRunning, exception);
        }
    }
}
