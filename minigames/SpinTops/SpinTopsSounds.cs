using Velmora.Engine;

namespace Velmora.Quillmates.SpinTops;

/// <summary>The game's clashes, synthesised once per run: two metal clangs, so repeated hits do not drone.</summary>
public static class SpinTopsSounds
{
    static readonly HostLocal<AudioClip?> clangHigh = new();
    static readonly HostLocal<AudioClip?> clangLow = new();

    public static AudioClip[] Clangs() => [ClangHigh(), ClangLow()];

    /// <summary>A bright ring over a short scrape: two steel tops striking.</summary>
    public static AudioClip ClangHigh() => Cached(clangHigh, "spintops/clang-high", () => new SoundBuilder(0.35f, seed: 1051)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.001f, 0.08f, 0f, 0.05f), 0.12f), Notes.Frequency("E5"), 0f, 0.12f, endHz: Notes.Frequency("C5"))
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.25f, 0f, 0.08f), 0.3f), Notes.Frequency("B5"), 0f, 0.32f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.18f, 0f, 0.06f), 0.18f), 2637f, 0f, 0.22f)
        .Noise(0f, 0.04f, 0.14f, rateHz: 6000f));

    /// <summary>A duller knock with the same ring, a fourth lower.</summary>
    public static AudioClip ClangLow() => Cached(clangLow, "spintops/clang-low", () => new SoundBuilder(0.35f, seed: 1052)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.001f, 0.07f, 0f, 0.05f), 0.12f), Notes.Frequency("B4"), 0f, 0.1f, endHz: Notes.Frequency("G4"))
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.22f, 0f, 0.08f), 0.3f), Notes.Frequency("F#5"), 0f, 0.3f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.15f, 0f, 0.06f), 0.15f), 1976f, 0f, 0.2f)
        .Noise(0f, 0.035f, 0.12f, rateHz: 4500f));

    static AudioClip Cached(HostLocal<AudioClip?> slot, string name, Func<SoundBuilder> build)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = build().Build(name))!;
    }
}
