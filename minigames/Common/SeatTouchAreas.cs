using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Common;

/// <summary>
/// One touch area over a shared board per seat, each inside that seat's button view, so the desktop gives
/// the seat's keys a finger there. Only the seat to play has its area on: the others' keys reach nothing.
/// The areas read scripted touches only (the mouse stays free for anyone) and lie on a layer the board's
/// own touch queries skip, so they never hide a piece of the board from a finger.
/// </summary>
public class SeatTouchAreas : Component
{
    public List<SeatArea> areas = new();

    /// <summary>Only that seat's area on; none for nobody (the computer's turn, a decided match).</summary>
    public void ShowFor(Player? seat)
    {
        foreach (var entry in areas)
        {
            if (!entry.area) continue;
            bool on = entry.player == seat;
            entry.area!.Enabled = on;
            // The areas overlap: a switched-off one must not catch the hit test of the one that is on.
            if (entry.area.GetComponent<Collider2D>() is { } collider) collider.Enabled = on;
        }
    }

    /// <summary>The seats whose area is on and awake in the tree.</summary>
    public IEnumerable<Player> SeatsOn => areas.Where(a => a.area && a.area!.IsActiveAndEnabled).Select(a => a.player);

    /// <summary>Every seat's area, <paramref name="size"/> world units wide, centred on the root and seen by <paramref name="camera"/>; all off.</summary>
    public static SeatTouchAreas Build(SceneObject root, Camera camera, Vector2 size)
    {
        var areas = root.AddComponent<SeatTouchAreas>();
        var holder = Child(root, "Seat areas");
        foreach (var seat in Enum.GetValues<Player>())
        {
            var view = Child(holder, "Seat Area " + seat);
            view.AddComponent<GameButtonView>().player = seat;
            var obj = Child(view, "Area");
            obj.Layer = Layers.IgnoreRaycast;
            var collider = obj.AddComponent<BoxCollider2D>();
            collider.Size = size;
            collider.Enabled = false;
            var area = obj.AddComponent<Touchable>();
            area.telecamera = camera;
            area.layerMask = 1 << Layers.IgnoreRaycast;
            area.permettiSoloTocchiVirtuali = true;
            area.Enabled = false;
            areas.areas.Add(new SeatArea { player = seat, area = area });
        }
        return areas;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    [Serializable]
    public class SeatArea
    {
        public Player player = Player.RED;
        public Touchable? area;
    }
}
