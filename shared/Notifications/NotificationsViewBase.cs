using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Keeps the game's reminders scheduled while the app is in use and reports the reminder that opened it.
/// At its first frame and at every resume it reports the opening reminder once per id, and restarts the
/// scheduler: once permission is granted, the scheduler replaces every reminder with a fresh set of
/// <see cref="notificationSchedules"/>, and does so again every <see cref="SCHEDULE_INTERVAL"/> seconds of
/// game time, or at a resume when half that much real time has passed. Reminder ids run on within a run
/// and start after the highest id seen, so a reminder of an earlier run never hides a click on one of this
/// run's. The game derives its view and supplies the reminders.
/// </summary>
public abstract class NotificationsViewBase : Component
{
    /// <summary>Seconds between scheduling passes.</summary>
    public const int SCHEDULE_INTERVAL = 600;

    /// <summary>Real seconds a click waits for the tracking hub before it is dropped.</summary>
    public const float TRACKING_WAIT = 60f;

    readonly HashSet<int> clicked = new();
    Routine? scheduleRoutine;
    Routine? scheduleAllRoutine;

    /// <summary>One reminder: its tracking key, the seconds from scheduling to firing, and its body text.</summary>
    public readonly record struct NotificationSchedule(string key, int delay, string text);

    /// <summary>The last id handed out, or the highest id seen when that is higher.</summary>
    public int incrementalId { get; private set; }

    /// <summary>Ids whose click was reported in this run.</summary>
    public IReadOnlyCollection<int> trackedIds => clicked;

    /// <summary>Real time since start-up of the last scheduling pass; 0 before the first.</summary>
    public float lastScheduleAt { get; private set; }

    /// <summary>The reminders to schedule, read afresh at every pass.</summary>
    protected abstract IEnumerable<NotificationSchedule> notificationSchedules { get; }

    protected override void Start() => InitOnEnterGame();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        try
        {
            InitOnEnterGame();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Reports the reminder that opened the app (once per id) and restarts the scheduler.</summary>
    public void InitOnEnterGame()
    {
        try
        {
            var opener = LocalNotificationsManager.instance.GetNotificationDescriptorOnEnterGame();
            if (opener is not null)
            {
                if (opener.id > incrementalId)
                    incrementalId = opener.id;
                if (clicked.Add(opener.id))
                    StartRoutine(TrackClickCo(opener.key));
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        if (scheduleRoutine is not null)
            StopRoutine(scheduleRoutine);
        scheduleRoutine = StartRoutine(SchedulerCo());
    }

    /// <summary>Cancels every scheduled reminder and clears every shown one.</summary>
    public void CancelAll()
    {
        var manager = LocalNotificationsManager.instance;
        manager.CancelAllNotifications();
        manager.ClearAllNotifications();
    }

    public IEnumerator TrackClickCo(string key)
    {
        yield return SharedTracking.WaitForInitializedCo(TRACKING_WAIT);
        if (SharedTracking.initialized)
            SharedTracking.instance.TrackNotificationClick(key);
    }

    public IEnumerator SchedulerCo()
    {
        while (!LocalNotificationsManager.instance.permissionGranted)
            yield return null;
        while (true)
        {
            try
            {
                float now = Time.RealTimeSinceStartup;
                if (lastScheduleAt == 0f || now >= lastScheduleAt + SCHEDULE_INTERVAL / 2)
                {
                    Log.Info("Scheduling notifications");
                    lastScheduleAt = now;
                    if (scheduleAllRoutine is not null)
                        StopRoutine(scheduleAllRoutine);
                    scheduleAllRoutine = StartRoutine(ScheduleAllCo());
                }
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
            yield return new WaitForSeconds(SCHEDULE_INTERVAL);
        }
    }

    /// <summary>One pass: everything cancelled, a frame, then one reminder per frame.</summary>
    public IEnumerator ScheduleAllCo()
    {
        CancelAll();
        yield return null;
        foreach (var item in notificationSchedules)
        {
            try
            {
                incrementalId++;
                var descriptor = new NotificationDescriptor(incrementalId, item.key);
                LocalNotificationsManager.instance.CreateNotification(descriptor, Application.ProductName, item.text, item.delay);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
            yield return null;
        }
    }
}
