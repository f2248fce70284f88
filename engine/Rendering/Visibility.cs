using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Works out, once a frame after LateUpdate and before drawing, which renderers some camera sees: the
/// renderer is drawn, and an enabled camera (one drawing into a texture too) has its layer on the
/// culling mask and its bounds inside the view (the box of an orthographic camera, the pyramid of a
/// perspective one, between the clip planes). Changes are told to the renderer's object through
/// <see cref="IVisibilityHandler"/>, after every renderer has been looked at; a renderer switched off
/// or destroyed while seen becomes invisible at the next look.
/// </summary>
internal static class Visibility
{
    private sealed class State
    {
        public readonly List<Renderer> Visible = new();
        public readonly List<Renderer> Appeared = new();
        public readonly List<Renderer> Vanished = new();
        public View[] Views = Array.Empty<View>();
        public int Pass;
    }

    private static readonly HostLocal<State> state = new(static () => new State());

    public static void Update()
    {
        var s = state.Value;
        int pass = ++s.Pass;
        int views = PrepareViews(s);
        var renderers = DrawRegistry.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsSeen(r, s.Views, views)) continue;
            r.VisiblePass = pass;
            if (r.IsVisible) continue;
            r.IsVisible = true;
            s.Visible.Add(r);
            s.Appeared.Add(r);
        }
        for (int i = s.Visible.Count - 1; i >= 0; i--)
        {
            var r = s.Visible[i];
            if (r.VisiblePass == pass) continue;
            r.IsVisible = false;
            s.Visible[i] = s.Visible[^1];
            s.Visible.RemoveAt(s.Visible.Count - 1);
            s.Vanished.Add(r);
        }
        Tell(s.Vanished, visible: false);
        Tell(s.Appeared, visible: true);
    }

    private static int PrepareViews(State s)
    {
        var cameras = Camera.AllCameras;
        if (s.Views.Length < cameras.Count) s.Views = new View[cameras.Count];
        int n = 0;
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.IsActiveAndEnabled) s.Views[n++] = View.Of(c);
        }
        return n;
    }

    private static bool IsSeen(Renderer r, View[] views, int count)
    {
        if (count == 0 || !r.IsDrawn) return false;
        int layerBit = 1 << r.SceneObject.Layer;
        Bounds bounds;
        try
        {
            bounds = r.Bounds;
        }
        catch (Exception e)
        {
            EngineLog.WriteException(e);
            return false;
        }
        for (int i = 0; i < count; i++)
            if ((views[i].Mask & layerBit) != 0 && views[i].Sees(bounds)) return true;
        return false;
    }

    private static void Tell(List<Renderer> renderers, bool visible)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var obj = renderers[i].SceneObject;
            if (obj is null || obj.IsDestroyed) continue;
            var components = obj.ComponentList;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is not IVisibilityHandler handler || !components[k].IsActiveAndEnabled) continue;
                try
                {
                    if (visible) handler.OnBecameVisible(); else handler.OnBecameInvisible();
                }
                catch (Exception e)
                {
                    EngineLog.WriteException(e);
                }
            }
        }
        renderers.Clear();
    }

    /// <summary>A camera's view in its own space: +Z forward, half extents at unit distance (perspective) or in units (orthographic).</summary>
    private readonly struct View
    {
        private readonly Matrix4x4 worldToCamera;
        private readonly float halfWidth, halfHeight, near, far;
        private readonly bool orthographic;

        private View(Camera camera)
        {
            worldToCamera = camera.WorldToCameraMatrix;
            orthographic = camera.Orthographic;
            halfHeight = orthographic ? MathF.Abs(camera.OrthographicSize) : MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            halfWidth = halfHeight * camera.Aspect;
            near = camera.NearClipPlane;
            far = camera.FarClipPlane;
            Mask = camera.CullingMask;
        }

        public int Mask { get; }

        public static View Of(Camera camera) => new(camera);

        /// <summary>Whether any of the box may show: its box in camera space against each side of the view.</summary>
        public bool Sees(Bounds world)
        {
            var center = Vector3.Transform(world.center, worldToCamera);
            var e = world.extents;
            var m = worldToCamera;
            // The camera-space box around the turned world box.
            var extents = new Vector3(
                MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
                MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
                MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
            var min = center - extents;
            var max = center + extents;
            if (max.Z < near || min.Z > far) return false;
            if (orthographic)
                return max.X >= -halfWidth && min.X <= halfWidth && max.Y >= -halfHeight && min.Y <= halfHeight;
            // The sides of the pyramid lean out with distance; the box's farthest depth reaches furthest.
            float reachX = halfWidth * max.Z, reachY = halfHeight * max.Z;
            return max.X >= -reachX && min.X <= reachX && max.Y >= -reachY && min.Y <= reachY;
        }
    }
}
