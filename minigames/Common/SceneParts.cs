using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Common;

/// <summary>The scene helpers every game's template builds its world objects with.</summary>
public static class SceneParts
{
    /// <summary>Match cameras draw over the app's own cameras while the match is on.</summary>
    public const float MatchCameraDepth = 10f;

    /// <summary>A new empty object under <paramref name="parent"/>.</summary>
    public static SceneObject Child(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj;
    }

    public static SceneObject Child(SceneObject parent, string name) => Child(name, parent.Transform);

    /// <summary>An empty object at <paramref name="position"/> in its parent, for a spot other parts are placed at.</summary>
    public static Transform Point(SceneObject parent, string name, Vector3 position) => Point(parent.Transform, name, position);

    public static Transform Point(Transform parent, string name, Vector3 position)
    {
        var obj = Child(name, parent);
        obj.Transform.LocalPosition = position;
        return obj.Transform;
    }

    /// <summary>A sprite at <paramref name="position"/> in its parent, drawn in <paramref name="order"/>.</summary>
    public static SceneObject Sprite(SceneObject parent, string name, Sprite? sprite, Vector3 position, int order)
        => Sprite(parent.Transform, name, sprite, position, order);

    public static SceneObject Sprite(Transform parent, string name, Sprite? sprite, Vector3 position, int order)
    {
        var obj = Child(name, parent);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }

    /// <summary>
    /// The match's own orthographic camera at <paramref name="position"/> in the root, showing
    /// <paramref name="halfHeight"/> world units above and below its centre over a plain background.
    /// </summary>
    public static Camera MatchCamera(SceneObject root, string name, Vector3 position, float halfHeight, Color background)
    {
        var obj = Child(root, name);
        obj.Transform.LocalPosition = position;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = halfHeight;
        camera.BackgroundColor = background;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.Depth = MatchCameraDepth;
        return camera;
    }
}
