namespace Velmora.Engine;

/// <summary>One test of a transition on a parameter; the threshold serves the number tests.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter, float Threshold)
{
    public int ParameterHash { get; } = Animator.StringToHash(Parameter);
}
