using Duskmere.Common.SceneControl;
using Duskmere.Lobby;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    /// <summary>Loads the lobby and waits for its menu, closing whatever greets the player with a close button.</summary>
    public LobbyUIMain EnterLobby()
    {
        GoTo(ESceneType.MainLobby);
        return WaitForLobbyMenu();
    }

    /// <inheritdoc cref="EnterLobby"/>
    public LobbyUIMain WaitForLobbyMenu()
    {
        var lobby = WaitFor<LobbyManager>();
        Step();
        while (lobby._uiMainGroup.Alpha == 0)
        {
            WaitUntil(() => lobby._uiMainGroup.Alpha > 0 || CanTap("Close"), description: "the lobby's menu");
            if (lobby._uiMainGroup.Alpha == 0)
                Tap("Close");
        }
        WaitUntil(() => !lobby._uiMain.IsOnboarding || lobby._uiMain._hand_UI_guide.Active);
        return lobby._uiMain;
    }

    /// <summary>
    /// Goes from the lobby's menu to the coupon window and types the code, as a player does, up to the tap on
    /// "Confirm" that redeems it.
    /// </summary>
    public void TypeCoupon(string code)
    {
        EnterLobby();
        Tap("SideMenu/Menu");
        Tap("Option");
        Tap("Coupon");
        Tap("TextField");
        Type(code);
        WaitUntil(() => CanTap("Confirm"));
    }

    /// <summary>Opens the cheat panel of a development build with a double tap.</summary>
    public void OpenCheats()
    {
        Tap("Dev");
        Tap("Dev");
        WaitUntil(() => CanTap("Apply"), timeout: 2);
    }
}
