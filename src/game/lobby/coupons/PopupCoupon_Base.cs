/*
 * Holds the coupon popup's widget references on top of the shared lobby popup.
 */
namespace Duskmere.Lobby;

public abstract class PopupCoupon_Base : LobbyPopup<PopupCoupon>
{
    internal Button BTN_X = null!;
    internal Button BTN_Confirm = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Confirm = null!;
    internal TextInput TIF_Input = null!;
}
