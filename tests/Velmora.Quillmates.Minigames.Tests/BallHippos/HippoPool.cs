using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.BallHippos;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

/// <summary>
/// Ball-eating hippos on the shared match stage. Seats press their buttons with a finger on the button's screen
/// rectangle, as the desktop's seat keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class HippoPool : MatchStage<ControllerBallHippos>
{
    public HippoPool(int seed = 7)
        : base(new BallHipposGame(), seed)
    {
    }

    /// <summary>The names of the clips played since the start, in order.</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public ControllerBallHippos StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(BallHipposGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerBallHippos StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Keeps the thrower from adding balls of its own, and clears the ones already in.</summary>
    public void StopThrower()
    {
        var level = Level;
        level.maxBallCount = 0;
        foreach (var ball in level._balls.ToArray()) Destroy(ball);
        level._balls.Clear();
        level.eachBallColorCount = [0, 0];
        Game.Frame();
    }

    /// <summary>A ball of the game's own kind (0 wrong, 1 right) lying still at <paramref name="position"/>, counted in play.</summary>
    public SceneObject Place(int kind, Vector3 position)
    {
        var level = Level;
        var template = level._ballTemplate[kind];
        var ball = EngineObject.Instantiate(template, level.Transform, position, Quaternion.Identity);
        ball.Name = template.Name;
        ball.SetActive(true);
        level._balls.Add(ball);
        level.eachBallColorCount[kind]++;
        return ball;
    }

    /// <summary>Keeps the arena from pushing the balls, so a placed ball stays where it was put.</summary>
    public void StopPushes() => Level.minimumBallCountNeededForRandomSpeedsToStart = int.MaxValue;

    /// <summary>Where the seat's mouth trigger is now.</summary>
    public Vector3 MouthAt(Player seat) => Mouth(seat)!.Transform.Position;

    /// <summary>The bursts playing under the match's root whose name starts with <paramref name="name"/>.</summary>
    public int Copies(string name) => Host.game!.Transform.Children.Count(c => c.SceneObject.ActiveSelf
        && c.SceneObject.Name.StartsWith(name, StringComparison.Ordinal) && c.GetComponent<ParticleSystem>() is not null);

    /// <summary>The texts of the floating scores showing now.</summary>
    public IEnumerable<TextMesh> ScoreTexts => Host.game!.GetComponentsInChildren<TextMesh>();

    /// <summary>
    /// The seat's hippo lunges; mid-lunge, with its rest collider off, a ball of <paramref name="kind"/> is put in
    /// its open mouth and one frame runs. The lunge is over when this returns, so the next one may start.
    /// </summary>
    public SceneObject Feed(Player seat, int kind)
    {
        Level.MoveHippo(Array.IndexOf(BallHipposArena.Seats, seat));
        Run(0.16f);
        var ball = Place(kind, MouthAt(seat));
        Game.Frame();
        Run(0.4f);
        return ball;
    }

    public HippoHead? Mouth(Player seat) => Host.game!.GetComponentsInChildren<HippoHead>().SingleOrDefault(h => h.hippoColor.ToPlayer() == seat);

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Player[] seats)
    {
        foreach (var seat in seats)
            Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        foreach (var seat in seats)
            Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(v => v.player == seat).GetComponent<Bottone>()!;

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>

    static void Destroy(SceneObject obj) => EngineObject.Destroy(obj);

    static int Finger(Player seat) => 10 + (int)seat;

    Vector2 ButtonCentre(Player seat) => Button(seat).RettangoloSchermo().center;
}
