using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The drawing routine of each renderer type. A renderer of a type with no routine of its own uses
/// the nearest base type's; one with none at all is skipped, with one warning per type.
/// </summary>
public sealed class RendererDrawers
{
    private readonly Dictionary<Type, Action<Renderer, DrawContext>?> routines = new();
    private readonly HashSet<Type> registered = new();

    public RendererDrawers()
    {
        Register<SpriteRenderer>(SpriteDrawing.Draw);
        Register<TextMesh>(TextDrawing.Draw);
    }

    /// <summary>Sets (or replaces) the routine that draws renderers of type <typeparamref name="T"/>.</summary>
    public void Register<T>(Action<T, DrawContext> draw) where T : Renderer
    {
        ArgumentNullException.ThrowIfNull(draw);
        registered.Add(typeof(T));
        // Forget what was resolved through base types: a subtype may now have a closer routine.
        foreach (var type in routines.Keys.Where(t => !registered.Contains(t)).ToList()) routines.Remove(type);
        routines[typeof(T)] = (renderer, context) => draw((T)renderer, context);
    }

    public bool Draw(Renderer renderer, DrawContext context)
    {
        var routine = Resolve(renderer.GetType());
        if (routine is null) return false;
        routine(renderer, context);
        return true;
    }

    private Action<Renderer, DrawContext>? Resolve(Type type)
    {
        if (routines.TryGetValue(type, out var known)) return known;
        Action<Renderer, DrawContext>? found = null;
        for (var t = type.BaseType; t is not null && found is null; t = t.BaseType)
            if (registered.Contains(t)) found = routines[t];
        if (found is null) EngineLog.Warning($"Renderers of type {type.Name} are not drawn: the program has no drawing for them.");
        routines[type] = found;
        return found;
    }
}
