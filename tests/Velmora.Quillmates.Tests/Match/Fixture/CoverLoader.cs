using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Match.Fixture;

/// <summary>
/// The loader view reduced to its loading cover: placed switched off, so its start-up never runs, while
/// the cover fades queue and run as in the game.
/// </summary>
public sealed class CoverLoader : BareLoaderView
{
    public static CoverLoader Place()
    {
        var loaderObject = new SceneObject("Loader");
        loaderObject.SetActive(false);
        var cover = new SceneObject("Cover");
        cover.Transform.SetParent(loaderObject.Transform, false);
        var group = cover.AddComponent<CanvasGroup>();
        cover.SetActive(false);
        var loader = loaderObject.AddComponent<CoverLoader>();
        loader.Enabled = false;
        loader.loaderCover = cover;
        loader.loaderCoverCanvasGroup = group;
        loaderObject.SetActive(true);
        return loader;
    }

    public float CoverAlpha => loaderCover!.ActiveSelf ? loaderCoverCanvasGroup!.Alpha : 0f;
}
