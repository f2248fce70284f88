using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>A bare play gate: input allowed and play begun once <see cref="Initialize"/> ran.</summary>
public class GameController : Component
{
    public bool canTap;
    public bool initialized;

    public void Initialize()
    {
        canTap = true;
        initialized = true;
    }
}
