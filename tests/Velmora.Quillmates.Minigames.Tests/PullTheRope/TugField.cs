using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.PullTheRope;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

/// <summary>
/// Tug of war on the shared match stage. Seats tap with a finger on their button's screen rectangle, as the
/// desktop's seat keys do. Frames are a 60th of a second unless a test asks for another rate.
/// </summary>
internal sealed class TugField : MatchStage<ControllerPullTheRope>
{
    public TugField(float frameTime = 1f / 60f, int seed = 11)
        : base(new PullTheRopeGame(), seed, frameTime)
    {
    }

    public new float FrameTime => Game.FrameTime;

    /// <summary>The game's own clips played so far, in order (the countdown's are left out).</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("pulltherope/"));

    public ControllerPullTheRope StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(PullTheRopeGame.GameId, three: false, four: false), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerPullTheRope StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        return level;
    }

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Tap(params Player[] seats)
    {
        Down(seats);
        Game.Frame();
        Up(seats);
        Game.Frame();
    }

    public void Down(IEnumerable<Player> seats)
    {
        foreach (var seat in seats) Game.Input.Touch(Finger(seat), Button(seat).RettangoloSchermo().center);
    }

    public void Up(IEnumerable<Player> seats)
    {
        foreach (var seat in seats) Game.Input.Lift(Finger(seat));
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;

    public float RopeY => Level.MovingParts!.Position.Y;

    /// <summary>Runs frames until the condition holds; the seconds that took.</summary>
    public float SecondsUntil(Func<bool> condition, int maxFrames = 2000) => Game.RunUntil(condition, maxFrames) * FrameTime;

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>

    static int Finger(Player seat) => 20 + (int)seat;
}
