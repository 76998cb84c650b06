/*
 * Fixes PopupChargeStamina as the type that LobbyPopup opens and closes.
 */
namespace Duskmere.Lobby;

public abstract class PopupChargeStamina_Base : LobbyPopup<PopupChargeStamina>
{
    internal Button BTN_X = null!;
    internal Label TMP_Title = null!;
}
