namespace Duskmere.Attendance;

/// <summary>What one cell of a day shows.</summary>
/// <param name="Message">What an item's info button tells; null for a currency.</param>
public readonly record struct RewardInfo(EAttendanceReward Type, Sprite? Sprite, int Count, string? Message = null);
