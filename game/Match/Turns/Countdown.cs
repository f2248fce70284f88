using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The match screen's opening overlay: 3, 2, 1 and the start signal.</summary>
public class Countdown : Component
{
    // Placeholder until the countdown lands.
    public void Play(Action? onCompleted) { }

    public void Stop() { }

    public void SetGameRotation(float rotationZ) { }
}
