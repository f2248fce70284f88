/*
 * Lists and destroys a transform's children, toggles objects, halts bodies, delays a call by a
 * frame and reverses directions. The extension forms and the SceneObject overload only forward to
 * the plain Transform versions. The delayed call runs as a routine on the calling component.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Children of a transform, objects and bodies.
public static partial class TovaskFramework
{
    /// <summary>
    /// Returns a snapshot, so the caller can reparent or destroy children while looping over it.
    /// </summary>
    public static Transform[] PrendiChildren(Transform transform) => transform.Children.ToArray();

    public static Transform[] PrendiChildrenExtension(this Transform transform) => PrendiChildren(transform);

    public static List<Transform> PrendiChildrenList(Transform transform) => transform.Children.ToList();

    public static List<Transform> PrendiChildrenListExtension(this Transform transform) => PrendiChildrenList(transform);

    /// <summary>Last child first; the objects go at the end of the frame.</summary>
    public static void DestroyChildren(Transform transform)
    {
        for (int i = transform.ChildCount - 1; i >= 0; i--)
            EngineObject.Destroy(transform.GetChild(i).SceneObject);
    }

    public static void DestroyChildren(SceneObject oggetto) => DestroyChildren(oggetto.Transform);

    public static void Destroy(SceneObject oggetto) => EngineObject.Destroy(oggetto);

    public static void SetActiveSeNecessario(SceneObject oggetto, bool active)
    {
        // Compares the object's own flag, so a call that would change nothing never reaches
        // SetActive.
        if (oggetto.ActiveSelf != active) oggetto.SetActive(active);
    }

    /// <summary>
    /// Acts once and does not freeze the body: later forces can move it again. The rotation option
    /// sets the identity rotation, not one remembered from before.
    /// </summary>
    public static void Blocca(Rigidbody body, bool rimuoviVelocita = true, bool rimuoviVelocitaAngolare = true, bool ripristinaRotazioneOriginale = false)
    {
        if (rimuoviVelocita) body.Velocity = Vector3.Zero;
        if (rimuoviVelocitaAngolare) body.AngularVelocity = Vector3.Zero;
        if (ripristinaRotazioneOriginale) body.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>The routine belongs to chiamante, so it ends with it.</summary>
    public static void InvokeNextFrame(Component chiamante, Action funzione) =>
        chiamante.StartRoutine(InvokeNextFrameRoutine(funzione));

    public static IEnumerator InvokeNextFrameRoutine(Action funzione)
    {
        // The first step stops here, and the action runs only when the routine is resumed.
        yield return null;
        funzione();
    }

    /// <summary>
    /// Applying it twice gives back the starting direction for the six named values; any other
    /// value yields Up.
    /// </summary>
    public static Direzione Inverso(Direzione direzione) => direzione switch
    {
        Direzione.Up => Direzione.Down,
        Direzione.Down => Direzione.Up,
        Direzione.Left => Direzione.Right,
        Direzione.Right => Direzione.Left,
        Direzione.Back => Direzione.Front,
        Direzione.Front => Direzione.Back,
        _ => Direzione.Up,
    };
}
