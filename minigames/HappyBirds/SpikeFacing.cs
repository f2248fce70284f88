using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>Both strips share one spike cell; each cell points its spike into the play area from the wall it is on.</summary>
public class SpikeFacing : Component
{
    public SpriteRenderer? look;

    public void Face()
    {
        if (look) look!.FlipX = Transform.Position.X > 0f;
    }
}
