namespace Velmora.Engine;

/// <summary>
/// The layers and states an <see cref="Animator"/> plays; a shared asset. It starts with the layer
/// "Base Layer".
/// </summary>
public sealed class AnimatorController : EngineObject
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorLayer> layers = new();

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        layers.Add(new AnimatorLayer(BaseLayerName, 1f));
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer BaseLayer => layers[0];

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (layers.Exists(l => l.Name == name)) throw new ArgumentException($"The controller already has a layer '{name}'.", nameof(name));
        var layer = new AnimatorLayer(name, weight);
        layers.Add(layer);
        return layer;
    }
}
