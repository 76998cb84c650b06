using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.DevTools;

/// <summary>Starts any level, the repeats past the last included.</summary>
public sealed class DevSettings_JumpLevel : BehaviourBase
{
    internal Button _btnJump = null!;
    internal Slider _slider = null!;
    internal TextInput _inputField = null!;

    private int Level => Math.Max(1, Maths.RoundToInt(_slider.Value));

    protected override void OnCreate()
    {
        (_slider.Min, _slider.Max) = (1, Math.Max(100, 2 * GameSettings.Instance.TotalLevelCount));
        _slider.SetSilently(User.Stage);
        _inputField.SetSilently($"{User.Stage:0}");
        _slider.Changed += _ => _inputField.SetSilently($"{Level:0}");
        _inputField.Changed += OnTyped;
        _inputField.EditEnded += _ => ShowLevel();
        _btnJump.Clicked += Jump;
    }

    /// <summary>The slider keeps to its range and a number too long to read moves nothing, so the field follows it.</summary>
    private void OnTyped(string text)
    {
        if (text == "")
            return;
        if (int.TryParse(text, out var level))
            _slider.Value = level;
        if (text != $"{Level:0}")
            ShowLevel();
    }

    private void ShowLevel() => _inputField.SetSilently($"{Level:0}");

    private void Jump()
    {
        User.Stage = Level;
        User.Save();
        TabMenuManager.Instance?.OnHide();
        Loading.ShowFullOfScreen(0.25f, () => SceneController.LoadScene(ESceneType.ToAssassin));
    }
}
