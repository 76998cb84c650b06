/*
 * Play needs both the caption and its box, and starts a routine that fades the box in, holds it
 * and fades it out. A call during that time is ignored.
 */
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

    public string Msg => _message;
    public float FadeInTime => _fadeInTime;
    public float Duration => _duration;
    public float FadeOutTime => _fadeOutTime;

    /// <summary>
    /// The fades count too: 0.5 in, 2 held and 0.5 out make 3 seconds.
    /// </summary>
    public override float Length => ActionType == EActionType.Message_Show ? FadeInTime + Duration + FadeOutTime : 0;

    public override void Play()
    {
        // A Duration of 0 switches the whole message off, fades included.
        if (
            !IsRunning
            && ActionType == EActionType.Message_Show
            && Duration != 0
            && PlayContext is { MsgBoxCaption: { } caption, MsgBoxCanvasGroup: { } box }
        )
            StartCoroutine(Co_Show(caption, box));
    }

    // Cut short, it would leave its box on screen.
    public override void Stop() { }

    private IEnumerable<Wait> Co_Show(Label caption, CanvasGroup box)
    {
        // Set before the fade, so that the box does not come up with the previous text.
        caption.Text = Msg.Locale();
        // Waits for the whole fade, so the hold starts at full alpha.
        yield return Wait.For(Tween.Over(FadeInTime, t => box.Alpha = t));
        yield return Wait.Seconds(Duration);
        yield return Wait.For(Tween.Over(FadeOutTime, t => box.Alpha = 1 - t));
    }
}
