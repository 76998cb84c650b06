using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Attendance;

/// <summary>How many of today's two claims have been made; the second one costs an advert.</summary>
public enum ERewardState
{
    GetNone = 0,
    GetOne = 1,
    GetTwo = 2,
}

/// <summary>
/// The daily board: one list of days for new players, then another that repeats. It waits at the next unclaimed day,
/// so a missed day is never lost.
/// </summary>
public sealed partial class AttendanceManager
{
    private const string DayKey = "attendance_day";
    private const string NewUserKey = "is_new_user";
    private const string StateKey = "attendance_reward_type";
    private const string NextTimeKey = "next_attendance_time";

    private readonly OrderedDictionary<int, AttendanceRewardDef> _dict = [];
    private List<AttendanceRewardDef>? _curList;
    private bool _isInit;
    private bool _isNewUser;
    private DateTime _nextRewardTime;
    private DateTime _lastPopupDate;
    private int _onboardingLevel;

    private AttendanceManager() => Init();

    public static AttendanceManager Instance => field ??= new();

    public bool IsReachOnboardingLevel => User.Stage >= _onboardingLevel;

    public ERewardState State { get; private set; }

    /// <summary>The number of days of the list already claimed, which is the index of the next.</summary>
    public int RewardedDayIndex { get; private set; }

    public IReadOnlyList<AttendanceRewardDef> CurRewardList =>
        _curList ??= [.. _dict.Values.Where(day => day.type == ListInUse)];

    private EAttendanceType ListInUse => _isNewUser ? EAttendanceType.NewUser : EAttendanceType.Normal;

    private bool IsListFinished => RewardedDayIndex >= CurRewardList.Count;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        RewardedDayIndex = Math.Max(0, Prefs.GetInt(DayKey));
        _isNewUser = Prefs.GetBool(NewUserKey, true);
        State = (ERewardState)Math.Clamp(Prefs.GetInt(StateKey), 0, (int)ERewardState.GetTwo);
        _nextRewardTime = DatePrefs.Get(NextTimeKey) ?? DateTime.MinValue;
        _onboardingLevel = OnBoardingManager.AttendanceOpenLevel;
        foreach (var row in DataBase.GetValues<AttendanceData>())
        {
            _dict.TryAdd(row.item_group, new());
            _dict[row.item_group].Add(row);
        }
        UpdateDateInfo();
    }

    /// <summary>The window opens by itself once a day and run, while a claim is left.</summary>
    public bool HaveToPopup() =>
        IsReachOnboardingLevel && State != ERewardState.GetTwo && Time.LocalNow.Date > _lastPopupDate;

    /// <summary>Opens the claims again once the next calendar day has come.</summary>
    public void UpdateDateInfo()
    {
        _nextRewardTime = DatePrefs.NoLaterThanOnePeriod(NextTimeKey, _nextRewardTime, DatePrefs.Day);
        if (Time.LocalNow < _nextRewardTime)
            return;
        State = ERewardState.GetNone;
        if (IsListFinished)
            StartList(isNewUser: false);
        StoreProgress();
    }

    /// <summary>A development control: the next <see cref="UpdateDateInfo"/> finds a new day.</summary>
    public void OneDayPass()
    {
        _lastPopupDate = Time.LocalNow.Date.PlusDays(-1);
        SetNextRewardTime(_lastPopupDate);
        State = ERewardState.GetNone;
        StoreProgress();
    }

    /// <summary>A development control: back to a new player's first day.</summary>
    public void Reset()
    {
        StartList(isNewUser: true);
        OneDayPass();
    }

    private void StartList(bool isNewUser)
    {
        RewardedDayIndex = 0;
        _curList = null;
        Prefs.SetBool(NewUserKey, _isNewUser = isNewUser);
    }

    private void SetValueAfterGetReward()
    {
        if (State == ERewardState.GetNone)
            SetNextRewardTime(DatePrefs.NextMidnight);
        RewardedDayIndex++;
        State = State == ERewardState.GetNone && !IsListFinished ? ERewardState.GetOne : ERewardState.GetTwo;
        StoreProgress();
    }

    private void SetNextRewardTime(DateTime time) => DatePrefs.Set(NextTimeKey, _nextRewardTime = time);

    private void StoreProgress()
    {
        Prefs.SetInt(DayKey, RewardedDayIndex);
        Prefs.SetInt(StateKey, (int)State);
    }
}
