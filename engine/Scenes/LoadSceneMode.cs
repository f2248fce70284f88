namespace Velmora.Engine;

public enum LoadSceneMode
{
    /// <summary>Unloads every loaded scene, then loads this one.</summary>
    Single = 0,
    /// <summary>Loads beside the loaded scenes.</summary>
    Additive = 1,
}
