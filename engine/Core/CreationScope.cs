namespace Velmora.Engine;

/// <summary>
/// Where new root objects go: the scene being built, no scene while a template is built, or else the
/// active scene. Scopes nest, belong to the running host and are used from the main thread only.
/// </summary>
internal static class CreationScope
{
    private readonly struct Target(Scene? scene)
    {
        public readonly Scene? Scene = scene;
    }

    private static readonly HostLocal<Stack<Target>> stack = new(static () => new());

    private static Stack<Target> targets => stack.Value;

    public static Scene? CurrentTarget()
    {
        if (targets.Count > 0) return targets.Peek().Scene;
        return GameHost.CurrentOrNull?.Scenes.ActiveSceneOrDefault();
    }

    public static Scope Into(Scene scene) => Push(new Target(scene));

    /// <summary>New roots belong to no scene: templates are built this way.</summary>
    public static Scope Detached() => Push(new Target(null));

    private static Scope Push(Target target)
    {
        targets.Push(target);
        return new Scope();
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose()
        {
            if (targets.Count > 0) targets.Pop();
        }
    }
}
