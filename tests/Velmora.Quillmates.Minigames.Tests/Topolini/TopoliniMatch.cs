using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Topolini;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>
/// The mice game on the shared match stage. Frames are one physics step long (0.02 s), so every frame
/// steps once.
/// </summary>
public sealed class TopoliniMatch : MatchStage<ControllerTopolini>
{
    public TopoliniMatch()
        : base(new TopoliniGame())
    {
    }

    /// <summary>Starts a match and runs frames until its level has run its start step.</summary>
    public ControllerTopolini Start(int playersCount, Difficulty difficulty = Difficulty.Medium)
        => StartMatch(Info(TopoliniGame.TemplateId, teams: false), playersCount, difficulty);

    /// <summary>Runs until the countdown has handed over to play.</summary>
    public void RunCountdown() => Game.RunUntil(() => Level.inizializzato, maxFrames: 1000);

    public Topolino Mouse(Giocatore seat) => seat switch
    {
        Giocatore.ROSSO => Level.topoRosso!,
        Giocatore.BLU => Level.topoBlu!,
        Giocatore.GREEN => Level.topoGreen!,
        _ => Level.topoYellow!,
    };

    /// <summary>Shows the cheese at <paramref name="at"/> through its own transition and keeps it there: it no longer comes back by itself.</summary>
    public void ShowCheeseAt(Vector3 at)
    {
        Level.sogliaFormaggio = 1000f;
        var cheese = Level.formaggio!;
        TovaskTween.Cancella(cheese.SceneObject);
        cheese.SceneObject.SetActive(false);
        cheese.Transform.Position = at;
        cheese.transizione!.Appari();
        Game.Frames(25);
    }

    /// <summary>A seat's finger on its button, as the pointer module delivers it.</summary>
    public static void Press(Topolino mouse) => mouse.playerButton!.OnPointerDown();

    public static void Release(Topolino mouse) => mouse.playerButton!.OnPointerUp();

    /// <summary>Turns the mouse at once to face <paramref name="target"/>.</summary>
    public static void Face(Topolino mouse, Vector3 target)
    {
        var d = target - mouse.Transform.Position;
        mouse.Transform.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f);
    }
}
