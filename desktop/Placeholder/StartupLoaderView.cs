using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>
/// Temporary, until the game shell brings its loader view: the start-up sequence with the least the game
/// would supply. It registers the user record and a remote configuration, has no consent popup to show
/// (so a first launch goes on without an answer and asks again next time), starts no tracking and no ads
/// manager, and takes the placeholder scene, once "Main" has brought it in, for the main view.
/// </summary>
internal sealed class StartupLoaderView : LoaderView
{
    protected override void RegisterSingletons(Container container)
    {
        base.RegisterSingletons(container);
        container.RegisterSingleton<User, User>();
        container.RegisterSingleton<RemoteConfigBase, StartupRemoteConfig>();
        container.RegisterSingleton<StartupRemoteConfig, StartupRemoteConfig>();
    }

    protected override IEnumerator OpenAndWaitForConsentPopupCo()
    {
        yield break;
    }

    protected override void InitializeTracking()
    {
    }

    protected override void InitializeAdsManager()
    {
    }

    protected override IEnumerator WaitForMainViewCo()
    {
        while (SceneManager.GetSceneByName(PlaceholderScene.Name) is null)
            yield return null;
    }
}
