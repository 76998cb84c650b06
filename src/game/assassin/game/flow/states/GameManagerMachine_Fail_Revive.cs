/*
 * A free revive follows after one second; otherwise Offer opens the game-over panel with its
 * countdown. Both the free way and a granted advert end in Revive, which resumes the stage in
 * Playing. A refusal or the end of the countdown ends in GiveUp, which credits the kills and
 * leaves for the lobby.
 */
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Lobby;

namespace Duskmere.Assassin;

/// <summary>Brings the hero back: for free when its parameter is true, otherwise for an advert, against a countdown.</summary>
public sealed class GameManagerMachine_Fail_Revive : GameManagerState
{
    /// <summary>
    /// Keeps the kills from being credited twice. It is not cleared again, because giving up leaves
    /// the scene.
    /// </summary>
    private bool _isLeaving;

    public override GameState StateKey => GameState.Fail_Revive;

    protected override void Listen()
    {
        On(UIManager.EventType.Infected, OnInfected);
        On(UIManager.EventType.Touch_Revive, OnTouch_Revive);
        On(UIManager.EventType.Touch_Revive_NoThanks, OnTouch_NoThanks);
    }

    protected override void _Start(GameState preStateKey, object? startParam)
    {
        if (startParam is not bool isFree)
            Log.Warning("[GameManagerMachine_Fail_Revive] startParam is null !");
        else if (isFree)
            Begin(Co_FreeRevive());
        else
            Offer();
    }

    private IEnumerable<Wait> Co_FreeRevive()
    {
        yield return Wait.Seconds(1);
        Revive(isFree: true);
    }

    private void Offer()
    {
        Stage.SetShowRange(false);
        _fields.EnemyUIManager.SetVisible(false);
        Run.IsInfection = Panels.Interactable = true;
        Panels.ShowGameOver(() => Run.IsInfection);
    }

    private void OnTouch_Revive()
    {
        AcceptTouch();
        Begin(Co_Revive());
    }

    private IEnumerable<Wait> Co_Revive()
    {
        // Stops the countdown during the advert. Without a grant it stays stopped, and the buttons
        // work again.
        Run.IsInfection = false;
        var granted = false;
        yield return WatchAdvert(AdHelper.EPlacement_Reward.ingame_revive, answer => granted = answer);
        if (granted)
            Revive(isFree: false);
        else
            Panels.Interactable = true;
    }

    private void OnTouch_NoThanks() => GiveUp();

    private void OnInfected() => GiveUp();

    /// <summary>The countdown can still end between a refusal and the lobby.</summary>
    private void GiveUp()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        AcceptTouch();
        CreditKills(Stage.KillEnemyCount);
        GotoLobby();
    }

    private void Revive(bool isFree)
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Revive);
        // Offer hid the ranges whatever the setting, so they return only if the setting wants
        // them.
        if (Run.UseEnemyRange)
            Stage.SetShowRange(true);
        // The clock restarts at zero, and not at the -1 that means play has not begun.
        Run.PlayTime = 0;
        Run.UsedFreeRevive |= isFree;
        Run.UsedRevive |= !isFree;
        Panels.HideGameOver();
        _fields.EnemyUIManager.SetVisible(true);
        MissionManager.TryAddMissionValue(MissionType.Assassin_Revive, 1, autoSave: true);

        ShowPlayInfo();
        // Kills and rescues from before the death still count, so the counter is set to them
        // again.
        if (Stage.Condition == LevelClearCondition.Kill_All)
            Panels.SetConditionCount(Stage.KillEnemyCount);
        else if (Stage.Condition == LevelClearCondition.Rescue_All)
            Panels.SetConditionCount(Stage.RescuedCount);

        // The hero is brought back first, so that neither the stage nor Playing resumes with a
        // dead one.
        Hero.Revive();
        Stage.Play();
        ChangeState(GameState.Playing);
    }
}
