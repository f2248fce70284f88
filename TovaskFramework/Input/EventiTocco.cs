namespace Velmora.Tovask;

/// <summary>
/// The per-finger events of a <see cref="Touchable"/>. Press, enter, keep and exit reach every listener;
/// the others are raised only when the scene wired at least one listener to them, and then reach all.
/// </summary>
[Serializable]
public class EventiTocco
{
    public EventoTocco onPress = new();
    public EventoTocco onEnter = new();
    public EventoTocco onKeep = new();
    public EventoTocco onExit = new();
    public EventoTocco onRelease = new();
    public EventoTocco onBeginDrag = new();
    public EventoTocco onDrag = new();
    public EventoTocco onTap = new();
    public EventoTocco onLongPress = new();
    public EventoTocco onSwipe = new();
    public EventoTocco onDoubleTap = new();
    public EventoTocco onCancel = new();
}
