namespace Duskmere.Assassin.PlayerInfo;

public enum PlayerBuffType
{
    Speed_Up,
    Giant,
    Giant_Weapon,
}
