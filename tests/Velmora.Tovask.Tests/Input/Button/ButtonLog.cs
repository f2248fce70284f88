using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Button;

/// <summary>Writes down a button's events in order; keeps are only counted.</summary>
internal sealed class ButtonLog : Component
{
    public readonly List<string> voci = new();
    public int keeps;

    public static IEnumerable<(string Nome, EventoWrapped Evento)> Eventi(Bottone.Callback c) =>
    [
        ("onTap", c.onTap), ("onLongPress", c.onLongPress), ("onPress", c.onPress), ("onKeep", c.onKeep),
        ("onRelease", c.onRelease), ("onExit", c.onExit), ("onBeginDrag", c.onBeginDrag), ("onDrag", c.onDrag),
        ("onEndDrag", c.onEndDrag), ("onAttiva", c.onAttiva), ("onDisattiva", c.onDisattiva),
    ];

    /// <summary>Wires every event as the scene would (<paramref name="scene"/>) or from code.</summary>
    public void Wire(Bottone.Callback callback, bool scene)
    {
        foreach (var (nome, evento) in Eventi(callback))
        {
            if (scene) evento.AddPersistentListener(this, log => log.Annota(nome));
            else evento.AddRuntimeListener(() => Annota(nome));
        }
    }

    public void Annota(string nome)
    {
        if (nome == "onKeep") keeps++;
        else voci.Add(nome);
    }

    public string Testo => string.Join(" ", voci);
}
