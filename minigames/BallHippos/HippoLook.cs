using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

/// <summary>A hippo whose seat nobody plays stays in the arena as a stone-grey wall.</summary>
public class HippoLook : Component
{
    public Player seat;
    public SpriteRenderer? body;
    public SpriteRenderer? headClosed;
    public SpriteRenderer? headOpen;

    protected override void Start()
    {
        var host = GameView.instance;
        if (!host || host!.IsPlayerPlaying(seat)) return;
        if (body) body!.Sprite = BallHipposArt.Body(null);
        if (headClosed) headClosed!.Sprite = BallHipposArt.HeadClosed(null);
        if (headOpen) headOpen!.Sprite = BallHipposArt.HeadOpen(null);
    }
}
