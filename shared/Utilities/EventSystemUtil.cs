using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared.Utilities;

public static class EventSystemUtil
{
    [ThreadStatic]
    static List<RaycastResult>? hits;

    /// <summary>
    /// Whether anything the event system finds under <paramref name="position"/> (screen pixels) lies on
    /// the layer named <paramref name="uiLayerName"/>. False without an event system or such a layer; never throws.
    /// </summary>
    public static bool IsOverUI(string uiLayerName, Vector2 position)
    {
        try
        {
            int layer = Layers.NameToLayer(uiLayerName);
            var system = EventSystem.Current;
            if (layer < 0 || system is null)
                return false;
            var results = hits ??= new List<RaycastResult>();
            system.RaycastAll(position, results);
            foreach (var hit in results)
                if (hit.SceneObject is { } hitObject && hitObject.Layer == layer)
                    return true;
            return false;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
        finally
        {
            hits?.Clear();
        }
    }
}
