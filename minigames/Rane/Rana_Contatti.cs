using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Rane;

public partial class Rana : ITriggerHandler2D
{
    public const string TagMosca = "Proiettile";
    public const string TagLibellula = "Palla";
    public const string TagRana = "Player";

    const int CanaleCapocciata = 5;
    const int OrdineImpatto = 100;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var oggetto = other.SceneObject;
        if (oggetto.CompareTag(TagMosca)) Mangia(oggetto, flyCollectEffect, flyPoints);
        if (oggetto.CompareTag(TagLibellula)) Mangia(oggetto, libellulaCollectEffect, libellulaPoints);
        if (oggetto.CompareTag(TagRana) && !subisciCollisione && oggetto.GetComponent<Rana>() is { } altra) Scontro(altra);
    }

    /// <summary>
    /// Every contact of a physics step is delivered, so a second frog may reach an insect the first one has
    /// already eaten in the same step: a switched-off insect is gone.
    /// </summary>
    void Mangia(SceneObject insetto, ParticleSystem? effetto, int punti)
    {
        if (controller!.vinto || !insetto.ActiveInHierarchy) return;
        suoniSlurp.Play(1f, 0f, 1f, 0, false, true);
        if (effetto)
        {
            effetto!.Transform.Position = insetto.Transform.Position;
            effetto.Play();
        }
        insetto.SetActive(false);
        controller.AumentaPunteggioGiocatore(giocatore, punti, true, null, 0f, TipoCalcoloDifficolta.Elastico);
    }

    void Scontro(Rana altra)
    {
        // The other frog hears the same contact; its guard makes it pass.
        altra.Subisci();
        var mezzo = (Transform.Position + altra.Transform.Position) * 0.5f;
        if (isJumping && altra.isJumping)
        {
            suonoCapocciata?.Play(1f, 0f, 1f, CanaleCapocciata, false, false);
            Impatto(mezzo);
            Muori();
            altra.Muori();
        }
        else if (isJumping != altra.isJumping)
        {
            var saltante = isJumping ? this : altra;
            var ferma = isJumping ? altra : this;
            ferma.Orienta(saltante.Transform.Up);
            ferma.Salta();
            Impatto(mezzo);
        }
    }

    static void Impatto(Vector3 posizione)
    {
        if (VFXManager.IsCreato)
            VFXManager.Instance!.EsplosioneFrontView(TipoImpatto.RadialePiccolo, posizione, new Color(0f, 0f, 0f, 0f), 1f, OrdineImpatto);
    }
}
