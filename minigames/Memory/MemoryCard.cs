using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// One card of the table. A press flips it face up as the choice of the seat in turn, when the table takes
/// taps and the card lies still face down; the shadow follows the card and slides out as it lifts.
/// </summary>
public partial class MemoryCard : Component, IPointerDownHandler
{
    /// <summary>World units from the card to its shadow at rest and at the top of a flip; copied from the table.</summary>
    static readonly HostLocal<Vector2> restOffset = new(() => Vector2.Zero);
    static readonly HostLocal<Vector2> liftedOffset = new(() => Vector2.Zero);

    public static Vector2 shadowOffset { get => restOffset.Value; set => restOffset.Value = value; }
    public static Vector2 shadowOffsetAtFlipLimit { get => liftedOffset.Value; set => liftedOffset.Value = value; }

    public int ID;
    public Transform? shadow;
    public SpriteRenderer? picture;
    public SceneObject? front;
    public SceneObject? back;
    public SortingGroup? sortingGroup;
    [NotAuthored] public Transform? tf;
    [NotAuthored] public bool animating;
    [NotAuthored] public bool turnedBack = true;
    [NotAuthored] public bool movedOut;
    [NotAuthored] public int UILayer;
    [NotAuthored] public Vector2 originalPosition;

    protected override void Start()
    {
        tf = Transform;
        UILayer = Layers.NameToLayer("UI");
        MoveOut();
    }

    protected override void LateUpdate()
    {
        if (!shadow) return;
        var table = MemoryController.instance;
        float flipScale = table ? table!.cardFlipScale : 1f;
        float lift = flipScale > 1f ? Math.Clamp((Transform.LocalScale.X - 1f) / (flipScale - 1f), 0f, 1f) : 0f;
        var offset = Vector2.Lerp(shadowOffset, shadowOffsetAtFlipLimit, lift);
        // Through the card's own rotation and scale: a won card shrinks to zero depth, which has no inverse matrix.
        var at = Transform.Position;
        var local = Vector3.Transform(new Vector3(offset, -at.Z), Quaternion.Inverse(Transform.Rotation));
        var scale = Transform.LossyScale;
        shadow!.LocalPosition = new Vector3(Divide(local.X, scale.X), Divide(local.Y, scale.Y), Divide(local.Z, scale.Z));
    }

    static float Divide(float value, float scale) => scale != 0f ? value / scale : 0f;

    /// <summary>Takes the card's place on the table and puts it at its start point, beyond the screen or at the centre.</summary>
    public void MoveOut()
    {
        var table = MemoryController.instance!;
        var host = GameView.instance;
        var own = new Vector2(Transform.Position.X, Transform.Position.Y);
        var layout = host switch
        {
            { playersCount: 1 } => host.difficulty switch
            {
                Difficulty.Easy => table.easyPositions,
                Difficulty.Medium => table.mediumPositions,
                _ => null,
            },
            { playersCount: 2 } => table.mediumPositions,
            _ => null,
        };
        originalPosition = layout is not null && ID < layout.Count ? layout[ID] : own;

        float distance = 0f;
        if (!table.cardsStartInMiddle)
        {
            var camera = Camera.Main ?? table.cam;
            var corner = camera ? camera!.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, 0f)) : Vector3.Zero;
            distance = (corner + new Vector3(1f, 1f, 0f)).Length();
        }
        var direction = RandomDirection();
        Transform.Position = new Vector3(direction * distance, 0f);
        movedOut = true;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var table = MemoryController.instance;
        // Two cards chosen end the turn's choice: a third press in the same frame would stay up for good.
        if (!table || !table!.canTap || table.chosenCards.Count >= 2) return;
        if (!turnedBack || animating || IsPointerOverUIElement(eventData.Position)) return;
        StartRoutine(ShowRoutine(false));
    }

    public void Hide()
    {
        if (!turnedBack) StartRoutine(HideRoutine());
    }

    public void Show() => StartRoutine(ShowRoutine(true));

    public void JoinTable(AnimationCurve curve, float cardTripTime, float angle) => StartRoutine(JoinTableRoutine(curve, cardTripTime, angle));

    public void LeaveTable(bool left, Giocatore color, Vector2 scale, Vector2 position) => StartRoutine(LeaveTableRoutine(left, color, scale, position));

    public string GetIconName() => picture && picture!.Sprite ? picture.Sprite!.Name : "";

    public void SetPicture(Sprite sprite)
    {
        if (picture) picture!.Sprite = sprite;
    }

    public static List<RaycastResult> GetEventSystemRaycastResults(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        EventSystem.Current?.RaycastUI(screenPoint, results);
        return results;
    }

    public bool IsPointerOverUIElement(List<RaycastResult> results) =>
        results.Exists(hit => hit.SceneObject is { } obj && obj.Layer == UILayer);

    public bool IsPointerOverUIElement(Vector2 screenPoint) => IsPointerOverUIElement(GetEventSystemRaycastResults(screenPoint));

    /// <summary>A random unit direction; none when the draw falls on the centre.</summary>
    internal static Vector2 RandomDirection()
    {
        var v = new Vector2(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
        return v.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(v);
    }
}
