namespace Duskmere.Assassin;

public enum PlayerBuffType
{
    Speed_Up,

    /// <summary>The hero cannot be hurt.</summary>
    Giant,

    /// <summary>Doubles the weapon's size, damage and target count.</summary>
    Giant_Weapon,
}
