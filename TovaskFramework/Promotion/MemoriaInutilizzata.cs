using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Given back once a promotion panel is thrown away: its previews and pictures are no longer needed.</summary>
internal static class MemoriaInutilizzata
{
    public static void Libera()
    {
        Assets.UnloadUnusedAssets();
        GC.Collect();
    }
}
