using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// One hole of the board and its mole. States: hidden → (pop) transition → out; out → (life spent) sink →
/// transition → hidden; out → (hit) stunned → (1 s) sink. Only an out mole can be hit and counts down its life.
/// Times are seconds of game time, except the one-second wait at start, which is real time.
/// </summary>
public class MolePit : Component
{
    public enum MolePositionType
    {
        Hidden = 0,
        Out = 1,
        Stunned = 2,
        Transition = 3,
    }

    /// <summary>How long a stunned mole stays up before it sinks.</summary>
    public const float StunnedSeconds = 1f;

    /// <summary>The wait before the hole first sinks its mole and joins the free holes, during the countdown.</summary>
    public const float StartDelayRealSeconds = 1f;

    /// <summary>The mesh's scale while sunk: flat along the axis it rises on.</summary>
    public static readonly Vector3 SunkScale = new(0f, 1f, 1f);

    public Giocatore moleColor;
    public ControllerMoleTap? controller;
    /// <summary>Duration of the rise and of the sink animations.</summary>
    public float velocitaUscita;
    /// <summary>From the start of a rise or sink until the state becomes out or hidden.</summary>
    public float velocitaEntrata;
    /// <summary>The mole's body, scaled along its local x axis (which the template points up the screen).</summary>
    public Transform? mesh;
    public SpriteRenderer? bandana;
    public ParticleSystem? particelle;
    public ParticleSystem? comebackParticle;
    public ParticleSystem? hitParticle;
    public Transform? occhioSX;
    public Transform? occhioDX;
    public MolePositionType molePosition;
    public float lifeTimer;
    public float life;
    public Color transparentColor;

    protected override void Start() => StartRoutine(HoleStart());

    IEnumerator HoleStart()
    {
        yield return new WaitForSecondsRealtime(StartDelayRealSeconds);
        ComeBack();
        transparentColor = new Color(0f, 0f, 0f, 0f);
    }

    protected override void Update()
    {
        if (molePosition != MolePositionType.Out) return;
        if (lifeTimer < life) lifeTimer += Time.DeltaTime;
        else ComeBack();
    }

    public bool IsOut() => molePosition == MolePositionType.Out;

    public bool IsHidden() => molePosition == MolePositionType.Hidden;

    public void PopMole(Giocatore giocatore)
    {
        controller!.hiddenMoles.Remove(this);
        moleColor = giocatore;
        if (bandana && BandanaColor(giocatore) is { } color) bandana!.Color = color;
        ShowEyes(false);
        if (particelle) particelle!.Play();

        molePosition = MolePositionType.Transition;
        TovaskTween.DelayedCall(SceneObject, () => molePosition = MolePositionType.Out, velocitaEntrata);

        if (mesh)
        {
            var rise = TovaskTween.Scala(mesh!.SceneObject, Vector3.One, velocitaUscita).SetFrom(SunkScale);
            // At once, not at the rise's first step: a sink started this frame would otherwise take the rise
            // away at its own first step and leave an invisible mole that counts as out.
            TovaskTween.CancellaTranne(mesh.SceneObject, rise, Tween.TipoTween.Scala);
        }

        float pace = controller.difficulty;
        life = GameRandom.Range(1f - pace + 0.35f, 1f - pace + 0.9f);
        lifeTimer = 0f;
    }

    public void Struck()
    {
        if (hitParticle) hitParticle!.PlayWithPlayerColor(moleColor.ToPlayer(), 0f);
        if (controller!.hitSound)
            controller.hitSound!.Play(moleColor == Giocatore.ROSSO ? 1f : 1.1f, 0f, 1f, 0, false, true);
        controller.Punto(moleColor);

        molePosition = MolePositionType.Stunned;
        ShowEyes(true);
        if (bandana) bandana!.Color = transparentColor;
        TovaskTween.DelayedCall(SceneObject, ComeBack, StunnedSeconds);
    }

    public void ComeBack()
    {
        if (!controller!.hiddenMoles.Contains(this)) controller.hiddenMoles.Add(this);
        if (comebackParticle) comebackParticle!.Play();

        molePosition = MolePositionType.Transition;
        TovaskTween.DelayedCall(SceneObject, () => molePosition = MolePositionType.Hidden, velocitaEntrata);

        if (mesh) TovaskTween.Scala(mesh!.SceneObject, SunkScale, velocitaUscita).SetCancellaTweenSimili(true);
    }

    /// <summary>Yellow comes before green in <see cref="ControllerMoleTap.playerColors"/>; other seats have no bandana colour.</summary>
    Color? BandanaColor(Giocatore giocatore)
    {
        var colors = controller!.playerColors;
        int index = giocatore switch
        {
            Giocatore.ROSSO => 0,
            Giocatore.BLU => 1,
            Giocatore.YELLOW => 2,
            Giocatore.GREEN => 3,
            _ => -1,
        };
        return index >= 0 && index < colors.Length ? colors[index] : null;
    }

    void ShowEyes(bool visible)
    {
        if (occhioSX) occhioSX!.SceneObject.SetActive(visible);
        if (occhioDX) occhioDX!.SceneObject.SetActive(visible);
    }
}
