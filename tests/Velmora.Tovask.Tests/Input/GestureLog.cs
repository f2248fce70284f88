namespace Velmora.Tovask.Tests.Input;

internal static class GestureLog
{
    public static IEnumerable<(string Nome, EventoGesture Evento)> Eventi(EventiGesture e) =>
    [
        ("onGestureBegin", e.onGestureBegin), ("onGestureKeep", e.onGestureKeep), ("onPinchBegin", e.onPinchBegin),
        ("onPinchChanged", e.onPinchChanged), ("onPanBegin", e.onPanBegin), ("onPanChanged", e.onPanChanged),
        ("onRotateBegin", e.onRotateBegin), ("onRotateChanged", e.onRotateChanged), ("onGestureEnd", e.onGestureEnd),
        ("onGestureCancel", e.onGestureCancel),
    ];

    /// <summary>Writes the gesture events, keeps left out, into the finger log as the scene would wire them.</summary>
    public static void WireGestures(this TouchLog log, EventiGesture eventi)
    {
        foreach (var (nome, evento) in Eventi(eventi))
            if (nome != "onGestureKeep") evento.AddPersistentListener(log, (l, _) => l.voci.Add(nome));
    }
}
