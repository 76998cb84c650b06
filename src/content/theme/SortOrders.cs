namespace Duskmere.Content;

/// <summary>The canvases' order for drawing and for input, from the bottom up. Add a little to stack within a band.</summary>
internal static class SortOrders
{
    public const int Scene = 0;
    public const int TabBar = 100;
    public const int Popup = 200;
    public const int RewardPopup = 300;
    public const int ItemUnlock = 400;
    public const int Cover = 500;
    public const int Toast = 600;
    public const int AdvertPoster = 700;
}
