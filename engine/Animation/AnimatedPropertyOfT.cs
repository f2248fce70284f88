namespace Velmora.Engine;

/// <summary>
/// A value of any type on an object that a clip's keys can drive: a sprite, a colour, a switch, a
/// position. With a blend, the value between two keys is blended from both (colours, vectors); without
/// one it steps, holding each key's value until the next key (sprites, switches). Objects without the
/// component the value lives on are skipped.
/// </summary>
public sealed class AnimatedProperty<T>
{
    private readonly Func<SceneObject, (bool Found, T Value)> read;
    private readonly Action<SceneObject, T> write;

    internal AnimatedProperty(string name, Func<SceneObject, (bool, T)> read, Action<SceneObject, T> write, Func<T, T, float, T>? blend)
    {
        ArgumentNullException.ThrowIfNull(read);
        ArgumentNullException.ThrowIfNull(write);
        Name = name;
        this.read = read;
        this.write = write;
        Blend = blend;
    }

    public string Name { get; }

    /// <summary>From, to and a fraction 0 to 1; none for values that step.</summary>
    public Func<T, T, float, T>? Blend { get; }

    /// <summary>A value of the first component of type <typeparamref name="TComponent"/> on the object.</summary>
    public static AnimatedProperty<T> Of<TComponent>(string name, Func<TComponent, T> get, Action<TComponent, T> set, Func<T, T, float, T>? blend = null)
        where TComponent : class
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        return new AnimatedProperty<T>(name,
            o => o.GetComponent<TComponent>() is { } c ? (true, get(c)) : (false, default!),
            (o, v) => { if (o.GetComponent<TComponent>() is { } c) set(c, v); },
            blend);
    }

    /// <summary>The current value, when the object has the component.</summary>
    public bool TryRead(SceneObject target, out T value)
    {
        (bool found, value) = read(target);
        return found;
    }

    public void Write(SceneObject target, T value) => write(target, value);

    public override string ToString() => Name;
}
