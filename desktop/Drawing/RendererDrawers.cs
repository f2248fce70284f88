using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The drawing routine of each renderer type. A renderer of a type with no routine of its own uses
/// the nearest base type's; one with none at all is skipped, with one warning per type. A routine
/// registered as batched sends its quads through <see cref="DrawContext.Batch"/> only, so runs of one
/// texture carry on across renderers; before any other routine the batch is flushed, so it may talk
/// to Raylib directly.
/// </summary>
internal sealed class RendererDrawers
{
    private readonly Dictionary<Type, Routine?> routines = new();
    private readonly HashSet<Type> registered = new();
    // Renderers of one type tend to come in a row: the last lookup answers most of them.
    private Type? lastType;
    private Routine? lastRoutine;

    public RendererDrawers()
    {
        Register<SpriteRenderer>(SpriteDrawing.Draw, batched: true);
        Register<TextMesh>(TextDrawing.Draw);
    }

    /// <summary>Sets (or replaces) the routine that draws renderers of type <typeparamref name="T"/>.</summary>
    /// <param name="batched">The routine draws only through <see cref="DrawContext.Batch"/>.</param>
    public void Register<T>(Action<T, DrawContext> draw, bool batched = false) where T : Renderer
    {
        ArgumentNullException.ThrowIfNull(draw);
        registered.Add(typeof(T));
        // Forget what was resolved through base types: a subtype may now have a closer routine.
        foreach (var type in routines.Keys.Where(t => !registered.Contains(t)).ToList()) routines.Remove(type);
        routines[typeof(T)] = new Routine((renderer, context) => draw((T)renderer, context), batched);
        lastType = null;
        lastRoutine = null;
    }

    public bool Draw(Renderer renderer, DrawContext context)
    {
        var type = renderer.GetType();
        var routine = ReferenceEquals(type, lastType) ? lastRoutine : Resolve(type);
        lastType = type;
        lastRoutine = routine;
        if (routine is null) return false;
        if (!routine.Batched) context.Batch.Flush();
        routine.Draw(renderer, context);
        return true;
    }

    private Routine? Resolve(Type type)
    {
        if (routines.TryGetValue(type, out var known)) return known;
        Routine? found = null;
        for (var t = type.BaseType; t is not null && found is null; t = t.BaseType)
            if (registered.Contains(t)) found = routines[t];
        if (found is null) EngineLog.Warning($"Renderers of type {type.Name} are not drawn: the program has no drawing for them.");
        routines[type] = found;
        return found;
    }

    private sealed record Routine(Action<Renderer, DrawContext> Draw, bool Batched);
}
