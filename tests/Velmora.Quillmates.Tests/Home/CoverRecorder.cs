using System.Collections;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Home;

/// <summary>A loader view that only writes its cover fades into a journal; its start-up sequence does not run.</summary>
internal sealed class CoverRecorder : BareLoaderView
{
    public List<string>? Journal { get; set; }

    protected override void Start()
    {
    }

    protected override IEnumerator FadeInCoverCo()
    {
        Journal?.Add("cover in");
        yield break;
    }

    protected override IEnumerator FadeOutCoverCo()
    {
        Journal?.Add("cover out");
        yield break;
    }
}
