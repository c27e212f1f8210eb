namespace Orvanta.Engine;

/// <summary>The shape of a synthesized tone; noise is white noise through a low-pass filter.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
