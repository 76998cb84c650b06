/*
 * Counts up from 0 by the seconds passed to ElapsedTime, then latches timeOver and calls the
 * listeners, which stay subscribed through restarts.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>A one-shot countdown that its owner advances by hand.</summary>
public sealed class GameTimer
{
    private Action? events;

    /// <summary>Never started, stopped, or past its alarm.</summary>
    public bool timeOver { get; private set; } = true;
    public float time { get; private set; }
    public float alarmTime { get; private set; }
    public float remainTime => MathF.Max(alarmTime - time, 0);

    public void AddAlarmListener(Action listener) => events += listener;

    public void StartTimer(float seconds) => (time, alarmTime, timeOver) = (0, seconds, false);

    public void Stop() => timeOver = true;

    public void ResetAndStop() => (time, alarmTime, timeOver) = (0, 0, true);

    public void ElapsedTime(float seconds)
    {
        if (timeOver)
            return;
        time += seconds;
        // With an alarm of 0 or less the timer runs on until stopped. Otherwise time must pass the
        // alarm, not just equal it.
        if (alarmTime <= 0 || time <= alarmTime)
            return;
        (time, timeOver) = (alarmTime, true);
        // The state is settled before this call, so a listener may restart or reset the timer.
        events?.Invoke();
    }
}
