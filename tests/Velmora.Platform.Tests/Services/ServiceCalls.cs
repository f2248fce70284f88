namespace Velmora.Platform.Tests.Services;

/// <summary>Waits (bounded) for a completion of the service and checks it came on another thread.</summary>
public static class ServiceCalls
{
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    public static T Await<T>(Action<Action<T>> start)
    {
        int caller = Environment.CurrentManagedThreadId;
        var answer = new TaskCompletionSource<(T Value, int Thread)>(TaskCreationOptions.RunContinuationsAsynchronously);
        start(value => answer.TrySetResult((value, Environment.CurrentManagedThreadId)));
        Assert.True(answer.Task.Wait(Bound), "the service did not answer");
        Assert.NotEqual(caller, answer.Task.Result.Thread);
        return answer.Task.Result.Value;
    }
}
