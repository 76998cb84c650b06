namespace Duskmere.Engine;

/// <summary>The routine behind every "move this over that many seconds".</summary>
public static class Tween
{
    /// <summary>Reports progress at once and after each frame; the last report is exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, bool realTime = false)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }
        apply(1);
    }
}
