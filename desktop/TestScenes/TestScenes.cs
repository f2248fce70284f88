using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The scenes that show one area of drawing each, opened by a switch on the command line instead of the game.</summary>
internal static class TestScenes
{
    public static void Register(GameHost host, ProgramOptions options)
    {
        UiTestScene.Register(host);
        FxTestScene.Register(host);
        ParticleBenchScene.Register(host, options.BenchParticles ?? 0);
    }

    /// <summary>The test scene the options ask for, or null when they ask for none.</summary>
    public static string? Chosen(ProgramOptions options)
        => options.FxTest ? FxTestScene.Name : options.UiTest ? UiTestScene.Name : options.BenchParticles is not null ? ParticleBenchScene.Name : null;
}
