using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Before its first frame, keeps its object on only on one platform.</summary>
public sealed class AttivaSePlatform : Component
{
    public RuntimePlatform attivaSe = RuntimePlatform.OSXEditor;

    protected override void Start() => SceneObject.SetActive(Application.Platform == attivaSe);
}
