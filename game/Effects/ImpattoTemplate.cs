using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The impact burst's object template: a white flash under a ring of eight white wedges (tinted per
/// burst), in one sorting group, with the clip that grows the ring and fades it out.
/// </summary>
public static class ImpattoTemplate
{
    public const string Path = "Effects/Impatto";

    const string Anello = "Anello";
    const string Lampo = "Lampo";
    const float RaggioSpicchi = 0.9f;

    // Wedge i turns by this many degrees from local up; 6, 0 and 1 sit side by side so a directional burst is one fan around up.
    static readonly float[] angoliSpicchi = [0f, 45f, 90f, 135f, 180f, 225f, -45f, 270f];

    /// <summary>Registers the template once per run; later calls keep what is registered.</summary>
    public static void Register()
    {
        if (!GameHost.Current.AssetStore.IsRegistered(Path)) Assets.Register(Path, Build);
    }

    public static SceneObject Build()
    {
        var radice = new SceneObject("Impatto");
        var gruppo = radice.AddComponent<SortingGroup>();

        var lampo = new SceneObject(Lampo).AddComponent<SpriteRenderer>();
        lampo.Transform.SetParent(radice.Transform, false);
        lampo.Sprite = ImpattoArt.Lampo();

        var anello = new SceneObject(Anello);
        anello.Transform.SetParent(radice.Transform, false);
        var spicchi = new SpriteRenderer?[angoliSpicchi.Length];
        for (int i = 0; i < spicchi.Length; i++)
        {
            var spicchio = new SceneObject(NomeSpicchio(i)).AddComponent<SpriteRenderer>();
            spicchio.Transform.SetParent(anello.Transform, false);
            float radianti = angoliSpicchi[i] * MathF.PI / 180f;
            spicchio.Transform.LocalPosition = new Vector3(-MathF.Sin(radianti), MathF.Cos(radianti), 0f) * RaggioSpicchi;
            spicchio.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, angoliSpicchi[i]));
            spicchio.Sprite = ImpattoArt.Spicchio();
            spicchi[i] = spicchio;
        }

        var animazione = radice.AddComponent<Animation>();
        animazione.PlayAutomatically = false;
        animazione.Clip = Clip(spicchi.Length);

        var impatto = radice.AddComponent<Impatto>();
        impatto.animazione = animazione;
        impatto.spicchi = spicchi;
        impatto.sortingGroup = gruppo;
        return radice;
    }

    /// <summary>A flash that dies at once while the ring grows outward and its wedges fade, 0.35 s in all.</summary>
    public static AnimationClip Clip(int numeroSpicchi)
    {
        var clip = new AnimationClip("Impatto") { Length = 0.35f };
        clip.SetCurve(Lampo, AnimatedProperty.SpriteAlpha, AnimationCurve.Linear(0f, 0.9f, 0.12f, 0f));
        clip.SetCurve(Lampo, AnimatedProperty.LocalScaleXY, AnimationCurve.Linear(0f, 0.6f, 0.12f, 1.4f));
        clip.SetCurve(Anello, AnimatedProperty.LocalScaleXY, new AnimationCurve(new Keyframe(0f, 0.4f, 0f, 5f), new Keyframe(0.35f, 1.15f, 0f, 0f)));
        var dissolvenza = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.1f, 1f), new Keyframe(0.35f, 0f));
        for (int i = 0; i < numeroSpicchi; i++)
            clip.SetCurve(Anello + "/" + NomeSpicchio(i), AnimatedProperty.SpriteAlpha, dissolvenza);
        return clip;
    }

    static string NomeSpicchio(int indice) => "Spicchio" + indice;
}
