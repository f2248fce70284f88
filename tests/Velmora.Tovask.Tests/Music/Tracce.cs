/*
 * Registers two tracks built in code with the asset store, each as a factory under a path
 * constant, and loads them back by those paths; Registra has to run before Clip, whose ! silences
 * only the compiler.
 */
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Music;

/// <summary>Two short looping tracks composed on the step sequencer and registered by path.</summary>
static class Tracce
{
    public const string Menu = "Music/MainMenu";
    public const string Partita = "Music/Partita";

    public static void Registra()
    {
        // Each pattern holds one token per step, eight here and four in the second track.
        Assets.Register(Menu, () => new StepSequencer(120f, steps: 8)
            .Track(Instrument.Bass, "C3 - G2 - A2 - F2 -")
            .Track(Instrument.Lead, "E4 G4 C5 . D5 - B4 .")
            .Render("MainMenu", bars: 2, frequency: 8000));
        Assets.Register(Partita, () => new StepSequencer(150f, steps: 4)
            .Track(Instrument.Drum, "x . x x")
            .Render("Partita", frequency: 8000));
    }

    public static AudioClip Clip(string path) => Assets.Load<AudioClip>(path)!;
}
