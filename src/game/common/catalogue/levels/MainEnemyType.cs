namespace Duskmere.Assassin.Level;

/// <summary>The boss that the chapter map shows for a level.</summary>
public enum MainEnemyType
{
    None = 0,
    Z_King = 1,
    Z_Torvel = 2,
    Z_Kaboro = 3,
}
