using System.Numerics;

namespace Velmora.Engine;

public sealed partial class Camera
{
    private partial Vector2 TargetSize => new(Screen.Width, Screen.Height);
}
