/*
 * Gets from one state of the game to the next by tapping controls found by name. AnswerUntil calls
 * Answer about four times a second until the caller's condition holds. Answer makes at most one
 * tap: a known button first, then whatever the view on show calls for, and last the way home.
 * Shopper pairs it with IsAtLobbyMenu to come back from the tabs.
 */
using Duskmere.Assassin;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Lobby;
using Duskmere.Shop;

namespace Duskmere.Harness;

/// <summary>Clicks through whatever comes between two stages. It takes what is free and declines every advert and offer.</summary>
internal sealed class Menus(Driver game)
{
    private const float Reaction = 0.25f;
    private const float LongestWait = 120;

    /// <summary>Control names, the most welcome first.</summary>
    private static readonly string[] Answers =
    [
        "Collect",
        "CollectSingle",
        "CollectChapter",
        "Claim",
        "NoThanks",
        "GiveUp",
        "KeepLevel",
        "Done",
        "Close",
        "Screen",
    ];

    /// <summary>
    /// Tried only while the tab menu is dimmed and none of the Answers could be tapped.
    /// </summary>
    private static readonly string[] GuidedGifts = ["Draw", "Random"];

    /// <summary>
    /// Counts tries, not opened chests: it grows even when the tap fails, so a chest that cannot be
    /// tapped is passed over. The remainder by 9 plus 1 gives Chest 1 to Chest 9, then Chest 1
    /// again.
    /// </summary>
    private int _chest;

    public bool IsAtLobbyMenu =>
        Scenes.Find<LobbyManager>() is { _uiMainGroup.Alpha: > 0, _uiMain.IsOnboarding: false } && game.CanTap("Start");

    /// <summary>With <paramref name="goesHome"/>, it also leaves any tab for the lobby.</summary>
    public void AnswerUntil(Func<bool> isDone, bool goesHome = true)
    {
        // The condition is tested before the first tap, so nothing is clicked if it holds already.
        for (var startedAt = Time.RealNow; !isDone(); )
        {
            if (Time.RealNow - startedAt > LongestWait)
                throw new TimeoutException(
                    $"No way on in {string.Join(" + ", Scenes.Loaded)} ({GameManager.State}). Within reach: "
                        + string.Join(
                            ", ",
                            Scenes.FindAll<Control>().Where(game.CanTap).Select(each => each.Entity.Path)
                        )
                );
            Answer(goesHome);
            var nextAt = Time.RealNow + Reaction;
            // The start of play ends the pause early, so that the condition is tested again at
            // once.
            game.WaitUntil(() => Time.RealNow >= nextAt || GameManager.State == GameState.Playing);
        }
    }

    private void Answer(bool goesHome)
    {
        // Nothing is tapped in these states, but the time spent in them still counts towards
        // LongestWait.
        if (GameManager.State is GameState.Ready or GameState.Intro or GameState.NextLevel)
            return;
        // A lookup answers a missing name with an empty sequence, so the branches below need no
        // check for it.
        var controls = Scenes.FindAll<Control>().Select(control => control.Entity).ToLookup(control => control.Name);
        // Any stops at the first tap that succeeds, so the order of Answers decides when several
        // of them are on show.
        if (Answers.SelectMany(name => controls[name]).Any(game.TryTap))
            return;
        if (Scenes.Find<TabUnlockView>() is { } announcement)
            game.TryTap(announcement.BTN_Move.Entity);
        else if (Scenes.Find<KeyRewardView>() is not null)
            _ = controls[$"Chest {_chest++ % 9 + 1}"].Any(game.TryTap);
        else if (PopupObtainItem.IsShowing || Scenes.Find<CutsceneUnit>() is not null)
            game.Click(Screen.Size / 2);
        else if (TabMenuManager.Instance is { GO_Dimmed.Active: true })
            _ = GuidedGifts.SelectMany(name => controls[name]).Any(game.TryTap);
        else if (goesHome && Scenes.Find<LobbyUIMain>() is not { } && controls["TAP_HOME"].Any(game.TryTap))
            return;
        else if (goesHome)
            _ = controls["Back"].Any(game.TryTap);
    }
}
