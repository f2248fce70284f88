/*
 * Builds the fixture of the draggable tests: a box that fingers can press and a body whose motion
 * the tests read. Press, keep and release travel from Touchable to Draggable through persistent
 * listeners, and Draggable's own begin and end events land in Log with the finger id. No frame
 * runs once the components are added, so a test can still change the body before Draggable's start
 * reads it.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Drag;

/// <summary>
/// A weightless 2 x 2 box under the orthographic camera of <see cref="TouchScene"/>, with a 2D or 3D
/// body, a touch component and a draggable bound to it as a scene would; one physics step per frame.
/// </summary>
internal sealed class DragScene : IDisposable
{
    public DragScene(bool in3D = true, bool conCorpo = true, Action<Draggable>? imposta = null)
    {
        Scene = new TouchScene(frameTime: 0.02f);
        var obj = new SceneObject("Cassa");
        if (in3D)
        {
            obj.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 1f);
            if (conCorpo) Body = obj.AddComponent<Rigidbody>();
            // Without gravity the box rests until a finger pulls it, so a speed read by a test
            // comes from the pull.
            if (Body != null) Body.UseGravity = false;
        }
        else
        {
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
            if (conCorpo) Body2D = obj.AddComponent<Rigidbody2D>();
            if (Body2D != null)
            {
                Body2D.GravityScale = 0f;
                Body2D.Mass = 1f;
            }
        }
        Touchable = obj.AddComponent<Touchable>();
        Touchable.layerMask = 1;
        Touchable.tocchiMassimiConsentiti = 10;
        Touchable.tocchiMassimiConsentitiSuQuestoTouchable = 10;
        Draggable = obj.AddComponent<Draggable>();
        // Applied before the first frame, so the start already sees the test's settings.
        imposta?.Invoke(Draggable);
        var eventi = Touchable.eventiTocco;
        eventi.onPress.AddPersistentListener(Draggable, (d, t) => d.OnPress(t));
        eventi.onKeep.AddPersistentListener(Draggable, (d, t) => d.OnKeep(t));
        eventi.onRelease.AddPersistentListener(Draggable, (d, t) => d.OnRelease(t));
        Draggable.eventoOnBeginDrag.AddListener(t => Log.Add("begin " + t.fingerId));
        Draggable.eventoOnEndDrag.AddListener(t => Log.Add("end " + t.fingerId));
    }

    public TouchScene Scene { get; }

    public Rigidbody? Body { get; }

    public Rigidbody2D? Body2D { get; }

    public Touchable Touchable { get; }

    public Draggable Draggable { get; }

    public List<string> Log { get; } = new();

    public void Dispose() => Scene.Dispose();
}
