namespace Velmora.Engine;

public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that stays set until a transition it lets through uses it up.</summary>
    Trigger,
}
