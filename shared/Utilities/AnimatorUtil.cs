using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Utilities;

/// <summary>
/// Plays a named state of an animator on a named layer and waits for it. Missing layers and states are
/// logged with the object's path and play nothing; every wait ends once the animator is gone or the state
/// is no longer the layer's current one, so none of them can hang on a broken set-up.
/// </summary>
public static class AnimatorUtil
{
    /// <summary>The name of an animator's default layer.</summary>
    public const string BASE_LAYER = AnimatorController.BaseLayerName;

    /// <summary>The layer's index; a missing layer logs "Cannot find layer …" and gives -1.</summary>
    public static int GetLayerIndex(Animator? animator, string layerName)
    {
        int index = animator ? animator!.GetLayerIndex(layerName) : -1;
        if (index < 0)
            Log.Error("Cannot find layer " + layerName + " at " + SceneObjectUtil.GetPath(animator ? animator!.SceneObject : null));
        return index;
    }

    /// <summary>The hash of the state's name; a state the layer lacks logs "No state …" and gives -1.</summary>
    public static int GetStateNameHash(Animator? animator, int layerIndex, string stateName)
    {
        int hash = Animator.StringToHash(stateName);
        if (animator && animator!.HasState(layerIndex, hash))
            return hash;
        string layerName = animator ? animator!.GetLayerName(layerIndex) : "";
        Log.Error("No state " + stateName + " in " + layerName + " at " + SceneObjectUtil.GetPath(animator ? animator!.SceneObject : null));
        return -1;
    }

    /// <summary>
    /// Switches the animator on and plays the state on the layer from normalised time <paramref name="startAt"/>.
    /// A missing layer or state writes a warning to the engine's log instead and plays nothing.
    /// </summary>
    public static void Play(Animator? animator, string layerName, string stateName, float startAt = 0f)
    {
        string name = animator ? animator!.Name : "null";
        int layer = GetLayerIndex(animator, layerName);
        if (layer < 0)
        {
            EngineLog.Warning(name + " has no layer " + layerName);
            return;
        }
        int hash = GetStateNameHash(animator, layer, stateName);
        if (hash == -1)
        {
            EngineLog.Warning(name + " has no state " + stateName);
            return;
        }
        animator!.Enabled = true;
        animator.Play(hash, layer, startAt);
    }

    /// <summary>Plays the state, then waits from the next frame on until it has finished.</summary>
    public static IEnumerator PlayUntilFinishedCo(Animator? animator, string layerName, string stateName, float startAt = 0f)
    {
        Play(animator, layerName, stateName, startAt);
        yield return null;
        yield return WaitUntilFinishedCo(animator, layerName, stateName);
    }

    /// <summary>Ends in the first later frame in which the layer is in the state, or once the animator is gone; at once for a missing layer.</summary>
    public static IEnumerator WaitUntilStartedCo(Animator? animator, string layerName, string stateName)
    {
        int layer = GetLayerIndex(animator, layerName);
        if (layer < 0)
            yield break;
        while (true)
        {
            yield return null;
            if (!animator || animator!.GetCurrentAnimatorStateInfo(layer).IsName(stateName))
                yield break;
        }
    }

    /// <summary>Ends in the first later frame in which the state has reached its end or is no longer current, or the animator is gone.</summary>
    public static IEnumerator WaitUntilFinishedCo(Animator? animator, string layerName, string stateName)
    {
        int layer = GetLayerIndex(animator, layerName);
        while (true)
        {
            yield return null;
            if (!animator)
                yield break;
            var info = animator!.GetCurrentAnimatorStateInfo(layer);
            if (!info.IsName(stateName) || info.NormalizedTime >= 1f)
                yield break;
        }
    }

    /// <summary>Plays the state from its start, then waits until one frame before its end.</summary>
    public static IEnumerator PlayPreLastFrameCo(Animator? animator, string layerName, string stateName)
    {
        Play(animator, layerName, stateName, 0f);
        yield return null;
        yield return WaitPreLastFrameCo(animator, layerName, stateName);
    }

    /// <summary>
    /// Ends one frame before the state's end: once one more frame of the average progress so far would
    /// reach it (t + t / frames ≥ 1), or when the state is no longer current or the animator is gone.
    /// </summary>
    public static IEnumerator WaitPreLastFrameCo(Animator? animator, string layerName, string stateName)
    {
        int layer = GetLayerIndex(animator, layerName);
        int steps = 0;
        yield return null;
        while (true)
        {
            steps++;
            if (!animator)
                yield break;
            var info = animator!.GetCurrentAnimatorStateInfo(layer);
            if (!info.IsName(stateName))
                yield break;
            float t = info.NormalizedTime;
            if (t + t / steps >= 1f)
                yield break;
            yield return null;
        }
    }
}
