/*
 * Checks the generated menu track by its samples, and that registering it again leaves the loaded
 * clip in place. Each test registers the track in a new TestGame and loads it by the key the main
 * view uses.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Home;

public sealed class MainMenuMusicTests
{
    [Fact]
    public void The_menu_loop_is_eight_whole_bars_loud_in_every_bar_and_never_clipped()
    {
        using var game = new TestGame();
        MainMenuMusic.Register();

        var clip = Assets.Load<AudioClip>(MainView.MAIN_MENU_MUSIC)!;

        // Four beats to a bar, in seconds: at 120 beats per minute a bar would last 2 s.
        float bar = 4f * 60f / MainMenuMusic.BeatsPerMinute;
        Assert.Equal(MainMenuMusic.Bars * bar, clip.Length, 0.01f);
        var samples = clip.Data;
        int perBar = samples.Length / MainMenuMusic.Bars;
        for (int b = 0; b < MainMenuMusic.Bars; b++)
        {
            double energy = 0;
            foreach (float s in samples.Slice(b * perBar, perBar)) energy += s * s;
            // Root mean square of one bar, so a silent bar fails even when the rest of the loop is
            // loud.
            Assert.InRange(Math.Sqrt(energy / perBar), 0.05, 0.7);
        }
        foreach (float s in samples) Assert.InRange(s, -1f, 1f);
    }

    [Fact]
    public void Registering_twice_in_a_run_keeps_one_track()
    {
        using var game = new TestGame();
        MainMenuMusic.Register();
        var first = Assets.Load<AudioClip>(MainView.MAIN_MENU_MUSIC);

        MainMenuMusic.Register();

        Assert.Same(first, Assets.Load<AudioClip>(MainView.MAIN_MENU_MUSIC));
    }
}
