using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

/// <summary>A hippo's mouth trigger: it hands what it touches to the controller, and leaves when its seat does not play.</summary>
public class HippoHead : Component, ITriggerHandler2D
{
    public Giocatore hippoColor;
    public ControllerBallHippos? _controller;

    protected override void Start()
    {
        var host = GameView.instance;
        if (host && !host!.IsPlayerPlaying(hippoColor.ToPlayer())) Destroy(SceneObject);
    }

    public void OnTriggerEnter2D(Collider2D other) => _controller?.HippoAte(other, hippoColor);
}
