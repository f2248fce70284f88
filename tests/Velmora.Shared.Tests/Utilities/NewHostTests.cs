/*
 * Checks that state set up under one test host does not reach the next. One test fills the first
 * host's app layer and fake services with handlers, overrides, singletons and ad settings,
 * disposes it, then starts a second host and looks for leftovers. The other test scans the two
 * assemblies by reflection for static fields that could carry such state over. The first relies on
 * order: the second host may only start after the first has been disposed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Models;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Utilities;

/// <summary>The app layer and the device services start afresh with every host.</summary>
public class NewHostTests
{
    [Fact]
    public void A_second_host_finds_nothing_of_the_first()
    {
        var lines = new List<string>();
        int ratings = 0;
        // Kept as references so that the second run's instances can be compared by identity with
        // those of the first.
        object firstContainer, firstAds, firstWrapper, firstFirebase, firstNotifications, firstHub;
        FakePlatform fakes;
        using (var first = new TestGame())
        {
            fakes = FakePlatform.Install();
            ThreadUtil.Initialize();
            first.Frame();
            // The list also receives the "late" action below, so one empty list at the end proves
            // that neither the log handler nor the queued action survived.
            Log.MessageAppender += (_, text) => lines.Add(text);
            SharedTracking.OnRating += _ => ratings++;
            SharedTracking.Initialize(typeof(SessionTracking));
            Container.instance.RegisterSingleton<IComparable, Version>();
            TemporalHighscores.FindOrInitialize("race");
            Clock.Override(() => new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            AppSandbox.Override(() => true);
            MemoryInfo.Override(() => 1);
            AdMobInterstitial.adUnitsByPlacement = new() { ["GameFinished"] = "unit" };
            AdMobInterstitial.loadingBlocked = true;
            AdMobRewardedAd.loadingBlocked = true;
            AdMobBanner.adUnitsByPlacement = new() { ["Home"] = "unit" };
            new AdMobBanner().FindOrInitializeAdHolder("Home");
            (firstContainer, firstAds, firstWrapper) = (Container.instance, AdsManager.instance, AdMobWrapper.instance);
            (firstFirebase, firstNotifications, firstHub) = (FirebaseWrapper.instance, LocalNotificationsManager.instance, SharedTracking.instance);
            Assert.NotNull(SessionTracking.instance);
            Assert.NotNull(ThreadUtil.mainThread);
            // Left waiting when the run ends: the next run must not run it.
            new Thread(() => ThreadUtil.RunOnMainThread(() => lines.Add("late"))).Start();
            // Gives the background thread time to post its action. No frame of the first host
            // follows, so the action is still queued when the host is disposed.
            Thread.Sleep(50);
        }

        using var second = new TestGame();
        Assert.Null(ThreadUtil.mainThread);
        // Has to come before Initialize, because it shows that the dispatcher started for the
        // first host does not serve the second.
        Assert.Throws<InvalidOperationException>(() => ThreadUtil.StartRoutine(Idle()));
        ThreadUtil.Initialize();
        // These frames give a leftover queued action the chance to run. Without them the empty
        // list would prove nothing about the queue.
        second.Frames(2);
        Log.Info("second run");
        // The log line above and this rating would reach handlers of the first run if they were
        // still attached.
        SharedTracking.instance.TrackRating(5);
        second.Frame();
        Assert.Empty(lines);
        Assert.Equal(0, ratings);
        Assert.False(SharedTracking.initialized);
        Assert.Null(SessionTracking.instance);
        Assert.Throws<KeyNotFoundException>(() => Container.instance.GetInstance<IComparable>());
        Assert.Empty(TemporalHighscores.temporalHighscoresByStorageId);
        Assert.NotEqual(2001, Clock.UtcNow.Year);
        Assert.Same(TimeZoneInfo.Local, Clock.LocalZone);
        Assert.False(AppSandbox.IsBroken);
        Assert.NotEqual(0, MemoryInfo.freeMemoryMB);
        Assert.Null(AdMobInterstitial.adUnitsByPlacement);
        Assert.False(AdMobInterstitial.loadingBlocked || AdMobRewardedAd.loadingBlocked);
        Assert.Null(AdMobBanner.adUnitsByPlacement);
        Assert.Empty(AdMobBanner.adHoldersByPlacement);
        Assert.NotSame(firstContainer, Container.instance);
        Assert.NotSame(firstAds, AdsManager.instance);
        Assert.NotSame(firstWrapper, AdMobWrapper.instance);
        Assert.NotSame(firstFirebase, FirebaseWrapper.instance);
        Assert.NotSame(firstNotifications, LocalNotificationsManager.instance);
        Assert.NotSame(firstHub, SharedTracking.instance);
        Assert.NotSame(fakes.Analytics, PlatformServices.Analytics);
        Assert.NotSame(fakes.Metrics, PlatformServices.Metrics);
        Assert.NotSame(fakes.AdNetwork, PlatformServices.AdNetwork);
    }

    static System.Collections.IEnumerator Idle()
    {
        // Makes the method an iterator that ends on its first step; the test needs a routine only
        // as an argument.
        yield break;
    }

    [Fact]
    public void The_app_layer_and_the_device_services_keep_no_mutable_static()
    {
        Assert.Empty(MutableStatics(typeof(Log).Assembly).Concat(MutableStatics(typeof(PlatformServices).Assembly)));
    }

    /// <summary>
    /// Lists static fields that can be reassigned, as "Type.field". Constants, readonly and
    /// thread-static fields pass, as do compiler-generated types. A static int count in a type Foo
    /// gives "Foo.count", while a static readonly list passes although its contents can change. A
    /// static auto-property with a setter is reported through its backing field.
    /// </summary>
    static IEnumerable<string> MutableStatics(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
        select $"{type.Name}.{field.Name}";
}
