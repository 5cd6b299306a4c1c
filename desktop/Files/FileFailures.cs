namespace Vantor.Desktop;

internal static class FileFailures
{
    /// <summary>Whether the disk or its permissions are at fault, and not the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
