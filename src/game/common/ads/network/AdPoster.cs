using System.Globalization;

namespace Duskmere.Common;

/// <summary>
/// What the player sees in place of an advert. It lies over everything, takes all input and counts in real time, so
/// the scene beneath needs to know nothing of it.
/// </summary>
public sealed class AdPoster : BehaviourBase
{
    public const string ResourcePath = "AdPoster";
    public const float Duration = 3;

    internal Label _countdown = null!;
    internal Image _progress = null!;
    internal Button _close = null!;

    /// <summary>Says that the reward needs the whole wait.</summary>
    internal Entity _rewardHint = null!;

    private Action<bool>? _ended;
    private float _remaining = Duration;
    private int _shownSeconds;

    /// <param name="rewarded">Whether a reward hangs on it.</param>
    /// <param name="ended">Told whether the poster was watched to its end.</param>
    public static AdPoster? Show(bool rewarded, Action<bool> ended)
    {
        if (Resources.Load<AdPoster>(ResourcePath)?.Clone() is not { } poster)
            return null;
        poster.Entity.KeepAcrossScenes();
        poster._rewardHint.Active = rewarded;
        poster._ended = ended;
        return poster;
    }

    public void Close()
    {
        if (!this.IsAlive())
            return;
        Entity.Destroy();
        _ended?.Invoke(_remaining <= 0);
    }

    protected override void OnCreate()
    {
        Input.SwallowedBy = this;
        _close.Clicked += Close;
        ShowRemaining();
    }

    // Late, so that the scene beneath has polled its input before the poster goes.
    protected override void OnLateFrame()
    {
        _remaining -= Time.RealDelta;
        if (_remaining > 0)
            ShowRemaining();
        else
            Close();
    }

    private void ShowRemaining()
    {
        _progress.FillAmount = _remaining / Duration;
        var seconds = Maths.CeilToInt(_remaining);
        if (seconds != _shownSeconds)
            _countdown.Text = (_shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
    }
}
