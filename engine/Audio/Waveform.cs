namespace Velmora.Engine;

public enum Waveform
{
    Sine,
    /// <summary>High for the duty fraction of each period, low for the rest.</summary>
    Square,
    Triangle,
    Sawtooth,
    /// <summary>White noise; the frequency sets how often a new random level is drawn.</summary>
    Noise,
}
