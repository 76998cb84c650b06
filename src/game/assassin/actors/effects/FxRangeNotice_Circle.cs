using Duskmere.Assassin.Fx;

namespace Duskmere.Assassin;

/// <summary>Warns of a blast: a ring on the ground that a disc fills. Both parts are one unit across at scale 1.</summary>
public sealed class FxRangeNotice_Circle : FxBase
{
    internal float _radius;
    internal Curve _curve = Curve.Linear;
    internal Entity _ring = null!;
    internal Entity _fill = null!;

    public void SetRadius(float radius) => _radius = radius;

    public void SetPlayTime(float seconds) => _timeLength = seconds;

    public override void Play()
    {
        base.Play();
        Refresh();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlaying)
            Refresh();
    }

    private void Refresh()
    {
        _ring.LocalScale = new(2 * _radius);
        _fill.LocalScale = new(Maths.Lerp(0, 2 * _radius, _curve.Evaluate(Age / _timeLength)));
    }
}
