/*
 * Keeps a checked flag and shows one of two entities to match it. Clicks and outside callers both
 * go through SetCheck, which updates the flag and the faces before it raises OnClick, so a
 * listener already reads the new state.
 */
namespace Duskmere.Common.UI;

/// <summary>A button with two faces, which a click swaps.</summary>
public sealed class CheckButton : BehaviourBase
{
    internal bool _isChecked = true;
    internal Button? _btn;
    internal Entity? _unchecked;
    internal Entity? _checked;

    public event Action<bool>? OnClick;

    public bool IsChecked => _isChecked;

    public void SetCheck(bool check, bool useAction)
    {
        _isChecked = check;
        _unchecked?.Active = !check;
        _checked?.Active = check;
        if (useAction)
            OnClick?.Invoke(check);
    }

    protected override void OnStart()
    {
        if (_btn is null)
        {
            Log.Warning("[CheckButton - Start] Btn is null !");
            return;
        }
        // Shows the flag as it stands, including a value set before the start, without telling
        // listeners.
        SetCheck(_isChecked, useAction: false);
        _btn.Clicked += () => SetCheck(!_isChecked, useAction: true);
    }
}
