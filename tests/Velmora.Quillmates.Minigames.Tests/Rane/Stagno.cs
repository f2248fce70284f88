using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Rane;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

/// <summary>
/// Frog pond on the shared match stage. Seats press their buttons with a finger on the button's screen
/// rectangle, as the desktop's seat keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Stagno : MatchStage<ControllerRane>
{
    public Stagno(int seed = 11)
        : base(new RaneGame(), seed)
    {
    }

    public Rana Frog(Giocatore seat) => Host.game!.GetComponentsInChildren<Rana>().Single(r => r.giocatore == seat);

    public IEnumerable<Rana> Frogs => Host.game!.GetComponentsInChildren<Rana>();

    /// <summary>The names of the clips played since the start, in order.</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public ControllerRane StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(RaneGame.GameId, teams: false), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerRane StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Runs until every frog in play sits on a pad.</summary>
    public void WaitForFrogsOnPads() => Game.RunUntil(() => Frogs.All(f => f.ninfeaSopra && !f.isJumping), maxFrames: 500);

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Giocatore[] seats)
    {
        foreach (var seat in seats)
            Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        foreach (var seat in seats)
            Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    public int Score(Giocatore seat) => Host.scores!.Get(seat.ToPlayer());

    public void SetScore(Giocatore seat, int score) => Host.UpdateScore(seat.ToPlayer(), score);

    /// <summary>The pad at this place of the pond.</summary>
    public Transform Pad(Vector3 position) => Host.game!.Transform.GetComponentsInChildren<CircleCollider2D>()
        .Where(c => c.SceneObject.Layer == RaneTemplate.LayerNinfee)
        .MinBy(c => Vector3.Distance(c.Transform.Position, position))!.Transform;

    /// <summary>
    /// Puts a frog at rest on the pad at <paramref name="pad"/>, facing <paramref name="target"/>, and stops its
    /// turning, so the next jump goes exactly that way.
    /// </summary>
    public Rana Sit(Giocatore seat, Vector3 pad, Vector3 target)
    {
        var frog = Frog(seat);
        var ninfea = Pad(pad);
        frog.Transform.Position = ninfea.Position with { Z = 0f };
        frog.ninfeaSopra = ninfea;
        frog.scriptRotazione!.rotazione = Vector3.Zero;
        Face(frog, target - ninfea.Position);
        Game.Frame();
        return frog;
    }

    public static void Face(Rana frog, Vector3 direction) =>
        frog.Transform.Rotation = Rotations.Euler(0f, 0f, MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI);

    /// <summary>Keeps the spawner from placing insects of its own, so a test places exactly the ones it wants.</summary>
    public void StopSpawner() => Level.moscheMassimeContemporaneamente = -1;

    /// <summary>An insect from the game's own pool, at <paramref name="position"/>.</summary>
    public SceneObject Place(bool dragonfly, Vector3 position)
    {
        var pool = dragonfly ? Level.poolLibellule! : Level.poolMosche!;
        var insect = pool.Istanzia(position) ?? throw new InvalidOperationException("the pool is not ready");
        Game.Frame();
        return insect;
    }

    public IEnumerable<SceneObject> InsectsOut => Host.game!.Transform.GetComponentsInChildren<CircleCollider2D>()
        .Where(c => c.SceneObject.Layer == RaneTemplate.LayerInsetti)
        .Select(c => c.SceneObject);

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>

    static int Finger(Giocatore seat) => 10 + (int)seat;

    Vector2 ButtonCentre(Giocatore seat) => Frog(seat).playerButton!.RettangoloSchermo().center;
}
