using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Lobby;

/// <summary>
/// The energy that a level costs. It refills by the wall clock, also while the game is closed, up to a maximum that
/// grows with the stage. Rewards may lift it above the maximum.
/// </summary>
public sealed class StaminaManager
{
    internal const string SAVE_FILE_NAME = "stamina";
    private const int MIN_MAXIMUM_STAMINA = 5;
    private const int MIN_CHARGE_INTERVAL_SECS = 5;
    private const int MaximumWithoutTable = 15;
    private const string CountMember = "stamina";
    private const string TimerMember = "last_charge_at";

    /// <summary>A moment that never comes, so an idle timer is restarted just like one whose clock was set back.</summary>
    private static readonly DateTime Idle = DateTime.MaxValue;
    private static StaminaManager? _instance;

    private bool _isValidData;
    private int _lastUpdateFrame;
    private int _stamina;
    private int _maximumStamina;
    private int _chargeIntervalSecs = MIN_CHARGE_INTERVAL_SECS;
    private DateTime _lastChargedAt = Idle;

    private StaminaManager() { }

    /// <summary>The new count, and whether time refilled it.</summary>
    public static event Action<int, bool>? OnChangeStamina;

    public static event Action<int>? OnChangeMaxStamina;

    public static int MaximumStamina => Instance._maximumStamina;

    private static StaminaManager Instance
    {
        get
        {
            Init();
            if (!_instance._isValidData)
                _instance.OnInit_Statics();
            return _instance;
        }
    }

    [MemberNotNull(nameof(_instance))]
    public static void Init()
    {
        if (_instance is not null)
            return;
        _instance = new();
        _instance.OnInit_Statics();
        _instance.Load();
    }

    public static int Calc_CurrentStamina()
    {
        TryCharge();
        return Instance._stamina;
    }

    /// <summary>Adds the points that are due; true when there were any. Acts once a frame.</summary>
    public static bool TryCharge() => Instance.Refill(autoSave: true);

    /// <summary>Clamps at neither end.</summary>
    public static void AddStamina(int value)
    {
        var manager = Instance;
        manager.Refill(autoSave: false);
        manager.Change(Maths.AddSaturating(manager._stamina, value));
    }

    public static void SetStamina(int value)
    {
        if (value != Instance._stamina)
            Instance.Change(Math.Max(0, value));
    }

    /// <summary>Seconds to the next point. At 0 or less, call <see cref="TryCharge"/>, which also restarts the timer.</summary>
    public static int Calc_RemainChargeSecs()
    {
        var elapsed = (Time.LocalNow - Instance._lastChargedAt).TotalSeconds;
        return elapsed < 0 ? 0 : Instance._chargeIntervalSecs - WholeSeconds(elapsed);
    }

    /// <summary>Reads the maximum for the current stage; true when it changed.</summary>
    public static bool TryLevelUpStamina() => Instance.UpdateMaximum();

    private static int WholeSeconds(double seconds) => (int)Math.Min(seconds, int.MaxValue);

    private void OnInit_Statics()
    {
        _isValidData = DataBase.Initialized;
        if (!_isValidData)
            return;
        var interval = RemoteConfigUtil.GetInt(RemoteConfig.STAMINA_CHARGE_INTERVAL);
        _chargeIntervalSecs = Math.Max(MIN_CHARGE_INTERVAL_SECS, interval);
        UpdateMaximum();
    }

    private bool UpdateMaximum()
    {
        if (!StaminaLevelData.TryGetLevelData(User.Stage, out var row))
        {
            _maximumStamina = MaximumWithoutTable;
            return false;
        }
        var maximum = Math.Max(MIN_MAXIMUM_STAMINA, row.maximum_stamina);
        if (maximum == _maximumStamina)
            return false;
        _maximumStamina = maximum;
        Listeners.Guard("StaminaManager - SafeInvoke_OnChangeMaxStamina", () => OnChangeMaxStamina?.Invoke(maximum));
        return true;
    }

    private bool Refill(bool autoSave)
    {
        if (_lastUpdateFrame == Time.Frame)
            return false;
        _lastUpdateFrame = Time.Frame;
        if (_stamina >= _maximumStamina)
            return false;

        StartTimerUnlessRunning();
        var points = WholeSeconds((Time.LocalNow - _lastChargedAt).TotalSeconds) / _chargeIntervalSecs;
        if (points <= 0)
            return false;
        if (points < (long)_maximumStamina - _stamina)
        {
            _stamina += points;
            _lastChargedAt = _lastChargedAt.PlusSeconds((long)points * _chargeIntervalSecs);
        }
        else
        {
            _stamina = _maximumStamina;
            _lastChargedAt = Idle;
        }
        RaiseChanged(isCharge: true);
        if (autoSave)
            Save();
        return true;
    }

    private void Change(int stamina)
    {
        _stamina = stamina;
        RaiseChanged(isCharge: false);
        if (_stamina >= _maximumStamina)
            _lastChargedAt = Idle;
        else
            StartTimerUnlessRunning();
        Save();
    }

    private void StartTimerUnlessRunning()
    {
        if (Time.LocalNow < _lastChargedAt)
            _lastChargedAt = Time.LocalNow;
    }

    private void RaiseChanged(bool isCharge) =>
        Listeners.Guard(
            "StaminaManager - SafeInvoke_OnChangeStamina",
            () => OnChangeStamina?.Invoke(_stamina, isCharge)
        );

    private void Load()
    {
        var saved = FileSaveUtil.LoadRecord(SAVE_FILE_NAME, HoldsNumbers) ?? [];
        var stored = saved[CountMember].Text;
        _stamina = saved.Has(CountMember) ? saved[CountMember].AsInt : _maximumStamina;
        var isInRange = !saved.Has(CountMember) || int.TryParse(stored, CultureInfo.InvariantCulture, out _);
        if (_stamina < 0 || !isInRange)
        {
            var read = Math.Max(0, _stamina);
            Log.Error(
                $"[StaminaManager - Load] The stored count {stored} is {(_stamina < 0 ? "below 0" : "out of range")} "
                    + $"and is read as {read}."
            );
            (_stamina, isInRange) = (read, false);
        }
        var ticks = saved[TimerMember].AsLong;
        _lastChargedAt = ticks > 0 && ticks <= Idle.Ticks ? new(ticks) : Idle;
        // Written back, or the next start would report it again.
        if (!isInRange)
            Save();
    }

    // A count that is not a number would otherwise read as 0; one past the range is read as the nearest end.
    private static JSONClass? HoldsNumbers(string text) =>
        FileSaveUtil.AsObject(text, CountMember, TimerMember) is { } root
        && (!root.Has(CountMember) || Maths.TryParseSaturating(root[CountMember].Text, out int _))
            ? root
            : null;

    private void Save() =>
        FileSaveUtil.SaveJson(
            SAVE_FILE_NAME,
            new JSONClass { [CountMember] = _stamina, [TimerMember] = _lastChargedAt.Ticks }
        );
}
