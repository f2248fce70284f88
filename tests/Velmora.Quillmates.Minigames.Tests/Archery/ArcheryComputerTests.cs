/*
 * Plays a one-person match in which the person wastes all arrows, then watches the computer on the
 * blue bow until the pattern changes. It guards against a match that stalls when the computer's
 * aim passes beside the targets and nobody else can shoot.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

public sealed class ArcheryComputerTests : IDisposable
{
    readonly ArcheryStage stage = new(seed: 3);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_computer_aiming_wide_after_the_person_ran_out_of_arrows_still_reaches_the_next_pattern()
    {
        var level = stage.StartPlaying(1, Difficulty.Easy);
        var schema = ArcheryPatternsInPlay.Use(stage, level, "Scatter");
        var red = level.redBow!;
        while (red.munizioni > 0)
        {
            // Red must have an arrow nocked before each drag, or the release would shoot nothing
            // and the count would not fall.
            stage.Game.RunUntil(() => red.frecciaIncoccata, maxFrames: 100);
            stage.Drag(red, new Vector3(-1f, -0.01f, 0f), fingerId: 1, holdFrames: 60);
        }
        bool missedAlone = false;
        stage.Game.RunUntil(() =>
        {
            var blue = level.blueBow!;
            var target = level.schemaAttivo!.PrendiBersaglioAttivo();
            if (blue.frecciaIncoccata && target)
            {
                var aim = target!.Position - blue.Transform.Position + new Vector3(blue.Incertezza, 0f, 0f);
                var from = new Vector2(blue.Transform.Position.X, blue.Transform.Position.Y);
                // Repeats the computer's aim, target offset plus its sideways error Incertezza,
                // and casts a ray along it; no hit on the target layer means this aim would miss.
                if (!Physics2D.Raycast(from, Vector2.Normalize(new Vector2(aim.X, aim.Y)), float.PositiveInfinity, blue.layerBersagli)) missedAlone = true;
            }
            return level.IsCambiandoSchema;
        }, maxFrames: 3000);

        Assert.True(missedAlone, "the fixture needs the computer aiming wide once the person is out of arrows");
        Assert.Equal(0, stage.Score(Player.RED));
        // Fewer hits than targets, with red on zero, shows the pattern changed without being
        // cleared.
        Assert.True(stage.Score(Player.BLUE) < schema.listaBersagli.Length);
    }
}
