using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// The level controller of the spike-wall birds: it picks the birds that play, moves the walls to the screen's
/// edges, flies the birds from wall to wall (all on one shared column, or each on its own), and keeps two
/// items in play.
/// </summary>
public partial class HappyBirdsController : ControllerLivello
{
    public List<Bird> birds = [];
    public BirdBot? bot;
    public Camera? cam;
    public SpikeController? spikeController;
    public Transform? leftWall;
    public Transform? rightWall;
    public Transform? floor;
    public Transform? ceiling;
    public Transform? leftCollideWall;
    public Transform? rightCollideWall;
    public SceneObject? collectibleTemplate;
    [NotAuthored] public List<Collectible> items = [];
    public Transform? topBound;
    public Transform? rightBound;
    public float minDistanceItemItem = 1f;
    public float minDistanceItemBird = 0.3f;
    public float gravity;
    public float xSpeed;
    [NotAuthored] public float currSpeed;
    [NotAuthored] public float currX;
    public float jumpForce;
    public Vector2 rotationOnDeath;
    public AudioClip? jumpSound;
    public AudioClip? hitWallSound;
    public AudioClip? dieSound;
    public AudioClip? collectSound;
    public (int x, int y) PVPSpikeInterval;
    public (int x, int y) easySpikeInterval;
    public (int x, int y) mediumSpikeInterval;
    public (int x, int y) hardSpikeInterval;
    public SceneObject? spikeHitParticle;
    public float delay;
    public float alpha;
    public bool keepAlignment;
    public float deathDelayDuration;
    public float returnToOriginDuration;
    public AnimationCurve? returnToOriginCurve;
    public float timeBlack;
    public float timeBlackColor;
    [NotAuthored] public bool roundOver;

    /// <summary>The seats' birds in list order, and how many of them play at each count.</summary>
    protected override void Awake()
    {
        currX = MathF.Abs(birds[0].Transform.Position.X);
        foreach (var bird in birds) bird.selfX = bird.Transform.Position.X;
        int count = GameView.instance ? GameView.instance!.playersCount : 4;
        if (count is 1 or 2)
        {
            currX = 0f;
            foreach (var bird in birds) bird.selfX = 0f;
            if (count == 1) CPU = true;
            KeepFirst(2);
            if (GameView.instance!.playingAgainstBot)
                foreach (var bird in birds.Where(b => b.color == Player.BLUE)) bird.isBot = true;
        }
        else if (count == 3) KeepFirst(3);
    }

    void KeepFirst(int count)
    {
        foreach (var bird in birds.Skip(count)) Destroy(bird.SceneObject);
        birds = birds.Take(count).ToList();
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        PlaceWalls();
        foreach (var bird in birds) bird.Begin();
        StartRoutine(DelayFirstCollectibles());
    }

    /// <summary>The screen's corners at the camera's distance give the walls, floor and ceiling their places.</summary>
    void PlaceWalls()
    {
        if (!cam) return;
        float depth = -cam!.Transform.Position.Z;
        var lowerLeft = cam.ViewportToWorldPoint(new Vector3(0f, 0f, depth));
        var upperRight = cam.ViewportToWorldPoint(new Vector3(1f, 1f, depth));
        if (leftWall) leftWall!.Position = new Vector3(lowerLeft.X, 0f, 0f);
        if (rightWall) rightWall!.Position = new Vector3(upperRight.X, 0f, 0f);
        if (floor) floor!.Position = new Vector3(0f, lowerLeft.Y, 0f);
        if (ceiling) ceiling!.Position = new Vector3(0f, upperRight.Y, 0f);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        spikeController?.Begin();
        if (GameView.instance && GameView.instance!.playingAgainstBot && bot) bot!.isActive = true;
        currSpeed = xSpeed;
        foreach (var bird in birds)
        {
            bird.Init();
            bird.selfVelocity = GetBeginVelocity(bird.color);
        }
        roundOver = false;
    }

    protected override void Update()
    {
        SpaceKey();
        if (keepAlignment) FlyShared();
        else FlySeparate();
    }

    void FlyShared()
    {
        if (!Step(ref currX, ref currSpeed)) return;
        if (roundOver) return;
        foreach (var bird in birds) bird.Flip();
    }

    void FlySeparate()
    {
        foreach (var bird in birds)
        {
            if (bird.isDead) continue;
            if (Step(ref bird.selfX, ref bird.selfVelocity) && !roundOver) bird.Flip();
        }
    }

    /// <returns>True when the flight turned at a wall this frame.</returns>
    bool Step(ref float x, ref float speed)
    {
        float right = rightCollideWall!.Position.X, left = leftCollideWall!.Position.X;
        if (x > right)
        {
            x = right;
            speed = -speed;
            return true;
        }
        if (x < left)
        {
            x = left;
            speed = -speed;
            return true;
        }
        x += speed * Time.DeltaTime;
        return false;
    }

    /// <summary>
    /// The desktop's one-key jump for every person's bird. Where green plays the key is green's own seat key,
    /// which the seat controls route to green's button alone.
    /// </summary>
    void SpaceKey()
    {
        if (!canTap || !Input.GetKeyDown(KeyCode.Space)) return;
        if (GameView.instance && GameView.instance!.playersCount is not (1 or 2)) return;
        foreach (var bird in birds)
            if (!bird.isBot && !bird.isDead) bird.Jump();
    }

    public float GetBeginVelocity(Player player) => player is Player.RED or Player.GREEN ? xSpeed : -xSpeed;

    public float GetSpeed() => xSpeed;

    public (int x, int y) GetSpikes()
    {
        if (!CPU) return PVPSpikeInterval;
        return impostazioneDifficolta switch
        {
            Difficolta.Easy => easySpikeInterval,
            Difficolta.Medium => mediumSpikeInterval,
            _ => hardSpikeInterval,
        };
    }

    public Bird? GetBlueBird() => birds.FirstOrDefault(b => b.color == Player.BLUE);

    public int GetAliveCount() => birds.Count(b => !b.isDead);
}
