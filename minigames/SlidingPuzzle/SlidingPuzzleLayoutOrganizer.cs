using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// One board: lays its tiles out (authoring), cuts the chosen picture into their slices when it starts,
/// and tells when every tile is home. A slide running on this board holds further taps off it.
/// </summary>
public class SlidingPuzzleLayoutOrganizer : Component
{
    static readonly HostLocal<SlidingPuzzleLayoutOrganizer?> instance = new(() => null);

    public static SlidingPuzzleLayoutOrganizer? Instance => instance.Value;

    /// <summary>The world size a slice is drawn at, in board units; the spacing matches it so tiles meet edge to edge.</summary>
    public const float TileDrawSize = 4f;

    public Vector2 gameField = new(3, 3);
    public Vector2 spacing = new(1, 1);
    public List<SceneObject> pieces = new();
    public List<Vector3> Allpositions = new();
    public float ShuffleDelay = 0.01f;
    public float ShuffleTime = 2f;
    /// <summary>A slide is running on this board: kept per board, so a match left mid-slide leaves nothing set behind.</summary>
    [NotAuthored] public bool isMoving;

    int Columns => (int)gameField.X;
    int Rows => (int)gameField.Y;

    protected override void Awake() => instance.Value = this;

    protected override void OnDisable()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void Start()
    {
        var controller = SlidingPuzzleGameController.Instance;
        if (!controller) return;
        controller!.GhostPiece = Transform.GetChild(Transform.ChildCount - 1).SceneObject;
        AddImageToButton();
    }

    public void AddImageToButton()
    {
        var controller = SlidingPuzzleGameController.Instance!;
        if (controller.Sprites.Count == 0) return;
        var picture = controller.Sprites[GameRandom.Range(0, controller.Sprites.Count)];
        if (controller.ImageReference)
            controller.ImageReference!.Sprite = Sprite.Create(picture, picture.Width / controller.pictureSize, new Vector2(0.5f, 0.5f));
        var slices = SlicedImage(picture, (int)gameField.X, (int)gameField.Y);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var button = Transform.GetChild(i).SceneObject.GetComponent<SlidingPuzzleButton>();
            if (button && button!.spriteRender && i < slices.Count) button.spriteRender!.Sprite = slices[i];
        }
    }

    /// <summary>The picture's slices in reading order, each drawn <see cref="TileDrawSize"/> wide and high, pivot at its centre.</summary>
    public static List<Sprite> SlicedImage(Texture2D image, int rows, int columns)
    {
        float width = image.Width / (float)columns;
        float height = image.Height / (float)rows;
        var slices = new List<Sprite>(rows * columns);
        for (int row = rows - 1; row >= 0; row--)
            for (int column = 0; column < columns; column++)
            {
                var rect = new Rect(width * column, height * row, width, height);
                slices.Add(Sprite.Create(image, rect, new Vector2(0.5f, 0.5f), width / TileDrawSize));
            }
        return slices;
    }

    /// <summary>Authoring: numbers the tiles by child order and puts each on its home cell, the gap last.</summary>
    public void Organize()
    {
        pieces.Clear();
        Allpositions.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            pieces.Add(child);
            var button = child.GetComponent<SlidingPuzzleButton>();
            if (button) button!.index = i;
        }
        for (int i = 0; i < Columns * Rows && i < pieces.Count; i++)
        {
            var position = HomePosition(i);
            pieces[i].Transform.LocalPosition = position;
            var button = pieces[i].GetComponent<SlidingPuzzleButton>();
            if (button) button!.PositionInGrid = new Vector2(i % Columns, -(i / Columns));
            if (!Allpositions.Contains(position)) Allpositions.Add(position);
        }
    }

    Vector3 HomePosition(int i) => new(i % Columns * spacing.X, -(i / Columns) * spacing.Y, 0f);

    /// <summary>The tile (the gap included) standing on <paramref name="cell"/>, or none off the board.</summary>
    public SlidingPuzzleButton? TileAt(Vector2 cell)
    {
        foreach (var piece in pieces)
        {
            var button = piece.GetComponent<SlidingPuzzleButton>();
            if (button && button!.PositionInGrid == cell) return button;
        }
        return null;
    }

    public bool Solved()
    {
        foreach (var piece in pieces)
        {
            var button = piece.GetComponent<SlidingPuzzleButton>();
            if (!button || button!.index >= Allpositions.Count) return false;
            if (Vector3.DistanceSquared(piece.Transform.LocalPosition, Allpositions[button.index]) > 1e-10f) return false;
        }
        return true;
    }

    public void PositionCheck()
    {
        if (Solved()) SlidingPuzzleGameController.Instance?.EndGame();
    }
}
