namespace Velmora.Platform.Fakes;

/// <summary>
/// Runs a fake's deliveries on one worker thread and waits for it, so callbacks arrive off the main
/// thread (as the real services' do) while the test still knows they are all done when this returns.
/// </summary>
internal static class JoinedWorker
{
    /// <summary>
    /// Runs <paramref name="started"/> on the worker, then every delivery in order; the first delivery that
    /// throws is rethrown here, wrapped with <paramref name="failureMessage"/>.
    /// </summary>
    public static void Run(string threadName, Action started, IEnumerable<Action> deliveries, string failureMessage)
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            started();
            foreach (var deliver in deliveries)
            {
                try
                {
                    deliver();
                }
                catch (Exception e)
                {
                    failure ??= e;
                }
            }
        })
        { Name = threadName, IsBackground = true };
        worker.Start();
        worker.Join();
        if (failure is not null)
            throw new InvalidOperationException(failureMessage, failure);
    }
}
