using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// Builds the game's object tree: the camera over the table, the table (its shadow, cloth and rails,
/// cushions, pockets with their bursts, the three racks' spots) in one container and the balls in
/// another, so the one half turn carries both; the follower on the cue ball with the seats' finger
/// areas, the two aiming lines, the touch area the mouse drags on, and the seats' badges.
/// </summary>
public static class PoolTemplate
{
    /// <summary>Cue-ball speed per unit of pull: a full pull of 10 sends it at 60 units a second, hard enough to spread the pack.</summary>
    public const float PotenzaLancio = 6f;
    /// <summary>The longest pull that counts; the computer's full strength pulls exactly this far.</summary>
    public const float PotenzaMassima = 10f;
    /// <summary>A ball crawling slower than this into a mouth stays on its lip.</summary>
    public const float VelocitaMinimaBuca = 0.5f;
    /// <summary>No match ends on a target score; only the black ball ends it.</summary>
    const int PunteggioMai = 999;

    /// <summary>The layer of the table's touch area: nothing else is on it, so the mouse's hit test meets nothing before it.</summary>
    public const int LayerTocco = 8;
    /// <summary>The touch area's object sits this far below the table, its collider shifted back over it: a seat's finger on the cue ball never mistakes the table's middle for a place to step to.</summary>
    const float DiscostoTocco = 500f;
    /// <summary>Thin enough that the finger's point on it lies on the table's plane.</summary>
    const float SpessoreTocco = 0.002f;
    /// <summary>Wider than the view at any zoom, so a long pull never leaves it.</summary>
    static readonly Vector2 areaTocco = new(200f, 120f);
    /// <summary>Each seat's finger area round the cue ball: a full pull in any direction with room to spare.</summary>
    static readonly Vector2 areaDito = new(2f * (PotenzaMassima + 3f));

    const int OrdineOmbraTavolo = -20, OrdineTavolo = 0, OrdineGuida = 15, OrdineLineaDito = 30;
    static readonly Vector3 offsetOmbraTavolo = new(0.8f, -1.1f, 0f);
    static readonly Color coloreNeutro = Artwork.Hex("#263238");
    static readonly Color pallaBiancaBurst = Artwork.Hex("#FFF8E1");
    static readonly Color pallaNeraBurst = Artwork.Hex("#6A6A78");

    public static SceneObject Build()
    {
        var root = new SceneObject("Pool");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerPool>();
        controller.potenzaLancio = PotenzaLancio;
        controller.potenzaMassima = PotenzaMassima;
        controller.velocitaMassimaPerEntrareInBuca = VelocitaMinimaBuca;
        controller.scoreToCompleteFor2Players = PoolRacks.CompletamentoDue;
        controller.scoreToCompleteFor3Players = PoolRacks.CompletamentoTre;
        controller.scoreToCompleteFor4Players = PoolRacks.CompletamentoQuattro;
        controller.punteggioPerVincere = PunteggioMai;
        controller.layerMaskTraiettoria = 1 << Layers.Default;
        controller.suonoPallaInBuca = PoolSounds.Pot();
        var camera = SceneParts.MatchCamera(root, "Camera", new Vector3(0f, 0f, -10f), ControllerPool.ZoomRiposo, coloreNeutro);
        controller.telecamera = camera;

        var table = SceneParts.Child(root, "Table");
        controller.containerTavollo = table.Transform;
        var shadow = SceneParts.Sprite(root, "Table shadow", PoolArt.TableShadow(), offsetOmbraTavolo, OrdineOmbraTavolo);
        var follow = shadow.AddComponent<ShadowBehaviour>();
        follow._parentTransform = table.Transform;
        controller.tableShadow = follow;
        SceneParts.Sprite(table, "Cloth", PoolArt.Table(), Vector3.Zero, OrdineTavolo);
        var cushion = new PhysicsMaterial2D(0.2f, PoolBalls.Rimbalzo, "Cushion");
        foreach (var pocket in PoolTable.Build(table.Transform, controller, cushion))
        {
            (pocket.pocketGoalParticle, pocket.pocketRingParticle) = PoolParticles.Build(pocket.Transform);
            pocket.whiteParticleColor = pallaBiancaBurst;
            pocket.blackParticleColor = pallaNeraBurst;
        }

        var balls = SceneParts.Child(root, "Balls");
        controller.containerPalline = balls.Transform;
        var set = new PoolBalls(root, balls.Transform);
        controller.layoutFor2Players = PoolRacks.Build(table.Transform, "Rack 2", 2, set, balls.Transform);
        controller.layoutFor3Players = PoolRacks.Build(table.Transform, "Rack 3", 3, set, balls.Transform);
        controller.layoutFor4Players = PoolRacks.Build(table.Transform, "Rack 4", 4, set, balls.Transform);

        controller.triggerPallaBianca = BuildFollower(root, controller, camera, set.White);
        controller.trajectoryLine = Line(root, "Guide", 0.26f, 0.1f, new Color(1f, 1f, 1f, 0.85f), new Color(1f, 1f, 1f, 0.25f), OrdineGuida);
        controller.inputLine = Line(root, "Pull", 0.14f, 0.14f, new Color(1f, 0.96f, 0.7f, 0.9f), new Color(1f, 0.96f, 0.7f, 0.5f), OrdineLineaDito);
        controller.inputLine.Enabled = false;
        BuildTouch(root, controller, camera);
        PoolSeats.Build(root);
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// The follower put on the cue ball when play begins. It carries the seats' finger areas, so a seat's
    /// finger starts on the cue ball at its turn; the areas are triggers, felt by no ball.
    /// </summary>
    static Transform BuildFollower(SceneObject root, ControllerPool controller, Camera camera, Billiard white)
    {
        var obj = SceneParts.Child(root, "Cue ball follower");
        var segui = obj.AddComponent<Segui>();
        segui.target = white.Transform;
        segui.Enabled = false;
        var areas = SeatTouchAreas.Build(obj, camera, areaDito);
        foreach (var entry in areas.areas)
        {
            var area = entry.area!;
            area.GetComponent<Collider2D>()!.IsTrigger = true;
            area.tocchiMassimiConsentitiSuQuestoTouchable = 1;
            Wire(area, controller);
        }
        controller.seatAreas = areas;
        return obj.Transform;
    }

    static void BuildTouch(SceneObject root, ControllerPool controller, Camera camera)
    {
        var obj = SceneParts.Child(root, "Table touch");
        obj.Layer = LayerTocco;
        obj.Transform.LocalPosition = new Vector3(0f, -DiscostoTocco, 0f);
        // A flat box of the 3D world: the balls' 2D world never pairs it with them, so rolling balls cost nothing here.
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(areaTocco, SpessoreTocco);
        box.Center = new Vector3(0f, DiscostoTocco, 0f);
        box.IsTrigger = true;
        var touch = obj.AddComponent<Touchable>();
        touch.telecamera = camera;
        touch.layerMask = 1 << LayerTocco;
        touch.lunghezzaRaycast = 1000f;
        touch.tocchiMassimiConsentiti = 10;
        touch.tocchiMassimiConsentitiSuQuestoTouchable = 1;
        Wire(touch, controller);
    }

    static void Wire(Touchable touch, ControllerPool controller)
    {
        touch.eventiTocco.onDrag.AddPersistentListener(controller, (c, tocco) => c.OnDrag(tocco));
        touch.eventiTocco.onKeep.AddPersistentListener(controller, (c, tocco) => c.OnKeep(tocco));
        touch.eventiTocco.onRelease.AddPersistentListener(controller, (c, tocco) => c.OnRelease(tocco));
    }

    static LineRenderer Line(SceneObject root, string name, float startWidth, float endWidth, Color start, Color end, int order)
    {
        var line = SceneParts.Child(root, name).AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        line.PositionCount = 2;
        line.StartWidth = startWidth;
        line.EndWidth = endWidth;
        line.StartColor = start;
        line.EndColor = end;
        line.SortingOrder = order;
        return line;
    }
}
