using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.MoleTap;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

/// <summary>
/// The mole game on the shared match stage, seen through the main camera. Frames are 0.02 s, so the game's
/// short timings (a rise of 0.15 s, the computer's 0.2 s) are resolved.
/// </summary>
public sealed class MoleTapStage : MatchStage<ControllerMoleTap>
{
    public MoleTapStage()
        : base(new MoleTapGame(), mainCamera: true)
    {
    }

    public ControllerMoleTap StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(new MoleTapGame().Id), playersCount, difficulty);

    /// <summary>A match whose countdown has ended: input is open and the spawn clock is about to run.</summary>
    public ControllerMoleTap StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the spawn clock: for tests that pop moles by hand.</summary>
    public static void StopSpawning(ControllerMoleTap level)
    {
        level.timer = 0f;
        level.timeThreshold = float.MaxValue;
    }

    /// <summary>Runs frames until the hole is in the state, failing after a few seconds.</summary>
    public void RunUntil(MolePit pit, MolePit.MolePositionType state) => Game.RunUntil(() => pit.molePosition == state, maxFrames: 300);

    /// <summary>A device finger down on the world point for one frame, then lifted: the board's release fires.</summary>
    public void Tap(Vector3 world, int fingerId = 0)
    {
        Game.Input.Touch(fingerId, Pixel(world));
        Game.Frame();
        Game.Input.Lift(fingerId);
        Game.Frame();
    }
}
