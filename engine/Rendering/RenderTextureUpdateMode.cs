namespace Velmora.Engine;

public enum RenderTextureUpdateMode
{
    /// <summary>Once, when first used.</summary>
    OnLoad,
    /// <summary>Every frame, by the program.</summary>
    Realtime,
    /// <summary>Only when <see cref="UpdatableRenderTexture.Update"/> is called.</summary>
    OnDemand,
}
