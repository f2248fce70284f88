using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A breakable object: breaking swaps the whole object for the parent of its pieces (each a flat mesh
/// with a rigid body), placed where the whole was and moving as it moved.
/// </summary>
public sealed class RompiMesh : Component
{
    public SceneObject? oggettoIntegro;
    /// <summary>The parent of the pieces, inactive until broken.</summary>
    public Transform? oggettoRotto;
    public SceneObject[] pezzi = Array.Empty<SceneObject>();
    public Rigidbody[] pezziRigidbody = Array.Empty<Rigidbody>();

    /// <summary>The argument has no effect.</summary>
    public void Rompi(bool esplodi)
    {
        CopiaTransform();
        oggettoRotto!.SceneObject.SetActive(true);
        oggettoIntegro!.SetActive(false);
    }

    public void CopiaTransform()
    {
        var integro = oggettoIntegro!.Transform;
        oggettoRotto!.Position = integro.Position;
        oggettoRotto.Rotation = integro.Rotation;
        oggettoRotto.LocalScale = integro.LocalScale;
        if (oggettoIntegro.GetComponent<Rigidbody>() is not { } corpo) return;
        foreach (var pezzo in pezziRigidbody)
        {
            pezzo.Velocity = corpo.Velocity;
            pezzo.AngularVelocity = corpo.AngularVelocity;
        }
    }

    /// <summary>Collects the pieces (the broken parent's children, in order) and their bodies; a piece without a body empties both.</summary>
    public void PrendiReferences()
    {
        if (oggettoRotto is null)
        {
            EngineLog.Warning("DISTRUGGI MESH: non hai messo l'oggetto rotto");
            return;
        }
        int n = oggettoRotto.ChildCount;
        pezzi = new SceneObject[n];
        pezziRigidbody = new Rigidbody[n];
        for (int i = 0; i < n; i++)
        {
            pezzi[i] = oggettoRotto.GetChild(i).SceneObject;
            if (pezzi[i].GetComponent<Rigidbody>() is { } corpo)
            {
                pezziRigidbody[i] = corpo;
                continue;
            }
            EngineLog.Warning("ROMPI MESH: Hai dimenticato di mettere i rigidbody ai cocci!");
            pezzi = Array.Empty<SceneObject>();
            pezziRigidbody = Array.Empty<Rigidbody>();
            return;
        }
    }
}
