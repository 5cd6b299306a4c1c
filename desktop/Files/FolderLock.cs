using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// An advisory lock on a folder itself, which the system lets go of when the process ends. A lock on a file in the folder
/// would be lost with the file: another copy would make a new one and lock that. Windows needs none, since it does not
/// delete a file that is held open.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    private readonly int _descriptor;

    private FolderLock(int descriptor, string? failure = null)
    {
        _descriptor = descriptor;
        Warning = failure is null
            ? null
            : $"The folder could not be locked ({failure}): a second copy will not be kept out if vantor.lock is deleted.";
    }

    /// <summary>What to tell the log when the lock holds nothing though the system should have given one.</summary>
    public string? Warning { get; }

    /// <summary>
    /// Null when another process holds the folder; one that holds nothing where the system has no such locks, or where it
    /// failed to give one, which <see cref="Warning"/> then says.
    /// </summary>
    public static FolderLock? Take(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FolderLock(-1);
        }

        // Closed on exec, so that a program that the game starts does not keep the folder after the game ends.
        int descriptor;
        try
        {
            descriptor = open(path, OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The lock on the file in the folder still keeps a second copy out, as long as that file is not deleted.
            return new FolderLock(-1, exception.Message);
        }

        if (descriptor < 0)
        {
            return new FolderLock(-1, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        if (flock(descriptor, LockExclusive | LockNonBlocking) == 0)
        {
            return new FolderLock(descriptor);
        }

        var error = Marshal.GetLastPInvokeError();
        var wouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;
        if (error == wouldBlock)
        {
            _ = close(descriptor);
            return null;
        }

        _ = close(descriptor);
        return new FolderLock(-1, Marshal.GetPInvokeErrorMessage(error));
    }

    public void Dispose()
    {
        if (_descriptor >= 0)
        {
            _ = close(_descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);
}
