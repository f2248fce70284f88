using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Fires its scene-wired event when the object starts and/or each time the component is enabled.</summary>
public sealed class EventoTrigger : Component
{
    public bool onStart = true;
    public bool onEnable;
    public bool usaSendMessage;
    /// <summary>A member path beginning with a type name, authored in the scene.</summary>
    public string sendMessage = "";
    public EventList evento = new();

    protected override void OnEnable()
    {
        if (onEnable) ChiamaEvento();
    }

    protected override void Start()
    {
        if (onStart) ChiamaEvento();
    }

    public void ChiamaEvento()
    {
        if (usaSendMessage) TovaskFramework.SendMessage(sendMessage);
        if (evento.GetPersistentEventCount() > 0) evento.Invoke();
    }
}
