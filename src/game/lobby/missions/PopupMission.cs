namespace Duskmere.Lobby;

/// <summary>Lists the player's missions.</summary>
public sealed class PopupMission : LobbyPopup<PopupMission>
{
    public static bool TryShow(Action? onHide) => Open(onHide) is not null;
}
