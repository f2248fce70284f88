namespace Velmora.Engine;

/// <summary>Marks components that receive pointer events; the event system looks for these on the objects it hits.</summary>
public interface IEventSystemHandler
{
}
