namespace Velmora.Engine;

/// <summary>How a voice of the synthesiser sounds: a waveform, a loudness envelope, a volume, and for square waves the duty fraction.</summary>
public readonly record struct Instrument(Waveform Waveform, Envelope Envelope, float Volume = 0.4f, float Duty = 0.5f)
{
    public static Instrument Lead => new(Waveform.Square, new Envelope(0.005f, 0.08f, 0.6f, 0.04f), 0.25f, 0.25f);

    public static Instrument Bass => new(Waveform.Triangle, new Envelope(0.005f, 0.1f, 0.8f, 0.05f), 0.5f);

    public static Instrument Pad => new(Waveform.Sine, Envelope.Pad, 0.2f);

    public static Instrument Drum => new(Waveform.Noise, Envelope.Percussive, 0.35f);
}
