using System.Collections;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

public abstract partial class SharedLogstashTracking
{
    /// <summary>
    /// Sends records one at a time, in order, on a persistent object. When more than
    /// <see cref="MAX_QUEUE_SIZE"/> wait, the oldest waiting one is dropped unsent, so at most 11 wait
    /// besides the one in flight. A request is made only when its turn comes; its outcome is not read.
    /// </summary>
    public sealed class Sender : Component
    {
        public const int MAX_QUEUE_SIZE = 10;

        readonly Queue<IEnumerator> queue = new();
        bool failureLogged;

        /// <summary>Whether the queue routine runs.</summary>
        public bool sending { get; private set; }

        /// <summary>Requests waiting; the one in flight is not counted.</summary>
        public int waitingCount => queue.Count;

        public void Send(string? targetUrl, string json)
        {
            if (queue.Count > MAX_QUEUE_SIZE)
                queue.Dequeue();
            queue.Enqueue(SendCo(targetUrl, json));
            if (sending)
                return;
            sending = true;
            StartRoutine(QueueCo());
        }

        // Runs each send routine itself, so a send that throws ends only that send and the queue goes on.
        IEnumerator QueueCo()
        {
            try
            {
                while (queue.Count > 0)
                {
                    var send = queue.Dequeue();
                    while (Step(send))
                        yield return send.Current;
                }
            }
            finally
            {
                sending = false;
            }
        }

        bool Step(IEnumerator send)
        {
            try
            {
                return send.MoveNext();
            }
            catch (Exception failure)
            {
                ReportOnce(failure);
                return false;
            }
        }

        IEnumerator SendCo(string? targetUrl, string json)
        {
            var request = PlatformServices.Metrics.SendAsync(targetUrl, json);
            while (!request.IsCompleted)
                yield return null;
            // Read so a failed request is not reported as unobserved; its outcome does not matter.
            _ = request.Exception;
        }

        // A warning, not an error: an error would become a record, whose sending could fail the same way.
        void ReportOnce(Exception failure)
        {
            if (failureLogged)
                return;
            failureLogged = true;
            EngineLog.Warning("Metrics sender: a send failed and was dropped: " + failure.GetType().Name + ": " + failure.Message);
        }
    }
}
