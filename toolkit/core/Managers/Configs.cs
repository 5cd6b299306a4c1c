using System.Collections;

namespace Kitwright;

/// <summary>The holder of a game's configuration, loaded once by address and kept for the whole run.</summary>
public class Configs : AManager<Configs>
{
    protected override bool DontDOnLoad => true;

    /// <summary>Loads the holder unless it exists. A failed load ends the routine too, and leaves the holder missing.</summary>
    public static IEnumerator Load(string a_path)
    {
        if (!Exist)
        {
            yield return Assets.Instantiate(a_path);
        }
    }

    /// <summary>Loads the holder unless it exists. A failed or cancelled load ends the task with that failure.</summary>
    public static Task Load(CancellationToken a_token, string a_path) =>
        Exist ? Task.CompletedTask : Assets.Instantiate(a_path, token: a_token);
}
