namespace Duskmere.Assassin;

/// <summary>The single bonus that an item carries besides its ability group.</summary>
public enum SkinAbilityType
{
    Attack_Multiplier = 0,
    HitPoint_Multiplier = 1,
    MoveSpeed_Multiplier = 2,
}
