namespace Velmora.Engine;

public abstract partial class Renderer
{
    [Authored] private Material? sharedMaterial;

    // The material in sharedMaterial is this renderer's own copy: made on the first request, never copied by templates.
    private bool ownsMaterial;

    /// <summary>The material this renderer draws with, possibly shared with others; none draws with the default.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterial is { IsDestroyed: false } m ? m : null;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own material: on the first request a copy of the shared one (or a new default one) is
    /// made and used from then on, so changing it changes only this renderer. Setting it uses that material
    /// as this renderer's own.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || SharedMaterial is null)
            {
                var source = SharedMaterial;
                var copy = source is null ? new Material(Shader.Default) : new Material(source);
                copy.Name = (source?.Name ?? Shader.Default.Name) + " (Instance)";
                sharedMaterial = copy;
                ownsMaterial = true;
            }
            return sharedMaterial!;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    /// <summary>Whether <see cref="Material"/> has made (or been given) this renderer's own material.</summary>
    public bool HasOwnMaterial => ownsMaterial && SharedMaterial is not null;
}
