/*
 * Merges two controls into one callback: whichever of them changes, its handler adds the other's
 * present value, so the receiver gets the whole pair.
 */
using Duskmere.Common;
using Duskmere.Common.UI;

namespace Duskmere.DevTools;

/// <summary>A list with a check button beside it that says whether the choice counts.</summary>
public sealed class DevSettings_Dropdown : BehaviourBase
{
    internal CheckButton _btn = null!;
    internal Dropdown _dropdown = null!;

    /// <summary>
    /// Null until Init, and changes before that are dropped. A second Init replaces the receiver
    /// instead of adding one.
    /// </summary>
    private Action<bool, int>? _onChange;

    public void Init(IEnumerable<string> optionList, Action<bool, int> onChange)
    {
        _dropdown.SetOptions(optionList);
        _onChange = onChange;
    }

    public void Show(bool isOn, int index)
    {
        _btn.SetCheck(isOn, useAction: false);
        _dropdown.SetSilently(index);
    }

    protected override void OnCreate()
    {
        _btn.OnClick += OnChangeCheck;
        _dropdown.Changed += OnChangeDropdown;
    }

    private void OnChangeCheck(bool isOn) => _onChange?.Invoke(isOn, _dropdown.Value);

    private void OnChangeDropdown(int index) => _onChange?.Invoke(_btn.IsChecked, index);
}
