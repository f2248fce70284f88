/*
 * Checks the Play extension methods on a clip and on a clip array, which take no manager argument
 * and reach the sound service through its singleton accessor. Two tests create no manager and look
 * at logs and random state; the last creates one and reads which source played what, after a frame
 * has run.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Audio;

public sealed class AudioManagerExtensionMethodTests : IDisposable
{
    readonly TestGame game = new();
    readonly AudioClip suono = AudioClip.Create("Suono", 8000, 1, 8000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_sound_service_nothing_plays_and_the_accessor_warns()
    {
        suono.Play();
        new[] { suono }.Play(volume: 0.5f);
        game.Frame();

        Assert.Empty(game.Sounds.Played);
        Assert.Equal(2, game.Logs.Count(l => l.Text == "Singleton not found! I'm continuing anyway."));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void An_empty_array_plays_nothing_without_asking_for_the_service()
    {
        var prima = GameRandom.State;

        Array.Empty<AudioClip>().Play();

        Assert.Empty(game.Logs);
        Assert.Equal(prima, GameRandom.State);
    }

    [Fact]
    public void Clips_and_arrays_play_through_the_registered_manager_with_their_parameters()
    {
        var manager = game.Create<AudioManager>("Audio");
        var altro = AudioClip.Create("Altro", 8000, 1, 8000);

        suono.Play(pitch: 1.5f, volume: 0.25f, channel: 5, playOnEmptyChannel: false);
        new[] { altro }.Play(volume: 0.75f);
        game.Frame();

        // Ordering by clip name puts Altro first whatever order they were heard in. Altro named no
        // channel and landed on 0, the lowest idle one, since Suono had taken 5.
        Assert.Equal(
            [(altro, manager.canali[0], 0.75f, 1f), (suono, manager.canali[5], 0.25f, 1.5f)],
            game.Sounds.Played.OrderBy(p => p.Clip.Name).Select(p => (p.Clip, p.Source, p.Volume, p.Pitch)));
    }
}
