using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>
/// Builds the game's object tree, seen from above the lawn: the rope runs up the middle of the screen with
/// the flag at its centre; red's puller holds it below and blue's above, each side's partner behind in the
/// team match, the knotted free ends there otherwise. Each side's goal mark lies across the lane towards its
/// own edge. The main scene's camera films it (19.2 × 10.8 units, 100 canvas pixels a unit).
/// </summary>
public static class PullTheRopeTemplate
{
    /// <summary>Three round wins: a match of a minute or so between two evenly matched seats.</summary>
    public const int MaxScore = 3;
    /// <summary>World units from the flag's start to either goal mark.</summary>
    public const float GoalDistance = 1f;
    /// <summary>
    /// 20 full taps of lead win a round: a lead of 4 taps a second gets there in about six seconds, while
    /// two seats tapping alike hold the flag in the pit.
    /// </summary>
    public const float MovePerTap = GoalDistance / 20f;
    /// <summary>A tenth of the way each 60th of a second: the rope catches up in about half a second.</summary>
    public const float LerpDelay = 0.1f;
    /// <summary>The first taps of a round pull from a third of full strength up to full over ten taps.</summary>
    public const int RampTaps = 10;
    const float RampStart = 0.35f;
    /// <summary>Time to watch the confetti before the flash resets the field.</summary>
    const float DelayAfterRoundWin = 1.6f;
    /// <summary>A leg steps once its puller's head has drifted about half a step from it.</summary>
    const float MaxHeadToLegDistance = 0.5f;
    const float LegStep = 0.48f;
    const float LegStepSeconds = 0.1f;

    const float HeadY = 2.3f;
    const float PartnerY = 3.55f;
    /// <summary>The legs' hips beside the head (first) and a little ahead of it (second), a stride apart.</summary>
    static readonly Vector2 firstLeg = new(-0.38f, 0f);
    static readonly Vector2 secondLeg = new(0.38f, 0.2f);
    /// <summary>Pullers a little larger than life next to the rope, so they read from across the table.</summary>
    const float FigureScale = 1.3f;
    /// <summary>Local offset of the head's centre in the body sprite, where the sweat flies from.</summary>
    static readonly Vector3 headInBody = new(0f, -0.17f, 0f);
    const float RopeEndY = 4.5f;
    const float WinEffectY = 3.4f;

    const int FieldOrder = -100;
    const int GoalOrder = -50;
    const int LegOrder = -10;
    const int RopeOrder = 0;
    const int RopeEndOrder = 1;
    const int BodyOrder = 20;
    const int FlagOrder = 30;
    const int FlashOrder = 300;
    /// <summary>The flash starts this bright and fades over <see cref="FlashSeconds"/>.</summary>
    const float FlashOpacity = 0.85f;
    const float FlashSeconds = 0.45f;
    static readonly Vector3 flashScale = new(130f, 75f, 1f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Pull The Rope");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var level = root.AddComponent<ControllerPullTheRope>();
        level.maxScore = MaxScore;
        level.punteggioPerVincere = MaxScore;
        level.yMovePerTap = MovePerTap;
        level.lerpDelay = LerpDelay;
        level.maxDistanceBetweenHeadAndLegs = MaxHeadToLegDistance;
        level.legMovementValue = LegStep;
        level.legMovementAnimationLength = LegStepSeconds;
        level.delayAfterRoundWin = DelayAfterRoundWin;
        level.yMovementIncreaseRatio = AnimationCurve.EaseInOut(0f, RampStart, 1f, 1f);
        level.increaseYForHowManyTaps = RampTaps;
        level.winningSoundEffect = PullTheRopeSounds.RoundWin();
        level.playerTapSoundEffect = PullTheRopeSounds.Taps();
        // Against the computer red reads the countdown upright; between two seats across the table it lies sideways, fair to both.
        level.gameRotationSinglePlayer = 0f;
        level.gameRotationMultiplayerPlayer = 90f;

        Sprite(root.Transform, "Field", PullTheRopeArt.Field(), Vector3.Zero, FieldOrder);
        level.BlueWinThreshhold = Goal(root.Transform, Player.BLUE, GoalDistance);
        level.RedWinThreshhold = Goal(root.Transform, Player.RED, -GoalDistance);

        var moving = Child("Moving Parts", root.Transform).Transform;
        level.MovingParts = moving;
        Sprite(moving, "Rope", PullTheRopeArt.Rope(), Vector3.Zero, RopeOrder);
        level.RopeFlag = Sprite(moving, "Flag", PullTheRopeArt.Flag(), Vector3.Zero, FlagOrder).Transform;

        var redHead = Body(moving, Player.RED, -HeadY, partner: false);
        var blueHead = Body(moving, Player.BLUE, HeadY, partner: false);
        level.Players = [redHead.Transform, blueHead.Transform];
        level.RedLegs = Legs(root.Transform, Player.RED, -HeadY);
        level.BlueLegs = Legs(root.Transform, Player.BLUE, HeadY);

        var redPartner = Partner(moving, Player.RED2, -PartnerY);
        var bluePartner = Partner(moving, Player.BLUE2, PartnerY);
        level.TwoVTwoLegsAndUpperBody = [redPartner.Body.SceneObject, bluePartner.Body.SceneObject];
        level.SweatEffect = [Sweat(redHead), Sweat(blueHead), redPartner.Sweat, bluePartner.Sweat];
        level.EndOfRopes = [RopeEnd(moving, -1f), RopeEnd(moving, 1f)];

        level.WinEffect =
        [
            PullTheRopeParticles.Win(Point(root.Transform, "Red win", new Vector3(0f, -WinEffectY, 0f)), Player.RED),
            PullTheRopeParticles.Win(Point(root.Transform, "Blue win", new Vector3(0f, WinEffectY, 0f)), Player.BLUE),
        ];
        level.Flash = BuildFlash(root.Transform);

        var buttons = PullTheRopeControls.Build(root.Transform, level);
        level.controlliGiocatoreCPU = buttons[Player.BLUE].SceneObject;

        root.SetActive(true);
        return root;
    }

    /// <summary>A side's goal: an empty at its height carrying the mark across the lane.</summary>
    static Transform Goal(Transform root, Player seat, float y)
    {
        var goal = Sprite(root, "Goal " + seat, PullTheRopeArt.GoalMark(seat), new Vector3(0f, y, 0f), GoalOrder);
        return goal.Transform;
    }

    /// <summary>A puller's upper body on the rope; red's faces up, blue's is turned to face down.</summary>
    static SpriteRenderer Body(Transform parent, Player seat, float y, bool partner)
    {
        var body = Sprite(parent, (partner ? "Partner " : "Puller ") + seat, PullTheRopeArt.UpperBody(seat, partner), new Vector3(0f, y, 0f), BodyOrder);
        if (y > 0f) body.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        body.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        return body;
    }

    /// <summary>The legs of a main puller, loose in the tree so they stay planted while the body moves.</summary>
    static Transform[] Legs(Transform parent, Player seat, float headY)
    {
        float facing = headY < 0f ? 1f : -1f;
        return [Leg(parent, seat, "Leg 1 " + seat, headY, firstLeg, facing), Leg(parent, seat, "Leg 2 " + seat, headY, secondLeg, facing)];
    }

    static Transform Leg(Transform parent, Player seat, string name, float headY, Vector2 offset, float facing)
    {
        var leg = Sprite(parent, name, PullTheRopeArt.Leg(seat), new Vector3(offset.X * facing, headY + offset.Y * facing, 0f), LegOrder);
        if (facing < 0f) leg.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        leg.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        return leg.Transform;
    }

    /// <summary>A team partner behind the puller: body and legs riding the rope together, with its own sweat.</summary>
    static (SpriteRenderer Body, ParticleSystem Sweat) Partner(Transform moving, Player seat, float y)
    {
        var body = Body(moving, seat, y, partner: true);
        // In the body's own frame, which blue's half turn already faces down the rope.
        foreach (var offset in new[] { firstLeg, secondLeg })
            Sprite(body.Transform, "Leg", PullTheRopeArt.Leg(seat), new Vector3(offset.X, offset.Y, 0f) / FigureScale, LegOrder);
        var sweat = Sweat(body);
        body.SceneObject.SetActive(false);
        return (body, sweat);
    }

    static ParticleSystem Sweat(SpriteRenderer body)
    {
        var sweat = PullTheRopeParticles.Sweat(body.Transform);
        sweat.Transform.LocalPosition = headInBody;
        return sweat;
    }

    /// <summary>A knotted free end past the puller, at the bottom (<paramref name="side"/> −1) or the top (+1).</summary>
    static SceneObject RopeEnd(Transform moving, float side)
    {
        var end = Sprite(moving, side < 0f ? "Rope end red" : "Rope end blue", PullTheRopeArt.RopeEnd(), new Vector3(0f, side * RopeEndY, 0f), RopeEndOrder);
        if (side > 0f) end.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return end.SceneObject;
    }

    /// <summary>A white cover over the screen, clear at rest; its transition flashes it in and fades it out.</summary>
    static SceneObject BuildFlash(Transform root)
    {
        var flash = Sprite(root, "Flash", PullTheRopeArt.Flash(), Vector3.Zero, FlashOrder);
        flash.Transform.LocalScale = flashScale;
        flash.Color = new Color(1f, 1f, 1f, 0f);
        var transition = flash.SceneObject.AddComponent<Transizione>();
        transition.animazioneEntrata.OPACITA = true;
        transition.animazioneEntrata.opacita.opacita = FlashOpacity;
        transition.animazioneEntrata.opacita.parametri = new ParametriAnimazione(0f, FlashSeconds, CurvaAnimazione.Smooth());
        return flash.SceneObject;
    }

    static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector3 position, int order)
        => SceneParts.Sprite(parent, name, sprite, position, order).GetComponent<SpriteRenderer>()!;
}
