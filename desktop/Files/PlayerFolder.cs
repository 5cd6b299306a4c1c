namespace Vantor.Desktop;

/// <summary>The folder of the player's files, which one running copy of the game holds at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string LogName = "vantor.log";

    private readonly FileStream _lock;

    private PlayerFolder(string path, FileStream heldLock)
    {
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

    /// <summary>Makes the folder if need be. The system lets go of it when the process ends, however it ends.</summary>
    /// <exception cref="StartException">Another copy holds the folder, or it cannot be written to.</exception>
    public static PlayerFolder Open(string path)
    {
        var lockPath = Path.Combine(path, "vantor.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new PlayerFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new StartException("Vantor is already running.", exception);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartException($"Vantor cannot keep its files in {path}.", exception);
        }
    }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => _lock.Dispose();
}
