/*
 * Registers a builder for the main lobby under its enum member's name. The menu is made first
 * because the manager takes both it and its canvas group; the hero goes under the lobby entity.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;

namespace Duskmere.Content;

internal sealed class LobbyScene : IContentPack
{
    public void Register() => Scenes.Register(nameof(ESceneType.MainLobby), Build);

    private static Entity[] Build()
    {
        var menu = LobbyMenu.Create();
        var lobby = new LobbyManager
        {
            _uiMain = menu,
            _uiMainGroup = menu.Entity.GetOrAdd<CanvasGroup>(),
            _player = HeroFigure.Create(),
            _tabMenuOrigin = Resources.Load<TabMenuManager>(TabBar.ResourcePath)!,
        };
        return [new("Lobby", lobby, lobby._player.Entity), menu.Entity];
    }
}
