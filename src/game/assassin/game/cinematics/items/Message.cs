using Orvane.Statics;

namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Shows a caption. The box comes and goes by its alpha alone.</summary>
public sealed class Message : Base
{
    /// <summary>A locale key.</summary>
    internal string _message = "";
    internal float _fadeInTime;
    internal float _duration;
    internal float _fadeOutTime;

    public override float Length => _fadeInTime + _duration + _fadeOutTime;

    public override void Play()
    {
        if (
            !IsRunning
            && ActionType == EActionType.Message_Show
            && _duration != 0
            && PlayContext is { MsgBoxCaption: { } caption, MsgBoxCanvasGroup: { } box }
        )
            StartCoroutine(Co_Show(caption, box));
    }

    // Cut short, it would leave its box on screen.
    public override void Stop() { }

    private IEnumerable<Wait> Co_Show(Label caption, CanvasGroup box)
    {
        caption.Text = _message.Locale();
        yield return Wait.For(Tween.Over(_fadeInTime, t => box.Alpha = t));
        yield return Wait.Seconds(_duration);
        yield return Wait.For(Tween.Over(_fadeOutTime, t => box.Alpha = 1 - t));
    }
}
