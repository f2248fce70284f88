using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Punches its object's uniform scale through the tween engine, out and back to its rest scale.</summary>
public sealed class Punch : Component
{
    /// <summary>Punch when the component starts, before its first frame.</summary>
    public bool onStart;

    /// <summary>Punch each time the component is enabled.</summary>
    public bool onEnable;

    /// <summary>Peak uniform scale.</summary>
    public float scalaDaRaggiungere = 1.2f;

    /// <summary>Seconds.</summary>
    public float tempo = 0.2f;

    /// <summary>0, up to 1 at the middle, back to 0.</summary>
    public AnimationCurve curvaAnimazione = new(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 0f, -4f, 0f));

    private float scalaIniziale;
    private bool scalaInizialeLetta;
    private Tween? tweenPunch;

    protected override void Start()
    {
        LeggiScalaIniziale();
        if (onStart) Play();
    }

    protected override void OnEnable()
    {
        if (onEnable) Play();
    }

    /// <summary>Replaces a punch still running with a new one from the rest scale.</summary>
    public void Play()
    {
        // An object active when its scene loads is enabled before it starts: its first punch reads the rest scale itself.
        LeggiScalaIniziale();
        if (tweenPunch is not null && TovaskTween.IsTweening(tweenPunch)) tweenPunch.Cancella(true);
        tweenPunch = TovaskTween.Punch(SceneObject, scalaDaRaggiungere, scalaIniziale, tempo, curvaAnimazione);
    }

    // Read once: later reads could catch the object mid-punch. The scale is expected uniform; z stands for it.
    private void LeggiScalaIniziale()
    {
        if (scalaInizialeLetta) return;
        scalaIniziale = Transform.LocalScale.Z;
        scalaInizialeLetta = true;
    }
}
