namespace Velmora.Tovask;

public sealed partial class Bottone
{
    [Serializable]
    public class Callback
    {
        public EventoWrapped onTap = new();
        /// <summary>Detected only while a listener set in the scene is wired here.</summary>
        public EventoWrapped onLongPress = new();
        public EventoWrapped onPress = new();
        /// <summary>Every frame of a press.</summary>
        public EventoWrapped onKeep = new();
        public EventoWrapped onRelease = new();
        /// <summary>The pointer left the button, or the press was cancelled.</summary>
        public EventoWrapped onExit = new();
        public EventoWrapped onBeginDrag = new();
        public EventoWrapped onDrag = new();
        public EventoWrapped onEndDrag = new();
        public EventoWrapped onAttiva = new();
        public EventoWrapped onDisattiva = new();
    }
}
