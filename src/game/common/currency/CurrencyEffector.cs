/*
 * Plays a burst of currency icons from a pool of PartialCurrency clones that Init must fill first.
 * Play starts Burst, which plans a spot for each icon, runs one Spread routine per icon and, once
 * the longest spread is over, one Absorb routine per icon towards the counter. An icon that
 * arrives is parked again and reported through OnAbsorbPartial. The icons are shared by all
 * bursts, and HideAllPartial ends whatever is running and parks them.
 */
using Orvane.Util;

namespace Duskmere.Common;

/// <summary>Icons that pop out around a point and then fly one by one into a counter.</summary>
public sealed class CurrencyEffector : Component
{
    /// <summary>
    /// Size of the pool, and so the most icons one burst can show: with 30, Play(50) shows 30 and
    /// OnAbsorbPartial is raised 30 times, not 50.
    /// </summary>
    internal int _particlCount = 30;
    internal List<PartialCurrency> _partialList = [];
    internal PartialCurrency? _partialOrigin;

    internal LayoutBox _spread_CenterPoint = null!;
    internal float _spread_MinDistance = 30;
    internal float _spread_MaxDistance = 130;
    internal float _spread_MinTimeLength = 0.2f;
    internal float _spread_MaxTimeLength = 0.45f;
    internal float _spread_MinScale = 0.05f;
    internal float _spread_MaxScale = 0.7f;
    internal Curve _spread_MoveCurve = Curve.Linear;
    internal Curve _spread_ScaleCurve = Curve.Linear;

    internal LayoutBox _absorb_CenterPoint = null!;
    internal float _absorb_MinTimeLength = 0.3f;
    internal float _absorb_MaxTimeLength = 0.7f;
    internal float _absorb_MaxScale = 1;
    internal Curve _absorb_Curve = Curve.Linear;

    /// <summary>Told, as the icons set off for the counter, how many seconds the first and the last will take.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Raised for each icon that arrives.</summary>
    public event Action? OnAbsorbPartial;

    public void Init()
    {
        // Only what is missing gets cloned, so a repeated Init adds nothing. Without an origin the
        // list stays as it is.
        while (_partialOrigin is not null && _partialList.Count < _particlCount)
            _partialList.Add(_partialOrigin.Clone(Entity));
        HideAllPartial();
    }

    /// <summary>Icons in flight never arrive.</summary>
    public void HideAllPartial()
    {
        // Must come before the parking, or a running flight would move its icon back on the next
        // frame. It also ends a waiting Burst, whose onPlayAbsorb is then not called.
        StopAllRoutines();
        foreach (var (i, icon) in _partialList.Index())
        {
            if (icon.IsAlive())
                icon.Init();
            else
                Log.Warning($"[CurrencyEffector - HideAllPartial] {Entity.Name}'s PartialList[{i}] is null !");
        }
    }

    public void SetSpreadPoint(Vector3 worldPosition) => IconBurst.PlaceFlat(_spread_CenterPoint, worldPosition);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Entity? spreadPoint = null)
    {
        if (count <= 0)
            return;
        // Without a live spreadPoint the burst starts where _spread_CenterPoint already is.
        if (spreadPoint.IsAlive())
            SetSpreadPoint(spreadPoint.Position);
        StartRoutine(Burst(count, onPlayAbsorb));
    }

    private IEnumerable<Wait> Burst(int count, OnPlayAbsorb? onPlayAbsorb)
    {
        var offsets = IconBurst.Offsets(_spread_MinDistance, _spread_MaxDistance);
        // The offsets are endless, so the icons set the length. Dead icons are dropped after Take
        // and not replaced, which can leave fewer than count. ToArray fixes the random offsets;
        // enumerating the query again would draw new ones.
        var icons = _partialList.Take(count).Where(icon => icon.IsAlive()).Zip(offsets, Plan).ToArray();
        foreach (var icon in icons)
            StartRoutine(Spread(icon));
        yield return Wait.Seconds(icons.Select(icon => icon.SpraedTimeLength).DefaultIfEmpty().Max());
        // With no icon to fly, the callback still gets the configured times, so a caller that
        // waits for it goes on, but OnAbsorbPartial is not raised.
        if (icons.Length == 0)
        {
            onPlayAbsorb?.Invoke(_absorb_MinTimeLength, _absorb_MaxTimeLength);
            yield break;
        }

        var (nearest, farthest) = (icons.Min(icon => icon.AbsorbDist), icons.Max(icon => icon.AbsorbDist));
        foreach (var icon in icons)
            StartRoutine(Absorb(icon.Partial, AbsorbTime(icon.AbsorbDist)));
        onPlayAbsorb?.Invoke(AbsorbTime(nearest), AbsorbTime(farthest));

        float AbsorbTime(float distance) =>
            MathUtil.Lerp_Percent_Between_A_and_B(
                nearest,
                farthest,
                distance,
                _absorb_MinTimeLength,
                _absorb_MaxTimeLength
            );
    }

    /// <summary>
    /// Positions are compared as plain anchored positions, so both centre points and the icons need
    /// the same parent space and anchors. The absorb distance is measured from the icon's own spot,
    /// not from the centre.
    /// </summary>
    private SpreadInfo Plan(PartialCurrency icon, Vector2 offset)
    {
        var spot = _spread_CenterPoint.AnchoredPosition + offset;
        var seconds = MathUtil.Lerp_Percent_Between_A_and_B(
            _spread_MinDistance,
            _spread_MaxDistance,
            offset.Length(),
            _spread_MinTimeLength,
            _spread_MaxTimeLength
        );
        return new(icon, spot, seconds, Vector2.Distance(spot, _absorb_CenterPoint.AnchoredPosition));
    }

    private IEnumerable<Wait> Spread(SpreadInfo info)
    {
        // Not an iterator: the icon is placed at the centre, opaque but at zero scale, during the
        // call itself, while Flight first reports a frame later.
        var (icon, centre) = (info.Partial, _spread_CenterPoint.AnchoredPosition);
        (icon.AnchoredPosition, icon.LocalScale, icon.Alpha) = (centre, Vector3.Zero, 1);
        return IconBurst.Flight(
            info.SpraedTimeLength,
            t =>
            {
                icon.AnchoredPosition = Maths.Lerp(centre, info.TargetPoint, _spread_MoveCurve.Evaluate(t));
                icon.LocalScale = new(Maths.Lerp(_spread_MinScale, _spread_MaxScale, _spread_ScaleCurve.Evaluate(t)));
            }
        );
    }

    private IEnumerable<Wait> Absorb(PartialCurrency icon, float seconds)
    {
        // Both ends are read once as the flight begins, so a counter that moves meanwhile is not
        // followed.
        var (start, end) = (icon.AnchoredPosition, _absorb_CenterPoint.AnchoredPosition);
        yield return Wait.For(IconBurst.Flight(seconds, Approach));
        // Parked before the event, so listeners find the icon already hidden.
        icon.Init();
        OnAbsorbPartial?.Invoke();

        void Approach(float t)
        {
            var progress = _absorb_Curve.Evaluate(t);
            icon.AnchoredPosition = Maths.Lerp(start, end, progress);
            icon.LocalScale = new(Maths.Lerp(_spread_MaxScale, _absorb_MaxScale, progress));
        }
    }

    private readonly record struct SpreadInfo(
        PartialCurrency Partial,
        Vector2 TargetPoint,
        float SpraedTimeLength,
        float AbsorbDist
    );
}
