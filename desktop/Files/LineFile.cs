using System.Text;

namespace Vantor.Desktop;

/// <summary>
/// A text file that grows a line at a time, from any thread. When it is full it becomes the one ".old" file and a new one
/// begins. A line that cannot be written is dropped, since no record is worth stopping the game for.
/// </summary>
public sealed class LineFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock _writing = new();

    /// <summary>Line breaks inside the text are replaced, so that an entry is always one line.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" | ") + "\n");
        lock (_writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
            }
        }
    }
}
