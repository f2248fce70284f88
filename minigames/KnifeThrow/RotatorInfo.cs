namespace Velmora.Quillmates.KnifeThrow;

/// <summary>One phase of a trunk's speed programme.</summary>
[Serializable]
public class RotatorInfo
{
    /// <summary>Degrees a second about the screen's normal; negative turns the other way.</summary>
    public float speed = 100f;
    /// <summary>Seconds the phase holds its speed once the blend into it is over.</summary>
    public float duration;

    public RotatorInfo() { }

    public RotatorInfo(float speed, float duration)
    {
        this.speed = speed;
        this.duration = duration;
    }
}
