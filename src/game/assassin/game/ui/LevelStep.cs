namespace Duskmere.Assassin.UI;

/// <summary>Which way a development build's level buttons move, as announced by <see cref="UIManager.EventType.Touch_ChangeLevel"/>.</summary>
public readonly record struct LevelStep(bool Forward);
