/*
 * Checks which object a finger counts as being on when colliders overlap or an interface element
 * lies over it. Each test lays out boxes, and a canvas image where needed, then puts device
 * fingers down through TouchScene. The press events tell who was hit, while the touch itself tells
 * the hit point and whether the interface was over it. A component tracks fingers that miss it
 * too, so a listed touch does not mean a hit.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

public sealed class TouchableHitTestTests : IDisposable
{
    readonly TouchScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Where_2D_colliders_overlap_the_finger_is_on_the_one_nearest_the_camera_unless_its_layers_are_not_seen()
    {
        var (dietro, logDietro) = scene.Oggetto("Dietro", Vector3.Zero, new(2f, 2f));
        // One unit nearer the camera and shifted by one: this box spans x 0 to 2 and Dietro's -1
        // to 1. Finger 0 at 0.5 lies on both, finger 1 at -0.5 misses this one.
        var (davanti, logDavanti) = scene.Oggetto("Davanti", new Vector3(1f, 0f, -1f), new(2f, 2f));
        var (cieco, logCieco) = scene.Oggetto("Cieco", Vector3.Zero, new(2f, 2f));
        davanti.SceneObject.Layer = 8;
        davanti.layerMask = 1 << 8;
        // Dietro sees layer 8 as well as its own, so the nearer box can hide it. Cieco sees layer
        // 9 alone, so nothing hides it and both fingers press it.
        dietro.layerMask = 1 | 1 << 8;
        cieco.SceneObject.Layer = 9;
        cieco.layerMask = 1 << 9;

        scene.Touch(0, new Vector3(0.5f, 0f, 0f));
        scene.Touch(1, new Vector3(-0.5f, 0f, 0f));

        Assert.Equal("onEnter onPress", logDavanti.Testo);
        Assert.Equal([0, 0], logDavanti.ids);
        Assert.Equal([1, 1], logDietro.ids);
        Assert.Equal([0, 0, 1, 1], logCieco.ids);
        // The hit point lies on the object's own plane.
        Assert.Equal(-1f, davanti.listaTocchi[0].posizioneWorld.Z);
        Assert.Equal(0.5f, davanti.listaTocchi[0].posizioneWorld.X, 3);
        // Both fingers are tracked here although only finger 1 pressed it.
        Assert.Equal(2, dietro.listaTocchi.Count);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)] // 2D objects do not ask the interface
    public void A_user_interface_element_over_the_finger_blocks_a_3D_hit_unless_passing_through_is_allowed(bool in3D, bool canPassThroughUI, bool pressed)
    {
        var canvas = Interfaccia();
        // A square of 100 pixels centred on the point where the finger goes down.
        Immagine(canvas, scene.Pixel(Vector3.Zero) - new Vector2(50f), scene.Pixel(Vector3.Zero) + new Vector2(50f));
        var (touchable, log) = scene.Oggetto("Cubo", Vector3.Zero, new(2f, 2f), in3D);
        touchable.canPassThroughUI = canPassThroughUI;

        scene.Touch(0, Vector3.Zero);

        Assert.Equal(pressed ? "onEnter onPress" : "", log.Testo);
        // The touch notes the interface in all three cases, also where that does not stop the
        // press.
        Assert.True(touchable.listaTocchi[0].isOverUI);
        if (pressed && in3D) Assert.Same(touchable.SceneObject, touchable.listaTocchi[0].informazioniRaycast.SceneObject);
    }

    [Fact]
    public void The_interface_is_asked_about_each_finger_by_its_own_id_not_its_place_in_the_touch_list()
    {
        var canvas = Interfaccia();
        // The panel is around x = 6, well away from the box that spans -1 to 1, so just finger 1
        // is over it.
        var pannello = scene.Pixel(new Vector3(6f, 0f, 0f));
        Immagine(canvas, pannello - new Vector2(50f), pannello + new Vector2(50f));
        var (touchable, log) = scene.Oggetto("Cubo", Vector3.Zero, new(2f, 2f), in3D: true);

        // Finger 1 goes down first on the panel, so finger 0 is second in the device's list.
        scene.Input.Touch(1, pannello);
        scene.Game.Frame();
        scene.Touch(0, Vector3.Zero);

        Assert.Equal("onEnter onPress", log.Testo);
        Assert.Equal([0, 0], log.ids);
        // Asking by place in the list would swap the two answers, since finger 1 is first and
        // finger 0 second.
        Assert.True(touchable.TrovaToccoConFingerId(1)!.isOverUI);
        Assert.False(touchable.TrovaToccoConFingerId(0)!.isOverUI);
    }

    static Canvas Interfaccia()
    {
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        return new SceneObject("Canvas").AddComponent<Canvas>();
    }

    /// <summary>An image between two canvas pixels.</summary>
    static void Immagine(Canvas canvas, Vector2 min, Vector2 max)
    {
        var obj = new SceneObject("Pannello");
        obj.Transform.SetParent(canvas.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        // With anchors and pivot in the parent's lower left corner, the position is the image's
        // own lower left corner and the size delta is its full size.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.SizeDelta = max - min;
        rt.AnchoredPosition = min;
        obj.AddComponent<Image>();
    }
}
