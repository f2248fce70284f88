/*
 * Holds the layers and parameter definitions that an Animator reads, while each Animator keeps its
 * own playback state and parameter values. Both lists only grow, so an index stays valid once
 * given out. Animator relies on this, using the same indexes for its own arrays.
 */
namespace Velmora.Engine;

/// <summary>
/// The layers and states an <see cref="Animator"/> plays; a shared asset. It starts with the layer
/// "Base Layer".
/// </summary>
public sealed class AnimatorController : EngineObject
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorLayer> layers = new();
    private readonly List<AnimatorControllerParameter> parameters = new();

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        layers.Add(new AnimatorLayer(BaseLayerName, 1f));
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer BaseLayer => layers[0];

    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;

    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameters.Exists(p => p.Name == name)) throw new ArgumentException($"The controller already has a parameter '{name}'.", nameof(name));
        var parameter = new AnimatorControllerParameter(name, type);
        // The changed count makes an Animator on this controller rebuild its values at the next
        // EnsureValues, back to the defaults.
        parameters.Add(parameter);
        return parameter;
    }

    /// <summary>The index of the parameter with this name hash, or -1.</summary>
    internal int IndexOfParameter(int hash)
    {
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i].NameHash == hash) return i;
        return -1;
    }

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (layers.Exists(l => l.Name == name)) throw new ArgumentException($"The controller already has a layer '{name}'.", nameof(name));
        var layer = new AnimatorLayer(name, weight);
        // Likewise, the next EnsureRuns in an Animator sees another count and restarts all its
        // layers in their default states.
        layers.Add(layer);
        return layer;
    }
}
