/*
 * Draws one reward cell in one of two layouts, chosen by whether a message was given. Init must
 * run first: it records the authored picture box, sets the contents and resets the shine, so a
 * caller that wants shine turns it on afterwards. The info button shows the stored message as a
 * toast.
 */
using Duskmere.Common;

namespace Duskmere.Attendance;

/// <summary>One reward of a day: a currency with its amount, or an item with an info button.</summary>
public sealed class RewardInfoUI : Component
{
    private const float HEIGHT_GAP_FROM_PARENT_RECT = 3;

    internal Image _image = null!;
    internal Label _text = null!;
    internal Button _btn_i = null!;
    internal Image _shineImage = null!;
    internal Animator _animator = null!;

    /// <summary>
    /// Null for a currency, whose info button is hidden.
    /// </summary>
    private string? _i_btn_toast_msg;
    private Vector2 _authoredPosition;
    private Vector2 _authoredSize;

    public enum EAnimationType
    {
        Idle,
        Normal,
        Epic_Sword,
        Epic_Costume,
    }

    /// <summary>
    /// The names serve both as triggers and as state names, so the animator's states must be named
    /// the same.
    /// </summary>
    public static string TriggerOf(EAnimationType type) =>
        type switch
        {
            EAnimationType.Normal => "Boing",
            EAnimationType.Epic_Sword => "Sword",
            EAnimationType.Epic_Costume => "Bigger",
            _ => "Idle",
        };

    public void Init(Sprite? sprite, int count, string? message)
    {
        // A zero size means nothing is recorded yet. Later calls keep the first values; reading
        // the box again would scale an already enlarged item once more.
        if (_authoredSize == Vector2.Zero)
            (_authoredPosition, _authoredSize) = (_image.Box.AnchoredPosition, _image.Box.Size);
        (_image.Sprite, _text.Text, _i_btn_toast_msg) = (sprite, $"{count}", message);

        var isItem = message is not null;
        _text.Entity.Active = !isItem;
        SetActivateBtn_i(isItem);
        SetActivateShine(false);

        // An item has no amount under it, so its picture takes the whole height of the cell.
        var itemScale = (Entity.Box.Height - HEIGHT_GAP_FROM_PARENT_RECT) / _authoredSize.Y;
        // For a cell 103 high and a picture authored 50 high, the scale is (103 - 3) / 50 = 2,
        // applied to width and height alike. A currency goes back to its authored size.
        _image.Box.Size = _authoredSize * (isItem ? itemScale : 1);
        _image.Box.AnchoredPosition = _shineImage.Box.AnchoredPosition = isItem ? Vector2.Zero : _authoredPosition;
    }

    public void SetActivateBtn_i(bool isActivate) => _btn_i.Entity.Active = isActivate;

    public void SetActivateShine(bool isActivate) => _shineImage.Entity.Active = isActivate;

    public void SetImageAnimation(EAnimationType type)
    {
        // Triggering the state that is already playing is avoided, so repeated calls do not
        // restart it.
        if (_animator.StateName != TriggerOf(type))
            _animator.SetTrigger(TriggerOf(type));
    }

    public void PrintToastMessage()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        ToastMessage.Show(_i_btn_toast_msg ?? "");
    }

    protected override void OnCreate() => _btn_i.Clicked += PrintToastMessage;
}
