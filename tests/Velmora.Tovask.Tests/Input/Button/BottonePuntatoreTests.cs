/*
 * Checks the ways other than a plain mouse press in which a pointer reaches a Bottone: scripted
 * pointers, several fingers, a Touchable bound to the button and a scroll view around it. The
 * tests also cover the sounds of press and tap. Each one drives the input, runs a frame so that
 * the button can react, and compares the events logged. Scripted pointers are known by an id,
 * which must be the same for the press and for its release or cancel.
 */
using System.Numerics;
using Velmora.Engine;
using EngineInput = Velmora.Engine.Input;

namespace Velmora.Tovask.Tests.Input.Button;

public sealed class BottonePuntatoreTests : IDisposable
{
    readonly ButtonScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_scripted_pointer_pressed_inside_the_screen_rectangle_presses_like_the_mouse()
    {
        var (bottone, log) = scene.Bottone();
        var rect = bottone.RettangoloSchermo();
        // The button covers 100 to 200 on both axes, so its centre, used as the pointer position,
        // is (150, 150).
        Assert.Equal(Rect.MinMaxRect(100f, 100f, 200f, 200f), rect);

        // The alias is needed because, inside this namespace, plain Input would mean
        // Velmora.Tovask.Tests.Input.
        EngineInput.PressVirtualPointer(-11, rect.center);
        scene.Game.Frames(3);
        Assert.True(bottone.IsPremuto);
        EngineInput.ReleaseVirtualPointer(-11);
        scene.Game.Frame();
        string seggio = log.Testo;
        // Emptied so that the mouse tap below is logged alone and can be compared with the
        // scripted one.
        log.voci.Clear();

        scene.Tap(frames: 2);
        Assert.Equal("onPress onTap onRelease", seggio);
        Assert.Equal(seggio, log.Testo);
    }

    [Fact]
    public void A_scripted_pointer_pressed_outside_the_rectangle_does_nothing()
    {
        var (bottone, log) = scene.Bottone();
        var rect = bottone.RettangoloSchermo();

        // One unit beyond the right edge, at (201, 150), so only the horizontal position is wrong.
        EngineInput.PressVirtualPointer(-12, new Vector2(rect.xMax + 1f, rect.center.Y));
        scene.Game.Frames(2);
        EngineInput.ReleaseVirtualPointer(-12);
        scene.Game.Frame();

        Assert.Empty(log.voci);
        Assert.Equal(0, log.keeps);
    }

    [Fact]
    public void A_cancelled_scripted_pointer_exits_and_ends_the_press_without_a_tap()
    {
        var (bottone, log) = scene.Bottone();

        EngineInput.PressVirtualPointer(-11, bottone.RettangoloSchermo().center);
        scene.Game.Frames(2);
        // A cancel differs from a release: onExit comes first and no tap follows, though onRelease
        // is still raised.
        EngineInput.CancelVirtualPointer(-11);
        scene.Game.Frame();
        int keeps = log.keeps;
        scene.Game.Frames(3);

        Assert.Equal("onPress onExit onRelease", log.Testo);
        Assert.False(bottone.IsPremuto);
        // The count was taken after the cancel and three more frames have run, so the keeps have
        // really stopped.
        Assert.Equal(keeps, log.keeps);
    }

    [Fact]
    public void A_second_finger_presses_again_the_first_release_taps_and_the_second_does_nothing()
    {
        var (_, log) = scene.Bottone();

        scene.Input.Touch(0, ButtonScene.Dentro);
        scene.Game.Frame();
        // Each finger raises its own onPress, but the button holds one press: lifting finger 0
        // ends it, and finger 1 then has nothing left to release.
        scene.Input.Touch(1, ButtonScene.Dentro + new Vector2(10f, 10f));
        scene.Game.Frame();
        scene.Input.Lift(0);
        scene.Game.Frame();
        scene.Input.Lift(1);
        scene.Game.Frame();

        Assert.Equal("onPress onPress onTap onRelease", log.Testo);
    }

    [Fact]
    public void Press_and_tap_play_their_sounds_through_the_sound_service_only_when_sounds_are_on()
    {
        var (bottone, _) = scene.Bottone();
        scene.Game.Create<AudioManager>("Audio");
        var premi = AudioClip.Create("Premi", 8000, 1, 8000);
        var tap = AudioClip.Create("Tap", 8000, 1, 8000);
        // The press sets its own volume and pitch; the tap sets only a clip and so plays at the
        // defaults, 1 and 1.
        bottone.suono.onPress = new Bottone.ParametriSuono { suono = premi, volume = 0.5f, pitch = 1.5f };
        bottone.suono.onTap.suono = tap;
        scene.Game.Frame();

        scene.Tap();
        // Clips are assigned and the service is running, so only the SUONO switch keeps this tap
        // silent.
        Assert.Empty(scene.Game.Sounds.Played);

        bottone.SUONO = true;
        scene.Tap();
        Assert.Equal([(premi, 0.5f, 1.5f), (tap, 1f, 1f)], scene.Game.Sounds.Played.Select(p => (p.Clip, p.Volume, p.Pitch)));
    }

    [Fact]
    public void A_touch_component_bound_to_the_button_presses_it_with_its_fingers()
    {
        var (bottone, log) = scene.Bottone();
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var pulsante = new SceneObject("Pulsante");
        pulsante.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var touchable = pulsante.AddComponent<Touchable>();
        touchable.layerMask = 1;
        touchable.permettiSoloTocchiVirtuali = true;
        // These two listeners pass each finger on to the button's own pointer methods, so a touch
        // on the collider follows the same path as a pointer on the canvas.
        touchable.eventiTocco.onPress.AddPersistentListener(bottone, (b, t) => b.OnPointerDown(t));
        touchable.eventiTocco.onRelease.AddPersistentListener(bottone, (b, t) => b.OnPointerUp(t));
        bottone.SetTouchable(touchable);
        Assert.True(bottone.HasTouchable());
        scene.Game.Frame();

        // World zero is the middle of the 2 by 2 collider, since pulsante was never moved.
        var tocco = touchable.CreaToccoVirtuale(Vector3.Zero, usaPosizioneWorld: true);
        scene.Game.Frames(2);
        // Destroying the touch acts as lifting the finger, which gives the tap and the release.
        touchable.DistruggiTocco(tocco);
        scene.Game.Frame();

        Assert.Equal("onPress onTap onRelease", log.Testo);
        bottone.RimuoviTouchable();
        Assert.False(bottone.HasTouchable());
    }

    [Fact]
    public void Inside_a_scroll_view_a_drag_moves_the_view_and_cancels_the_press_instead_of_dragging_the_button()
    {
        var rect = ButtonScene.Box("Vista", scene.Canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        var rectContenuto = ButtonScene.Box("Contenuto", rect.Transform, Vector2.Zero, new Vector2(400f, 1000f));
        var scroll = rect.SceneObject.AddComponent<ScrollRect>();
        // The content is 1000 high in a view of 400, and the button must be its child for the drag
        // to reach the scroll view.
        scroll.Content = rectContenuto;
        scroll.Horizontal = false;
        // The content stays where it is put until dragged.
        scroll.MovementType = MovementType.Unrestricted;
        var (bottone, log) = scene.Bottone(parent: rectContenuto.Transform);
        var centro = bottone.RettangoloSchermo().center;
        // A precondition: were the button's centre outside the view, the press might not reach it.
        // The message shows the point if this fails.
        Assert.True(rect.ContainsScreenPoint(centro, null), centro.ToString());
        float prima = rectContenuto.AnchoredPosition.Y;

        scene.Press(centro);
        // Small steps: the hit test sees the content where the last frame left it.
        scene.Input.MoveMouse(centro - new Vector2(0f, 15f));
        scene.Game.Frame();
        scene.Input.MoveMouse(centro - new Vector2(0f, 30f));
        scene.Game.Frame();
        Assert.True(scroll.IsDragging);
        Assert.NotEqual(prima, rectContenuto.AnchoredPosition.Y);
        scene.Release();

        // onExit follows onBeginDrag as the view takes over, so the release gives no tap, and the
        // button gets no onDrag or onEndDrag.
        Assert.Equal("onPress onBeginDrag onExit onRelease", log.Testo);
        Assert.False(scroll.IsDragging);
    }
}
