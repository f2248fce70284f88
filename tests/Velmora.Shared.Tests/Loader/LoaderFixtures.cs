using Velmora.Engine;

namespace Velmora.Shared.Tests.Loader;

/// <summary>The game's loader names its two scenes as both all scenes and initial scenes.</summary>
internal sealed class TestSceneLoader : SceneLoader
{
    public TestSceneLoader() : base(new[] { LoaderGame.LoaderScene, LoaderGame.MainScene }, new[] { LoaderGame.LoaderScene, LoaderGame.MainScene })
    {
    }
}

/// <summary>The game's main view: it exists once "Main" has loaded and is initialised at its first frame.</summary>
internal sealed class TestMainView : Component
{
    public static TestMainView? Current { get; private set; }

    public bool Initialized { get; private set; }

    public static void Reset() => Current = null;

    protected override void Awake() => Current = this;

    protected override void Start() => Initialized = true;
}

/// <summary>The consent popup: an answer is stored in the user record, then the popup closes.</summary>
internal sealed class ConsentPopupView : PopupView
{
    public void Answer(bool targetedAds)
    {
        var user = User.instance;
        user.targetedAds = targetedAds;
        user.startConsentGivenAt = Clock.UtcNow;
        user.Save();
        Close();
    }
}
