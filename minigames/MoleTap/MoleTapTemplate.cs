using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// The game's object tree: the level controller at the root, the meadow board with its touch component,
/// the holes, the computer's finger and the seats' scores. The main scene's camera films it (the board
/// fills its 19.2 × 10.8 view) and is the touch component's camera.
/// </summary>
public static class MoleTapTemplate
{
    /// <summary>Quick rounds: with four colours in play, sixty moles or so, well under a minute.</summary>
    public const int PointsToWin = 15;

    /// <summary>Lively at first (about one pop a second), twice as fast at full pace.</summary>
    static readonly Vector2 EasyGap = new(0.9f, 1.4f);
    static readonly Vector2 HardGap = new(0.35f, 0.6f);

    /// <summary>Full pace after 25 blue moles: about fifty moles into a two-seat match.</summary>
    const int TallyPerBlueMole = 4;

    /// <summary>The rise's scale animation; the mole counts as out a little before it ends.</summary>
    const float RiseSeconds = 0.2f;
    /// <summary>Under 0.2 s, so the strongest computer's tap (0.2 s after the pop) finds the mole out.</summary>
    const float OutAfterSeconds = 0.15f;

    /// <summary>The main camera sees 10.8 units from bottom to top, 100 canvas pixels a unit.</summary>
    const float ViewHalfHeight = QuillmatesScenes.OrthographicSize;
    const int BoardOrder = -100;

    public static SceneObject Build()
    {
        var root = new SceneObject("Mole Tap");
        var level = root.AddComponent<ControllerMoleTap>();
        level.punteggioPerVincere = PointsToWin;
        level.holeRadius = MoleTapBoard.HoleRadius;
        level.easySpawnTimeGap = EasyGap;
        level.hardSpawnTimeGap = HardGap;
        level.diffcultyIncreaseRatio = TallyPerBlueMole;
        level.hitSound = MoleTapSounds.Hit();
        level.missSound = MoleTapSounds.Misses();
        level.groundSound = MoleTapSounds.Pop();
        level.playerColors = [Player.RED.GetColor(), Player.BLUE.GetColor(), Player.YELLOW.GetColor(), Player.GREEN.GetColor()];

        var board = BuildBoard(root.Transform, level);
        level.pits = BuildHoles(root.Transform, level);
        level.toccoCPU = BuildComputerFinger(root.Transform, board);
        MoleTapScores.Build(root.Transform);
        return root;
    }

    /// <summary>The meadow and the one touch component of the game, its collider in the holes' plane (z 0) so touch points and holes compare in 3D.</summary>
    static Touchable BuildBoard(Transform parent, ControllerMoleTap level)
    {
        var obj = Child("Board", parent);
        var art = obj.AddComponent<SpriteRenderer>();
        art.Sprite = MoleTapArt.Board();
        art.SortingOrder = BoardOrder;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(ViewHalfHeight * 2f * 16f / 9f, ViewHalfHeight * 2f);
        var touch = obj.AddComponent<Touchable>();
        touch.layerMask = 1 << obj.Layer;
        // Every seat's finger, the computer's and the mouse may be down at once.
        touch.tocchiMassimiConsentiti = 10;
        touch.tocchiMassimiConsentitiSuQuestoTouchable = 10;
        touch.eventiTocco.onRelease.AddPersistentListener(level, (controller, tocco) => controller.TapOnScreen(tocco));
        return touch;
    }

    static MolePit[] BuildHoles(Transform parent, ControllerMoleTap level)
    {
        var holes = Child("Holes", parent);
        var pits = new List<MolePit>();
        int n = 0;
        foreach (var (position, row) in MoleTapBoard.Holes())
            pits.Add(BuildHole(holes.Transform, ++n, position, row * MoleTapBoard.OrdersPerRow, level));
        return [.. pits];
    }

    static MolePit BuildHole(Transform parent, int number, Vector3 position, int order, ControllerMoleTap level)
    {
        var obj = Child("Hole " + number, parent);
        obj.Transform.LocalPosition = position;
        var pit = obj.AddComponent<MolePit>();
        pit.controller = level;
        pit.velocitaUscita = RiseSeconds;
        pit.velocitaEntrata = OutAfterSeconds;
        pit.molePosition = MolePit.MolePositionType.Hidden;
        // Holds no listener: it only marks the hole as a place a seat's keys step their finger to.
        var stepTarget = obj.AddComponent<Touchable>();
        stepTarget.permettiSoloTocchiVirtuali = true;
        stepTarget.tocchiMassimiConsentiti = stepTarget.tocchiMassimiConsentitiSuQuestoTouchable = 4;

        var opening = new Vector3(0f, -MoleTapBoard.OpeningBelow, 0f);
        Sprite("Back", obj.Transform, MoleTapArt.HoleBack(), order).Transform.LocalPosition = opening;

        // The mesh turns its x axis up the screen, so scaling x raises the mole out of the ground.
        var mesh = Child("Mesh", obj.Transform);
        mesh.Transform.LocalPosition = opening - new Vector3(0f, MoleTapBoard.MoleBaseBelowOpening, 0f);
        mesh.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        mesh.Transform.LocalScale = MolePit.SunkScale;
        var body = Sprite("Body", mesh.Transform, MoleTapArt.Mole(), order + 1);
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        pit.mesh = mesh.Transform;
        pit.bandana = Sprite("Bandana", body.Transform, MoleTapArt.Bandana(), order + 2);
        pit.occhioSX = Eye("Eye L", body.Transform, MoleTapArt.LeftEye, order + 3);
        pit.occhioDX = Eye("Eye R", body.Transform, MoleTapArt.RightEye, order + 3);

        Sprite("Front", obj.Transform, MoleTapArt.HoleFront(), order + 4).Transform.LocalPosition = opening;
        pit.particelle = MoleTapParticles.Dirt(obj.Transform, opening, order + 5);
        pit.comebackParticle = MoleTapParticles.Dust(obj.Transform, opening, order + 5);
        pit.hitParticle = MoleTapParticles.Stars(obj.Transform, new Vector3(0f, 0.3f, 0f), order + 6);
        return pit;
    }

    /// <summary>A stunned eye over one of the painted ones, hidden until a hit.</summary>
    static Transform Eye(string name, Transform body, Vector2 framePixel, int order)
    {
        var eye = Sprite(name, body, MoleTapArt.StunnedEye(), order).Transform;
        eye.LocalPosition = new Vector3((framePixel.X - MoleTapArt.MoleWidth / 2f) / 100f, (MoleTapArt.MoleHeight - framePixel.Y) / 100f, 0f);
        // Hundreds of degrees a second: a dizzy one and a half turns.
        eye.SceneObject.AddComponent<Rotazione>().rotazione = new Vector3(0f, 0f, -5.4f);
        eye.SceneObject.SetActive(false);
        return eye;
    }

    /// <summary>The computer's finger serves the board alone, not the holes' step targets.</summary>
    static ToccoVirtuale BuildComputerFinger(Transform parent, Touchable board)
    {
        var finger = Child("CPU Finger", parent).AddComponent<ToccoVirtuale>();
        finger.specificaTouchable = true;
        finger.listaTouchable.lista = [board];
        return finger;
    }

    static SpriteRenderer Sprite(string name, Transform parent, Sprite sprite, int order)
    {
        var renderer = Child(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
