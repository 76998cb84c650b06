namespace Duskmere.Common;

/// <summary>What the bursts of coins and of other currency icons have in common.</summary>
internal static class IconBurst
{
    private const float MinTurn = MathF.PI / 10;
    private const float MaxTurn = 9 * MathF.PI / 40;

    /// <summary>Far outside the screen.</summary>
    public static readonly Vector2 Parked = new(100_000, 0);

    private static readonly RandomStream Random = new(1);

    /// <summary>Endless offsets from the burst's centre, each turned a little further than the last.</summary>
    public static IEnumerable<Vector2> Offsets(float minDistance, float maxDistance)
    {
        for (var angle = 0f; ; )
        {
            angle += Random.Range(MinTurn, MaxTurn);
            yield return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Random.Range(minDistance, maxDistance);
        }
    }

    /// <summary>Reports progress once a frame from the next frame on; the last report is 1 or a little more.</summary>
    public static IEnumerable<Wait> Flight(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            apply(elapsed / seconds);
        }
    }

    public static void PlaceFlat(LayoutBox? point, Vector3 worldPosition)
    {
        if (!point.IsAlive())
            return;
        point.Entity.Position = worldPosition;
        point.Entity.LocalPosition = point.Entity.LocalPosition with { Z = 0 };
    }
}
