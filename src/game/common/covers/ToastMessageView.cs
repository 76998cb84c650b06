namespace Duskmere.Common;

/// <summary>The animation both shows the message and hides it again.</summary>
public sealed class ToastMessageView : ToastMessageView_Base
{
    public const string SHOW_TRIGGER = "show";

    internal Animator _animator = null!;

    public void Show(string message)
    {
        TMP_Message.Text = message;
        _animator.SetTrigger(SHOW_TRIGGER);
    }
}
