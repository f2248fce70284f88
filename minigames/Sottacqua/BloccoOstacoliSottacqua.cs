using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// One block of the course: its bubbles pop as the screen's left edge comes near, and the whole block
/// switches off once it is far behind.
/// </summary>
public class BloccoOstacoliSottacqua : Component
{
    /// <summary>World units right of the left edge at which a bubble pops.</summary>
    public const float DistanzaScoppio = 4f;
    /// <summary>World units behind the left edge at which the block switches off.</summary>
    public const float DistanzaSpegnimento = 40f;
    const int CanaleBolle = 5;

    [NotAuthored] public Transform? containerBolle;
    public AudioClip[] suonoBolleScoppiate = [];
    public Transform[] bolle = [];
    Transform? posizioneBordoSinistro;
    bool inizializzato;

    public bool Inizializzato => inizializzato;

    public void InizializzaBlocco(Transform? posizioneBordoSinistro, float difficoltaPercorso, Transform? containerBolle)
    {
        this.posizioneBordoSinistro = posizioneBordoSinistro;
        this.containerBolle = containerBolle;
        inizializzato = true;
    }

    /// <summary>Authoring: the bubbles are the children of the bubble container.</summary>
    public void PrendiBolle()
    {
        if (containerBolle) bolle = TovaskFramework.PrendiChildren(containerBolle!);
    }

    protected override void Update()
    {
        if (!inizializzato || !posizioneBordoSinistro) return;
        float bordo = posizioneBordoSinistro!.Position.X;
        foreach (var bolla in bolle)
        {
            if (!bolla || !bolla.SceneObject.ActiveSelf || bolla.Position.X > bordo + DistanzaScoppio) continue;
            bolla.SceneObject.SetActive(false);
            VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.RadialePiccolo, bolla.Position, new Color(0f, 0f, 0f, 0f), 0.5f, 100);
            suonoBolleScoppiate.Play(1f, 0.15f, 0.4f, CanaleBolle, true, false);
        }
        if (Transform.Position.X < bordo - DistanzaSpegnimento) SceneObject.SetActive(false);
    }
}
