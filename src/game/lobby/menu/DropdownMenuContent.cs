/*
 * Tags an entry component with its kind, an order and an active flag; it holds data only.
 */
namespace Duskmere.Lobby;

public enum MenuContent
{
    Mission = 0,
    Attendance = 1,
    Ferrow = 2,
    Option = 3,
}

/// <summary>One entry of the <see cref="DropdownMenu"/>.</summary>
public sealed class DropdownMenuContent : Component
{
    internal bool _isActivate;
    internal int _order;
    internal MenuContent type;
}
