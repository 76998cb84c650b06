/*
 * Runs the lobby's drop-down menu and its new marks. Init decides which entries are unlocked,
 * orders them and counts them; that count picks the open and close animations. RefreshNewMark
 * recomputes the marks from missions and attendance, and closing the menu calls it again. Clicks
 * on entries close the menu first and then go to the main UI's event binder, or to the web page
 * button.
 */
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.LocaleManager;
using Orvane.Statics;
using static Duskmere.Lobby.LobbyUIMain;

namespace Duskmere.Lobby;

/// <summary>The lobby's side menu. Its box opens just far enough to show the entries that are unlocked.</summary>
public sealed class DropdownMenu : DropdownMenu_Base
{
    internal DropdownMenuContent[] _contents = [];

    private LobbyUIMain? _uiMain;
    private bool _isMenuOpen;
    /// <summary>
    /// Unlocked entries as of the last Init; an entry unlocked later is not counted until Init runs
    /// again.
    /// </summary>
    private int _contents_Count;

    /// <summary>
    /// Three entries give Open_3, so the animator needs an open and a close trigger for each
    /// possible count.
    /// </summary>
    public static string OpenTrigger(int entries) => $"Open_{entries}";

    public static string CloseTrigger(int entries) => $"Close_{entries}";

    public void Init(LobbyUIMain uiMain)
    {
        _uiMain = uiMain;
        TMP_MissionCaption.Text = LocaleKey.LOBBY_BTN_MISSION.Localized(TMP_MissionCaption);
        GO_New_Mission.Active = GO_New_Attendance.Active = false;
        foreach (var entry in _contents)
            entry._isActivate = IsUnlocked(entry.type);
        _contents_Count = 0;
        // Unlocked entries take the first places and push the locked ones behind. With orders 30,
        // 10 and a locked 20, entry 10 gets index 0, entry 30 gets 1, and the count is 2.
        foreach (var entry in _contents.Where(entry => entry._isActivate).OrderBy(entry => entry._order))
            entry.Entity.SiblingIndex = _contents_Count++;
    }

    public void RefreshNewMark()
    {
        // Locked missions count as 0 without asking the mission manager.
        var missions = IsUnlocked(MenuContent.Mission) ? MissionManager.HasCompleteMissionCount(includeAd: true) : 0;
        RefreshNewCount(TMP_New_Mission, missions);
        GO_New_Mission.Active = missions > 0;
        // Only the first claim of the day sets the mark; a further claim through an ad does not.
        GO_New_Attendance.Active =
            IsUnlocked(MenuContent.Attendance) && AttendanceManager.Instance.State == ERewardState.GetNone;
        GO_Total_New.Active = GO_New_Mission.Active || GO_New_Attendance.Active;
    }

    public override void OnButtonEvent(Button button)
    {
        // Ignores clicks before Init has supplied the main UI, and during onboarding.
        if (_uiMain is not { IsOnboarding: false, EventBinder: var events })
            return;
        // Only BTN_Menu can open the box. Pressed again, or with any other button, it closes.
        SetOpen(button == BTN_Menu && !_isMenuOpen);
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (button == BTN_Mission)
            events.DoEvent(EventType.Touch_Mission);
        else if (button == BTN_Options)
            events.DoEvent(EventType.Touch_Options);
        else if (button == BTN_Attendance)
            events.DoEvent(EventType.Touch_AttendanceWindow);
        else if (button == BTN_Ferrow)
            button.Entity.Require<Button_Ferrow>().Go_Ferrow_Duskmere();
    }

    private static bool IsUnlocked(MenuContent type) =>
        type switch
        {
            MenuContent.Mission => MissionManager.IsReachOnboardingLevel,
            MenuContent.Attendance => AttendanceManager.Instance.IsReachOnboardingLevel,
            _ => true,
        };

    private void SetOpen(bool open)
    {
        // Prevents a close trigger from being sent to a box that is already closed.
        if (open == _isMenuOpen)
            return;
        _isMenuOpen = open;
        AMT_DropdownBox.SetTrigger(open ? OpenTrigger(_contents_Count) : CloseTrigger(_contents_Count));
        // The combined mark is hidden while the menu is open, where the entries carry their own,
        // and is worked out afresh on closing.
        if (open)
            GO_Total_New.Active = false;
        else
            RefreshNewMark();
    }
}
