/*
 * Checks how a VideoPlayer moves between unprepared, prepared, playing and paused when there is no
 * decoder. Each test creates its own game and player, calls the player and reads its state
 * straight away, with no frame run between.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Video;

public sealed class VideoPlayerTests
{
    [Fact]
    public void Without_a_decoder_preparing_succeeds_at_once_and_there_is_no_picture()
    {
        using var game = new TestGame();
        var player = game.Create<VideoPlayer>();
        // Setting the address also selects the source kind, but prepares nothing.
        player.Url = "https://web.example.org/anteprima.mp4";
        Assert.Equal(VideoSource.Url, player.Source);
        Assert.False(player.IsPrepared);

        player.Prepare();

        Assert.True(player.IsPrepared);
        Assert.Null(player.Texture);
    }

    [Fact]
    public void Pause_holds_only_a_playing_video_and_a_new_source_unloads()
    {
        using var game = new TestGame();
        var player = game.Create<VideoPlayer>();
        player.Pause();
        Assert.False(player.IsPaused);

        // Play prepares the player by itself, with no call to Prepare.
        player.Play();
        Assert.Equal((true, true), (player.IsPlaying, player.IsPrepared));
        player.Pause();
        Assert.Equal((true, false), (player.IsPaused, player.IsPlaying));
        player.Play();
        Assert.True(player.IsPlaying);

        // Assigned while playing, so all three flags have something to clear.
        player.Clip = new VideoClip("anteprima");
        Assert.Equal(VideoSource.VideoClip, player.Source);
        Assert.Equal((false, false, false), (player.IsPlaying, player.IsPaused, player.IsPrepared));
    }
}
