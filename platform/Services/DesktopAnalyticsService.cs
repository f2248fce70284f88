/*
 * Crash and analytics calls become time-stamped text records, each handed to one of two append
 * files under the data folder. Record text passes through Stamp and OneLine so that a record
 * starts with its time and free text cannot break it over lines; event parameters are written as
 * JSON instead. Work that takes a completion goes through Later, which queues it to the pool, and
 * Guarded, which logs what escapes. The constructor also sets up the clock, HTTP client and cache
 * that the remote-configuration half uses.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The desktop stand-in for the analytics, crash-report and remote-configuration service. Crash-report
/// lines and exceptions go to "crash-reports.log", analytics events, user properties and the collection
/// switch to "analytics.log", both in the data folder. Remote parameters come from the HTTPS address of the
/// settings (see the remote-configuration half). Every completion is called on a pool thread after the
/// operation has returned.
/// </summary>
public sealed partial class DesktopAnalyticsService : IAnalyticsService
{
    public const string CrashReportFileName = "crash-reports.log";
    public const string AnalyticsFileName = "analytics.log";
    public const string UserIdFileName = "analytics-user-id.txt";

    const string TimePattern = "yyyy-MM-dd HH:mm:ss.fff";
    const string StackIndent = "    ";

    readonly PlatformSettings settings;
    /// <summary>
    /// A function rather than a text, so the default folder is looked up at each use and not while
    /// the service is being constructed.
    /// </summary>
    readonly Func<string> dataFolder;
    readonly Func<DateTime> utcNow;
    readonly HttpClient client;
    readonly RollingAppendFile crashFile;
    readonly RollingAppendFile analyticsFile;
    /// <summary>
    /// Null is allowed by the type only; ReadOrMakeUserId returns an id even when the disk fails.
    /// </summary>
    readonly Lazy<string?> userId;

    /// <param name="dataFolder">Where its files go; by default the per-user data folder.</param>
    /// <param name="utcNow">The calendar clock of the cache and throttle rules; by default the system's.</param>
    public DesktopAnalyticsService(PlatformSettings settings, string? dataFolder = null, Func<DateTime>? utcNow = null, HttpClient? client = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        // Inside the constructor the plain name means the parameter, which the second lambda
        // captures; the field needs "this.", as in the path functions below.
        this.dataFolder = dataFolder is null ? () => DataPaths.PersistentDataPath : () => dataFolder;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        this.client = client ?? SharedHttp.Client;
        crashFile = new RollingAppendFile(() => Path.Combine(this.dataFolder(), CrashReportFileName));
        analyticsFile = new RollingAppendFile(() => Path.Combine(this.dataFolder(), AnalyticsFileName));
        // With this mode one thread runs ReadOrMakeUserId while others wait, so concurrent first
        // readers cannot end up with two different ids.
        userId = new Lazy<string?>(ReadOrMakeUserId, LazyThreadSafetyMode.ExecutionAndPublication);
        remoteCache = new RemoteConfigCache(() => Path.Combine(this.dataFolder(), RemoteConfigCache.FileName));
    }

    public string CrashReportPath => crashFile.Path;

    public string AnalyticsPath => analyticsFile.Path;

    /// <summary>
    /// The first read may touch the disk; later reads return the same id for the life of this
    /// object.
    /// </summary>
    public string? AnalyticsUserId => userId.Value;

    /// <summary>
    /// The check writes a probe file, so it runs on the pool and the caller does not wait for the
    /// disk.
    /// </summary>
    public void CheckDependencies(Action<ServiceResult<DependencyStatus>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(() => done(ServiceResult<DependencyStatus>.Of(Check())));
    }

    /// <summary>
    /// Creating the data folder is the whole repair. It neither changes the settings nor tests
    /// writing, so a following check can still answer Disabled or StorageUnavailable.
    /// </summary>
    public void FixDependencies(Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(() =>
        {
            try
            {
                Directory.CreateDirectory(dataFolder());
                done(ServiceResult.Done);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                done(ServiceResult.Fault(failure));
            }
        });
    }

    public ServiceAppHandle GetDefaultApp() => new(ServiceAppHandle.DefaultName);

    public void CrashLog(string text) => crashFile.Append(Stamp() + " LOG " + OneLine(text));

    /// <summary>
    /// Builds one header line and one indented line for each non-blank stack line, then hands the
    /// whole report over in a single Append. A null exception is ignored.
    /// </summary>
    public void CrashRecordException(Exception exception)
    {
        if (exception is null)
            return;
        var report = new StringBuilder();
        report.Append(Stamp()).Append(" EXCEPTION ").Append(exception.GetType().FullName).Append(": ").Append(OneLine(exception.Message));
        // An exception that was never thrown has no stack trace; the empty text gives one empty
        // line, which the trim test drops, leaving only the header.
        foreach (var line in (exception.StackTrace ?? "").AsSpan().EnumerateLines())
        {
            var trimmed = line.Trim();
            if (!trimmed.IsEmpty)
                report.Append('\n').Append(StackIndent).Append(trimmed);
        }
        crashFile.Append(report.ToString());
    }

    /// <summary>
    /// The switch is recorded as a line and no state is kept for it in this class.
    /// </summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) =>
        analyticsFile.Append(Stamp() + " COLLECTION " + (enabled ? "enabled" : "disabled"));

    public void SetUserProperty(string key, string? value) =>
        analyticsFile.Append(Stamp() + " USER_PROPERTY " + OneLine(key) + " = " + (value is null ? "null" : OneLine(value)));

    /// <summary>
    /// Gives lines such as "2030-01-02 03:04:05.678 EVENT level {"n":3}". The parameters need no
    /// OneLine, because the writer does not indent by default and escapes line breaks inside texts.
    /// Null parameters give "{}".
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since disposing flushes its
        // last bytes into the buffer.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in parameters ?? [])
                WriteParameter(writer, key ?? "null", value);
            writer.WriteEndObject();
        }
        analyticsFile.Append(Stamp() + " EVENT " + OneLine(name) + " " + Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    /// <summary>
    /// The setting is tested first, so a disabled service leaves the disk alone.
    /// </summary>
    DependencyStatus Check()
    {
        if (settings.AnalyticsDisabled)
            return DependencyStatus.Disabled;
        try
        {
            string folder = dataFolder();
            Directory.CreateDirectory(folder);
            // An existing folder may still refuse writes, so a small file is really written and
            // deleted again.
            string probe = Path.Combine(folder, ".service-probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return DependencyStatus.Available;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return DependencyStatus.StorageUnavailable;
        }
    }

    /// <summary>
    /// Returns the stored id, or makes one of 32 hexadecimal digits and stores it for later runs.
    /// </summary>
    string? ReadOrMakeUserId()
    {
        try
        {
            string path = Path.Combine(dataFolder(), UserIdFileName);
            if (File.Exists(path))
            {
                string stored = File.ReadAllText(path).Trim();
                // A file that is empty or holds only white space counts as missing and is
                // overwritten with a new id.
                if (stored.Length > 0)
                    return stored;
            }
            string made = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, made);
            return made;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // This run still gets an id; the next run makes another.
            return Guid.NewGuid().ToString("N");
        }
    }

    /// <summary>
    /// Chooses the JSON type from the value's runtime type, so a number arrives as a number and not
    /// as text.
    /// </summary>
    static void WriteParameter(Utf8JsonWriter writer, string key, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNull(key);
                break;
            case string text:
                writer.WriteString(key, text);
                break;
            // Integer types not listed here, such as uint or ulong, reach the default case and are
            // written as text.
            case long or int or short or byte:
                writer.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case double or float or decimal:
                double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                // JSON has no NaN or infinity and the writer throws on them, so they become null.
                // A float is widened first: 0.1f is written as 0.10000000149011612.
                if (double.IsFinite(number))
                    writer.WriteNumber(key, number);
                else
                    writer.WriteNull(key);
                break;
            case bool flag:
                writer.WriteBoolean(key, flag);
                break;
            default:
                // The invariant culture keeps the text the same on every machine. A boxed enum
                // does not match the integer case, so it lands here and is written by name.
                writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>Runs <paramref name="work"/> on a pool thread; what it throws is logged, never lost in the pool.</summary>
    static void Later(Action work) => ThreadPool.QueueUserWorkItem(static state => Guarded((Action)state!), work);

    /// <summary>
    /// An exception that escapes a pool work item would end the process, so it is caught here
    /// whatever its type. The completion of a remote fetch runs through this too.
    /// </summary>
    static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            EngineLog.WriteException(failure);
        }
    }

    /// <summary>
    /// The clock gives UTC but the log shows local time without an offset, so stamps can jump or
    /// repeat when daylight saving changes.
    /// </summary>
    string Stamp() => utcNow().ToLocalTime().ToString(TimePattern, CultureInfo.InvariantCulture);

    /// <summary>
    /// A "\r\n" counts as one line ending, so "a\r\nb" becomes "a b". Null becomes the word "null".
    /// </summary>
    static string OneLine(string? text) => (text ?? "null").ReplaceLineEndings(" ");
}
