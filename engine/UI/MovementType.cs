namespace Velmora.Engine;

public enum MovementType
{
    /// <summary>The content can move anywhere.</summary>
    Unrestricted,
    /// <summary>The content can be pulled past its edges and springs back.</summary>
    Elastic,
    /// <summary>The content stops at its edges.</summary>
    Clamped,
}
