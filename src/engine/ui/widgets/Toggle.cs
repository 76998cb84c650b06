/*
 * Holds an on/off state that a click flips, and shows or hides one entity to match. The state is
 * stored before Changed is raised, so handlers read the new one; enabling applies it to the entity
 * again.
 */
namespace Duskmere.Engine;

public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/> alike.</summary>
    public event Action<bool>? Changed;

    public Entity? ShownWhenOn { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        ShownWhenOn?.Active = isOn;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => SetSilently(_isOn);
}
