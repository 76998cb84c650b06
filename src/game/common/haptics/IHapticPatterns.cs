/*
 * Defines how a vibration pattern is played, with an implementation that only records the request
 * in Outside.Calls.
 */
using Orvane.Core;

namespace Duskmere.Common;

/// <summary>The device's vibration patterns.</summary>
public interface IHapticPatterns
{
    void Play(HapticKind pattern);
}

public sealed class LocalHapticPatterns : IHapticPatterns
{
    public void Play(HapticKind pattern) => Outside.Calls.Record(nameof(Outside.Haptics), nameof(Play), pattern);
}
