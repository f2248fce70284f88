namespace Velmora.Engine;

/// <summary>A named value of a controller that its transitions test; each animator holds its own values, starting at the defaults.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Type = type;
    }

    public string Name { get; }

    public int NameHash { get; }

    public AnimatorControllerParameterType Type { get; }

    public float DefaultFloat { get; set; }

    public int DefaultInt { get; set; }

    /// <summary>For bools and triggers.</summary>
    public bool DefaultBool { get; set; }
}
