namespace Stage;

/// <summary>Plays clips at a volume, in real time. Disabling it silences it.</summary>
public sealed class AudioSource : Component
{
    private double _playsUntil;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Output?.SetVolume(this, field);
        }
    } = 1;

    public bool IsPlaying => Time.RealNow < _playsUntil;

    private static IAudioOutput? Output => World.IsRunning ? Services.Find<IAudioOutput>() : null;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _playsUntil = Loops ? double.PositiveInfinity : Time.RealNow + Clip.Length;
            Output?.Play(this, Clip, Loops);
        }
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOnce(AudioClip clip) => Output?.Play(this, clip, loop: false);

    public void Stop()
    {
        _playsUntil = 0;
        Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
