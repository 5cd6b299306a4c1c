/*
 * Gives a test a temporary folder of its own and deletes it with all its contents on disposal.
 */
namespace Vantor.Desktop.Tests;

public sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("vantor-").FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
