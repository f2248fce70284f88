using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// The two wall strips of spike cells and gap cells: the left one scrolls up, the right one down. Cells that
/// leave a wall go back to a pool, so a running match creates no objects after its first strips.
/// </summary>
public class SpikeController : Component
{
    /// <summary>Gap cells each wall starts with.</summary>
    public const int InitialGaps = 29;
    /// <summary>Cell counts of one group: spikes 1 to 3, gaps 2 or 3.</summary>
    public const int MinSpikes = 1, MaxSpikes = 3, MinGaps = 2, MaxGaps = 3;
    /// <summary>Beyond this distance a cell does not count as near a height.</summary>
    const float FarAway = 9999f;
    static readonly Vector3 ParkingSpot = new(0f, -1000f, 0f);

    static readonly HostLocal<SpikeController?> current = new(() => null);

    public static SpikeController? instance => current.Value ? current.Value : null;

    public SceneObject? spikeTemplate;
    public SceneObject? spaceTemplate;
    [NotAuthored] public List<Transform> spikesLeft = [];
    [NotAuthored] public List<Transform> spikesRight = [];
    [NotAuthored] public List<Transform> spacesLeft = [];
    [NotAuthored] public List<Transform> spacesRight = [];
    public Transform? leftSpawn;
    public Transform? rightSpawn;
    public Vector3 speed;
    [NotAuthored] public float moveSpeed;
    public Vector3 spikeDistance;
    [NotAuthored] public float spikeVerticalDistance;
    [NotAuthored] public bool isRunning;

    readonly Stack<Transform> freeSpikes = new();
    readonly Stack<Transform> freeSpaces = new();
    // Kept, so the strips' routine allocates nothing once it runs.
    readonly WaitUntil spikeGroupPassed;
    readonly WaitUntil gapGroupPassed;

    public SpikeController()
    {
        spikeGroupPassed = new(() => Passed(spikesLeft));
        gapGroupPassed = new(() => Passed(spacesLeft));
    }

    /// <summary>The group's last left cell has risen past the spawn by one spacing.</summary>
    bool Passed(List<Transform> cells) => cells[^1].Position.Y > leftSpawn!.Position.Y + spikeVerticalDistance;

    protected override void Awake() => current.Value = this;

    protected override void Start()
    {
        var difficulty = GameView.instance ? GameView.instance!.difficulty : Difficulty.Hard;
        (moveSpeed, spikeVerticalDistance) = difficulty switch
        {
            Difficulty.Medium => (speed.Y, spikeDistance.Y),
            Difficulty.Easy => (speed.X, spikeDistance.X),
            _ => (speed.Z, spikeDistance.Z),
        };
    }

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
        isRunning = false;
        StopAllRoutines();
    }

    public void Begin()
    {
        if (!isRunning) StartRoutine(GameRoutine());
    }

    public void Stop()
    {
        isRunning = false;
        StopAllRoutines();
    }

    /// <summary>Cells a strip runs through from its spawn to the far end of the wall.</summary>
    int CellsAlongWall => (int)MathF.Ceiling(-2f * leftSpawn!.Position.Y / spikeVerticalDistance) + 1;

    /// <summary>
    /// Makes every cell the strips can hold at once before they move, so no frame of play creates one. Only the
    /// oldest cell of a list may leave, and the oldest gap is the fill's lowest: until it has crossed the wall
    /// the whole fill stays listed while a wall's length of new cells comes in below it.
    /// </summary>
    void FillPools()
    {
        int spikes = 2 * (CellsAlongWall + MaxSpikes), gaps = 2 * (InitialGaps + CellsAlongWall + MaxGaps);
        for (int i = freeSpikes.Count + spikesLeft.Count + spikesRight.Count; i < spikes; i++) freeSpikes.Push(NewCell(spikeTemplate!));
        for (int i = freeSpaces.Count + spacesLeft.Count + spacesRight.Count; i < gaps; i++) freeSpaces.Push(NewCell(spaceTemplate!));
    }

    Transform NewCell(SceneObject template)
    {
        var cell = Instantiate(template, Transform, ParkingSpot, Quaternion.Identity).Transform;
        cell.SceneObject.SetActive(true);
        return cell;
    }

    IEnumerator GameRoutine()
    {
        isRunning = true;
        FillPools();
        float d = spikeVerticalDistance;
        for (int i = 1; i <= InitialGaps; i++)
        {
            spacesLeft.Add(Take(freeSpaces, spaceTemplate!, leftSpawn!.Position + new Vector3(0f, i * d, 0f)));
            spacesRight.Add(Take(freeSpaces, spaceTemplate!, RightSpawnPoint - new Vector3(0f, i * d, 0f)));
        }
        while (isRunning)
        {
            AddGroup(GameRandom.Range(MinSpikes, MaxSpikes + 1), freeSpikes, spikeTemplate!, spikesLeft, spikesRight);
            yield return spikeGroupPassed;
            AddGroup(GameRandom.Range(MinGaps, MaxGaps + 1), freeSpaces, spaceTemplate!, spacesLeft, spacesRight);
            yield return gapGroupPassed;
        }
    }

    /// <summary>The right strip's cells appear at the top, mirrored from the right spawn's height.</summary>
    Vector3 RightSpawnPoint => new(rightSpawn!.Position.X, -rightSpawn.Position.Y, rightSpawn.Position.Z);

    void AddGroup(int n, Stack<Transform> free, SceneObject template, List<Transform> left, List<Transform> right)
    {
        float d = spikeVerticalDistance;
        for (int i = 0; i < n; i++)
        {
            left.Add(Take(free, template, leftSpawn!.Position - new Vector3(0f, i * d, 0f)));
            right.Add(Take(free, template, RightSpawnPoint + new Vector3(0f, i * d, 0f)));
        }
    }

    Transform Take(Stack<Transform> free, SceneObject template, Vector3 position)
    {
        if (!free.TryPop(out var cell)) cell = NewCell(template);
        cell.Position = position;
        cell.GetComponent<SpikeFacing>()?.Face();
        return cell;
    }

    protected override void Update()
    {
        if (isRunning)
        {
            float step = moveSpeed * Time.DeltaTime;
            Move(spikesLeft, step);
            Move(spacesLeft, step);
            Move(spikesRight, -step);
            Move(spacesRight, -step);
        }
        float bottom = leftSpawn ? leftSpawn!.Position.Y : 0f;
        RemoveFirstIf(spikesLeft, freeSpikes, -bottom, true);
        RemoveFirstIf(spacesLeft, freeSpaces, -bottom, true);
        RemoveFirstIf(spikesRight, freeSpikes, bottom, false);
        RemoveFirstIf(spacesRight, freeSpaces, bottom, false);
    }

    static void Move(List<Transform> cells, float step)
    {
        foreach (var cell in cells)
        {
            var p = cell.Position;
            cell.Position = p with { Y = p.Y + step };
        }
    }

    /// <summary>At most one cell a frame leaves each list: the oldest, once it is past the wall's far end.</summary>
    static void RemoveFirstIf(List<Transform> cells, Stack<Transform> free, float limit, bool above)
    {
        if (cells.Count == 0) return;
        float y = cells[0].Position.Y;
        if (above ? y <= limit : y >= limit) return;
        var cell = cells[0];
        cells.RemoveAt(0);
        // Parked out of sight rather than switched off: switching a collider off and on rebuilds its body.
        cell.Position = ParkingSpot;
        free.Push(cell);
    }

    public Transform? GetSpike(bool left, Vector2 position) => GetClosestTransform(left ? spikesLeft : spikesRight, position);

    public Transform? GetSpace(bool left, Vector2 position) => GetClosestTransform(left ? spacesLeft : spacesRight, position);

    static Transform? GetClosestTransform(List<Transform> cells, Vector2 position)
    {
        if (cells.Count == 0) return null;
        Transform? best = null;
        float bestDistance = FarAway;
        foreach (var cell in cells)
        {
            float distance = MathF.Abs(cell.Position.Y - position.Y);
            if (distance < bestDistance)
            {
                best = cell;
                bestDistance = distance;
            }
        }
        return best ?? cells[cells.Count / 2];
    }
}
