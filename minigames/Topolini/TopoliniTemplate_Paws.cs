/*
 * Builds the cat paws under a container and hands each one's parts to its ZampaGatto, which
 * animates them later. Zampe walks the lanes in Corsie and calls Zampa once per lane, passing one
 * array of slap sounds to them all. In each paw the root stays on its lane with the position
 * markers, while the carrier BloccoX slides sideways with the shadow, the damage zone and the paw.
 * The paw itself moves and scales only inside the carrier, so the slide and the slam stay
 * independent.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

public static partial class TopoliniTemplate
{
    /// <summary>Lanes of the paws: y of each, and the side it comes from (-1 left, 1 right), staggered so two paws never meet head on.</summary>
    static readonly (float Y, float Lato)[] Corsie =
    [
        (3.0f, -1f), (0.6f, -1f), (-1.8f, -1f),
        (1.8f, 1f), (-0.6f, 1f), (-3.0f, 1f),
    ];

    /// <summary>x (times the side) where a paw waits off-screen, and the ends of the line it lands on.</summary>
    const float XFuori = 14f;
    /// <summary>
    /// ZampaGatto.Entra blends from this end to XCentrale: 0 lands at 7.6 from the middle, 0.5 at
    /// 4.4 and 1 at 1.2, on the paw's own side.
    /// </summary>
    const float XLato = 7.6f;
    const float XCentrale = 1.2f;
    /// <summary>A raised paw floats this far up the screen over its shadow, as if nearer the camera.</summary>
    static readonly Vector3 OffsetZampaSu = new(0f, 0.55f, 0f);
    /// <summary>
    /// Both the scale a paw is built with and the one it returns to after a slam.
    /// </summary>
    const float ScalaAlto = 1.35f;
    const float ScalaBasso = 1f;
    /// <summary>Seconds: a quick slam, a slower lift, a springy entrance and a brisk exit.</summary>
    const float VelocitaZampaGiu = 0.2f;
    /// <summary>
    /// ZampaGatto waits this plus 1.1 s from the start of the slam before sliding out: down for 1
    /// s, lifted by 1.35 s, away at 1.45 s.
    /// </summary>
    const float VelocitaZampaSu = 0.35f;
    /// <summary>
    /// Has to stay under the fixed 1 s wait before the slam; at 0.55 the paw hovers over its target
    /// for 0.45 s.
    /// </summary>
    const float VelocitaEntrata = 0.55f;
    const float VelocitaUscita = 0.45f;
    /// <summary>
    /// Wider than RaggioDanno on the same centre, so the shadow's zone covers the whole area that
    /// will hurt, with 0.1 to spare.
    /// </summary>
    const float RaggioOmbra = 0.95f;
    const float RaggioDanno = 0.85f;

    /// <summary>
    /// Colora picks one at each entry and tints fur and stripes alike.
    /// </summary>
    static readonly Color[] ColoriGatti =
    [
        Artwork.Hex("#F2A65A"), Artwork.Hex("#A3A7B3"), Artwork.Hex("#F3E1C0"),
        Artwork.Hex("#5A5560"), Artwork.Hex("#B57A52"), Artwork.Hex("#F7F4EF"),
    ];

    static ZampaGatto?[] Zampe(SceneObject container)
    {
        var zampe = new ZampaGatto?[Corsie.Length];
        var suoni = TopoliniSounds.Slaps();
        for (int i = 0; i < Corsie.Length; i++)
            zampe[i] = Zampa(container, i, Corsie[i].Y, Corsie[i].Lato, suoni);
        return zampe;
    }

    static ZampaGatto Zampa(SceneObject container, int indice, float y, float lato, AudioClip[] suoni)
    {
        var radice = Figlio(container, "Zampa " + indice, new Vector3(0f, y, 0f));
        var gruppo = radice.AddComponent<SortingGroup>();
        // The three markers hang from the root, not the carrier, so they hold still while the
        // carrier slides between them.
        var fuori = Figlio(radice, "Fuori", new Vector3(lato * XFuori, 0f, 0f));
        var latoPos = Figlio(radice, "Lato", new Vector3(lato * XLato, 0f, 0f));
        var centrale = Figlio(radice, "Centrale", new Vector3(lato * XCentrale, 0f, 0f));

        var blocco = Figlio(radice, "BloccoX", fuori.Transform.LocalPosition);
        var corpo = blocco.AddComponent<Rigidbody2D>();
        // Tweens set the carrier's position, so forces and gravity must not move it.
        corpo.BodyType = RigidbodyType2D.Kinematic;
        corpo.GravityScale = 0f;

        var ombra = Figlio(blocco, "Ombra", Vector3.Zero);
        ombra.Layer = LayerZampe;
        var ombraSprite = ombra.AddComponent<SpriteRenderer>();
        ombraSprite.Sprite = TopoliniArt.PawShadow();
        ombraSprite.SortingOrder = 0;
        var zonaPericolo = ombra.AddComponent<CircleCollider2D>();
        // On from the start, so the shadow can be detected before the slam; without a ZampaDanno
        // it stuns no mouse.
        zonaPericolo.IsTrigger = true;
        zonaPericolo.Radius = RaggioOmbra;

        // Siblings of the paw, because ZampaGatto copies their local positions into the paw's
        // local tween and the slam must follow the carrier.
        var giu = Figlio(blocco, "PosizioneGiu", Vector3.Zero);
        var su = Figlio(blocco, "PosizioneSu", OffsetZampaSu);

        var zampa = Figlio(blocco, "Zampa", OffsetZampaSu);
        zampa.Layer = LayerZampe;
        zampa.Transform.LocalScale = new Vector3(ScalaAlto);
        // Painted reaching in from the left; a right-hand paw is the same turned round.
        var grafica = Figlio(zampa, "Grafica", Vector3.Zero);
        if (lato > 0f) grafica.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var pelo = Sprite(grafica, "Pelo", TopoliniArt.PawOuter(), Vector3.Zero, 2);
        var strisce = Sprite(grafica, "Strisce", TopoliniArt.PawInner(), Vector3.Zero, 3);
        var solido = zampa.AddComponent<CapsuleCollider2D>();
        solido.Size = new Vector2(1.6f, 1.8f);
        solido.Direction = CapsuleDirection2D.Vertical;
        // Off until the impact; ZampaGatto keeps it on from 0.2 s to 1 s after the slam starts.
        solido.Enabled = false;

        var danno = Figlio(blocco, "Danno", Vector3.Zero);
        danno.Layer = LayerZampe;
        var trigger = danno.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = RaggioDanno;
        danno.AddComponent<ZampaDanno>();
        // Switched on only for the 0.1 s after the impact, at floor level rather than at the
        // raised paw.
        danno.SetActive(false);

        // Start builds its waits from these timings, so they must be assigned before it runs.
        var gatto = radice.AddComponent<ZampaGatto>();
        gatto.scalaAlto = ScalaAlto;
        gatto.scalaBasso = ScalaBasso;
        gatto.velocitaZampaGiu = VelocitaZampaGiu;
        gatto.curvaZampaGiu = CurvaAnimazione.Esponenziale();
        gatto.curvaZampaGiuScala = CurvaAnimazione.Esponenziale();
        gatto.velocitaZampaSu = VelocitaZampaSu;
        gatto.curvaZampaSu = CurvaAnimazione.Smooth();
        gatto.velocitaEntrata = VelocitaEntrata;
        gatto.curvaEntrata = CurvaAnimazione.BackOut();
        gatto.velocitaUscita = VelocitaUscita;
        gatto.curvaUscita = CurvaAnimazione.BackIn();
        gatto.coloriCasuali = ColoriGatti;
        gatto.suoniSlap = suoni;
        gatto.colliderZampaFisico = solido;
        gatto.colliderDanno = danno;
        gatto.sortingGroup = gruppo;
        gatto.innerZampaRenderer = strisce;
        gatto.zampaRenderer = pelo;
        gatto.zampa = zampa.Transform;
        gatto.posizioneZampaGiu = giu.Transform;
        gatto.posizioneZampaSu = su.Transform;
        gatto.posizioneFuori = fuori.Transform;
        gatto.posizioneLato = latoPos.Transform;
        gatto.posizioneCentrale = centrale.Transform;
        gatto.bloccoX = blocco;
        return gatto;
    }
}
