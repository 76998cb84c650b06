namespace Duskmere.Common.UI;

/// <summary>A needle that swings to and fro over a row of reward multipliers.</summary>
public sealed class Roulette : BehaviourBase
{
    /// <summary>One highlight for each slot.</summary>
    internal List<Entity> _fxList = [];
    internal LayoutBox? _arrowPivot;

    /// <summary>Seconds from one side to the other.</summary>
    internal float _time = 1.25f;
    internal Curve _curve = Curve.EaseInOut;
    internal float _audioWaitTime;
    internal int[] _multipleList = [2, 3, 5, 3, 2];

    /// <summary>The slots' upper bounds in degrees, from the last slot to the first; the last is the swing's limit.</summary>
    internal float[] _angleConditionList = [-30, -11, 11, 30, 45];

    private bool _reverse;
    private float _enableAt;
    private float _startAt;
    private float _limitAngle;
    private int _pickIndex;

    public bool IsPlaying { get; set; }

    public int CurrentMultipleFactor => _pickIndex < _multipleList.Length ? _multipleList[_pickIndex] : 1;

    protected override void OnEnable()
    {
        _limitAngle = _angleConditionList[^1];
        _enableAt = _startAt = Time.Now;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || _arrowPivot is null)
            return;
        var angle = Swing();
        _arrowPivot.Entity.LocalEuler = new(0.01f, 0, angle);
        Pick(SlotAt(angle));
    }

    private float Swing()
    {
        var from = _reverse ? _limitAngle : -_limitAngle;
        var elapsed = Time.Now - _startAt;
        if (elapsed < _time)
            return Maths.Lerp(from, -from, _curve.Evaluate(elapsed / _time));
        (_startAt, _reverse) = (Time.Now, !_reverse);
        return -from;
    }

    private int SlotAt(float angle)
    {
        var slot = _angleConditionList.Length - 1;
        while (slot > 0 && _angleConditionList[^(slot + 1)] < angle)
            slot--;
        return slot;
    }

    private void Pick(int slot)
    {
        if (slot == _pickIndex)
            return;
        _fxList.ElementAtOrDefault(_pickIndex)?.Active = false;
        _fxList.ElementAtOrDefault(slot)?.Active = true;
        if (Time.Now - _enableAt > _audioWaitTime)
            AudioHelper.PlaySFX(AudioHelper.AudioName.Roullet);
        _pickIndex = slot;
    }
}
