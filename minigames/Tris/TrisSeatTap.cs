using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tris;

/// <summary>
/// A tap on the seat's touch area over the board (its key-driven finger) goes to the cell under it, as
/// the mouse's tap on that cell would.
/// </summary>
public class TrisSeatTap : Component
{
    public void OnTap(Tocco tocco)
    {
        var under = Physics2D.OverlapPoint(new Vector2(tocco.posizioneWorld.X, tocco.posizioneWorld.Y), 1 << Layers.Default);
        if (under && under!.GetComponent<TrisTrigger>() is { } cella) cella.OnTap();
    }
}
