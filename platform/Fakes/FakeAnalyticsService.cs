namespace Velmora.Platform.Fakes;

/// <summary>
/// A scripted analytics, crash-report and remote-configuration service. Nothing completes by itself:
/// each completion waits until the test calls <see cref="AnswerAll"/> (or <see cref="Answer"/>), which
/// delivers the waiting ones on a worker thread and returns once they have run. So answers never arrive
/// inside the calling method nor on the caller's thread, and a test decides exactly when they arrive.
/// Everything the app hands over is recorded. Thread-safe.
/// </summary>
public sealed partial class FakeAnalyticsService : IAnalyticsService
{
    public const string CheckDependenciesCall = nameof(CheckDependencies);
    public const string FixDependenciesCall = nameof(FixDependencies);
    public const string SetDefaultsCall = nameof(SetRemoteConfigDefaults);
    public const string EnsureInitializedCall = nameof(EnsureRemoteConfigInitialized);
    public const string FetchCall = nameof(FetchRemoteConfig);
    public const string ActivateCall = nameof(ActivateRemoteConfig);

    readonly object gate = new();
    readonly List<string> calls = new();
    readonly List<Pending> pending = new();
    readonly List<int> answerThreads = new();
    readonly Queue<DependencyAnswer> checks = new();
    readonly List<string> crashLogs = new();
    readonly List<Exception> crashExceptions = new();
    readonly List<(string Key, string? Value)> userProperties = new();
    readonly List<(string Name, KeyValuePair<string, object?>[] Parameters)> events = new();
    readonly List<bool> collection = new();
    readonly HashSet<string> silent = new(StringComparer.Ordinal);

    public string? AnalyticsUserId { get; set; } = "fake-analytics-user";

    /// <summary>The status of an unavailable check in the scripts of <see cref="ScriptStart"/>.</summary>
    public DependencyStatus UnavailableStatus { get; set; } = DependencyStatus.Unavailable;

    /// <summary>When set, the crash reporter throws it from every log line and exception report.</summary>
    public Exception? CrashReporterFailure { get; set; }

    /// <summary>Every call, in order, by operation name.</summary>
    public IReadOnlyList<string> Calls { get { lock (gate) return calls.ToArray(); } }

    public int CallCount(string operation) { lock (gate) return calls.Count(c => c == operation); }

    public IReadOnlyList<string> CrashLogs { get { lock (gate) return crashLogs.ToArray(); } }

    public IReadOnlyList<Exception> CrashExceptions { get { lock (gate) return crashExceptions.ToArray(); } }

    public IReadOnlyList<(string Key, string? Value)> UserProperties { get { lock (gate) return userProperties.ToArray(); } }

    public IReadOnlyList<(string Name, KeyValuePair<string, object?>[] Parameters)> Events { get { lock (gate) return events.ToArray(); } }

    public IReadOnlyList<bool> CollectionSwitches { get { lock (gate) return collection.ToArray(); } }

    /// <summary>The managed thread ids that answers were delivered on.</summary>
    public IReadOnlyList<int> AnswerThreadIds { get { lock (gate) return answerThreads.ToArray(); } }

    /// <summary>The operations whose completions wait for the test, oldest first.</summary>
    public IReadOnlyList<string> PendingOperations { get { lock (gate) return pending.Select(p => p.Operation).ToArray(); } }

    /// <summary>
    /// Scripts the next dependency checks: <see cref="FakeStartOutcome.Available"/> one available check;
    /// <see cref="FakeStartOutcome.Fixed"/> unavailable, then available after the fix;
    /// <see cref="FakeStartOutcome.Failed"/> unavailable twice; <see cref="FakeStartOutcome.Faulted"/> a
    /// check whose answer carries an error; <see cref="FakeStartOutcome.Silent"/> a check that never answers.
    /// Unscripted checks answer available.
    /// </summary>
    public void ScriptStart(FakeStartOutcome outcome)
    {
        lock (gate)
        {
            switch (outcome)
            {
                case FakeStartOutcome.Available:
                    checks.Enqueue(DependencyAnswer.Status(DependencyStatus.Available));
                    break;
                case FakeStartOutcome.Fixed:
                    checks.Enqueue(DependencyAnswer.Status(UnavailableStatus));
                    checks.Enqueue(DependencyAnswer.Status(DependencyStatus.Available));
                    break;
                case FakeStartOutcome.Failed:
                    checks.Enqueue(DependencyAnswer.Status(UnavailableStatus));
                    checks.Enqueue(DependencyAnswer.Status(UnavailableStatus));
                    break;
                case FakeStartOutcome.Faulted:
                    checks.Enqueue(DependencyAnswer.Fault(new InvalidOperationException("dependency check failed")));
                    break;
                case FakeStartOutcome.Silent:
                    checks.Enqueue(DependencyAnswer.Never);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(outcome));
            }
        }
    }

    /// <summary>Calls of this operation are recorded and never answered.</summary>
    public void MakeSilent(string operation)
    {
        lock (gate)
            silent.Add(operation);
    }

    /// <summary>Delivers every completion waiting now on one worker thread, in call order; returns how many. Calls made meanwhile wait for the next round.</summary>
    public int AnswerAll() => Deliver(_ => true, all: true);

    /// <summary>Delivers the oldest waiting completion of <paramref name="operation"/>; false when none waits.</summary>
    public bool Answer(string operation) => Deliver(p => p.Operation == operation, all: false) == 1;

    public void CheckDependencies(Action<ServiceResult<DependencyStatus>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        DependencyAnswer answer;
        lock (gate)
            answer = checks.Count > 0 ? checks.Dequeue() : DependencyAnswer.Status(DependencyStatus.Available);
        if (answer.Silent)
        {
            Record(CheckDependenciesCall);
            return;
        }
        Later(CheckDependenciesCall, () => done(answer.Result));
    }

    public void FixDependencies(Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(FixDependenciesCall, () => done(ServiceResult.Done));
    }

    public ServiceAppHandle GetDefaultApp()
    {
        Record(nameof(GetDefaultApp));
        return new ServiceAppHandle(ServiceAppHandle.DefaultName);
    }

    public void CrashLog(string text)
    {
        lock (gate)
        {
            calls.Add(nameof(CrashLog));
            if (CrashReporterFailure is { } failure)
                throw failure;
            crashLogs.Add(text);
        }
    }

    public void CrashRecordException(Exception exception)
    {
        lock (gate)
        {
            calls.Add(nameof(CrashRecordException));
            if (CrashReporterFailure is { } failure)
                throw failure;
            crashExceptions.Add(exception);
        }
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (gate)
        {
            calls.Add(nameof(SetAnalyticsCollectionEnabled));
            collection.Add(enabled);
        }
    }

    public void SetUserProperty(string key, string? value)
    {
        lock (gate)
        {
            calls.Add(nameof(SetUserProperty));
            userProperties.Add((key, value));
        }
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        lock (gate)
        {
            calls.Add(nameof(LogEvent));
            events.Add((name, parameters?.ToArray() ?? []));
        }
    }

    void Record(string operation)
    {
        lock (gate)
            calls.Add(operation);
    }

    // Records the call and keeps its completion for the test to deliver, unless the operation is silent.
    void Later(string operation, Action deliver)
    {
        lock (gate)
        {
            calls.Add(operation);
            if (!silent.Contains(operation))
                pending.Add(new Pending(operation, deliver));
        }
    }

    int Deliver(Func<Pending, bool> wanted, bool all)
    {
        List<Pending> taken;
        lock (gate)
        {
            taken = all ? pending.Where(wanted).ToList() : pending.Where(wanted).Take(1).ToList();
            foreach (var item in taken)
                pending.Remove(item);
        }
        if (taken.Count == 0)
            return 0;
        JoinedWorker.Run("Fake analytics service", RecordAnswerThread, taken.Select(item => item.Deliver), "A completion threw on the service's thread.");
        return taken.Count;
    }

    void RecordAnswerThread()
    {
        lock (gate)
            answerThreads.Add(Environment.CurrentManagedThreadId);
    }

    sealed record Pending(string Operation, Action Deliver);

    readonly record struct DependencyAnswer(ServiceResult<DependencyStatus> Result, bool Silent)
    {
        public static DependencyAnswer Never => new(default, true);

        public static DependencyAnswer Status(DependencyStatus status) => new(ServiceResult<DependencyStatus>.Of(status), false);

        public static DependencyAnswer Fault(Exception error) => new(ServiceResult<DependencyStatus>.Fault(error), false);
    }
}
