/*
 * Steers a computer-played bird by deciding, frame by frame, when to jump. Update refreshes the
 * timers, target and direction, then runs the handler of the current state: Chase follows an item,
 * Survive follows a wall cell, and each hands over to the other when its target lies behind. A
 * state change takes effect in the next frame. CollectItem and ChangeDirection are called from
 * outside, at a pick-up and at a wall turn, to choose targets anew.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

public enum BirdBotState
{
    CHASE = 0,
    DEAD = 1,
    SURVIVE = 2,
}

/// <summary>
/// The computer's blue bird: it chases the nearest item ahead of it, otherwise aims at the gap of the wall
/// ahead nearest the middle height (at a spike instead with its difficulty's chance), and leaves items alone
/// for a while after each pick-up, less the stronger it plays.
/// </summary>
public class BirdBot : Component
{
    [NotAuthored] public bool isActive;
    [NotAuthored] public BirdBotState state = BirdBotState.SURVIVE;
    public Bird? bird;
    public HappyBirdsController? controller;
    [NotAuthored] public Vector2 itemPosition;
    [NotAuthored] public Transform? followSpace;
    [NotAuthored] public float lastJumpTime = float.NegativeInfinity;
    public float jumpDelay = 0.2f;
    public float verticalDistance = 0.8f;
    [NotAuthored] public bool isGoingLeft;
    public float angle;
    public float maxIgnoreItemTime = 5f;
    public Transform? limit;
    [NotAuthored] public Collectible? currentItem;
    public float dieChanceEasy;
    public float dieChanceMedium;
    public float dieChanceHard;
    [NotAuthored] public float ignoreTime;

    /// <summary>
    /// Without a game view the hard chance applies.
    /// </summary>
    public float dieChance => (GameView.instance ? GameView.instance!.difficulty : Difficulty.Hard) switch
    {
        Difficulty.Medium => dieChanceMedium,
        Difficulty.Easy => dieChanceEasy,
        _ => dieChanceHard,
    };

    public bool ignoringItem => ignoreTime > 0f;

    public bool CanJump() => Time.GameTime >= lastJumpTime + jumpDelay;

    Vector2 BotPosition => bird!.GetPosition();

    protected override void Update()
    {
        if (!isActive) return;
        ignoreTime -= Time.DeltaTime;
        if (bird!.isDead) state = BirdBotState.DEAD;
        if (!currentItem) FindItem();
        // This bird drifts upwards and a jump pushes it down, so being too high is what calls for
        // a jump. Jump records its time, so the state handler below cannot jump a second time
        // within jumpDelay.
        if (limit && BotPosition.Y > limit!.Position.Y && CanJump()) Jump();
        isGoingLeft = bird.selfVelocity < 0f;
        switch (state)
        {
            case BirdBotState.SURVIVE: Survive(); break;
            case BirdBotState.CHASE: Chase(); break;
            case BirdBotState.DEAD:
                // Reached only in the first frame after the bird is alive again, since a dead bird
                // is put back to DEAD above.
                if (!bird.isDead) state = BirdBotState.CHASE;
                break;
        }
    }

    public void Jump()
    {
        lastJumpTime = Time.GameTime;
        bird!.Jump();
    }

    /// <summary>
    /// Picks by straight distance, whichever side the item is on; Chase rejects one that lies
    /// behind. An empty list leaves the old target in place.
    /// </summary>
    void FindItem()
    {
        var items = controller!.items;
        if (items.Count == 0) return;
        var here = BotPosition;
        currentItem = items.MinBy(i => Vector2.Distance(HappyBirdsController.Flat(i.Transform.Position), here));
    }

    void Chase()
    {
        if (ignoreTime > 0f)
        {
            state = BirdBotState.SURVIVE;
            return;
        }
        if (!currentItem) FindItem();
        if (!currentItem) return;
        itemPosition = HappyBirdsController.Flat(currentItem!.Transform.Position);
        var here = BotPosition;
        if (isGoingLeft ? itemPosition.X > here.X : itemPosition.X < here.X)
        {
            state = BirdBotState.SURVIVE;
            return;
        }
        // With verticalDistance 0.8 and an item at height 1, the bird jumps once it is above 1.8.
        if (here.Y - verticalDistance > itemPosition.Y && CanJump()) Jump();
    }

    void FindSpace()
    {
        var strips = controller!.spikeController;
        if (!strips) return;
        // The chance is drawn at each call, and Survive calls this in each of its frames, so the
        // aim can change between spike and gap on the way to one wall.
        followSpace = GameRandom.Value < dieChance
            ? strips!.GetSpike(isGoingLeft, Vector2.Zero)
            : strips!.GetSpace(isGoingLeft, Vector2.Zero);
    }

    void Survive()
    {
        FindSpace();
        if (!followSpace) return;
        var here = BotPosition;
        var cell = HappyBirdsController.Flat(followSpace!.Position);
        if (ignoreTime <= 0f && (isGoingLeft ? cell.X > here.X : cell.X < here.X))
        {
            state = BirdBotState.CHASE;
            return;
        }
        // The allowed height falls along a slope towards the cell: at 45 degrees and 2 units away
        // it is 2 above the cell, and at the cell it is the cell's own height.
        float h = cell.Y + MathF.Tan(angle * MathF.PI / 180f) * MathF.Abs(here.X - cell.X);
        // Flying right, the jump is due already from just under 0.05 below that height; flying
        // left, only above it.
        bool due = isGoingLeft ? here.Y > h : MathF.Abs(here.Y - h) < 0.05f || here.Y > h;
        if (due && CanJump()) Jump();
    }

    public void CollectItem()
    {
        FindItem();
        FindSpace();
        // An inverse difficulty of 0.4 with a maximum of 5 gives 2 seconds without chasing.
        ignoreTime = controller!.difficoltaCalcolataInversa * maxIgnoreItemTime;
    }

    public void ChangeDirection()
    {
        FindItem();
        FindSpace();
        state = ignoreTime > 0f ? BirdBotState.SURVIVE : BirdBotState.CHASE;
    }
}
