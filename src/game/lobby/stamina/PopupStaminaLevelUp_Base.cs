/*
 * Names PopupStaminaLevelUp as the type that LobbyPopup creates, and holds its view parts.
 */
namespace Duskmere.Lobby;

public abstract class PopupStaminaLevelUp_Base : LobbyPopup<PopupStaminaLevelUp>
{
    internal Button BTN_Screen = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Prev = null!;
    internal Label TMP_Curr = null!;
}
