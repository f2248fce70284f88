using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Stretches a tiled or sliced sprite's width to the distance between two points.</summary>
public sealed class SpriteStretcher : Component
{
    public bool onStart = true;
    public bool onUpdate;
    public float modificatoreScala = 1f;

    /// <summary>Taken off the stretched width.</summary>
    public float offset;

    public Transform? vincoloA;
    public Transform? vincoloB;

    /// <summary>Drawn tiled or sliced, so that its size can change.</summary>
    public SpriteRenderer? spriteRenderer;

    protected override void Start()
    {
        if (onStart) Allunga();
    }

    protected override void Update()
    {
        if (onUpdate) Allunga();
    }

    public void Allunga()
    {
        if (!spriteRenderer || !vincoloA || !vincoloB) return;
        float larghezza = Vector3.Distance(vincoloA!.Position, vincoloB!.Position) * modificatoreScala - offset;
        spriteRenderer!.Size = new Vector2(larghezza, spriteRenderer.Size.Y);
    }
}
