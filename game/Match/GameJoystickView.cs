using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>One seat's on-screen joystick, shown only when a person plays that seat.</summary>
public class GameJoystickView : Component
{
    public Player player;

    protected override void Start() => GameView.instance?.InitGameJoystickView(this);
}
