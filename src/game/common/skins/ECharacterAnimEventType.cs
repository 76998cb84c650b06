namespace Duskmere.Common;

/// <summary>The moments that the hero's clips report.</summary>
public enum ECharacterAnimEventType
{
    Player_Attack_01 = 100000,
    Player_Attack_02 = 100001,
    Player_Attack_03 = 100002,
    Player_Attack_04 = 100003,
    Player_Attack_05 = 100004,
    Player_Attack_Finish = 100010,
}
