/*
 * Checks that static engine state does not leak from one host to the next. The first test dirties
 * many settings, registries and pools under one host, disposes it, then reads the defaults back
 * under a second host. The other test uses reflection to list the engine assembly's assignable
 * static fields and compares them with a fixed list, so a newly added one fails until it is made
 * per-host or listed on purpose.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

/// <summary>Everything one run changes is gone when the next host starts.</summary>
public class NewHostTests
{
    /// <summary>
    /// An empty implementation is enough, because only its presence in the registry matters.
    /// </summary>
    private sealed class Tester : IWorldHitTester
    {
        public void HitTest(Camera camera, Vector2 screenPoint, List<WorldHit> into)
        {
        }
    }

    [Fact]
    public void A_second_host_finds_nothing_of_the_first()
    {
        int pauses = 0;
        // The block ends the first host before the second is created; the two must not overlap,
        // since both work on the same static classes.
        using (var first = new TestGame())
        {
            Layers.Define(8, "Seats");
            SortingLayers.Define("Back", SortingLayers.DefaultName, "Front");
            Screen.SetSize(800, 600);
            Screen.Dpi = 300f;
            Screen.SleepTimeout = SleepTimeouts.NeverSleep;
            Application.TargetFrameRate = 30;
            Application.Version = "9.9";
            // Deliberately never unsubscribed. If the handler survived into the second host,
            // pausing there would raise the counter above 0.
            Application.PauseChanged += _ => pauses++;
            Application.Quit();
            RenderSettings.RenderScale = 0.5f;
            Graphics.RunsPassesOnCpu = false;
            AudioListener.Volume = 0.2f;
            AudioListener.Pause = true;
            WorldHitTesters.Register(new Tester());
            Engine.Physics2D.Gravity = new Vector2(0f, -1f);
            Physics.Gravity = new Vector3(0f, -2f, 0f);
            RenderTexture.Active = new RenderTexture(4, 4);
            var pooled = RenderTexture.GetTemporary(8, 8);
            RenderTexture.ReleaseTemporary(pooled);
            first.Create<Camera>("Camera");
            first.Create<EventSystem>("Events");
            first.Create<AudioSource>("Speaker");
            Engine.Input.PressVirtualPointer(Engine.Input.FirstVirtualPointerId, new Vector2(5f, 5f));
            first.Frame();
            // These two checks prove that the first run really left something to clear; without
            // them the empty results below could pass for the wrong reason.
            Assert.Single(Engine.Input.VirtualPointers);
            Assert.NotEmpty(Camera.AllCameras);
        }

        using var second = new TestGame();
        // Pausing is the trigger that would reach a leftover PauseChanged handler, so it has to
        // come before the count is checked.
        second.Host.SetPaused(true);
        Assert.Equal(0, pauses);
        Assert.Equal("", Layers.LayerToName(8));
        Assert.Equal(new[] { SortingLayers.DefaultName }, SortingLayers.Names);
        Assert.Equal((Screen.ReferenceWidth, Screen.ReferenceHeight, 96f), (Screen.Width, Screen.Height, Screen.Dpi));
        Assert.Equal(SleepTimeouts.SystemSetting, Screen.SleepTimeout);
        Assert.Equal(Application.DefaultFrameRate, Application.TargetFrameRate);
        Assert.NotEqual("9.9", Application.Version);
        Assert.False(Application.QuitRequested);
        Assert.Equal(RenderSettings.MaxRenderScale, RenderSettings.RenderScale);
        Assert.True(Graphics.RunsPassesOnCpu);
        Assert.Equal((1f, false), (AudioListener.Volume, AudioListener.Pause));
        Assert.Empty(WorldHitTesters.All);
        Assert.Equal(new Vector2(0f, -9.81f), Engine.Physics2D.Gravity);
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Physics.Gravity);
        Assert.Null(RenderTexture.Active);
        Assert.NotSame(RenderTexture.GetTemporary(8, 8), RenderTexture.GetTemporary(8, 8));
        Assert.Empty(Camera.AllCameras);
        Assert.Null(EventSystem.Current);
        Assert.Empty(Engine.Input.VirtualPointers);
        Assert.False(Engine.Input.IsVirtualPointerDown(Engine.Input.FirstVirtualPointerId));
        // A frame has to run before the sound check, so that anything left over from the first run
        // would have had its chance to play.
        second.Frame();
        Assert.Empty(second.Sounds.Played);
    }

    // Process-wide on purpose: the log stream, the preferences file and the product's data folder belong
    // to the program and outlive its hosts; the random generator is seeded by whoever wants a sequence;
    // object serials stay unique across runs; the host and slot bookkeeping is the mechanism itself.
    private static readonly string[] ProcessWide =
    {
        "GameRandom.x", "GameRandom.y", "GameRandom.z", "GameRandom.w",
        "Preferences.store", "DataPaths.productName", "DataPaths.overrideRoot",
        "EngineLog.subscribers", "EngineLog.mainThreadId", "EngineLog.file", "EngineLog.consoleEnabled", "EngineLog.filter", "EngineLog.enabled",
        "EngineLog.holdingEarlyLines", "EngineLog.droppedEarlyLines",
        "EngineObject.nextSerial", "GameHost.current", "HostState.slotCount", "HostState.detached",
    };

    /// <summary>
    /// Readonly fields and constants are filtered out, so a readonly static collection whose
    /// contents change is not caught here; the test above covers such state by behaviour.
    /// </summary>
    [Fact]
    public void The_engine_keeps_no_other_mutable_static()
    {
        // Both sides are sorted because reflection promises no field order. The comparison works
        // in both directions: an unlisted field fails, and so does a listed name whose field was
        // removed or renamed. Names are the short type name plus the field name, without
        // namespace.
        Assert.Equal(ProcessWide.Order(), MutableStatics(typeof(GameHost).Assembly).Order());
    }

    /// <summary>Static fields that can be assigned (auto-property setters included), outside compiler-made types and thread statics.</summary>
    internal static IEnumerable<string> MutableStatics(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
        select $"{type.Name}.{field.Name}";
}
