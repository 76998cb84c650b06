/*
 * Runs the on/off switches of the settings. Flip takes the index of a row, writes the opposite
 * value through the linker of that index and starts Slide, which moves the knob and finishes with
 * ShowSwitch. ShowSwitch alone sets a row without motion, as when the popup is created.
 */
using Orvane.Statics;
using static Duskmere.Common.UserData;

namespace Duskmere.Lobby;

public sealed partial class PopupOptionView
{
    private const float SlideSeconds = 0.055f;

    internal Color _colorToggleOn;
    internal Color _colorToggleOff;
    internal Vector2 _togglePosOn = new(-40, 0);
    internal Vector2 _togglePosOff = new(40, 0);

    /// <summary>
    /// Paired by index with LIST_CLS_Setting: reordering one without the other would make a switch
    /// change another row's setting.
    /// </summary>
    private readonly SettingsLinker[] _linkers =
    [
        new(LocaleKey.SETTINGS_BGM, () => Settings.BGM, on => Settings.BGM = on),
        new(LocaleKey.SETTINGS_SFX, () => Settings.SFX, on => Settings.SFX = on),
        new(LocaleKey.SETTINGS_VIBRATION, () => Settings.Vibration, on => Settings.Vibration = on),
    ];

    private void Flip(int index)
    {
        var linker = _linkers[index];
        var on = !linker.Getter();
        linker.Setter(on);
        // A quick second tap ends the slide under way, so that two slides do not pull at one knob;
        // the new slide starts from wherever the knob stands.
        linker.Coroutine?.Stop();
        linker.Coroutine = StartRoutine(Slide(LIST_CLS_Setting[index], on));
    }

    private IEnumerable<Wait> Slide(Setting row, bool on)
    {
        var (from, to) = (row.RTF_ToggleAlign.AnchoredPosition, on ? _togglePosOn : _togglePosOff);
        yield return Wait.For(
            Tween.Over(SlideSeconds, t => row.RTF_ToggleAlign.AnchoredPosition = Maths.Lerp(from, to, t))
        );
        // Colour and icons change only now, when the knob has arrived.
        ShowSwitch(row, on);
    }

    private void ShowSwitch(Setting row, bool on)
    {
        row.RTF_ToggleAlign.AnchoredPosition = on ? _togglePosOn : _togglePosOff;
        row.IMG_Toggle.Color = on ? _colorToggleOn : _colorToggleOff;
        (row.GO_Icon_On.Active, row.GO_Icon_Off.Active) = (on, !on);
    }

    /// <summary>Ties the switch of the same position to its setting.</summary>
    private sealed record SettingsLinker(string CaptionKey, Func<bool> Getter, Action<bool> Setter)
    {
        public Routine? Coroutine { get; set; }
    }
}
