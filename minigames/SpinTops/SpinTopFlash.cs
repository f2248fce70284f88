using Velmora.Engine;

namespace Velmora.Quillmates.SpinTops;

/// <summary>A white flash over the arena: each time it is switched on it fades out and switches itself off.</summary>
public sealed class SpinTopFlash : Component
{
    public Image? image;
    /// <summary>Opacity at the switch-on.</summary>
    public float alfaIniziale = 0.7f;
    /// <summary>Seconds to fade out.</summary>
    public float durata = 0.35f;

    float trascorso;

    protected override void OnEnable()
    {
        trascorso = 0f;
        Applica(alfaIniziale);
    }

    protected override void Update()
    {
        trascorso += Time.DeltaTime;
        float t = durata > 0f ? trascorso / durata : 1f;
        if (t >= 1f)
        {
            Applica(0f);
            SceneObject.SetActive(false);
            return;
        }
        Applica(alfaIniziale * (1f - t));
    }

    void Applica(float alfa)
    {
        if (!image) return;
        var c = image!.Color;
        image.Color = new Color(c.r, c.g, c.b, alfa);
    }
}
