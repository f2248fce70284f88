using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The impact bursts the mini-games share, taken from one pool for the whole run. Positions and axes
/// are in world space, sizes uniform scale factors, orders the sorting order within the burst's layer.
/// </summary>
public sealed class VFXManager : Singleton<VFXManager>
{
    public enum PianoImpatto
    {
        FrontView = 0,
        TopView = 1,
    }

    public PoolSystem? pool;

    public Color coloreNero = new(0f, 0f, 0f, 1f);

    /// <summary>The burst faces along <paramref name="asseUp"/> with its wedge 0 leaning toward <paramref name="asseForward"/>. Dropped when no copy is free.</summary>
    public void Esplosione(TipoImpatto tipo, Vector3 posizione, Vector3 asseUp, Vector3 asseForward, Color colore, float dimensione, int orderLayer)
    {
        if (!pool) return;
        var rotazione = Rotations.LookRotation(asseUp, asseForward);
        var copia = pool!.Instantiate(posizione, rotazione, false, Vector3.Zero);
        if (copia is null) return;

        copia.Transform.LocalScale = new Vector3(dimensione);
        var impatto = copia.GetComponent<Impatto>();
        if (impatto is null) return;
        impatto.SetSortingLayer(orderLayer);
        impatto.tipoImpatto = tipo;
        impatto.CambiaColore(colore);
        impatto.Play();
    }

    /// <summary>Facing the camera of a game seen from the front, turned by up to 45 degrees either way in the screen plane.</summary>
    public void EsplosioneFrontView(TipoImpatto tipo, Vector3 posizione, Color colore, float dimensione, int orderLayer)
        => Esplosione(tipo, posizione, Vector3.UnitZ, Inclinato(Vector3.UnitY), colore, dimensione, orderLayer);

    /// <summary>Lying on the ground of a game seen from above, always black.</summary>
    public void EsplosioneTopView(TipoImpatto tipo, Vector3 posizione, float dimensione, int orderLayer)
        => Esplosione(tipo, posizione, Vector3.UnitY, Inclinato(Vector3.UnitZ), coloreNero, dimensione, orderLayer);

    public void ImpattoScenaPerformance()
        => Esplosione(TipoImpatto.Direzione, new Vector3(0f, -3f, 11f), -Vector3.UnitZ, Vector3.UnitY, coloreNero, 0.3f, -1);

    public void ResettaEsplosioni()
    {
        if (!pool) return;
        foreach (var copia in pool!.oggettiPool)
        {
            if (!copia) continue;
            copia.SetActive(false);
            copia.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The axis leant sideways by a random share of world right, from -1 to 1.</summary>
    static Vector3 Inclinato(Vector3 asse)
    {
        var somma = asse + Vector3.UnitX * GameRandom.Range(-1f, 1f);
        return somma.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(somma);
    }
}
