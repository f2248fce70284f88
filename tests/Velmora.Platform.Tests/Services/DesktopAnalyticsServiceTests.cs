/*
 * The desktop analytics service is tested for its dependency check and the local files it writes:
 * crash reports, analytics records and the per-installation user id. Each test gets its own
 * temporary folder, and services built over the same folder share what is stored there.
 * ServiceCalls.Await turns the callback-style methods into plain results, while the record methods
 * can be read back from disk as soon as they return.
 */
using Velmora.TestHost;

namespace Velmora.Platform.Tests.Services;

public sealed class DesktopAnalyticsServiceTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The clock is fixed, so nothing here depends on the time of the run.
    /// </summary>
    DesktopAnalyticsService Service(PlatformSettings? settings = null, string? dataFolder = null) =>
        new(settings ?? PlatformSettings.Defaults, dataFolder ?? folder.Path, () => new DateTime(2025, 6, 10, 8, 0, 0, DateTimeKind.Utc));

    [Fact]
    public void A_writable_data_folder_makes_the_service_available_answered_on_a_pool_thread()
    {
        var result = ServiceCalls.Await<ServiceResult<DependencyStatus>>(Service().CheckDependencies);

        Assert.False(result.Faulted);
        Assert.Equal(DependencyStatus.Available, result.Value);
    }

    [Fact]
    public void Switched_off_by_the_settings_it_reports_itself_disabled()
    {
        var service = Service(new PlatformSettings { AnalyticsDisabled = true });

        Assert.Equal(DependencyStatus.Disabled, ServiceCalls.Await<ServiceResult<DependencyStatus>>(service.CheckDependencies).Value);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_and_the_fix_reports_its_failure()
    {
        // A file already holds the parent path, so no folder can be created beneath it, whatever
        // rights the test runs with.
        string blocked = folder.File("a-file");
        File.WriteAllText(blocked, "");
        var service = Service(dataFolder: Path.Combine(blocked, "data"));

        Assert.Equal(DependencyStatus.StorageUnavailable, ServiceCalls.Await<ServiceResult<DependencyStatus>>(service.CheckDependencies).Value);
        // The check reports the trouble as a status, whereas the fix reports it as a fault.
        Assert.True(ServiceCalls.Await<ServiceResult>(service.FixDependencies).Faulted);
    }

    [Fact]
    public void Crash_report_lines_and_exceptions_are_appended_to_the_crash_file()
    {
        var service = Service();
        Exception thrown;
        // The exception has to be thrown for real, because one that is only constructed has no
        // stack trace to record.
        try
        {
            throw new InvalidOperationException("broken\nstate");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        service.CrashLog("first line");
        service.CrashRecordException(thrown);
        service.CrashLog("multi\nline");

        // Line breaks inside messages are turned into spaces so that each entry keeps to one line.
        // Only the stack frames follow on lines of their own, indented by four spaces.
        var lines = File.ReadAllLines(service.CrashReportPath);
        Assert.EndsWith(" LOG first line", lines[0]);
        Assert.EndsWith(" EXCEPTION System.InvalidOperationException: broken state", lines[1]);
        Assert.StartsWith("    at ", lines[2]);
        Assert.Contains(nameof(Crash_report_lines_and_exceptions_are_appended_to_the_crash_file), lines[2]);
        // The last line is counted from the end because the number of stack frames is not fixed.
        Assert.EndsWith(" LOG multi line", lines[^1]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} LOG", lines[0]);
    }

    [Fact]
    public void Analytics_events_properties_and_the_collection_switch_go_to_the_analytics_file()
    {
        var service = Service();

        service.SetAnalyticsCollectionEnabled(true);
        service.SetUserProperty("first_app_version", "1.4.2");
        service.LogEvent("paid_ad_impression",
        [
            new("valuemicros", 1250L),
            new("currency", "EUR"),
            new("precision", 2),
            new("ratio", double.NaN),
        ]);

        // The first 23 characters are the timestamp, as in "2025-06-10 08:00:00.000", and are cut
        // off before comparing. NaN is written as null because JSON has no such number.
        Assert.Equal(
        [
            " COLLECTION enabled",
            " USER_PROPERTY first_app_version = 1.4.2",
            " EVENT paid_ad_impression {\"valuemicros\":1250,\"currency\":\"EUR\",\"precision\":2,\"ratio\":null}",
        ], File.ReadAllLines(service.AnalyticsPath).Select(line => line[23..]));
    }

    [Fact]
    public void The_analytics_user_id_is_made_once_per_installation()
    {
        // A second service over the same folder must read the stored id instead of making a new
        // one.
        string? first = Service().AnalyticsUserId;
        string? again = Service().AnalyticsUserId;
        using var other = new TempFolder();
        string? elsewhere = Service(dataFolder: other.Path).AnalyticsUserId;

        Assert.False(string.IsNullOrEmpty(first));
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);
    }

    [Theory]
    [InlineData(DesktopAnalyticsService.CrashReportFileName)]
    [InlineData(DesktopAnalyticsService.AnalyticsFileName)]
    public void A_full_record_file_rolls_to_previous_before_the_next_record(string name)
    {
        var service = Service();
        string path = folder.File(name);
        // This leaves the file 3 bytes short of the cap, so even the shortest record has to roll
        // it.
        string full = new string('x', (int)RollingAppendFile.DefaultMaxBytes - 4) + "\n";
        File.WriteAllText(path, full);

        if (name == DesktopAnalyticsService.CrashReportFileName)
            service.CrashLog("after the cap");
        else
            service.SetUserProperty("after", "the cap");

        Assert.Equal(full, File.ReadAllText(path + ".previous"));
        Assert.Contains("after", File.ReadAllText(path));
        // The small size shows that the record went into a fresh file and not onto the old text.
        Assert.True(new FileInfo(path).Length < 200);
    }

    [Fact]
    public void A_crash_record_names_source_files_from_the_repository_root_not_the_build_folder()
    {
        var service = Service();

        service.CrashRecordException(Thrown());

        string record = File.ReadAllText(service.CrashReportPath);
        // The path is matched up to the line number, which would shift with any edit. It breaks if
        // this test file is moved or renamed.
        Assert.Contains(" in " + BuildPaths.MappedRoot + "tests/Velmora.Platform.Tests/Services/DesktopAnalyticsServiceTests.cs:line ", record);
        Assert.DoesNotContain(BuildPaths.RepositoryRoot, record);
    }

    /// <summary>
    /// Throwing inside this file gives the trace a frame with this file's path.
    /// </summary>
    static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("thrown in the tests");
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }
}
