using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Match.Fixture;

/// <summary>
/// A tiny mini-game for the match tests: a level controller that gives its seat a point for each press
/// of the seat's key, and a template with score, button and joystick views for all six seats, the blue
/// seat's controls and two audio listeners (one switched off) that the host must remove.
/// </summary>
public static class FixtureGame
{
    public const string Id = "Games/Fixture";

    public static readonly Player[] Seats = Enum.GetValues<Player>();

    /// <summary>The key that scores for each seat, in seat order.</summary>
    public static KeyCode KeyOf(Giocatore seat) => KeyCode.Alpha0 + (int)seat;

    public static GameInfo Info(string id = Id) => new() { id = id, includeInRelease = true, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };

    public static void Register(string id = Id) => Assets.Register(id, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Fixture game");
        var level = root.AddComponent<FixtureLevel>();
        level.punteggioPerVincere = 3;
        level.gameRotationSinglePlayer = 90f;
        level.gameRotationMultiplayerPlayer = 180f;
        root.AddComponent<AudioListener>();

        var cpuControls = Child(root, "CPU controls");
        level.controlliGiocatoreCPU = cpuControls;
        var hidden = Child(root, "Hidden camera");
        hidden.AddComponent<AudioListener>();
        hidden.SetActive(false);

        var scores = Child(root, "Scores");
        var buttons = Child(root, "Buttons");
        var joysticks = Child(root, "Joysticks");
        foreach (var seat in Seats)
        {
            var score = Child(scores, "Score " + seat).AddComponent<GameScoreView>();
            score.player = seat;
            score.valueText = Child(score.SceneObject, "Value").AddComponent<Text>();
            Child(buttons, "Button " + seat).AddComponent<GameButtonView>().player = seat;
            Child(joysticks, "Joystick " + seat).AddComponent<GameJoystickView>().player = seat;
        }
        return root;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
