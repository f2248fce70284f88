/*
 * Stores this animator's own parameter values and tests transition conditions against them. Names
 * are hashed, the controller turns the hash into an index, and that index picks the entry in the
 * values array. Getters go through IndexOf and fall back to 0 or false, while setters go through
 * IndexToSet, which warns and leaves the values alone. Both end in EnsureValues, which rebuilds
 * the array when the controller or its parameter count has changed.
 */
using System.Globalization;

namespace Velmora.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Parallel to controller.Parameters: entry i belongs to parameter i.
    /// </summary>
    private ParameterValue[] values = [];
    /// <summary>
    /// The controller the values were built for, compared by reference to notice a swap.
    /// </summary>
    private AnimatorController? valuesOf;

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int hash) => IndexOf(hash, AnimatorControllerParameterType.Float) is int i and >= 0 ? values[i].Float : 0f;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value, name);

    public void SetFloat(int hash, float value) => SetFloat(hash, value, null);

    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public int GetInteger(int hash) => IndexOf(hash, AnimatorControllerParameterType.Int) is int i and >= 0 ? values[i].Int : 0;

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value, name);

    public void SetInteger(int hash, int value) => SetInteger(hash, value, null);

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(string name) => GetBool(StringToHash(name));

    /// <summary>
    /// Triggers share the Bool field with bools, so one read serves both.
    /// </summary>
    public bool GetBool(int hash) => IndexOf(hash, AnimatorControllerParameterType.Bool, orTrigger: true) is int i and >= 0 && values[i].Bool;

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value, name);

    public void SetBool(int hash, bool value) => SetBool(hash, value, null);

    /// <summary>Sets a trigger; it stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name), true, name);

    public void SetTrigger(int hash) => SetTrigger(hash, true, null);

    public void ResetTrigger(string name) => SetTrigger(StringToHash(name), false, name);

    public void ResetTrigger(int hash) => SetTrigger(hash, false, null);

    private void SetFloat(int hash, float value, string? name)
    {
        if (IndexToSet(hash, AnimatorControllerParameterType.Float, name) is int i and >= 0) values[i].Float = value;
    }

    private void SetInteger(int hash, int value, string? name)
    {
        if (IndexToSet(hash, AnimatorControllerParameterType.Int, name) is int i and >= 0) values[i].Int = value;
    }

    private void SetBool(int hash, bool value, string? name)
    {
        if (IndexToSet(hash, AnimatorControllerParameterType.Bool, name) is int i and >= 0) values[i].Bool = value;
    }

    private void SetTrigger(int hash, bool value, string? name)
    {
        // Asks for the Trigger type exactly, so a bool of that name is refused with a warning,
        // just as SetBool refuses a trigger.
        if (IndexToSet(hash, AnimatorControllerParameterType.Trigger, name) is int i and >= 0) values[i].Bool = value;
    }

    private bool Holds(AnimatorCondition c)
    {
        EnsureValues();
        int i = controller!.IndexOfParameter(c.ParameterHash);
        // A condition on a missing parameter fails, and so holds back its transition.
        if (i < 0) return false;
        var value = values[i];
        // The parameter's type decides which modes count, and a mode that does not fit gives
        // false, such as If on a float. Int equality drops the threshold's fraction, so 2.9
        // compares as 2, while Greater and Less keep it: 3 is greater than 2.9.
        return controller.Parameters[i].Type switch
        {
            AnimatorControllerParameterType.Float => c.Mode switch
            {
                AnimatorConditionMode.Greater => value.Float > c.Threshold,
                AnimatorConditionMode.Less => value.Float < c.Threshold,
                _ => false,
            },
            AnimatorControllerParameterType.Int => c.Mode switch
            {
                AnimatorConditionMode.Greater => value.Int > c.Threshold,
                AnimatorConditionMode.Less => value.Int < c.Threshold,
                AnimatorConditionMode.Equals => value.Int == (int)c.Threshold,
                AnimatorConditionMode.NotEqual => value.Int != (int)c.Threshold,
                _ => false,
            },
            _ => c.Mode switch
            {
                AnimatorConditionMode.If => value.Bool,
                AnimatorConditionMode.IfNot => !value.Bool,
                _ => false,
            },
        };
    }

    /// <summary>
    /// Clears each trigger the transition's conditions name, whatever their mode; bools and numbers
    /// keep their values. It indexes the array without EnsureValues, so it must follow a call that
    /// has brought the values up to date, as Holds does.
    /// </summary>
    private void UseTriggers(AnimatorStateTransition t)
    {
        foreach (var c in t.Conditions)
        {
            int i = controller!.IndexOfParameter(c.ParameterHash);
            if (i >= 0 && controller.Parameters[i].Type == AnimatorControllerParameterType.Trigger) values[i].Bool = false;
        }
    }

    /// <summary>The index of the parameter with this hash and type (or a trigger, when asked), or -1.</summary>
    private int IndexOf(int hash, AnimatorControllerParameterType type, bool orTrigger = false)
    {
        EnsureValues();
        // Without a controller the lookup gives -1, which callers treat like an unknown name.
        int i = controller?.IndexOfParameter(hash) ?? -1;
        if (i < 0) return -1;
        var found = controller!.Parameters[i].Type;
        return found == type || (orTrigger && found == AnimatorControllerParameterType.Trigger) ? i : -1;
    }

    /// <summary>As <see cref="IndexOf"/>, warning about a parameter that is missing or of another type.</summary>
    private int IndexToSet(int hash, AnimatorControllerParameterType type, string? name)
    {
        int i = IndexOf(hash, type);
        if (i < 0) EngineLog.Warning($"Parameter '{name ?? hash.ToString(CultureInfo.InvariantCulture)}' does not exist as a {type} on '{Name}'.");
        return i;
    }

    private void EnsureValues()
    {
        var parameters = controller?.Parameters;
        int count = parameters?.Count ?? 0;
        // While controller and count are unchanged, set values survive, even when the layers
        // restart. Going from three parameters to four rebuilds all four from their defaults,
        // dropping whatever was set before.
        if (ReferenceEquals(valuesOf, controller) && values.Length == count) return;
        valuesOf = controller;
        values = new ParameterValue[count];
        for (int i = 0; i < count; i++)
            values[i] = new ParameterValue { Float = parameters![i].DefaultFloat, Int = parameters[i].DefaultInt, Bool = parameters[i].DefaultBool };
    }

    /// <summary>
    /// The parameter's type decides which field is read; the others just hold their defaults.
    /// </summary>
    private struct ParameterValue
    {
        public float Float;
        public int Int;
        public bool Bool;
    }
}
