using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Sottacqua;

public partial class PesceSottacqua
{
    const int CanaleMorso = 0;
    const int CanaleBolla = 4;

    readonly List<Collider2D> toccati = new(8);

    /// <summary>
    /// Every step, each solid collider the fish touched in the last one; the hurt state alone spaces the hits.
    /// Polled rather than heard, so four fish along the reef make no contact reports to collect.
    /// </summary>
    void Contatti()
    {
        if (!isAlive || controller is not { canTap: true } || !fishCollider) return;
        fishCollider!.GetContacts(toccati);
        foreach (var altro in toccati) Contatto(altro);
    }

    void Contatto(Collider2D altro)
    {
        var oggetto = altro.SceneObject;
        var posizione = altro.Transform.Position;
        // The touching point is not needed past this call; the fish's own centre stands for it.
        var contatto = Transform.Position;
        if (oggetto.CompareTag(TagPirana)) PrendiDanno(dannoPirana, posizione, contatto, TipoDanno.Pirana);
        else if (oggetto.CompareTag(TagCorallo)) PrendiDanno(dannoCorallo, posizione, contatto, TipoDanno.Corallo);
        else if (oggetto.CompareTag(TagBolla)) suonoBolla.Play(1f, 0.2f, 1f, CanaleBolla, true, false);
    }

    public void PrendiDanno(int danno, Vector3 posizione, Vector3 posizioneContatto, TipoDanno tipoDanno)
    {
        if (isPrendendoDanno) return;
        StartRoutine(Danno(danno, posizione, tipoDanno));
    }

    IEnumerator Danno(int danno, Vector3 posizione, TipoDanno tipoDanno)
    {
        isPrendendoDanno = true;
        if (rigidbodyPesce)
        {
            var via = Transform.Position - posizione;
            var d = new Vector2(via.X, via.Y);
            rigidbodyPesce!.Velocity = d.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(d) * potenzaSbalzo;
        }
        controller?.DiminuisciPunteggioGiocatore(giocatore, danno, false, null, 0f, TipoCalcoloDifficolta.Elastico, false);
        (tipoDanno == TipoDanno.Pirana ? suonoMorso : suonoDannoCorallo).Play(1f, 0.1f, 1f, CanaleMorso, false, true);
        controller?.shakerCamera?.OneShot(0.3f, 0.1f);
        TovaskTween.Colore(spriteCorpo, coloreLampeggia, velocitaLampeggia);
        yield return new WaitForSeconds(velocitaLampeggia);
        float ritorno = Math.Max(0f, durataInvicibilitaDanno - velocitaLampeggia);
        TovaskTween.Colore(spriteCorpo, coloreOriginale, ritorno);
        yield return new WaitForSeconds(ritorno);
        isPrendendoDanno = false;
    }

    /// <summary>Out of the match: stamped, dead-eyed, joystick gone, passed through by the others, shrinking away.</summary>
    void Elimina()
    {
        DefineTimeStampScore(Time.GameTimeAsDouble);
        deadEye?.SetActive(true);
        if (deadEffect)
        {
            deadEffect!.Transform.Position = Transform.Position;
            deadEffect.Play();
        }
        playerJoystick?.DisattivaCompletamente();
        isAlive = false;
        if (fishCollider) fishCollider!.IsTrigger = true;
        TovaskTween.Scala(SceneObject, 0f, deathAnimation).SetCurvaAnimazione(animationCurve);
    }
}
