/*
 * Fills the attendance window's fixed labels from the locale table. The window runs Init each time
 * it opens, so the texts follow the language in force at that moment.
 */
using Orvane.Statics;

namespace Duskmere.Attendance;

/// <summary>The window's fixed texts.</summary>
public sealed class AttendanceTextLocaler : Component
{
    internal Label _title = null!;
    internal Label _noNeed = null!;
    internal Label _close = null!;
    internal Label _nextDay = null!;
    internal Label _nextDay_Gray = null!;
    internal Label _claimText = null!;

    public void Init()
    {
        _title.Text = LocaleKey.ATTENDANCE_TITLE.Locale();
        _noNeed.Text = LocaleKey.ATTENDANCE_NO_NEED.Locale();
        _close.Text = LocaleKey.ATTENDANCE_CLOSE.Locale();
        // Both looks of the next-day label get one lookup's result.
        _nextDay.Text = _nextDay_Gray.Text = LocaleKey.ATTENDANCE_NEXT_DAY.Locale();
        _claimText.Text = LocaleKey.ATTENDANCE_CLAIM.Locale();
    }
}
