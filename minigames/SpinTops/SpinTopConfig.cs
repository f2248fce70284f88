namespace Velmora.Quillmates.SpinTops;

/// <summary>The tops' tuning for one player count, handed to every top at the start step.</summary>
public sealed record SpinTopConfig
{
    /// <summary>Uniform scale of every top.</summary>
    public float SpinTopScale = 1f;
    /// <summary>Push of the stick or the computer, in units per second squared.</summary>
    public float SpinTopVelocity = 15f;
    /// <summary>Past this speed a top drops to speed 1.</summary>
    public float SpinTopVelocityLimit = 100f;
    /// <summary>Strength of the bounce between two tops.</summary>
    public float SpinTopCollisionPower = 150f;
    /// <summary>Strength of the arena's pull to its centre.</summary>
    public float SpinTopCenterAttractionForce = 2f;
    /// <summary>Spin of the top's graphic, in degrees per second.</summary>
    public float SpinTopRotationSpeed = 5000f;
}
