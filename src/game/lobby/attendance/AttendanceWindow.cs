namespace Duskmere.Attendance;

/// <summary>Shows the daily board and takes the claims.</summary>
public sealed class AttendanceWindow : Component
{
    /// <summary>The day that the next claim takes.</summary>
    public int NextRewardIndex { get; private set; }

    public bool IsAdOffered { get; private set; }

    public static bool TryShow(Action? onHide, Action? onLeaveScene) => false;

    public void UpdateRewardButtons(ERewardState newState, bool dontReadyAD)
    {
        NextRewardIndex++;
        IsAdOffered = false;
        if (newState == ERewardState.GetOne && !dontReadyAD)
            AttendanceManager.Instance.LoadAD();
    }

    public void AfterLoadAD() => IsAdOffered = true;

    public void Hide(bool hasFX, bool haveToLeaveScene)
    {
        AttendanceManager.Instance.DetachWindow();
        Entity.Destroy(0.4f);
    }

    protected override void OnCreate()
    {
        AttendanceManager.Instance.AttachWindow(this);
        NextRewardIndex = AttendanceManager.Instance.RewardedDayIndex;
    }
}
