namespace Duskmere.Engine;

/// <summary>A ribbon from the entity back along the way that it came. Disabling it wipes the trail.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float MinSpacing = 0.08f;

    // Both run from the newest to the oldest; the first entry is the entity's present place.
    [NotCloned]
    private readonly List<Vector3> _points = [];

    [NotCloned]
    private readonly List<float> _times = [];

    /// <summary>In scaled seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    private protected override List<Vector3> Spine => _points;

    /// <summary>Call it after a jump that should leave no streak.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnBeforeRender()
    {
        if (_points.Count < 2 || Vector3.Distance(_points[0], _points[1]) >= MinSpacing)
        {
            _points.Insert(0, default);
            _times.Insert(0, 0);
        }
        (_points[0], _times[0]) = (Entity.Position, Time.Now);
        while (Time.Now - _times[^1] > Lifetime)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
