using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// Builds the puzzle's object tree: camera and backdrop, the tray, the three boards (3, 4 and 5 a side,
/// switched off: the controller copies the chosen one), the frosted cover, the winning frame with its
/// sparkles, the small reference picture, red's move counter at the bottom left and red's finger area.
/// Boards lay their tiles 4 units apart, the size a slice is drawn at, then scale to <see cref="BoardWorld"/>.
/// </summary>
public static class SlidingPuzzleTemplate
{
    /// <summary>World units across the tiles: most of the 10.8 high view, clear of the seat panel.</summary>
    public const float BoardWorld = 7.6f;
    /// <summary>Board units a second: a slide of one cell (4 units) takes about 0.15 s.</summary>
    public const float MoveSpeed = 27f;
    /// <summary>Fast enough to look like a blur, slow enough to be seen; about 130 shuffle slides.</summary>
    public const float ShuffleDelay = 0.015f;
    public const float ShuffleTime = 2f;
    public const float ReferenceScale = 0.34f;
    static readonly Vector3 referencePosition = new(6.6f, 2.4f, 0f);

    public const int TileOrder = 10;
    public const int CoverOrder = 30;
    public const int FinalOrder = 40;

    public static SceneObject Build()
    {
        var root = new SceneObject("SlidingPuzzle");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<SlidingPuzzleGameController>();
        // Every slide scores with automatic victory; only the solved board may end the match.
        controller.punteggioPerVincere = int.MaxValue;
        controller.moveSpeed = MoveSpeed;
        controller.pictureSize = BoardWorld;
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.audioSource = root.AddComponent<AudioSource>();
        controller.Slide = SlidingPuzzleSounds.Slide();
        controller.InvalidMove = SlidingPuzzleSounds.Refused();
        controller.winSFX = SlidingPuzzleSounds.Win();
        var pictures = SlidingPuzzleArt.Pictures();
        controller.EasyGameImages = [.. pictures];
        controller.MediumGameImages = [.. pictures];
        controller.HardGameImages = [.. pictures];
        var camera = BuildCamera(root);

        Sprite(root, "Backdrop", SlidingPuzzleArt.Backdrop(), Vector3.Zero, -20);
        Sprite(root, "Tray", SlidingPuzzleArt.Frame(BoardWorld), Vector3.Zero, 0);
        var boards = Child(root, "Boards");
        boards.SetActive(false);
        controller.EasyGame = Board(boards, 3);
        controller.MediumGame = Board(boards, 4);
        controller.HardGame = Board(boards, 5);

        var reference = Sprite(root, "Reference", null, referencePosition, 5);
        reference.Transform.LocalScale = new Vector3(ReferenceScale, ReferenceScale, 1f);
        controller.ImageReference = reference.GetComponent<SpriteRenderer>();

        controller.finalImage = Child(root, "Final Image");
        Sprite(controller.finalImage, "Win Frame", SlidingPuzzleArt.WinFrame(BoardWorld), Vector3.Zero, FinalOrder);
        controller.winImage = Sprite(controller.finalImage, "Win Image", null, Vector3.Zero, FinalOrder + 1).GetComponent<SpriteRenderer>();
        controller.finalImage.SetActive(false);
        controller.winParticles =
        [
            SlidingPuzzleParticles.Sparkles(root.Transform, new Vector3(-BoardWorld / 2f, -BoardWorld / 2f, 0f), FinalOrder + 2),
            SlidingPuzzleParticles.Sparkles(root.Transform, new Vector3(BoardWorld / 2f, -BoardWorld / 2f, 0f), FinalOrder + 2),
        ];

        var cover = Sprite(root, "Invisible Barrier", SlidingPuzzleArt.Cover(BoardWorld), Vector3.Zero, CoverOrder);
        cover.AddComponent<BoxCollider2D>().Size = new Vector2(BoardWorld);
        controller.InvisibleBarrier = cover;

        SlidingPuzzleSeat.Build(root.Transform, camera, new Vector2(BoardWorld));
        root.SetActive(true);
        return root;
    }

    /// <summary>A board of <paramref name="side"/> by <paramref name="side"/> cells, laid out and scaled to the tray.</summary>
    public static SceneObject Board(SceneObject parent, int side)
    {
        var board = Child(parent, "Board " + side);
        float cell = SlidingPuzzleLayoutOrganizer.TileDrawSize;
        float scale = BoardWorld / (cell * side);
        board.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // The first cell's centre sits at the board's origin; the board is moved so the tiles centre on the tray.
        float half = (side - 1) * cell * scale / 2f;
        board.Transform.LocalPosition = new Vector3(-half, half, 0f);
        var organizer = board.AddComponent<SlidingPuzzleLayoutOrganizer>();
        organizer.gameField = new Vector2(side, side);
        organizer.spacing = new Vector2(cell, cell);
        organizer.ShuffleDelay = ShuffleDelay;
        organizer.ShuffleTime = ShuffleTime;
        for (int i = 0; i < side * side - 1; i++)
        {
            var tile = Child(board, "Tile " + i);
            tile.AddComponent<BoxCollider2D>().Size = new Vector2(cell);
            var renderer = tile.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = TileOrder;
            tile.AddComponent<SlidingPuzzleButton>().spriteRender = renderer;
            // A thin dark rim keeps neighbouring slices apart.
            var rim = Sprite(tile, "Rim", SlidingPuzzleArt.TileRim(), Vector3.Zero, TileOrder + 1);
            rim.Transform.LocalScale = new Vector3(cell / SlidingPuzzleArt.TileRimWorld, cell / SlidingPuzzleArt.TileRimWorld, 1f);
        }
        // The gap has no collider: neither the shuffle nor a press can hit it.
        var gap = Child(board, "Gap");
        gap.AddComponent<SlidingPuzzleButton>();
        gap.AddComponent<SlidingPuzzleShuffle>().layoutOrganizer = organizer;
        organizer.Organize();
        board.SetActive(false);
        return board;
    }

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", new Vector3(0f, 0f, -10f), Screen.Height / 200f, Artwork.Hex("#0D47A1"));
}
