using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>Names the game's two scenes; both are loaded at start and never unloaded.</summary>
public sealed class QuillmatesSceneLoader : SceneLoader
{
    public enum SceneName
    {
        Loader = 0,
        Main = 1,
    }

    /// <summary>The scene names in value order: "Loader", "Main".</summary>
    public static readonly IReadOnlyList<string> GAME_ALL_SCENES =
        Enum.GetValues<SceneName>().OrderBy(value => (int)value).Select(value => value.ToString()).ToArray();

    public QuillmatesSceneLoader() : base(GAME_ALL_SCENES, GAME_ALL_SCENES)
    {
    }
}
