namespace Duskmere.Common.UI;

/// <summary>A gauge that runs down in game time and then switches itself off.</summary>
public sealed class SimpleTimerGauge : BehaviourBase
{
    internal Image _fill = null!;

    private float _startAt;
    private float _setTime;

    public void SetTimer(float time)
    {
        (_startAt, _setTime) = (Time.Now, time);
        Entity.Active = true;
    }

    protected override void OnFrame()
    {
        var elapsed = Time.Now - _startAt;
        if (elapsed >= _setTime)
            Entity.Active = false;
        else
            _fill.FillAmount = 1 - elapsed / _setTime;
    }
}
