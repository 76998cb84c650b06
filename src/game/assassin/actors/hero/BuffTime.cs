namespace Duskmere.Assassin.PlayerInfo;

/// <summary>How long a buff that has just taken effect lasts, as announced by <see cref="Player.EventType.AddBuff"/>.</summary>
public readonly record struct BuffTime(float Seconds);
