using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Diamante;

/// <summary>
/// Builds the game's object tree, seen from above the table: the diamond on its cushion under the glass
/// case in the middle, two beams of light crossing over it, the red hand reaching up from the bottom edge
/// and the blue hand down from the top edge, and the seats' buttons and scores at their own edges. World
/// units are 100 canvas units; the view is 19.2 x 10.8.
/// </summary>
public static class DiamanteTemplate
{
    /// <summary>Where the match waits for the first race: 3 grabs make a short, tense duel.</summary>
    public const int PuntiPerVincere = 3;

    /// <summary>Background while the case is down: a calm violet, dark enough for the black knock burst to show.</summary>
    public static readonly Color ColoreTecaMessa = Artwork.Hex("#4B3F8F");
    /// <summary>Background while the case is up: a bright gold that says "now!" across the table.</summary>
    public static readonly Color ColoreTecaTolta = Artwork.Hex("#F2B33D");

    /// <summary>The lifted case slides aside to here, still in view.</summary>
    const float XTecaAlzata = 6f;
    /// <summary>The fingertips' rest, reach and carry heights of the red hand; the blue hand mirrors them.</summary>
    const float YManoRiposo = -2.7f;
    const float YManoPresa = -0.9f;
    /// <summary>The glass's edge, where the fingertips meet it.</summary>
    const float YImpatto = -0.98f;
    /// <summary>Just past the resting fingertips, so the carried diamond sits pinched in them.</summary>
    const float YRiporto = -2.35f;
    /// <summary>Hands a little larger than life next to the diamond, so they read from across the table.</summary>
    const float ScalaMano = 1.2f;
    /// <summary>The tiles reach past the view, so the knock's shake never shows their edge.</summary>
    const float ScalaTavolo = 1.08f;
    /// <summary>The beams cross over the case, leaning either way.</summary>
    const float AngoloRaggi = 38f;
    const float ScalaRaggi = 1.1f;

    static readonly Vector3 posizioneTelecamera = new(0f, 0f, -10f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Diamante");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerDiamante>();
        controller.punteggioPerVincere = PuntiPerVincere;
        // The red seat reads the countdown upright; across the table it is sideways for nobody in particular.
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.curvaAnimazioneTogliTeca = CurvaAnimazione.BackOut();
        controller.curvaAnimazioneMettiTeca = CurvaAnimazione.Smooth();
        controller.coloreTecaMessa = ColoreTecaMessa;
        controller.coloreTecaTolta = ColoreTecaTolta;

        controller.telecamera = BuildCamera(root);
        Sprite(root, "Table", DiamanteArt.Table(), Vector3.Zero, -20).Transform.LocalScale = new Vector3(ScalaTavolo, ScalaTavolo, 1f);
        var spot = Sprite(root, "Spot", DiamanteArt.Spot(), Vector3.Zero, -10);
        spot.Transform.LocalScale = new Vector3(1.3f);
        Sprite(root, "Cushion", DiamanteArt.Cushion(), Vector3.Zero, 0);

        var diamond = Sprite(root, "Diamond", DiamanteArt.Diamond(), Vector3.Zero, 20);
        controller.diamante = diamond.Transform;
        controller.diamanteGrabStarsVFX = DiamanteParticles.Stars(diamond.Transform);
        controller.diamanteGrabVFX = DiamanteParticles.GrabBurst(root.Transform);
        controller.suonoDiamantePreso = DiamanteSounds.Vanish();

        controller.teca = Sprite(root, "Case", DiamanteArt.Case(), Vector3.Zero, 30);
        controller.posizioneTecaAlzata = Point(root, "Lifted case", new Vector3(XTecaAlzata, 0f, 0f));
        controller.raggi = [Beam(root, "Beam left", AngoloRaggi), Beam(root, "Beam right", -AngoloRaggi), spot.Transform];

        var controls = DiamanteControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = controls.BluControls;
        controller.manoRossa = BuildHand(root, controller, Giocatore.ROSSO, controls.RedButton, 1f);
        controller.manoBlu = BuildHand(root, controller, Giocatore.BLU, controls.BlueButton, -1f);

        root.SetActive(true);
        return root;
    }

    /// <summary>The knock's shake moves the camera around its local point.</summary>
    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", posizioneTelecamera, Screen.Height / 200f, ColoreTecaMessa);

    /// <summary>
    /// One seat's hand: the red one below the diamond, the blue one above it (the sign of <paramref name="side"/>
    /// mirrors every height), its arm turned to come in from its own edge.
    /// </summary>
    static ManoDiamante BuildHand(SceneObject root, ControllerDiamante controller, Giocatore seat, Bottone button, float side)
    {
        var obj = new SceneObject("Hand " + seat);
        obj.Transform.SetParent(root.Transform, false);
        var hand = obj.AddComponent<ManoDiamante>();
        hand.giocatore = seat;
        hand.controllerDiamante = controller;
        hand.bottone = button;
        hand.curvaAnimazionePrendi = CurvaAnimazione.Esponenziale();
        hand.curvaAnimazioneRitorna = CurvaAnimazione.Smooth();
        hand.curvaAnimazioneRitornaPiano = CurvaAnimazione.Smooth();
        hand.suonoTeca = DiamanteSounds.Knocks();
        hand.suonoPreso = DiamanteSounds.Grab();

        var sprite = Sprite(obj, "Hand", DiamanteArt.Hand(seat.ToPlayer()), new Vector3(0f, side * YManoRiposo, 0f), 40);
        sprite.Transform.LocalScale = new Vector3(ScalaMano, ScalaMano, 1f);
        if (side < 0f) sprite.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        hand.mano = sprite.Transform;
        hand.posizioneDiamante = Point(obj, "Reach", new Vector3(0f, side * YManoPresa, 0f));
        hand.posizioneImpatto = Point(obj, "Impact", new Vector3(0f, side * YImpatto, 0f));
        hand.posizioneRiportoDiamante = Point(obj, "Carry", new Vector3(0f, side * YRiporto, 0f));
        return hand;
    }

    static Transform Beam(SceneObject root, string name, float angle)
    {
        var beam = Sprite(root, name, DiamanteArt.Beam(), Vector3.Zero, 10);
        beam.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, angle));
        beam.Transform.LocalScale = new Vector3(ScalaRaggi, ScalaRaggi, 1f);
        beam.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 0.97f, 0.85f, 1f);
        return beam.Transform;
    }
}
