using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.HappyBirds;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

/// <summary>
/// Spike-wall birds on the shared match stage. Seats press their buttons with a finger on the button's screen
/// rectangle, as the desktop's seat keys do. Frames last <see cref="FrameTime"/>, one physics step each.
/// </summary>
internal sealed class Aviary : MatchStage<HappyBirdsController>
{
    public new const float FrameTime = 1f / 60f;

    public Aviary(int seed = 7, float frameTime = FrameTime)
        : base(new HappyBirdsGame(), seed, frameTime)
    {
    }

    public Bird Bird(Player seat) => Level.birds.Single(b => b.color == seat);

    public SpikeController Strips => Level.spikeController!;

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public HappyBirdsController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(HappyBirdsGame.GameId, teams: false), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public HappyBirdsController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        return level;
    }

    /// <summary>The seat's finger goes down on its button for one frame.</summary>
    public void Press(Player seat)
    {
        Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    /// <summary>A finger held on the seat's button until <see cref="Lift"/>, for presses timed by the test itself.</summary>
    public void Touch(Player seat)
    {
        Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        touching.Add(seat);
    }

    public void Lift(Player seat)
    {
        Game.Input.Lift(Finger(seat));
        touching.Remove(seat);
    }

    public bool Touching(Player seat) => touching.Contains(seat);

    readonly HashSet<Player> touching = [];

    /// <summary>Takes the strips and the items out of play, so a test puts exactly what it wants in the way.</summary>
    public void ClearField()
    {
        Strips.Stop();
        ClearItems();
    }

    public void ClearItems()
    {
        foreach (var item in Level.items.ToList())
        {
            Level.items.Remove(item);
            EngineObject.Destroy(item.SceneObject);
        }
    }

    /// <summary>An item from the game's template at <paramref name="position"/>, in the controller's list.</summary>
    public Collectible PlaceItem(Vector2 position)
    {
        var obj = EngineObject.Instantiate(Level.collectibleTemplate!, Level.Transform, new Vector3(position, 0f), Quaternion.Identity);
        obj.SetActive(true);
        var item = obj.GetComponent<Collectible>()!;
        Level.items.Add(item);
        return item;
    }

    static int Finger(Player seat) => 20 + (int)seat;

    Vector2 ButtonCentre(Player seat) => Bird(seat).button!.RettangoloSchermo().center;
}
