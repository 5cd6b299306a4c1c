/*
 * Chooses the formula by which Oscillator.Next makes each sample.
 */
namespace Vantor.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
