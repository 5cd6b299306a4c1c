namespace Stage;

/// <summary>A mono sound whose samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>The length in seconds.</summary>
    public float Length => seconds;

    public bool IsRendered => _samples.IsValueCreated;

    public float[] Samples => _samples.Value;
}
