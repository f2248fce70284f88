using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.HotPotato;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

/// <summary>
/// Potato passing on the shared match stage, seen through the main camera. Seats press their buttons with a
/// finger on the button's screen rectangle, as the desktop's seat keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class PotatoLawn : MatchStage<HotPotatoController>
{
    public PotatoLawn(int seed = 11)
        : base(new HotPotatoGame(), seed, mainCamera: true)
    {
    }

    /// <summary>The names of the game's own clips played so far, in order.</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("hotpotato/"));

    public HotPotatoController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(HotPotatoGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end: input is open.</summary>
    public HotPotatoController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    public Character Holder => Level.characters.Single(c => c.hasBall);

    /// <summary>The figure's button goes down in one frame and up in the next.</summary>
    public void Press(Character figure)
    {
        int finger = 20 + Level.characters.IndexOf(figure);
        Game.Input.Touch(finger, figure.button!.RettangoloSchermo().center);
        Game.Frame();
        Game.Input.Lift(finger);
        Game.Frame();
    }

    /// <summary>Degrees between the figure's front and the way to the next figure.</summary>
    public float AimError(Character figure)
    {
        var next = Level.GetNextCharacter(figure)!;
        var front = figure.Front;
        var way = Vector2.Normalize(Flat(next.Transform.Position) - Flat(figure.Transform.Position));
        return MathF.Acos(Math.Clamp(Vector2.Dot(front, way), -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>
    /// Turns the holder until its front is <paramref name="degrees"/> clockwise off the way from the potato (which
    /// swings with the hands) to the next figure, then throws.
    /// </summary>
    public void ThrowOffAim(Character holder, float degrees)
    {
        var next = Level.GetNextCharacter(holder)!;
        float turn = degrees;
        for (int i = 0; i < 20; i++)
        {
            holder.Transform.LocalEulerAngles = new Vector3(0f, 0f, Character.PoseFacing(Way(holder, next)) - turn);
            var way = Vector2.Normalize(Flat(next.Transform.Position) - Level.GetBallPosition());
            float off = MathF.Atan2(Cross(way, holder.Front), Vector2.Dot(way, holder.Front)) * -180f / MathF.PI;
            turn += degrees - off;
        }
        holder.ThrowBall();
    }

    static Vector2 Way(Character from, Character to) => Vector2.Normalize(Flat(to.Transform.Position) - Flat(from.Transform.Position));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Passes straight on, each throw aimed at the next figure, until a figure of the given colour holds.</summary>
    public void PassTo(Giocatore colour)
    {
        for (int pass = 0; Holder.color != colour; pass++)
        {
            if (pass >= 8) throw new InvalidOperationException("the ring never reached " + colour);
            var next = Level.GetNextCharacter(Holder)!;
            ThrowOffAim(Holder, 0f);
            RunUntil(() => next.hasBall, maxFrames: 100);
        }
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public int RunUntil(Func<bool> condition, int maxFrames = 2000) => Game.RunUntil(condition, maxFrames);
}
