using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// Builds the game's object tree, a pond seen from above: the water with reeds in its corners, the lily
/// pads, the insect spots and their two pools, the four frogs with their corner spots and bursts, and the
/// seats' buttons and scores on a canvas over it all.
/// </summary>
public static class RaneTemplate
{
    /// <summary>A match of about a minute: flies come every 4.5 s on average, a dragonfly every fifth.</summary>
    public const int PuntiPerVincere = 10;

    /// <summary>The layers of the pads and of the insects, which the frogs' casts look for.</summary>
    public const int LayerNinfee = 8;
    public const int LayerInsetti = 9;

    /// <summary>Hundreds of degrees per second a frog turns: a turn in under 3 s, slow enough to aim.</summary>
    public const float VelocitaRotazione = 1.3f;

    /// <summary>
    /// Seconds between the computer's looks. A look sees a pad and an insect in line for about a fifth of a
    /// turn, so the hard frog's quick looks rarely miss a chance and the easy frog's slow ones often do.
    /// </summary>
    public static ValoreDifficolta SogliaCPU() => new(1.0f, 0.6f, 0.3f);

    /// <summary>Half the view's height in world units: the pond is 26.7 x 15, a pad 3.2 across.</summary>
    const float MezzaAltezzaVista = 7.5f;
    const float RaggioNinfea = 0.75f;
    const float ScalaNinfea = 2f;
    const float RaggioMosca = 0.45f;
    const float RaggioLibellula = 0.6f;
    /// <summary>Insects a little larger than life beside the frogs, so they read from across the table.</summary>
    const float ScalaMosca = 1.35f;
    const float ScalaLibellula = 1.1f;
    /// <summary>Copies each pool makes at start; the cap lets at most six insects out at once.</summary>
    const int CopiePool = 6;
    static readonly Vector3 posizioneTelecamera = new(0f, 0f, -10f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Rane");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerRane>();
        controller.punteggioPerVincere = PuntiPerVincere;
        // Seats sit on all four sides; the countdown reads upright from the bottom, where red and yellow sit.
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.valoreSogliaCPU = SogliaCPU();

        BuildCamera(root);
        Sprite(root, "Water", RaneArt.Water(), Vector3.Zero, -20).Transform.LocalScale = new Vector3(1.04f, 1.04f, 1f);
        BuildReeds(root);
        BuildPads(root);
        controller.posizioniSpawnMosca = RanePond.PosizioniInsetti
            .Select((posizione, i) => Point(root, "Insect spot " + i, posizione)).ToArray();
        controller.poolMosche = BuildPool(root, "Flies", BuildInsect(root, "Fly", Rana.TagMosca, RaneArt.Fly(), RaggioMosca, ScalaMosca));
        controller.poolLibellule = BuildPool(root, "Dragonflies", BuildInsect(root, "Dragonfly", Rana.TagLibellula, RaneArt.Dragonfly(), RaggioLibellula, ScalaLibellula));

        var buttons = RaneControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = buttons[Player.BLUE].SceneObject;
        foreach (var seat in RaneControls.Seats)
        {
            var rana = RaneFrogs.Build(root, controller, seat.ToGiocatore(), buttons[seat]);
            if (seat == Player.BLUE) controller.ranaBlu = rana;
        }

        root.SetActive(true);
        return root;
    }

    static void BuildCamera(SceneObject root)
    {
        var obj = new SceneObject("Camera");
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = posizioneTelecamera;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = MezzaAltezzaVista;
        camera.BackgroundColor = Artwork.Hex("#1A5E86");
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
    }

    /// <summary>Reeds in each corner of the bank, turned to lean in from it.</summary>
    static void BuildReeds(SceneObject root)
    {
        (float X, float Y, float Angle)[] corners = [(-1f, -1f, 0f), (1f, -1f, 90f), (1f, 1f, 180f), (-1f, 1f, 270f)];
        float halfWidth = MezzaAltezzaVista * 16f / 9f;
        foreach (var (x, y, angle) in corners)
        {
            var reeds = Sprite(root, "Reeds", RaneArt.Reeds(), new Vector3(x * (halfWidth - 0.9f), y * (MezzaAltezzaVista - 0.9f), 0f), -10);
            reeds.Transform.LocalRotation = Rotations.Euler(0f, 0f, angle);
        }
    }

    static void BuildPads(SceneObject root)
    {
        var pads = RanePond.Ninfee;
        for (int i = 0; i < pads.Length; i++)
        {
            var pad = Sprite(root, "Pad " + i, RaneArt.Pad(RanePond.NinfeeConFiore.Contains(i)), pads[i], 0);
            pad.Layer = LayerNinfee;
            pad.Transform.LocalScale = new Vector3(ScalaNinfea, ScalaNinfea, 1f);
            // Each pad's notch points its own way, so the honeycomb does not look stamped.
            pad.Transform.LocalRotation = Rotations.Euler(0f, 0f, i * 67f);
            pad.AddComponent<CircleCollider2D>().Radius = RaggioNinfea;
        }
    }

    /// <summary>The pool's template insect: a trigger on the insects' layer, a glow under it and a body that wiggles.</summary>
    static SceneObject BuildInsect(SceneObject root, string name, string tag, Sprite sprite, float radius, float scale)
    {
        var insect = new SceneObject(name);
        insect.Transform.SetParent(root.Transform, false);
        insect.Tag = tag;
        insect.Layer = LayerInsetti;
        var collider = insect.AddComponent<CircleCollider2D>();
        collider.Radius = radius;
        collider.IsTrigger = true;
        Sprite(insect, "Glow", RaneArt.Glow(), Vector3.Zero, 4).Transform.LocalScale = new Vector3(scale * 1.4f, scale * 1.4f, 1f);
        var body = Sprite(insect, "Body", sprite, Vector3.Zero, 6);
        body.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var wiggle = body.AddComponent<Pendolo>();
        wiggle.angolo = 14f;
        wiggle.velocita = 2.5f;
        wiggle.curva = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(0.75f, -1f), new Keyframe(1f, 0f));
        return insect;
    }

    static PoolSystem BuildPool(SceneObject root, string name, SceneObject model)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        var pool = obj.AddComponent<PoolSystem>();
        pool.modello = model;
        pool.numeroOggetti = CopiePool;
        pool.container = obj.Transform;
        return pool;
    }
}
