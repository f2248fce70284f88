using System.Collections;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests;

/// <summary>A loader view whose consent, tracking, advertising and main-view steps do nothing, for tests that keep only its cover.</summary>
public abstract class BareLoaderView : LoaderView
{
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
        yield break;
    }
}
