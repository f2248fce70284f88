/*
 * Copies the points of the target line into the LineRenderer on its own object at every
 * LateUpdate, shifting each one or replacing chosen coordinates. The own renderer is looked up in
 * Start and again later while it is still missing; without it or a target nothing is drawn.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A copy of another line, moved by an offset or with some coordinates pinned: for shadows and outlines.</summary>
public sealed class OmbraLineRenderer : Component
{
    public LineRenderer? target;
    public ModalitaOmbra modalita = ModalitaOmbra.Offset;
    public Vector3 offset;
    public ComponenteOverride overrideX = new();
    public ComponenteOverride overrideY = new();
    public ComponenteOverride overrideZ = new();
    public bool usaBordo;
    public float spessoreBordo = 1f;
    private LineRenderer? linea;

    public enum ModalitaOmbra
    {
        Offset = 0,
        Override = 1,
    }

    [Serializable]
    public class ComponenteOverride
    {
        public bool attivo;
        public float valore;
    }

    public bool IsOffset() => modalita == ModalitaOmbra.Offset;

    public bool IsOverride() => modalita == ModalitaOmbra.Override;

    public void PrendiReference() => linea = GetComponent<LineRenderer>();

    /// <summary>Gives the own line as many points as the target's.</summary>
    public void RicalcolaPosizioni()
    {
        if (linea is null || target is null) return;
        // SetPosition needs an existing index, so the count must match before points are written.
        linea.PositionCount = target.PositionCount;
    }

    protected override void Start()
    {
        PrendiReference();
        RicalcolaPosizioni();
    }

    protected override void LateUpdate()
    {
        if (linea is null) PrendiReference();
        if (linea is null || target is null) return;
        // Repeated every frame because the target may gain or lose points.
        RicalcolaPosizioni();
        for (int i = 0; i < target.PositionCount; i++)
        {
            var punto = target.GetPosition(i);
            // Point (1, 2, 3) with offset (0, -1, 0) becomes (1, 1, 3); with only overrideY active
            // at 0 it becomes (1, 0, 3).
            linea.SetPosition(i, IsOffset() ? punto + offset : Sovrascrivi(punto));
        }
        // Written only while usaBordo is on; switching it off leaves the last width in place.
        if (usaBordo) linea.WidthMultiplier = spessoreBordo;
    }

    private Vector3 Sovrascrivi(Vector3 punto) => new(
        overrideX.attivo ? overrideX.valore : punto.X,
        overrideY.attivo ? overrideY.valore : punto.Y,
        overrideZ.attivo ? overrideZ.valore : punto.Z);
}
