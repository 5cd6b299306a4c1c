using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// Sums the sounding clips into one mono signal. The game's thread starts and stops voices while the device's thread mixes;
/// neither ever waits for a clip to be synthesised.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int MaxVoices = 48;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Limiter _limiter = new();

    /// <summary>While set, the music fades out and waits where it is. Effects play to their end.</summary>
    public bool HoldsLoops { get; set; }

    /// <summary>Synthesises clips in the background, in the order given, so that they sound at once when first played.</summary>
    public static Task Preload(params IEnumerable<AudioClip> clips) =>
        Task.Run(() =>
        {
            foreach (var clip in clips)
            {
                _ = clip.Samples;
            }
        });

    /// <summary>A clip that was not preloaded begins as soon as it is ready.</summary>
    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        if (!clip.IsRendered)
        {
            _ = Preload(clip);
        }

        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(IndexOfLeastMissed());
            }

            _voices.Add(new Voice(source, clip, loop));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                {
                    voice.Volume = volume;
                }
            }
        }
    }

    /// <summary>Overwrites the buffer with the next samples, all of them within full scale.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.AddTo(output, HoldsLoops);
            }

            _voices.RemoveAll(voice => voice.IsFinished);
            _limiter.Apply(output);
        }
    }

    /// <summary>Every effect dies away, so the voice that is nearest its end can be cut without being noticed.</summary>
    private int IndexOfLeastMissed()
    {
        var least = 0;
        for (var i = 1; i < _voices.Count; i++)
        {
            if (_voices[i].SecondsLeft < _voices[least].SecondsLeft)
            {
                least = i;
            }
        }

        return least;
    }
}
