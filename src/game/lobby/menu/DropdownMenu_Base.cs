/*
 * Holds the widget references of a dropdown menu for a deriving class and adds no logic. The null!
 * initialisers only satisfy the compiler, so each field must be assigned before use.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class DropdownMenu_Base : UIBase
{
    internal Animator AMT_DropdownBox = null!;
    internal Button BTN_Menu = null!;
    internal Button BTN_Mission = null!;
    internal Button BTN_Attendance = null!;
    internal Button BTN_Ferrow = null!;
    internal Button BTN_Options = null!;
    internal Entity GO_Total_New = null!;
    internal Entity GO_New_Mission = null!;
    internal Entity GO_New_Attendance = null!;
    internal Label TMP_New_Mission = null!;
    internal Label TMP_MissionCaption = null!;
}
