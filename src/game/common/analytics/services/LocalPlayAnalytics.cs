/*
 * Implements the play analytics by recording each call in Outside.Calls and keeping its own named
 * timers. A timer holds the seconds banked so far and the moment since which it has been running;
 * Elapsed adds the two, and the timer methods store or return that sum.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Core;

public sealed class LocalPlayAnalytics : IPlayAnalytics
{
    /// <summary>A paused timer has no start time.</summary>
    private readonly Dictionary<string, (double Banked, DateTime? Since)> _timers = [];

    public void Init(string build) => Record([build]);

    public void SubscribeToImpressions() => Record([]);

    public void SetCustomDimension01(string value) => Record([value]);

    public void Progression(ProgressionStatus status, string name, int? score = null) => Record([status, name, score]);

    public void Design(string name) => Record([name]);

    public void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Record([flow, currency, amount, itemType, itemId]);

    public void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        Record([currency, amount, itemType, itemId, cartType]);

    public void Ad(
        AdEventAction action,
        AdKind kind,
        string network,
        string placement,
        AdError? error,
        double? seconds
    ) => Record([action, kind, network, placement, error, seconds]);

    /// <summary>
    /// Starting a name that already has a timer discards its time and begins again from 0.
    /// </summary>
    public void StartTimer(string name)
    {
        Record([name]);
        _timers[name] = (0, Time.UtcNow);
    }

    public void PauseTimer(string name)
    {
        Record([name]);
        if (_timers.ContainsKey(name))
            _timers[name] = (Elapsed(name), null);
    }

    public void ResumeTimer(string name)
    {
        Record([name]);
        // Resuming a running timer loses nothing, since its elapsed time is banked before the new
        // start is set.
        if (_timers.ContainsKey(name))
            _timers[name] = (Elapsed(name), Time.UtcNow);
    }

    public double StopTimer(string name)
    {
        Record([name]);
        var seconds = Elapsed(name);
        _timers.Remove(name);
        return seconds;
    }

    private double Elapsed(string name)
    {
        // An unknown name gives banked 0 and no start, hence 0 seconds. Started at 0 s, paused at
        // 4, resumed at 10 and stopped at 13, a timer yields 4 + 3 = 7.
        var (banked, since) = _timers.GetValueOrDefault(name);
        return banked + ((Time.UtcNow - since)?.TotalSeconds ?? 0);
    }

    /// <summary>
    /// The compiler fills in the caller's name, so the interface methods must call this directly.
    /// Null arguments are dropped: a Progression without a score records two values, not three.
    /// </summary>
    private static void Record(object?[] arguments, [CallerMemberName] string call = "") =>
        Outside.Calls.Record(nameof(Outside.PlayAnalytics), call, [.. arguments.OfType<object>()]);
}
