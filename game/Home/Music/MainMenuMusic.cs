using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The menu's loop, composed in code: eight bars in F major at 126 beats a minute over I-vi-IV-V and
/// I-iii-IV-V, with four-on-the-floor drums, a bouncing octave bass, off-beat chord stabs and a square lead.
/// </summary>
public static class MainMenuMusic
{
    public const string Path = MainView.MAIN_MENU_MUSIC;

    public const float BeatsPerMinute = 126f;

    public const int Bars = 8;

    const int StepsPerBar = 16;

    // 32 kHz keeps the synthesis quick at start and is ample for square and triangle voices.
    const int SampleRate = 32000;

    static readonly string[] Roots = ["F", "D", "Bb", "C", "F", "A", "Bb", "C"];

    static readonly string[] Chords =
    [
        "F4+A4+C5", "D4+F4+A4", "D4+F4+Bb4", "E4+G4+C5",
        "F4+A4+C5", "E4+A4+C5", "D4+F4+Bb4", "E4+G4+C5",
    ];

    static readonly string[] Melody =
    [
        "A4 . C5 . F5 . E5 . C5 . A4 . C5 - - .",
        "D5 . F5 . A5 . G5 . F5 . D5 . F5 - - .",
        "D5 . F5 . Bb5 . A5 . G5 . F5 . D5 . F5 .",
        "E5 . G5 . C6 - - . Bb5 . A5 . G5 - - .",
        "A5 . G5 . F5 . C5 . F5 . A5 . C6 - - .",
        "C6 . A5 . E5 . A5 . C6 . E6 . C6 - A5 .",
        "Bb5 . A5 . G5 . F5 . D5 . F5 . Bb5 - - .",
        "C6 - A5 . G5 - E5 . G5 . . . C5 . E5 G5",
    ];

    static readonly Instrument Kick = new(Waveform.Sine, new Envelope(0.001f, 0.14f, 0f, 0.01f), 0.75f);
    static readonly Instrument KickClick = new(Waveform.Triangle, new Envelope(0.001f, 0.025f, 0f, 0.005f), 0.25f);
    static readonly Instrument Clap = new(Waveform.Noise, new Envelope(0.001f, 0.11f, 0f, 0.02f), 0.2f);
    static readonly Instrument HiHat = new(Waveform.Noise, new Envelope(0.001f, 0.03f, 0f, 0.005f), 0.07f);
    static readonly Instrument BassVoice = new(Waveform.Triangle, new Envelope(0.003f, 0.09f, 0.55f, 0.03f), 0.42f);
    static readonly Instrument Stab = new(Waveform.Square, new Envelope(0.002f, 0.09f, 0.15f, 0.03f), 0.08f, 0.5f);
    static readonly Instrument LeadVoice = new(Waveform.Square, new Envelope(0.004f, 0.1f, 0.55f, 0.04f), 0.14f, 0.25f);

    /// <summary>Registers the loop under <see cref="Path"/> once per run; it is synthesised when first loaded.</summary>
    public static void Register()
    {
        if (!GameHost.Current.AssetStore.IsRegistered(Path))
            Assets.Register(Path, Compose);
    }

    public static AudioClip Compose()
    {
        var song = new StepSequencer(BeatsPerMinute, steps: StepsPerBar * Bars)
            .Track(Kick, "60 . . . 60 . . . 60 . . . 60 . . .")
            .Track(KickClick, "180 . . . 180 . . . 180 . . . 180 . . .")
            .Track(Clap, ". . . . 3200 . . . . . . . 3200 . . 3200")
            .Track(HiHat, ". . x . . . x . . . x . . . x x")
            .Track(BassVoice, EachBar(root => $"{root}2 . {root}3 . {root}2 {root}2 {root}3 . {root}2 . {root}3 . {root}2 {root}2 {root}3 .", Roots))
            .Track(Stab, EachBar(chord => $". . {chord} . . . {chord} . . . {chord} . . . {chord} -", Chords))
            .Track(LeadVoice, string.Join(' ', Melody));
        return song.Render("MainMenu", frequency: SampleRate);
    }

    static string EachBar(Func<string, string> bar, string[] perBar) => string.Join(' ', perBar.Select(bar));
}
