using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

/// <summary>Writes down the finger events of one touch component in order; keeps are only counted.</summary>
internal sealed class TouchLog : Component
{
    public readonly List<string> voci = new();
    public readonly List<Tocco> tocchi = new();
    /// <summary>The finger id of each entry of <see cref="voci"/>.</summary>
    public readonly List<int> ids = new();
    public int keeps;

    public static IEnumerable<(string Nome, EventoTocco Evento)> Eventi(EventiTocco e) =>
    [
        ("onPress", e.onPress), ("onEnter", e.onEnter), ("onKeep", e.onKeep), ("onExit", e.onExit),
        ("onRelease", e.onRelease), ("onBeginDrag", e.onBeginDrag), ("onDrag", e.onDrag), ("onTap", e.onTap),
        ("onLongPress", e.onLongPress), ("onSwipe", e.onSwipe), ("onDoubleTap", e.onDoubleTap), ("onCancel", e.onCancel),
    ];

    /// <summary>Wires every event as the scene would (<paramref name="scene"/>) or from code.</summary>
    public void Wire(EventiTocco eventi, bool scene)
    {
        foreach (var (nome, evento) in Eventi(eventi))
        {
            if (scene) evento.AddPersistentListener(this, (log, tocco) => log.Annota(nome, tocco));
            else evento.AddListener(tocco => Annota(nome, tocco));
        }
    }

    public void Annota(string nome, Tocco tocco)
    {
        tocchi.Add(tocco);
        if (nome == "onKeep") keeps++;
        else
        {
            voci.Add(nome);
            ids.Add(tocco.fingerId);
        }
    }

    public string Testo => string.Join(" ", voci);
}
