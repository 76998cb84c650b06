namespace Duskmere.Lobby;

/// <summary>The bar of five tabs under the lobby's scenes.</summary>
public sealed class TabMenuManager : Component
{
    private static TabMenuManager? _instance;

    private Action[] _actions = [];

    public enum EButtonCategory
    {
        TAP_STORE = 0,
        TAP_EQUIPSHOP = 1,
        TAP_HOME = 2,
        TAP_UPGRADE = 3,
        TAP_TALENT = 4,
    }

    /// <summary>Null until the first visit to the lobby.</summary>
    public static TabMenuManager? Instance => _instance.IfAlive();

    public void Init(
        Action onClickIAPSHOP,
        Action onClickSkinSHOP,
        Action onClickLobby,
        Action onClickAbility,
        Action onClickMinigame
    )
    {
        _actions = [onClickIAPSHOP, onClickSkinSHOP, onClickLobby, onClickAbility, onClickMinigame];
        _instance = this;
        Entity.KeepAcrossScenes();
    }

    public void TabClick(EButtonCategory category, bool isInitialLoad)
    {
        if (!isInitialLoad)
            _actions[(int)category]();
    }
}
