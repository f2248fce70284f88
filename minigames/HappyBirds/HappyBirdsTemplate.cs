using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// Builds the game's object tree: sky, the two side walls with their strips, the spike rows on floor and
/// ceiling, four birds, the item and burst templates, the computer's bot, and the seats' controls.
/// </summary>
public static class HappyBirdsTemplate
{
    /// <summary>About a minute of play: two items are always out and a pick-up can pay two birds.</summary>
    public const int PuntiPerVincere = 10;

    /// <summary>Half the view's height in world units; the screen is 17.8 x 10 at 16:9.</summary>
    public const float HalfHeight = 5f;
    /// <summary>Where the flight turns, in from each wall: the bird's edge then reaches into the spikes.</summary>
    public const float CollideInset = 0.6f;
    /// <summary>Spawn of a strip's cells: on the wall's face, half a cell below the screen.</summary>
    static readonly Vector2 spawnInset = new(0.24f, HalfHeight + 0.6f);
    /// <summary>Half extents of the item area: clear of the walls' spikes and the spike rows.</summary>
    public static readonly Vector2 ItemArea = new(5.5f, 3.4f);
    /// <summary>A little inside the painted body, so a near miss of a spike reads as a miss.</summary>
    public const float BirdRadius = 0.34f;
    const float BirdScale = 1.15f;
    const float ItemRadius = 0.32f;
    /// <summary>Pick-up radius: a bird flying past close by shares the point.</summary>
    const float PickUpDistance = 1f;
    /// <summary>Start places with three or four seats; with one or two both birds start at x 0.</summary>
    static Vector2 StartPlace(Player seat) => seat switch
    {
        Player.RED => new(2.5f, -1.5f),
        Player.BLUE => new(-2.5f, 1.5f),
        Player.GREEN => new(2.5f, 1.5f),
        _ => new(-2.5f, -1.5f),
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("HappyBirds");
        root.SetActive(false);
        var controller = root.AddComponent<HappyBirdsController>();
        Tune(controller);
        controller.cam = BuildCamera(root);
        Sprite(root, "Sky", HappyBirdsArt.Sky(), Vector3.Zero, -20).Transform.LocalScale = new Vector3(5.7f, 5.7f, 1f);

        controller.leftWall = BuildWall(root, "Left wall", -1f, out var leftCollide, out var leftSpawn);
        controller.rightWall = BuildWall(root, "Right wall", 1f, out var rightCollide, out var rightSpawn);
        controller.leftCollideWall = leftCollide;
        controller.rightCollideWall = rightCollide;
        controller.floor = BuildSpikeRow(root, "Floor", -1f);
        controller.ceiling = BuildSpikeRow(root, "Ceiling", 1f);
        controller.spikeController = BuildStrips(root, leftSpawn, rightSpawn);

        controller.rightBound = Point(root, "Item area right", new Vector3(ItemArea.X, 0f, 0f));
        controller.topBound = Point(root, "Item area top", new Vector3(0f, ItemArea.Y, 0f));
        CheckItemArea(ItemArea, controller.minDistanceItemBird, controller.minDistanceItemItem, HappyBirdsControls.Seats.Length, 1);
        controller.collectibleTemplate = BuildItem(root);
        controller.spikeHitParticle = HappyBirdsParticles.SpikeHit(root.Transform);

        var buttons = HappyBirdsControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = buttons[Player.BLUE].SceneObject;
        foreach (var seat in HappyBirdsControls.Seats)
            controller.birds.Add(BuildBird(root, controller, seat, buttons[seat]));
        controller.bot = BuildBot(root, controller, controller.birds.Single(b => b.color == Player.BLUE));

        root.SetActive(true);
        return root;
    }

    /// <summary>The authored values; the flight crosses the screen in about 4.5 s.</summary>
    static void Tune(HappyBirdsController c)
    {
        c.punteggioPerVincere = PuntiPerVincere;
        c.gameRotationSinglePlayer = 0f;
        c.gameRotationMultiplayerPlayer = 0f;
        c.gravity = 1.3f;
        c.xSpeed = 3.5f;
        c.jumpForce = 5.5f;
        c.rotationOnDeath = new Vector2(150f, 300f);
        c.minDistanceItemItem = 1.5f;
        c.minDistanceItemBird = 0.8f;
        c.PVPSpikeInterval = (1, 3);
        c.easySpikeInterval = (1, 2);
        c.mediumSpikeInterval = (1, 3);
        c.hardSpikeInterval = (2, 3);
        c.delay = 0.12f;
        c.alpha = 0.35f;
        c.keepAlignment = true;
        c.deathDelayDuration = 0.6f;
        c.returnToOriginDuration = 0.8f;
        c.returnToOriginCurve = CurvaAnimazione.Smooth();
        c.timeBlack = 0.8f;
        c.timeBlackColor = 0.6f;
        c.jumpSound = HappyBirdsSounds.Jump();
        c.hitWallSound = HappyBirdsSounds.WallHit();
        c.dieSound = HappyBirdsSounds.Death();
        c.collectSound = HappyBirdsSounds.Collect();
    }

    /// <summary>
    /// The item redraw has no bound of its own, so the area must leave room: when the area is wider than all the
    /// keep-out discs laid side by side, some column of it is free of every disc, and a draw there is taken.
    /// </summary>
    public static void CheckItemArea(Vector2 halfExtents, float minDistanceItemBird, float minDistanceItemItem, int birds, int otherItems)
    {
        float blocked = birds * 2f * minDistanceItemBird + otherItems * 2f * minDistanceItemItem;
        if (2f * halfExtents.X <= blocked || halfExtents.Y <= 0f)
            throw new InvalidOperationException(
                $"The item area ({2f * halfExtents.X} wide) leaves no room for an item {minDistanceItemBird} from {birds} birds and {minDistanceItemItem} from {otherItems} more.");
    }

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", new Vector3(0f, 0f, -10f), HalfHeight, Artwork.Hex("#9ADCF8"));

    /// <summary>A side wall (side -1 left, +1 right) with its turning point and its strip's spawn as children.</summary>
    static Transform BuildWall(SceneObject root, string name, float side, out Transform collide, out Transform spawn)
    {
        var wall = Point(root, name, new Vector3(side * HalfHeight * 16f / 9f, 0f, 0f));
        Sprite(wall.SceneObject, "Stone", HappyBirdsArt.Wall(), new Vector3(-side * 0.1f, 0f, 0f), 2);
        collide = Point(wall.SceneObject, "Turn", new Vector3(-side * CollideInset, 0f, 0f));
        spawn = Point(wall.SceneObject, "Strip spawn", new Vector3(-side * spawnInset.X, -spawnInset.Y, 0f));
        return wall;
    }

    /// <summary>The floor (side -1) or ceiling (+1): a row of spikes along the edge, a trigger like a wall spike.</summary>
    static Transform BuildSpikeRow(SceneObject root, string name, float side)
    {
        var edge = Point(root, name, new Vector3(0f, side * HalfHeight, 0f));
        var row = Sprite(edge.SceneObject, "Spikes", HappyBirdsArt.SpikeRow(), new Vector3(0f, -side * 0.2f, 0f), 8);
        if (side > 0f) row.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        var trigger = row.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(HappyBirdsArt.RowWidth / 100f, 0.25f);
        trigger.IsTrigger = true;
        return edge;
    }

    static SpikeController BuildStrips(SceneObject root, Transform leftSpawn, Transform rightSpawn)
    {
        var obj = new SceneObject("Strips");
        obj.Transform.SetParent(root.Transform, false);
        var strips = obj.AddComponent<SpikeController>();
        strips.leftSpawn = leftSpawn;
        strips.rightSpawn = rightSpawn;
        // Cells per second, easy to hard: the hard strips carry a gap past a bird about twice as fast.
        strips.speed = new Vector3(0.8f, 1.1f, 1.5f);
        // Wider spacing on easy leaves roomier gaps.
        strips.spikeDistance = new Vector3(0.44f, 0.42f, 0.4f);
        strips.spikeTemplate = Cell(root, "Spike cell", HappyBirdsArt.Spike(), true);
        strips.spaceTemplate = Cell(root, "Gap cell", HappyBirdsArt.Gap(), false);
        return strips;
    }

    static SceneObject Cell(SceneObject root, string name, Sprite sprite, bool deadly)
    {
        var cell = Sprite(root, name, sprite, Vector3.Zero, 6);
        var facing = cell.AddComponent<SpikeFacing>();
        facing.look = cell.GetComponent<SpriteRenderer>();
        if (deadly)
        {
            // Narrower than the cell: the point's tip and the wall bracket, not the spacing, kill.
            var trigger = cell.AddComponent<BoxCollider2D>();
            trigger.Size = new Vector2(0.3f, 0.26f);
            trigger.IsTrigger = true;
        }
        cell.SetActive(false);
        return cell;
    }

    static SceneObject BuildItem(SceneObject root)
    {
        var item = Sprite(root, "Item", HappyBirdsArt.Item(), Vector3.Zero, 12);
        var trigger = item.AddComponent<CircleCollider2D>();
        trigger.Radius = ItemRadius;
        trigger.IsTrigger = true;
        var wobble = item.AddComponent<Pendolo>();
        wobble.angolo = 12f;
        wobble.velocita = 1.6f;
        wobble.curva = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(0.75f, -1f), new Keyframe(1f, 0f));
        var collectible = item.AddComponent<Collectible>();
        collectible.distance = PickUpDistance;
        collectible.collectParticle = HappyBirdsParticles.Collect(root.Transform);
        collectible.spawnParticle = HappyBirdsParticles.Spawn(root.Transform);
        item.SetActive(false);
        return item;
    }

    static Bird BuildBird(SceneObject root, HappyBirdsController controller, Player seat, Bottone button)
    {
        var obj = new SceneObject("Bird " + seat);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(StartPlace(seat), 0f);
        bool flyingRight = seat is Player.RED or Player.GREEN;
        obj.Transform.LocalScale = new Vector3(flyingRight ? BirdScale : -BirdScale, BirdScale, 1f);

        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = 1f;
        // Held still through the countdown; play frees the height.
        body.Constraints = RigidbodyConstraints2D.FreezeAll;
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = BirdRadius / BirdScale;
        collider.IsTrigger = true;

        // Blue and green fly upside down.
        var looks = Point(obj, "Looks", Vector3.Zero);
        if (seat is Player.BLUE or Player.GREEN) looks.LocalScale = new Vector3(1f, -1f, 1f);
        var normal = Sprite(looks.SceneObject, "Normal", HappyBirdsArt.Bird(seat, BirdLook.Normal), Vector3.Zero, 20);
        var jumping = Sprite(looks.SceneObject, "Jumping", HappyBirdsArt.Bird(seat, BirdLook.Jumping), Vector3.Zero, 20);
        var dead = Sprite(looks.SceneObject, "Dead", HappyBirdsArt.Bird(seat, BirdLook.Dead), Vector3.Zero, 20);
        jumping.SetActive(false);
        dead.SetActive(false);
        var group = obj.AddComponent<SpriteGroup>();
        group.listaSpriteRenderer = [normal.GetComponent<SpriteRenderer>()!, jumping.GetComponent<SpriteRenderer>()!, dead.GetComponent<SpriteRenderer>()!];

        var bird = obj.AddComponent<Bird>();
        bird.happyBirdsController = controller;
        bird.color = seat;
        bird.rigidbody2d = body;
        bird.jumpParticle = HappyBirdsParticles.Jump(obj.Transform, seat);
        bird.group = group;
        bird.normalBird = normal;
        bird.jumpingBird = jumping;
        bird.deadBird = dead;
        bird.button = button;
        bird.grayButton = GrayLook(button);
        button.callback.onPress.AddPersistentListener(bird, b => b.Jump());
        return bird;
    }

    /// <summary>A grey cover over the button, shown by nothing in play and hidden when a bird is reset.</summary>
    static SceneObject GrayLook(Bottone button)
    {
        var obj = new SceneObject("Gray");
        obj.Transform.SetParent(button.Transform, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var image = obj.AddComponent<Image>();
        image.Sprite = HappyBirdsArt.Speck();
        image.Color = new Color(0.4f, 0.4f, 0.45f, 0.6f);
        image.RaycastTarget = false;
        obj.SetActive(false);
        return obj;
    }

    static BirdBot BuildBot(SceneObject root, HappyBirdsController controller, Bird blue)
    {
        var bot = blue.SceneObject.AddComponent<BirdBot>();
        bot.bird = blue;
        bot.controller = controller;
        // Blue rises by gravity: above this height, under the ceiling's spikes, it always pushes down.
        bot.limit = Point(root, "Bot limit", new Vector3(0f, HalfHeight - 1.3f, 0f));
        bot.angle = 0f;
        bot.maxIgnoreItemTime = 5f;
        // Chances of aiming at a spike: a careless easy bird, a nearly flawless hard one.
        bot.dieChanceEasy = 0.3f;
        bot.dieChanceMedium = 0.12f;
        bot.dieChanceHard = 0.03f;
        return bot;
    }
}
