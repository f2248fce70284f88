/*
 * Pins the platform queries, the language and layer lookups and the log switch of TovaskFramework
 * as they behave on a desktop test run. xUnit builds a new instance of the class for each test and
 * calls Dispose after it, so a test works with its own TestGame.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class PlatformCheckTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Desktop_is_neither_a_phone_nor_an_editor_and_takes_the_callers_default_for_installed_apps()
    {
        Assert.False(TovaskFramework.IsAndroid());
        Assert.False(TovaskFramework.IsIOS());
        Assert.False(TovaskFramework.IsEditor());
        // The same package gives true when the default is omitted and false when false is passed,
        // so the answer is the default and not a lookup.
        Assert.True(TovaskFramework.ControllaSeAppInstallata("com.example.other"));
        Assert.False(TovaskFramework.ControllaSeAppInstallata("com.example.other", false));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.ChineseSimplified, true)]
    [InlineData(SystemLanguage.ChineseTraditional, true)]
    [InlineData(SystemLanguage.Japanese, false)]
    [InlineData(SystemLanguage.Unknown, false)]
    public void Chinese_counts_in_all_three_forms(SystemLanguage language, bool chinese)
        => Assert.Equal(chinese, TovaskFramework.IsChinese(language));

    [Fact]
    public void Layers_exist_by_their_names()
    {
        Layers.Define(8, "Acqua");

        Assert.True(TovaskFramework.LayerEsiste("UI"));
        Assert.True(TovaskFramework.LayerEsiste("Acqua"));
        // Names are matched with case: "ui" is absent although "UI" exists.
        Assert.False(TovaskFramework.LayerEsiste("ui"));
        Assert.False(TovaskFramework.LayerEsiste("Lava"));
        Assert.False(TovaskFramework.LayerEsiste(""));
    }

    [Fact]
    public void Debug_switch_silences_the_engine_log_and_brings_it_back()
    {
        TovaskFramework.SetDebugAttivo(false);
        EngineLog.Warning("silenced");
        EngineLog.Error("silenced too");
        // Only "heard" is logged after the switch is back on, so messages sent while it was off
        // are dropped, not held back for later.
        TovaskFramework.SetDebugAttivo(true);
        EngineLog.Warning("heard");

        Assert.Equal(["heard"], game.Logs.Select(l => l.Text));
    }
}
