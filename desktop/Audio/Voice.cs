namespace Vantor.Desktop;

/// <summary>One playing of a clip. Its level slides to a new volume, or to a stop, because a jump would click.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool loop)
{
    private const float RampSeconds = 0.03f;
    private const float RampStep = 1 / (RampSeconds * AudioClip.SampleRate);

    // An effect has its own attack, but a loop opens on the ringing of its own last notes and has to fade in.
    private float _level = loop ? 0 : source.Volume;
    private int _position;

    public AudioSource Source { get; } = source;

    public float Volume { get; set; } = source.Volume;

    public bool IsStopping { get; set; }

    public readonly bool IsFinished =>
        (IsStopping && (_level == 0 || !clip.IsRendered)) || (clip.IsRendered && !loop && _position == clip.Samples.Length);

    public readonly float SecondsLeft =>
        IsStopping ? 0 : loop ? float.PositiveInfinity : clip.Length - (float)_position / AudioClip.SampleRate;

    public void AddTo(Span<float> output, bool holdsLoops)
    {
        var isHeld = loop && holdsLoops;
        if (!clip.IsRendered || (isHeld && _level == 0))
        {
            return;
        }

        var samples = clip.Samples;
        var target = IsStopping || isHeld ? 0 : Volume;
        for (var i = 0; i < output.Length && _position < samples.Length; i++)
        {
            _level = Math.Clamp(target, _level - RampStep, _level + RampStep);
            output[i] += samples[_position++] * (_level / AudioClip.FullScale);
            if (loop && _position == samples.Length)
            {
                _position = 0;
            }
        }
    }
}
