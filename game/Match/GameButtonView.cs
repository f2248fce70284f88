using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>One seat's on-screen button(s), shown only when a person plays that seat.</summary>
public class GameButtonView : Component
{
    public Player player;

    protected override void Start() => GameView.instance?.InitGameButtonView(this);
}
