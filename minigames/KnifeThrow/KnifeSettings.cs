using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// One knife station. Its point is on the screen's vertical centre line at the height of its corner, so
/// both bottom stations throw from one spot and both top stations from the other; its knife slides in from
/// beyond the edge, is thrown from a little inside it and flies straight at the trunk. Its seat and knife
/// colour follow the players count. Its button stays greyed unless its knife is ready to throw.
/// </summary>
public class KnifeSettings : Component
{
    /// <summary>Where the knife is made and where it is thrown from, as multiples of the station's point.</summary>
    const float BeginFactor = 1.3f;
    const float ThrowFactor = 0.8f;

    public Camera? myCamera;
    /// <summary>The station's screen corner, in viewport fractions.</summary>
    public Vector2 cornerVector;
    public Transform? cornerPosition;
    public Transform? beginPosition;
    public Transform? throwPosition;
    public Color color2Players = Color.white;
    public Color color3Players = Color.white;
    public Color color4Players = Color.white;
    public Color color2v2Players = Color.white;
    public Giocatore player2Players;
    public Giocatore player3Players;
    public Giocatore player4Players;
    public Giocatore player2v2Players;
    public Color color = Color.white;
    public Giocatore player;
    public bool isBot;
    public bool hasTurn;
    public bool isPrepared;
    public SceneObject[] grayButtons = [];
    /// <summary>The button's seat wrapper, given this station's seat for the match.</summary>
    public GameButtonView? buttonView;
    public SceneObject? knifeInstance;

    protected override void Start() => Setup();

    public void Setup()
    {
        SetButtonState(false);
        var cam = myCamera ?? Camera.Main;
        if (cam && cornerPosition)
        {
            var corner = cam!.ViewportToWorldPoint(new Vector3(cornerVector.X, cornerVector.Y, 0f));
            cornerPosition!.Position = new Vector3(0f, corner.Y, 0f);
            var point = cornerPosition.Position;
            if (beginPosition) beginPosition!.Position = point * BeginFactor;
            if (throwPosition) throwPosition!.Position = point * ThrowFactor;
            var up = KnifeThrowController.Direction(new Vector2(-point.X, -point.Y));
            foreach (var t in new[] { throwPosition, beginPosition, cornerPosition })
                if (t) KnifeThrowController.SetUp(t!, up);
        }

        var host = GameView.instance;
        int count = host ? host!.playersCount : 2;
        if (count < 3) (player, color) = (player2Players, color2Players);
        else if (count == 3) (player, color) = (player3Players, color3Players);
        else if (host && host!.playingTeamMatch) (player, color) = (player2v2Players, color2v2Players);
        else (player, color) = (player4Players, color4Players);
        isBot = host && host!.playingAgainstBot && player == Giocatore.BLU;

        if (buttonView)
        {
            // Whichever starts first, the host ends up showing the button for this match's seat.
            buttonView!.player = player.ToPlayer();
            var face = buttonView.GetComponent<Image>();
            if (face) face!.Color = color;
            host?.InitGameButtonView(buttonView);
        }
    }

    public Player GetPlayer() => player.ToPlayer();

    /// <summary>The two turn-start steps of the turn loop.</summary>
    public void Prepare()
    {
        hasTurn = true;
        StartRoutine(PrepareRoutine());
    }

    public IEnumerator PrepareRoutine()
    {
        var controller = KnifeThrowController.instance;
        if (!controller || !controller!.knifeTemplate || !beginPosition || !throwPosition) yield break;
        var begin = beginPosition!.Position;
        var target = throwPosition!.Position;
        begin.Z = target.Z = 0f;
        knifeInstance = Instantiate(controller.knifeTemplate!, controller.Transform, begin, throwPosition.Rotation);
        var knife = knifeInstance.GetComponent<Knife>();
        knife?.Setup(player, color);

        float spawnTime = Math.Max(controller.spawnTime, 1e-6f);
        for (float t = 0f; t < 1f;)
        {
            t += Time.DeltaTime / spawnTime;
            // Squared: it eases in slowly, then snaps into its spot.
            if (knifeInstance) knifeInstance.Transform.Position = begin + (target - begin) * Math.Min(t * t, 1f);
            yield return null;
        }
        if (knifeInstance) knifeInstance.Transform.Position = target;
        yield return null;
        SetButtonState(true);
        isPrepared = true;
    }

    /// <summary>The station's button, and the computer: ignored unless the knife is ready and the level takes input.</summary>
    public void Throw()
    {
        var controller = KnifeThrowController.instance;
        if (!isPrepared || !controller || !controller!.canTap) return;
        hasTurn = false;
        isPrepared = false;
        if (controller.throwSound) AudioManager.Instance?.Play(controller.throwSound!);
        StartRoutine(ThrowRoutine());
    }

    public IEnumerator ThrowRoutine()
    {
        var controller = KnifeThrowController.instance;
        var knifeObject = knifeInstance;
        if (!controller || !knifeObject || !throwPosition) yield break;
        var knife = knifeObject!.GetComponent<Knife>()!;
        var body = knifeObject.GetComponent<Rigidbody2D>();
        var up = throwPosition!.Up;
        var start = new Vector2(throwPosition.Position.X, throwPosition.Position.Y);
        var end = -new Vector2(up.X, up.Y) * controller!.trunkDistance;

        float flyTime = Math.Max(controller.flyTime, 1e-6f);
        float t = 0f;
        while (t < 1f)
        {
            if (!knife || knife.alreadyCollided) yield break;
            body?.MovePosition(start + (end - start) * Math.Clamp(t, 0f, 1f));
            yield return Wait.FixedUpdate;
            t += Time.FixedDeltaTime / flyTime;
        }
        if (!knife || knife.alreadyCollided) yield break;
        // Placed on the transform, so the landing sees the knife at the rim whether or not a step ran since.
        knifeObject.Transform.Position = new Vector3(end, 0f);
        knife.inTrunk = true;
        yield return null;
        if (!knife || !controller) yield break;
        controller.KnifeLanded(knife, color);
    }

    /// <summary>Greys the station's button out (false) or lights it (true); the computer's stays grey.</summary>
    public void SetButtonState(bool on)
    {
        if (isBot) return;
        foreach (var overlay in grayButtons)
            if (overlay) overlay.SetActive(!on);
    }
}
