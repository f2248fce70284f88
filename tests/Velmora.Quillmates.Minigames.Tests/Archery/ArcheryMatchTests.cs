/*
 * Plays a whole two-seat match through touch input, from countdown to victory and the return to
 * the host. Red scores while blue wastes its arrows, so the final score is known in advance. The
 * metrics sent on the way are checked at the end.
 */
using System.Numerics;
using Velmora.Quillmates.Archery;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

public sealed class ArcheryMatchTests : IDisposable
{
    readonly ArcheryStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_two_seat_match_runs_from_the_countdown_to_the_victory_on_scripted_drags()
    {
        var level = stage.StartMatch(2);
        Assert.False(level.canTap);
        stage.Game.RunUntil(() => level.canTap, maxFrames: 1000);
        var red = level.redBow!;
        var blue = level.blueBow!;

        // Red aims at the first standing target each time; blue spends its arrows sideways, over every target.
        stage.Game.RunUntil(() =>
        {
            // Each drag below runs many frames itself, so the win is checked before starting one
            // and read again afterwards.
            if (level.vinto) return true;
            var target = level.schemaAttivo?.PrendiBersaglioAttivo();
            // Neither bow shoots during a pattern change, and blue gets its turn in polls where
            // red has no shot to make.
            if (red.frecciaIncoccata && target && !level.IsCambiandoSchema) stage.ShootAt(red, target!.Position, fingerId: 1);
            else if (blue.frecciaIncoccata && !level.IsCambiandoSchema) stage.Drag(blue, new Vector3(1f, 0.01f, 0f), fingerId: 2, holdFrames: 80);
            return level.vinto;
        }, maxFrames: 30_000);

        Assert.Equal((ArcheryTemplate.PuntiPerVincere, 0), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        Assert.False(level.canTap);
        // The host drops its game some time after the win, so the metrics are read once that has
        // happened.
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 2000);

        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        // Both fragments must occur in the same message, which ties the finish to this level.
        Assert.Contains(stage.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"level_name\":\"Games/Archery\""));
        Assert.Empty(stage.Game.Problems);
    }
}
