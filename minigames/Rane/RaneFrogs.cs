using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;

namespace Velmora.Quillmates.Rane;

/// <summary>One seat's frog as the template places it: out of sight at its corner, with its bursts and sounds.</summary>
public static class RaneFrogs
{
    const float RaggioCollider = 0.7f;
    /// <summary>The mouth sits at the tip of the head, so the casts start just ahead of the frog.</summary>
    static readonly Vector3 posizioneBocca = new(0f, 0.75f, 0f);
    /// <summary>The shadow falls a little down and to the right, as from a high sun.</summary>
    static readonly Vector3 posizioneOmbra = new(0.15f, -0.2f, 0f);

    public static Rana Build(SceneObject root, ControllerRane controller, Giocatore seat, Bottone button)
    {
        var obj = new SceneObject("Frog " + seat);
        obj.Transform.SetParent(root.Transform, false);
        obj.Tag = Rana.TagRana;
        var angolo = SceneParts.Point(root, "Corner " + seat, RanePond.Angolo(seat));
        obj.Transform.LocalPosition = angolo.LocalPosition;

        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = RaggioCollider;
        collider.IsTrigger = true;

        var rotazione = obj.AddComponent<Rotazione>();
        rotazione.tipoRotazione = Rotazione.TipoRotazione.Lineare;
        // Neighbouring seats start turning opposite ways.
        float verso = seat is Giocatore.ROSSO or Giocatore.GREEN ? 1f : -1f;
        rotazione.rotazione = new Vector3(0f, 0f, verso * RaneTemplate.VelocitaRotazione);
        // Game time, as the pad under the frog turns.
        rotazione.timeIndipendent = false;

        var animator = obj.AddComponent<Animator>();
        animator.Controller = RaneAnimations.Frog();

        SceneParts.Sprite(obj, "Shadow", RaneArt.FrogShadow(), posizioneOmbra, 8);
        var aspetto = new SceneObject(RaneAnimations.PercorsoAspetto);
        aspetto.Transform.SetParent(obj.Transform, false);
        var corpo = SceneParts.Sprite(aspetto, "Corpo", RaneArt.FrogBody(false), Vector3.Zero, 10).GetComponent<SpriteRenderer>()!;
        SceneParts.Sprite(aspetto, "Faccia", RaneArt.FrogFace(), Vector3.Zero, 11);

        var rana = obj.AddComponent<Rana>();
        rana.giocatore = seat;
        rana.coloreRosso = Player.RED.GetColor();
        rana.coloreBlu = Player.BLUE.GetColor();
        rana.colorGreen = Player.GREEN.GetColor();
        rana.colorYellow = Player.YELLOW.GetColor();
        rana.layerMaskNinfee = 1 << RaneTemplate.LayerNinfee;
        rana.layerMaskInsetti = 1 << RaneTemplate.LayerInsetti;
        rana.curvaSalto = CurvaAnimazione.Smooth();
        rana.controller = controller;
        rana.playerButton = button;
        rana.myCollider = collider;
        rana.posizioneBocca = SceneParts.Point(obj, "Mouth", posizioneBocca);
        rana.scriptRotazione = rotazione;
        rana.posizioneNascostaSpawn = angolo;
        rana.animator = animator;
        rana.splashAcqua = RaneParticles.Splash(root.Transform, "Splash " + seat);
        rana.flyCollectEffect = RaneParticles.Catch(root.Transform, "Fly caught " + seat, false);
        rana.libellulaCollectEffect = RaneParticles.Catch(root.Transform, "Dragonfly caught " + seat, true);
        rana.suoni = RaneSounds.Jumps();
        rana.suonoSplash = RaneSounds.Splashes();
        rana.suoniSlurp = RaneSounds.Slurps();
        rana.suonoCapocciata = RaneSounds.HeadBump();
        rana.partiDaColorare = [corpo];
        button.callback.onPress.AddPersistentListener(rana, r => r.Salta());
        return rana;
    }
}
