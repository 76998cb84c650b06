/*
 * Runs the cheat panel from setup to close. Init takes the current manager and hero, fills the two
 * item lists, then loads and imposes the stored values. After that, the switches and dropdowns
 * change only an edited copy. A double tap reloads that copy from the preferences and shows it,
 * Apply imposes and stores it, and Cancel just hides the frame, so abandoned edits are gone at the
 * next opening.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.BuildTools;

namespace Duskmere.DevTools;

/// <summary>The cheat panel of development builds. A double tap opens it, and nothing takes effect before Apply.</summary>
public sealed partial class DevSettings : BehaviourBase
{
    internal float _showConditionTime = 0.5f;
    internal Button _btnShow = null!;
    internal Entity _frame = null!;

    internal DevSettings_Dropdown _overrideWeapon = null!;
    internal DevSettings_Dropdown _overrideSkin = null!;
    internal Button _btnCancel = null!;
    internal Button _btnReset = null!;
    internal Button _btnApply = null!;
    internal Button _btnClearCacheAll = null!;

    /// <summary>
    /// Minus infinity makes the gap before the first tap infinite, so one tap alone can't open the
    /// panel.
    /// </summary>
    private float _lastTouchTime = float.NegativeInfinity;
    private GameManager? _manager;
    private Player? _player;
    private List<WeaponDef> _weaponList = [];
    private List<CostumeDef> _costumeList = [];

    /// <summary>The panel below <paramref name="owner"/>, made on first use; null in an ordinary build.</summary>
    public static DevSettings? Under(Entity owner) =>
        BuildSetting.IS_DEV
            ? owner.GetBelow<DevSettings>() ?? Resources.Load<DevSettings>(nameof(DevSettings))?.Clone(owner)
            : null;

    /// <summary>Imposes the stored switches. The lobby has neither a manager nor a hero to pass.</summary>
    public void Init(GameManager? manager, Player? player)
    {
        (_manager, _player) = (manager, player);
        (_weaponList, _costumeList) = ([.. WeaponManager.GetWeaponAll()], [.. CostumeManager.GetCostumeAll()]);
        _frame.Active = false;
        _overrideWeapon.Init(_weaponList.Select(def => def.Name), (on, index) => _weapon = new(on, index));
        _overrideSkin.Init(_costumeList.Select(def => def.Name), (on, index) => _skin = new(on, index));
        // The item lists must be filled by now, since the stored indices are checked against their
        // counts.
        LoadValues();
        // Forced, because the values just loaded equal the stored ones and would otherwise count
        // as unchanged, leaving a new hero without the override.
        Apply(force: true);
    }

    protected override void OnCreate()
    {
        _btnShow.Clicked += OnTouchShow;
        _btnCancel.Clicked += OnTouchCancel;
        _btnReset.Clicked += OnTouchReset;
        _btnApply.Clicked += OnTouchApply;
        _btnClearCacheAll.Clicked += OnTouchClearCacheAll;
        foreach (var (which, button) in Switches)
            button.OnClick += on => _values[which] = on;
    }

    private static void OnTouchClearCacheAll()
    {
        Prefs.DeleteAll();
        DeleteFiles_Recursive();
        Platform.RequestQuit();
    }

    /// <summary>The game makes no folders below its data folder, and deleting a link leaves its target alone.</summary>
    private static void DeleteFiles_Recursive()
    {
        // ToList takes the whole listing first, so that deleting doesn't disturb it. A disk
        // failure on one file is logged and the loop goes on with the rest.
        foreach (var file in DataFolder.List().ToList())
        {
            try
            {
                DataFolder.Delete(file);
            }
            catch (Exception exception) when (DiskErrors.IsFailure(exception))
            {
                Log.Info($"[DevSettings - RemoveFiles] {exception.Message}\n\n{exception.StackTrace}");
            }
        }
    }

    private void OnTouchShow()
    {
        if (_frame.Active)
            return;
        // With the limit at 0.5, taps at 10.0 and 10.4 open the panel. Taps at 10.0 and 10.6
        // don't, but the second then counts as a first tap.
        if (Time.RealNow - _lastTouchTime > _showConditionTime)
        {
            _lastTouchTime = Time.RealNow;
            return;
        }
        LoadValues();
        Refresh();
        _frame.Active = true;
    }

    private void OnTouchCancel() => _frame.Active = false;

    private void OnTouchReset()
    {
        foreach (var (which, _) in Switches)
            _values[which] = which.IsOnByDefault;
        // The default is override off and index 0. The game keeps its present values until Apply.
        _weapon = _skin = default;
        Refresh();
    }

    private void OnTouchApply()
    {
        // Must come before SaveValues: it finds a changed weapon or skin by comparing with what is
        // still stored.
        Apply(force: false);
        SaveValues();
        _frame.Active = false;
    }

    private void Refresh()
    {
        foreach (var (which, button) in Switches)
            button.SetCheck(_values[which], useAction: false);
        _overrideWeapon.Show(_weapon.IsOn, _weapon.Index);
        _overrideSkin.Show(_skin.IsOn, _skin.Index);
    }
}
