using Orvane.BuildTools;

namespace Duskmere.Lobby;

/// <summary>Leads to the game's web page, in a build that has one.</summary>
public sealed class Button_Ferrow : Component
{
    public void Go_Ferrow_Duskmere() => Platform.OpenWebPage(BuildSetting.URL_PAGE);
}
