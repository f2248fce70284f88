using Velmora.Engine;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>A scene object that records, in order, the names its wired listeners are called with.</summary>
public sealed class Registro : Component
{
    public readonly List<string> chiamate = new();

    /// <summary>An event at the fraction whose list calls this recorder, as the scene would wire it.</summary>
    public EventoAnimazione Evento(float percentuale, string nome)
    {
        var evento = new EventoAnimazione { percentualeProgresso = percentuale };
        evento.evento.AddPersistentListener(this, static (r, n) => r.chiamate.Add(n), nome);
        return evento;
    }
}
