using Duskmere.Lobby;

namespace Duskmere.Shop;

/// <summary>Offers one of the shop's products when the player reaches its stage.</summary>
public sealed class PopupRecommendProduct : LobbyPopup<PopupRecommendProduct>
{
    public static bool HaveToPopup => false;

    public static bool TryShow(Action? onHide, int productId) => Open(onHide) is not null;
}
