/*
 * Checks the underwater course apart from the fish: where blocks are laid, which tier they get,
 * when they switch off, how scrolling speeds up and how piranha phases reach them. Each test
 * builds its own match and stays in the countdown unless it needs the course clock. It then writes
 * level state directly, such as the camera position, difficulty or clock, and either runs one
 * frame or calls the block maker itself. The write has to come before that step, because the step
 * is what reads it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaCourseTests
{
    /// <summary>The first batch lies ahead of the camera at the start; the next comes once the camera is two blocks from the spawner.</summary>
    [Fact]
    public void Blocks_are_laid_in_batches_of_three_ahead_of_the_camera()
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        float d = SottacquaTemplate.DistanzaBlocchi;
        var xs = level.containerBlocchi!.Children.Select(c => c.Position.X).ToArray();
        // The spawner holds the place of the next block, so after blocks at d, 2d and 3d it stands
        // at 4d.
        Assert.Equal([d, 2f * d, 3f * d], xs);
        Assert.Equal(4f * d, level.spawnerBlocchi.X);
        Assert.All(level.containerBlocchi.Children, c => Assert.True(c.SceneObject.GetComponent<BloccoOstacoliSottacqua>()!.Inizializzato));

        var camera = level.containerCamera!;
        // With the spawner at 4d, two blocks short of it is 2d, so the camera is put 0.01 to
        // either side. The countdown is still running, so no scrolling shifts these positions.
        camera.Position = new Vector3(2f * d - 0.01f, 0f, 0f);
        mare.Game.Frame();
        Assert.Equal(3, level.containerBlocchi.ChildCount);
        camera.Position = new Vector3(2f * d + 0.01f, 0f, 0f);
        mare.Game.Frame();
        Assert.Equal(6, level.containerBlocchi.ChildCount);
        Assert.Equal(7f * d, level.spawnerBlocchi.X);
    }

    /// <summary>Easy below 0.33, medium below 0.66, hard from there, judged as each block is made.</summary>
    [Theory]
    [InlineData(0f, "Easy")]
    [InlineData(0.329f, "Easy")]
    [InlineData(0.33f, "Medium")]
    [InlineData(0.659f, "Medium")]
    [InlineData(0.66f, "Hard")]
    [InlineData(1f, "Hard")]
    public void The_tier_of_a_block_follows_the_course_difficulty(float difficulty, string tier)
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        // The opening batch is already in the container; skipping that many children leaves just
        // the blocks made below.
        int before = level.containerBlocchi!.ChildCount;
        for (int i = 0; i < 6; i++)
        {
            // Set again before each call, with no frame in between that could recompute it from
            // the clock.
            level.difficoltaPercorso = difficulty;
            level.CreaBlocco();
        }
        var made = level.containerBlocchi.Children.Skip(before).ToList();
        Assert.Equal(6, made.Count);
        Assert.All(made, block => Assert.StartsWith(tier, block.SceneObject.Name, StringComparison.Ordinal));
        Assert.All(made, block => Assert.True(block.SceneObject.ActiveSelf));
    }

    /// <summary>Bubbles pop 4 units right of the left edge with a sound; blocks switch off 40 units behind it, kept in the tree.</summary>
    [Theory]
    [InlineData(4.05f, false, -39.95f, true)]
    [InlineData(3.95f, true, -40.05f, false)]
    public void Bubbles_pop_near_the_left_edge_and_blocks_switch_off_far_behind_it(float bubbleAhead, bool pops, float blockAhead, bool stays)
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        mare.ClearCourse();
        level.spawnerBlocchi = new Vector3(100f, 0f, 0f);
        level.difficoltaPercorso = 0f;
        level.CreaBlocco();
        // Held by reference before the camera moves, so blocks laid in later frames cannot change
        // which one is checked.
        var block = level.containerBlocchi!.Children.Last().SceneObject.GetComponent<BloccoOstacoliSottacqua>()!;
        var bubble = block.bolle[0];
        var camera = level.containerCamera!;
        // The left edge travels with the camera at a fixed distance, so subtracting this offset
        // turns a wanted edge position into a camera position.
        float edgeOffset = level.posizioneBordoSinistro!.Position.X - camera.Position.X;
        int heard = mare.Game.Sounds.Played.Count;

        // Puts the edge bubbleAhead units left of the bubble: at 4.05 it survives the frame, at
        // 3.95 it pops.
        camera.Position = new Vector3(bubble.Position.X - bubbleAhead - edgeOffset, 0f, 0f);
        mare.Game.Frame();
        Assert.Equal(!pops, bubble.SceneObject.ActiveSelf);
        Assert.Equal(pops, mare.Game.Sounds.Played.Skip(heard).Any(p => p.Clip.Name.StartsWith("sottacqua/pop", StringComparison.Ordinal)));

        // blockAhead is negative, so subtracting it moves the edge past the block: -40.05 leaves
        // the block 40.05 units behind.
        camera.Position = new Vector3(block.Transform.Position.X - blockAhead - edgeOffset, 0f, 0f);
        mare.Game.Frame();
        Assert.Equal(stays, block.SceneObject.ActiveSelf);
        Assert.False(block.IsDestroyed);
    }

    /// <summary>The course clock runs from the end of the countdown; difficulty and scroll speed follow it to full at 75 s.</summary>
    [Theory]
    [InlineData(0f, 0f, 1.4f)]
    [InlineData(37.5f, 0.5f, 2.4f)]
    [InlineData(150f, 1f, 3.4f)]
    public void The_course_speeds_up_with_the_time_played(float timer, float difficulty, float speed)
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        mare.Run(1f);
        Assert.Equal(0f, level.timerGioco);
        Assert.Equal(0f, level.containerCamera!.Position.X);

        mare.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        // One frame short of the target, because the frame below adds its own time: 37.48 + 0.02
        // gives 37.5, half of 75 s, so difficulty 0.5, speed 1.4 + 0.5 × 2 = 2.4 and a camera step
        // of 0.048. At 150 s the difficulty is held at 1.
        level.timerGioco = timer - Mare.FrameTime;
        float x = level.containerCamera.Position.X;
        mare.Game.Frame();
        Assert.Equal(timer, level.timerGioco, 3);
        Assert.Equal(difficulty, level.difficoltaPercorso, 3);
        Assert.Equal(speed, level.velocitaMovimentoCamera, 2);
        Assert.Equal(speed * Mare.FrameTime, level.containerCamera.Position.X - x, 3);
    }

    /// <summary>Each match draws the piranha templates' phases afresh, and the blocks made copy them.</summary>
    [Fact]
    public void Piranha_phases_are_drawn_per_match_and_copied_into_the_blocks()
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        var phases = level.listaMovimentoPirana.Select(m => m.offsetAnimazione).ToArray();
        Assert.True(phases.Length >= 4);
        Assert.All(phases, p => Assert.InRange(p, 0f, 1f));
        Assert.True(phases.Distinct().Count() > 1);

        // Full difficulty forces the hard tier, so the template can be looked up among the hard
        // models alone.
        level.difficoltaPercorso = 1f;
        level.CreaBlocco();
        var made = level.containerBlocchi!.Children.Last().SceneObject;
        // Single throws unless exactly one template name begins the block's name, so no hard
        // template's name may be a prefix of another's.
        var template = level.modelliBlocchiDifficili.Single(t => made.Name.StartsWith(t.Name, StringComparison.Ordinal));
        // Compares the phases as sequences, so each piranha must match its counterpart in order,
        // not just as a set.
        Assert.Equal(template.GetComponentsInChildren<Muovi>(true).Where(m => m.SceneObject.CompareTag(PesceSottacqua.TagPirana)).Select(m => m.offsetAnimazione),
            made.GetComponentsInChildren<Muovi>(true).Where(m => m.SceneObject.CompareTag(PesceSottacqua.TagPirana)).Select(m => m.offsetAnimazione));
    }
}
