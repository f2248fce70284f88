using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>The promotion panels are made from templates on request and thrown away whole when closed.</summary>
internal static class PannelloRisorsa
{
    /// <summary>A copy of the template at <paramref name="percorso"/> at the origin; none, with a warning, when it is missing.</summary>
    public static SceneObject? Istanzia(string percorso, string componente)
    {
        var modello = Assets.Load<SceneObject>(percorso);
        if (modello is null)
        {
            EngineLog.Warning(componente + ": risorsa non trovata: " + percorso);
            return null;
        }
        return EngineObject.Instantiate(modello, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Once a panel is gone its previews and pictures are no longer needed.</summary>
    public static void LiberaMemoria()
    {
        Assets.UnloadUnusedAssets();
        GC.Collect();
    }
}
