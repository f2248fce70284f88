using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Before its first frame, switches its object off on one platform; elsewhere it changes nothing.</summary>
public sealed class DisattivaSePlatform : Component
{
    public RuntimePlatform disattivaSe = RuntimePlatform.IPhonePlayer;

    protected override void Start()
    {
        if (Application.Platform == disattivaSe) SceneObject.SetActive(false);
    }
}
