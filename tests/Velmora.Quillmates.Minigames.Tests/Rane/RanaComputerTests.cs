/*
 * Checks when the computer's frog decides to jump, and which frogs it controls. Each look case
 * fixes the blue frog on one pad, facing either a pad or open water, with or without an insect
 * between, and then watches frame by frame for a jump. The spawner is stopped so that a stray
 * insect cannot change the decision.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class RanaComputerTests
{
    /// <summary>The side pad of the middle row: the next pad inwards, open water outwards.</summary>
    static readonly Vector3 home = new(2f * RanePond.Passo, 0f, 0f);
    static readonly Vector3 padAhead = new(RanePond.Passo, 0f, 0f);
    static readonly Vector3 water = new(3f * RanePond.Passo, 0f, 0f);

    public static TheoryData<string, bool, bool, float, bool> Looks => new()
    {
        // case, a pad ahead, an insect ahead, seconds watched, jumps
        { "pad and insect in line", true, true, 1.5f, true },
        { "pad only, before the wait is up", true, false, 2.5f, false },
        { "pad only, after the wait", true, false, 4f, true },
        { "insect only, over open water", false, true, 5f, false },
        { "its own pad only, over open water", false, false, 5f, false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_computer_jumps_only_onto_a_pad_in_reach_and_without_an_insect_only_after_3_s(
        string look, bool pad, bool insect, float seconds, bool jumps)
    {
        using var stagno = new Stagno();
        stagno.StartPlaying(1, Difficulty.Hard);
        stagno.StopSpawner();
        stagno.WaitForFrogsOnPads();
        var blue = stagno.Frog(Giocatore.BLU);
        Assert.True(blue.cpu);
        // A jump home first, so the wait counts from a known moment.
        stagno.Sit(Giocatore.BLU, padAhead, home);
        blue.Salta();
        // Two frames of 0.02 s beyond the jump's time, enough to have landed.
        stagno.Run(blue.velocitaSalto + 0.04f);
        Assert.Equal(stagno.Pad(home), blue.ninfeaSopra);
        var target = pad ? padAhead : water;
        // Halfway along the line of sight: 1.5 steps out for the pad case, 2.5 for the water case.
        if (insect) stagno.Place(false, (home + target) * 0.5f);
        stagno.Sit(Giocatore.BLU, home, target);
        bool jumped = false;
        // Polled each frame and stopped at the first jump, because isJumping clears again on
        // landing; 1.5 s is 75 frames.
        for (int frame = 0; frame < seconds / Stagno.FrameTime && !jumped; frame++)
        {
            stagno.Game.Frame();
            jumped = blue.isJumping;
        }

        // Equality makes the cases that must not jump fail on a jump, too.
        Assert.True(jumps == jumped, look);
    }

    [Fact]
    public void The_red_frog_is_never_the_computer_s_and_the_blue_one_only_in_a_one_person_match()
    {
        using var one = new Stagno();
        one.StartMatch(1);
        Assert.True(one.Frog(Giocatore.BLU).cpu);
        Assert.False(one.Frog(Giocatore.ROSSO).cpu);
        using var two = new Stagno();
        two.StartMatch(2);
        Assert.False(two.Frog(Giocatore.BLU).cpu);
    }
}
