/*
 * Runs a game around one joystick so that tests can drag it and read what it did. The constructor
 * builds the event system, canvas, touch area, graphic, knob and limit marker, hands them to the
 * component, wires the listeners and runs a first frame. A test then moves fingers through Input,
 * runs frames on Game and compares Log, Keeps and the knob's offset. Disposing the scene ends the
 * game.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Input.Joystick;

/// <summary>
/// A screen-overlay canvas at scale 1 with a joystick whose touch area covers the screen and whose graphic
/// sits at the screen centre with a reach of 50 pixels; its events are written to <see cref="Log"/>.
/// </summary>
internal sealed class JoystickScene : IDisposable
{
    public const float Raggio = 50f;

    public JoystickScene(JoystickMobile.TipoJoystick tipo = JoystickMobile.TipoJoystick.Statico, float frameTime = 1f / 60f)
    {
        Game = new TestGame(frameTime: frameTime);
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var radice = Rect("Joystick", canvas.Transform, Vector2.Zero);
        Riempi(radice);
        Joystick = radice.SceneObject.AddComponent<JoystickMobile>();
        Joystick.tipoJoystick = tipo;

        var area = Rect("Area", radice.Transform, Vector2.Zero);
        Riempi(area);
        area.SceneObject.AddComponent<Image>();
        var grafica = Rect("Grafica", radice.Transform, Vector2.Zero);
        Joystick.triggerJoystick = area.SceneObject;
        Joystick.graficaJoystick = grafica.SceneObject;
        Joystick.manopola = Rect("Manopola", grafica.Transform, Vector2.Zero);
        // The reach is given by a place, not a number: the marker stands Raggio to the right of
        // the graphic's centre.
        Joystick.limitatoreDistanzaMassima = Rect("Limite", grafica.Transform, new Vector2(Raggio, 0f));
        Joystick.inactiveJoystick = Rect("Spento", radice.Transform, Vector2.Zero).SceneObject;
        Joystick.inactiveJoystick.SetActive(false);

        // The listeners go on before the first frame, so an event raised in that frame is recorded
        // too.
        Joystick.eventoOnPress.AddListener(() => Log.Add("press"));
        Joystick.eventoOnBeginDrag.AddListener(d => Log.Add("begin"));
        Joystick.eventoOnRelease.AddListener(() => Log.Add("release"));
        // Counted apart from Log, so that the number of frames a test runs does not change the
        // text it compares.
        Joystick.eventoOnKeep.AddListener(_ => Keeps++);
        Game.Frame();
    }

    public TestGame Game { get; }

    public JoystickMobile Joystick { get; }

    public ScriptedInput Input => Game.Input;

    public List<string> Log { get; } = new();

    public int Keeps { get; private set; }

    public static Vector2 Centro => new(Screen.Width / 2f, Screen.Height / 2f);

    public Vector3 Grafica => Joystick.graficaJoystick!.Transform.Position;

    /// <summary>The knob's offset from the graphic's centre, in screen pixels.</summary>
    public Vector2 Manopola
    {
        get
        {
            var d = Joystick.manopola!.Transform.Position - Grafica;
            return new Vector2(d.X, d.Y);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Replaces the centred anchors set by Rect: anchors on the parent's opposite corners and no
    /// extra size make the rectangle as large as its parent. The area fills the screen only because
    /// its parent is filled first.
    /// </summary>
    static void Riempi(RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
    }

    static RectTransform Rect(string name, Transform parent, Vector2 anchored)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rt = obj.AddComponent<RectTransform>();
        // With anchors and pivot in the middle, the anchored position is the offset from the
        // parent's centre.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = anchored;
        return rt;
    }
}
