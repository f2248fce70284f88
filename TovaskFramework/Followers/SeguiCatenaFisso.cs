using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Replays its target's path a fixed number of physics steps late.</summary>
public sealed class SeguiCatenaFisso : Component
{
    public Transform? target;

    /// <summary>The longest history kept, in physics steps.</summary>
    public int posizioniPerFrame = 60;

    /// <summary>The lag, in physics steps.</summary>
    public int frameDiDistacco = 30;

    /// <summary>The target's world positions, newest first.</summary>
    public List<Vector3> listaPosizioniPassate = new();

    public bool attivo = true;

    protected override void FixedUpdate()
    {
        if (!attivo || !target) return;
        listaPosizioniPassate.Insert(0, target!.Position);
        if (listaPosizioniPassate.Count > posizioniPerFrame) listaPosizioniPassate.RemoveAt(listaPosizioniPassate.Count - 1);
        if (listaPosizioniPassate.Count > frameDiDistacco) Transform.Position = listaPosizioniPassate[frameDiDistacco];
    }

    /// <summary>Forgets the path; the follower waits in place until the history is long enough again.</summary>
    public void SvuotaLista() => listaPosizioniPassate = new List<Vector3>();
}
