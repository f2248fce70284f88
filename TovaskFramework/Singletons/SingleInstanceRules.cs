using Velmora.Engine;

namespace Velmora.Tovask;

internal static class SingleInstanceRules
{
    /// <summary>The object's parent is kept when it has one (it is expected to be a root), else the object itself.</summary>
    public static void SurviveSceneLoads(Component registrata)
    {
        var parent = registrata.Transform.Parent;
        EngineObject.DontDestroyOnLoad(parent is null ? registrata.SceneObject : parent.SceneObject);
    }
}
