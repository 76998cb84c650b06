/*
 * Holds the lobby menu's widget references, which LobbyUIMain reads and fills; it has no logic.
 * The null! initialisers only satisfy the compiler, so the fields must be assigned before Init
 * uses them. The start button exists twice, hard and default, with matching labels: LobbyUIMain
 * shows one and writes to both, so a label added to one needs its twin.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class LobbyUIMain_Base : UIBase
{
    internal Button BTN_TouchPlayer = null!;
    internal Button BTN_Start_Hard = null!;
    internal Button BTN_Start_Default = null!;
    internal Button BTN_Costume = null!;
    internal Button BTN_ChapterMap = null!;
    internal Button BTN_Weapon = null!;
    internal Button BTN_LevelUpPKG = null!;
    internal Entity GO_New_Costume = null!;
    internal Entity GO_New_Weapon = null!;
    internal Label TMP_Stats_ATK = null!;
    internal Label TMP_Stats_MaxHp = null!;
    internal Label TMP_Stats_MoveSpeed = null!;
    internal Label TMP_Chapter = null!;
    internal Label TMP_Start_Hard_ConditionStamina = null!;
    internal Label TMP_Start_Hard_BtnCaption = null!;
    internal Label TMP_Start_Hard_BtnLevel = null!;
    internal Label TMP_Start_Default_ConditionStamina = null!;
    internal Label TMP_Start_Default_BtnCaption = null!;
    internal Label TMP_Start_Default_BtnLevel = null!;
    internal Label TMP_New_Weapon = null!;
    internal Label TMP_WeaponCaption = null!;
    internal Label TMP_New_Costume = null!;
    internal Label TMP_CostumeCaption = null!;
    internal Label TMP_ChapterMap = null!;
    internal Label TMP_LevelUpCaption = null!;
}
