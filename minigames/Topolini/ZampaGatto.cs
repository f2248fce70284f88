using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// One cat paw on its lane. Its carrier slides in from the side, the paw slams down (solid for 1 s, hurting
/// for the first 0.1 s of that), lifts, and the carrier slides back out. Lifecycle: idle → coming in (1 s)
/// → slamming → going out → idle.
/// </summary>
public sealed class ZampaGatto : Component
{
    public float scalaAlto;
    public float scalaBasso;
    /// <summary>Seconds of the slam; the paw stays down 1 s from its start, so this stays below 0.9.</summary>
    public float velocitaZampaGiu;
    public AnimationCurve? curvaZampaGiu;
    public AnimationCurve? curvaZampaGiuScala;
    public float velocitaZampaSu;
    public AnimationCurve? curvaZampaSu;
    public float velocitaEntrata;
    public AnimationCurve? curvaEntrata;
    public float velocitaUscita;
    public AnimationCurve? curvaUscita;
    public Color[] coloriCasuali = [];
    public AudioClip[] suoniSlap = [];
    public CapsuleCollider2D? colliderZampaFisico;
    public SceneObject? colliderDanno;
    public SortingGroup? sortingGroup;
    public SpriteRenderer? innerZampaRenderer;
    public SpriteRenderer? zampaRenderer;
    public Transform? zampa;
    public Transform? posizioneZampaGiu;
    public Transform? posizioneZampaSu;
    public Transform? posizioneFuori;
    public Transform? posizioneLato;
    public Transform? posizioneCentrale;
    public SceneObject? bloccoX;

    /// <summary>Seconds the damage zone stays on at the impact.</summary>
    const float DurataDanno = 0.1f;
    /// <summary>Seconds from the start of the slam until the paw lifts.</summary>
    const float DurataGiu = 1f;

    bool isAbbassandoZampa;
    public bool isOccupata;

    // The waits, made once the paw's timings are known: a paw comes in again and again.
    WaitForSeconds? attesaEntrata, attesaSollevamento, attesaUscita, attesaDiscesa, attesaDanno, attesaGiu;

    public bool IsAbbassandoZampa => isAbbassandoZampa;

    protected override void Start()
    {
        attesaEntrata = new WaitForSeconds(1f);
        attesaSollevamento = new WaitForSeconds(velocitaZampaSu + 1.1f);
        attesaUscita = new WaitForSeconds(velocitaUscita);
        attesaDiscesa = new WaitForSeconds(velocitaZampaGiu);
        attesaDanno = new WaitForSeconds(DurataDanno);
        attesaGiu = new WaitForSeconds(DurataGiu - velocitaZampaGiu - DurataDanno);
        // Lower lanes draw in front.
        if (sortingGroup) sortingGroup!.SortingOrder = 100 - (int)Transform.Position.Y;
        if (bloccoX && posizioneFuori)
        {
            var p = bloccoX!.Transform.Position;
            bloccoX.Transform.Position = new Vector3(posizioneFuori!.Position.X, p.Y, p.Z);
        }
    }

    public void Entra(float posizione)
    {
        if (isOccupata) return;
        StartRoutine(Entrata(posizione));
    }

    public void EntraEditor() => Entra(GameRandom.Range(0f, 1f));

    public void AbbassaZampa()
    {
        if (isAbbassandoZampa) return;
        StartRoutine(Abbassa());
    }

    public void Colora()
    {
        var colore = TovaskFramework.RandomElemento(coloriCasuali);
        if (innerZampaRenderer) innerZampaRenderer!.Color = colore;
        if (zampaRenderer) zampaRenderer!.Color = colore;
    }

    IEnumerator Entrata(float posizione)
    {
        isOccupata = true;
        Colora();
        if (colliderDanno) colliderDanno!.SetActive(false);
        if (colliderZampaFisico) colliderZampaFisico!.Enabled = false;
        var arrivo = Vector3.Lerp(posizioneLato!.Position, posizioneCentrale!.Position, Math.Clamp(posizione, 0f, 1f));
        TovaskTween.Muovi(bloccoX, arrivo, velocitaEntrata).SetCurvaAnimazione(curvaEntrata);
        yield return attesaEntrata;

        AbbassaZampa();
        yield return attesaSollevamento;

        TovaskTween.Muovi(bloccoX, posizioneFuori!.Position, velocitaUscita).SetCurvaAnimazione(curvaUscita);
        yield return attesaUscita;
        isOccupata = false;
    }

    IEnumerator Abbassa()
    {
        isAbbassandoZampa = true;
        var paw = zampa!.SceneObject;
        TovaskTween.Scala(paw, scalaBasso, velocitaZampaGiu).SetCurvaAnimazione(curvaZampaGiuScala);
        TovaskTween.Muovi(paw, posizioneZampaGiu!.LocalPosition, velocitaZampaGiu).SetLocalCoordinate(true).SetCurvaAnimazione(curvaZampaGiu);
        yield return attesaDiscesa;

        if (colliderZampaFisico) colliderZampaFisico!.Enabled = true;
        if (colliderDanno) colliderDanno!.SetActive(true);
        suoniSlap.Play(1f, 0.04f, 0.3f, 0, false, true);
        yield return attesaDanno;

        if (colliderDanno) colliderDanno!.SetActive(false);
        yield return attesaGiu;

        if (colliderZampaFisico) colliderZampaFisico!.Enabled = false;
        TovaskTween.Scala(paw, scalaAlto, velocitaZampaSu).SetCurvaAnimazione(curvaZampaSu);
        TovaskTween.Muovi(paw, posizioneZampaSu!.LocalPosition, velocitaZampaSu).SetLocalCoordinate(true).SetCurvaAnimazione(curvaZampaSu);
        isAbbassandoZampa = false;
    }
}
