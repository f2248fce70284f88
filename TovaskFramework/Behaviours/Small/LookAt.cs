/*
 * Start looks up the main camera once when guardaCamera is set, replacing any assigned target, and
 * Look then turns the object either that one time or after every frame's updates. Without a
 * target, Look leaves the rotation alone.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Turns one local axis of its object away from (or, reversed, towards) a target, or along the target's facing.</summary>
public sealed class LookAt : Component
{
    public bool guardaCamera;
    public Transform? target;
    public bool allineaAsseTarget;
    public Asse asseLocalUp = Asse.Z;
    public bool soloOnStart;
    public bool invertiAsse;
    public bool x, y, z;

    private Transform? myTrans;

    protected override void Start()
    {
        PrendiReferences();
        if (guardaCamera) target = Camera.Main?.Transform;
        if (soloOnStart) Look();
    }

    protected override void LateUpdate()
    {
        if (!soloOnStart) Look();
    }

    public void PrendiReferences() => myTrans ??= Transform;

    public void Look()
    {
        if (target == null) return;
        PrendiReferences();
        var proprio = myTrans!;
        Vector3 asse;
        if (allineaAsseTarget)
            asse = target.Forward;
        else
        {
            var p = target.Position;
            var qui = proprio.Position;
            // Copying the object's own coordinate removes that axis from the direction: from (0,
            // 2, 0) to a target at (3, 5, 4) with y set, the result is (-3, 0, -4), which stays
            // level.
            if (x) p.X = qui.X;
            if (y) p.Y = qui.Y;
            if (z) p.Z = qui.Z;
            asse = qui - p;
            // Standing on the point gives no direction: keep the rotation.
            if (asse == Vector3.Zero) return;
        }
        if (invertiAsse) asse = -asse;

        switch (asseLocalUp)
        {
            case Asse.X: proprio.Right = asse; break;
            case Asse.Y: proprio.Up = asse; break;
            case Asse.Z: proprio.Forward = asse; break;
        }
    }
}
