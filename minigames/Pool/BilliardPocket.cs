/*
 * Start caches the main modules of the two particle systems, and the trigger callback tints them
 * for each ball it accepts. A collider counts only if it carries a Billiard and its body beats the
 * controller's speed limit. The controller handles the potted ball first, then the burst is
 * coloured and played.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// A pocket's trigger: a ball that enters faster than the controller's gate drops, with a burst in the
/// ball's colour; a slower one rolls over the mouth and stays in play.
/// </summary>
public class BilliardPocket : Component, ITriggerHandler2D
{
    public ControllerPool? controllerPool;
    public ParticleSystem? pocketGoalParticle;
    public ParticleSystem? pocketRingParticle;
    public Color whiteParticleColor = Color.white;
    public Color blackParticleColor = Color.black;
    ParticleMainModule? goalMain;
    ParticleMainModule? ringMain;

    protected override void Start()
    {
        goalMain = pocketGoalParticle ? pocketGoalParticle!.Main : null;
        ringMain = pocketRingParticle ? pocketRingParticle!.Main : null;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var ball = other.GetComponent<Billiard>();
        if (!ball || !controllerPool) return;
        var body = other.AttachedRigidbody;
        // Speed is tested only on entry and the limit itself is too slow: with a limit of 3, a
        // ball at 3 rolls on and one at 3.1 drops.
        if (body is null || body.Velocity.Length() <= controllerPool!.velocitaMassimaPerEntrareInBuca) return;
        controllerPool.BilliardInPocket(ball!, Transform);
        var colour = GetPlayerColorByBilliard(ball!);
        // Set before Play, so the burst's first particles already start in the ball's colour.
        if (goalMain is not null) goalMain.StartColor = colour;
        if (ringMain is not null) ringMain.StartColor = colour;
        if (pocketGoalParticle) pocketGoalParticle!.Play(true);
    }

    public Color GetPlayerColorByBilliard(Billiard billiard) => billiard.type switch
    {
        BilliardType.RED => Player.RED.GetColor(),
        BilliardType.BLUE => Player.BLUE.GetColor(),
        BilliardType.GREEN => Player.GREEN.GetColor(),
        BilliardType.YELLOW => Player.YELLOW.GetColor(),
        BilliardType.WHITE => whiteParticleColor,
        BilliardType.BLACK => blackParticleColor,
        _ => Color.white,
    };
}
