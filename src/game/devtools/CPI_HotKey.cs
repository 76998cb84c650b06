/*
 * Flips the one-hit switch from its stored preference, then writes the result to both UserData.Dev
 * and that preference.
 */
using Duskmere.Common;

namespace Duskmere.DevTools;

/// <summary>0 switches one-hit kills.</summary>
public sealed class CPI_HotKey : BehaviourBase
{
    public static void SwitchOnePunch()
    {
        UserData.Dev.OnePunch = !Prefs.GetBool(DevSwitch.OnePunch.Key);
        Prefs.SetBool(DevSwitch.OnePunch.Key, UserData.Dev.OnePunch);
    }

    protected override void OnFrame()
    {
        // A 0 typed into a text field must not switch.
        if (Input.IsPressed(Key.Digit0) && !TextInput.IsTyping)
            SwitchOnePunch();
    }
}
