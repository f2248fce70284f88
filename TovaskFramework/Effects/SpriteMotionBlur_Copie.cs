/*
 * Builds the container and its copies, and keeps their colour, alpha and sorting in step with the
 * sprite. IstanziaOggettiSample fills three parallel arrays in which one index means the same
 * copy, and sets inizializzato last; DistruggiSamples clears it, which stops Update and the
 * Imposta methods.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Making, ordering, colouring and placing the copies.
public sealed partial class SpriteMotionBlur
{
    public void IstanziaOggettiSample()
    {
        var parent = Transform.Parent;
        spriteContainer = new SceneObject(SceneObject.Name + "_MotionBlur");
        // Sharing the object's parent lets the copies take over its LocalScale unchanged.
        spriteContainer.Transform.SetParent(parent, false);
        // A negative count gives no copies. The number is fixed here, so a later change of
        // numeroSamples does not resize the arrays.
        int n = Math.Max(0, numeroSamples);
        samplesObj = new SceneObject[n];
        samplesSpriteRenderer = new SpriteRenderer[n];
        samplesTransform = new Transform[n];
        for (int i = 0; i < n; i++)
        {
            var copia = new SceneObject(SceneObject.Name + "_Sample" + i);
            copia.Transform.SetParent(spriteContainer.Transform, false);
            copia.Transform.Position = Transform.Position;
            copia.Transform.Rotation = Transform.Rotation;
            copia.Transform.LocalScale = Transform.LocalScale;
            var renderer = copia.AddComponent<SpriteRenderer>();
            renderer.Sprite = mySprite;
            renderer.Color = mySpriteRenderer?.Color ?? Color.white;
            renderer.SortingLayerName = mySpriteRenderer?.SortingLayerName ?? renderer.SortingLayerName;
            // Hidden until a sampling finds movement.
            renderer.Enabled = false;
            samplesObj[i] = copia;
            samplesSpriteRenderer[i] = renderer;
            samplesTransform[i] = copia.Transform;
        }
        AggiornaSortingOrder();
        inizializzato = true;
    }

    /// <summary>Above: each copy at 1 / n of the sprite's alpha, copy 0 highest; below: more opaque the further down.</summary>
    public void AggiornaSortingOrder()
    {
        disegnaSopraOld = disegnaSopra;
        if (mySpriteRenderer is null) return;
        int n = samplesSpriteRenderer.Length;
        float a = mySpriteRenderer.Color.a;
        int ordine = mySpriteRenderer.SortingOrder;
        for (int i = 0; i < n; i++)
        {
            var copia = samplesSpriteRenderer[i];
            // With 5 copies and alpha 1, above gives 0.2 to each; below gives 0.2, 0.4, 0.6, 0.8,
            // 1.
            copia.Color = copia.Color.WithAlpha(disegnaSopra ? a / n : (a + i) / n);
            // For a sprite at order 10 with 5 copies, above runs from 15 down to 11 and below from
            // 9 down to 5, so no copy shares the sprite's order.
            copia.SortingOrder = disegnaSopra ? ordine - i + n : ordine - 1 - i;
        }
    }

    public void AggiornaColori()
    {
        // This also writes the sprite's full alpha, so AggiornaSortingOrder must follow to thin it
        // out again.
        foreach (var copia in samplesSpriteRenderer) copia.Color = coloreAttuale;
        coloreOld = coloreAttuale;
        AggiornaSortingOrder();
    }

    public void DistruggiSamples()
    {
        Destroy(spriteContainer);
        spriteContainer = null;
        inizializzato = false;
    }

    public void DisattivaSamples()
    {
        // Lasts until the next sampling, which sets Enabled again according to movement.
        foreach (var copia in samplesSpriteRenderer) copia.Enabled = false;
    }

    public void ImpostaPosizioneSamples(Vector3 valore)
    {
        if (!inizializzato) return;
        // The next sampling puts all copies at this one world position instead of spreading them;
        // then Update clears the flag.
        shouldImpostarePosizione = true;
        posizioneDaImpostare = valore;
    }

    public void ImpostaScalaSamples(Vector3 valore)
    {
        if (!inizializzato) return;
        shouldImpostareScala = true;
        scalaDaImpostare = valore;
    }

    public void ImpostaRotazioneSamples(Quaternion valore)
    {
        if (!inizializzato) return;
        shouldImpostareRotazione = true;
        rotazioneDaImpostare = valore;
    }
}
