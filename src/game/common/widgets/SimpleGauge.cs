namespace Duskmere.Common.UI;

/// <summary>A bar that shows a rise at once, and leaves a second bar trailing behind a drop.</summary>
public sealed class SimpleGauge : BehaviourBase
{
    internal Image _fillMain = null!;
    internal Image _fillSub = null!;

    /// <summary>The least that is left must still be visible.</summary>
    internal float _minFill_At_Not_Zero = 0.06f;
    internal float _traceSpeed = 1;

    public float Fill
    {
        get => _fillMain.FillAmount;
        set => _fillMain.FillAmount = value > 0 ? MathF.Max(_minFill_At_Not_Zero, value) : 0;
    }

    protected override void OnFrame() =>
        _fillSub.FillAmount = MathF.Max(Fill, Maths.Lerp(_fillSub.FillAmount, Fill, Time.Delta * _traceSpeed));
}
