using System.Reflection;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Turns;

/// <summary>The match screen's two overlays as the scene builder makes them, under a host with a players count.</summary>
sealed class OverlayScene
{
    public OverlayScene()
    {
        var canvas = new SceneObject("Match canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>();
        Host = canvas.AddComponent<GameView>();
        Countdown = MatchOverlaySetup.BuildCountdown(canvas.Transform);
        Selection = MatchOverlaySetup.BuildPlayerStartSelection(canvas.Transform);
        Host.countdown = Countdown;
        Host.playerStartSelection = Selection;
    }

    public GameView Host { get; }

    public Countdown Countdown { get; }

    public PlayerStartSelection Selection { get; }

    /// <summary>The match start sets the count; these tests need one without running a whole match.</summary>
    public OverlayScene WithPlayers(int playersCount)
    {
        typeof(GameView).GetProperty(nameof(GameView.playersCount))!.GetSetMethod(nonPublic: true)!.Invoke(Host, [playersCount]);
        return this;
    }

    public SceneObject[] Numbers => [Countdown._numberThree!, Countdown._numberTwo!, Countdown._numberOne!, Countdown._playText!];
}
