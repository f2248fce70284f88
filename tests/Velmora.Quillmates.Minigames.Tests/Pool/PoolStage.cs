using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Pool;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

/// <summary>
/// The shared match stage with the pool game registered, plus a small test table: one ball of each
/// colour beside a pocket of its own and a completion score of 1. Frames are the fixed step, 0.02 s, so
/// each frame steps the physics once.
/// </summary>
public sealed class PoolStage : MatchStage<ControllerPool>
{
    public const string SmallTableId = "Games/PoolSmall";

    public PoolStage(int seed = 5) : base(new PoolGame(), seed) => Assets.Register(SmallTableId, SmallTable);

    /// <summary>Starts a match and runs until the level has built its rack; the draw is then running.</summary>
    public ControllerPool StartMatch(int playersCount, string id = PoolGame.GameId, Difficulty difficulty = Difficulty.Medium)
        => StartMatch(Info(id), playersCount, difficulty);

    /// <summary>A match whose draw is cut short with <paramref name="first"/> chosen; runs until that seat may shoot.</summary>
    public ControllerPool StartPlaying(int playersCount, Player first, string id = PoolGame.GameId, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, id, difficulty);
        Host.playerStartSelection!.Stop();
        level.OnPlayerStartSelected(first);
        Game.RunUntil(() => level.isInputReady, maxFrames: 100);
        return level;
    }

    public Billiard Ball(BilliardType kind) => Level.billiards.First(b => b.type == kind);

    public BilliardPocket Pocket(int index) => Level.containerTavollo!.SceneObject.GetComponentsInChildren<BilliardPocket>()[index];

    /// <summary>Runs until the shot under way has settled (or <paramref name="maxFrames"/> pass).</summary>
    public void RunUntilSettled(int maxFrames = 3000)
    {
        var level = Level;
        Game.RunUntil(() => level.playerMoveCompleted || level.vinto, maxFrames);
    }

    /// <summary>A shot as a person's release would make it: start, then the vector.</summary>
    public void Shoot(Vector2 shot)
    {
        Level.PlayerMoveStarted();
        Level.ShootBilliardWhite(shot);
    }

    /// <summary>The canvas pixel where the game's own camera sees a world point.</summary>
    public Vector2 TablePixel(Vector3 world)
    {
        var p = Level.telecamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where each colour's ball waits on the small table: a little way out from pocket 0..5, cue ball in the middle.</summary>
    public static readonly Dictionary<BilliardType, Vector2> SmallSpots = new()
    {
        [BilliardType.WHITE] = new(0f, 0f),
        [BilliardType.RED] = new(-25f, -11f),
        [BilliardType.BLUE] = new(25f, -11f),
        [BilliardType.GREEN] = new(-25f, 11f),
        [BilliardType.YELLOW] = new(25f, 11f),
        [BilliardType.BLACK] = new(0f, 10f),
    };

    /// <summary>The real table with every rack cut to one ball per colour on fixed spots and a completion score of 1.</summary>
    static SceneObject SmallTable()
    {
        var root = PoolTemplate.Build();
        var level = root.GetComponent<ControllerPool>()!;
        level.scoreToCompleteFor2Players = level.scoreToCompleteFor3Players = level.scoreToCompleteFor4Players = 1;
        foreach (var layout in new[] { level.layoutFor2Players!, level.layoutFor3Players!, level.layoutFor4Players! })
        {
            layout._numberOfRedBilliards = layout._numberOfBlueBilliards = 1;
            layout._numberOfGreenBilliards = layout._numberOfGreenBilliards > 0 ? 1 : 0;
            layout._numberOfYellowBilliards = layout._numberOfYellowBilliards > 0 ? 1 : 0;
            layout._layoutPositions.Clear();
            foreach (var (kind, at) in SmallSpots)
            {
                var obj = new SceneObject("Spot " + kind);
                obj.Transform.SetParent(layout.Transform, false);
                obj.Transform.LocalPosition = new Vector3(at, 0f);
                var spot = obj.AddComponent<BilliardLayoutPosition>();
                spot.fixedBilliard = kind;
                layout._layoutPositions.Add(spot);
            }
        }
        return root;
    }
}
