using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

/// <summary>
/// Underwater survival on the match screen, headless, with the game's template registered. Seats hold their
/// joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Mare : MatchStage<ControllerSottacqua>
{
    public Mare(int seed = 23)
        : base(new SottacquaGame(), seed)
    {
    }

    public PesceSottacqua Fish(Player seat) => seat switch
    {
        Player.RED => Level.redFish!,
        Player.BLUE => Level.blueFish!,
        Player.GREEN => Level.greenFish!,
        _ => Level.yellowFish!,
    };

    /// <summary>Loads the game and runs frames until the fish have taken their seats' life.</summary>
    public ControllerSottacqua StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(Info(SottacquaGame.GameId, teams: false), playersCount, difficulty);
        Game.Frames(2);
        return level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerSottacqua StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Fish(seat).playerJoystick!.SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Switches off every block made so far and sends the next far away, so a test decides what the fish meet.</summary>
    public void ClearCourse()
    {
        foreach (var block in Level.containerBlocchi!.Children) block.SceneObject.SetActive(false);
        Level.spawnerBlocchi = new Vector3(10000f, 0f, 0f);
    }

    /// <summary>A still obstacle of the given tag: a box, centred at <paramref name="centre"/>.</summary>
    public SceneObject Obstacle(string tag, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject("Fixture " + tag) { Tag = tag };
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }

    /// <summary>A gate mark at a world point.</summary>
    public Transform Gate(float x, float y)
    {
        var obj = new SceneObject("Fixture gate") { Tag = PesceSottacqua.TagPorta };
        obj.Transform.Position = new Vector3(x, y, 0f);
        return obj.Transform;
    }

    /// <summary>The x of the screen's left edge now.</summary>
    public float LeftEdge => Level.posizioneBordoSinistro!.Position.X;

    public bool Logged(string text) => Game.Logs.Any(line => line.Text.Contains(text));

    /// <summary>Puts the fish at a world point, still.</summary>
    public void Place(PesceSottacqua fish, Vector2 where)
    {
        fish.rigidbodyPesce!.Position = where;
        fish.rigidbodyPesce.Velocity = Vector2.Zero;
    }

    public (int Red, int Blue, int Green, int Yellow) Scores
        => (Score(Player.RED), Score(Player.BLUE), Score(Player.GREEN), Score(Player.YELLOW));
}
