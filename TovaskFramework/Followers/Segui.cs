using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Keeps a fixed offset to its target, optionally smoothed, with locked axes and copied rotation. A shadow
/// follower leaves its parent at start and is destroyed with its target.
/// </summary>
public sealed class Segui : Component
{
    [Serializable]
    public sealed class AssiBloccate
    {
        public bool x;
        public bool y;
        public bool z;

        public bool IsSomethingBlocked() => x || y || z;
    }

    public Transform? target;

    /// <summary>0 snaps to the goal each frame; above 0 the share of the distance closed per second.</summary>
    public float velocitaFollow;

    public bool isShadow;

    /// <summary>World axes on which the follower keeps its own coordinate.</summary>
    public AssiBloccate bloccaAssi = new();

    public bool copiaRotazione;

    public Quaternion rotazioneIniziale = Quaternion.Identity;
    public Vector3 localOffset;
    public Vector3 offset;
    public bool rendererDisattivato;

    private Transform myTransform = null!;

    protected override void Start()
    {
        myTransform = Transform;
        if (target)
        {
            offset = myTransform.Position - target!.Position;
            localOffset = myTransform.LocalPosition - target.LocalPosition;
        }
        if (isShadow) myTransform.SetParent(null);
        rotazioneIniziale = myTransform.Rotation;
    }

    protected override void LateUpdate()
    {
        if (!target)
        {
            if (isShadow) Destroy(SceneObject);
            return;
        }

        bool targetAttivo = target!.SceneObject.ActiveInHierarchy;
        if (!targetAttivo && !rendererDisattivato) SetRendererAttivo(false);
        else if (targetAttivo && rendererDisattivato) SetRendererAttivo(true);

        var corrente = myTransform.Position;
        var obiettivo = target.Position + (isShadow ? localOffset : offset);
        if (bloccaAssi.x) obiettivo.X = corrente.X;
        if (bloccaAssi.y) obiettivo.Y = corrente.Y;
        if (bloccaAssi.z) obiettivo.Z = corrente.Z;
        Posiziona(obiettivo);

        if (copiaRotazione) myTransform.Rotation = rotazioneIniziale * target.Rotation;
    }

    /// <summary>Snaps to, or with a follow speed moves a frame's share of the way toward, a world position.</summary>
    public void Posiziona(Vector3 posizione)
    {
        if (velocitaFollow == 0f)
        {
            Transform.Position = posizione;
            return;
        }
        var corrente = Transform.Position;
        Transform.Position = corrente + (posizione - corrente) * Mathf.Clamp01(Time.DeltaTime * velocitaFollow);
    }

    /// <summary>Shows or hides the object's own mesh and sprite renderers.</summary>
    public void SetRendererAttivo(bool val)
    {
        if (GetComponent<MeshRenderer>() is { } mesh) mesh.Enabled = val;
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = val;
        rendererDisattivato = !val;
    }
}
