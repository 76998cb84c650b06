/*
 * Answers what the hero and the stage report. Listen registers the hero's handlers once for the
 * scene, while _Start binds the stage's handlers on each entry. Handlers that may decide the stage
 * go through CheckComplete or TryGameOver, or test _playLevel themselves.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;

namespace Duskmere.Assassin;

public sealed partial class GameManagerMachine_Playing
{
    protected override void Listen()
    {
        Hero.EventBinder.Regist<StatusBonuses>(Player.EventType.ChangeStatus, OnChangePlayerStatus);
        Hero.EventBinder.Regist(Player.EventType.ChangeSkin, OnPlayerChangeSkin);
        Hero.EventBinder.Regist(Player.EventType.TakeDamage, OnPlayerTakeDamage);
        Hero.EventBinder.Regist<BuffTime>(Player.EventType.AddBuff, OnPlayerAddBuff);
        Hero.EventBinder.Regist(Player.EventType.Revive, OnPlayerRevive);
    }

    private void OnChangePlayerStatus(StatusBonuses bonuses)
    {
        FxPile_of_Jewels.AbsorbTargetCharacter = Hero;
        // Coin bonuses become whole numbers of at least zero: 2.6 gives 3, and -1.2 gives 0. The
        // chance is held within 0 and 1, to be compared with Rng.Value in TryGameOver.
        FxPile_of_Jewels.AdditionalDropCoin = Math.Max(0, Maths.RoundToInt(bonuses.DropCoins));
        Run.AdditionalCoin_LevelClear = Math.Max(0, Maths.RoundToInt(bonuses.ClearCoins));
        Run.FreeReviveChance = Maths.Clamp01(bonuses.ReviveChance);
    }

    private void OnPlayerChangeSkin(object? _) =>
        _fields.PlayerHeadTracker.SetTarget(Hero.HeadPoint, immediately: false);

    private void OnPlayerTakeDamage(object? _)
    {
        Run.IsPerfect = false;
        _fields.PlayerHpAnim.Entity.Active = true;
        _fields.PlayerHpAnim.Replay();
        ShowHealth();
        Panels.PlayRedScreen();
        // Comes last because it may leave the state; it does nothing while the hero lives.
        TryGameOver();
    }

    private void OnPlayerAddBuff(BuffTime buff)
    {
        if (Run.UseBuffTimer)
            _fields.PlayerBuffTimer.SetTimer(buff.Seconds);
    }

    private void OnPlayerRevive(object? _) => ShowHealth();

    private void ShowHealth() => _fields.PlayerHpGauge.Fill = Hero.Hp / Hero.MaxHp;

    private void OnGoalInPlayer(object? _)
    {
        if (_playLevel?.Condition == LevelClearCondition.Goal_In)
            CheckComplete();
    }

    private void OnKillEnmey(Vector3 position) => CountTowards(LevelClearCondition.Kill_All, position);

    private void OnRescueCitizen(Vector3 position) => CountTowards(LevelClearCondition.Rescue_All, position);

    private void CountTowards(LevelClearCondition condition, Vector3 position)
    {
        // A null _playLevel equals no condition, so nothing is counted outside play. The panel's
        // count is for show: CheckComplete reads the stage's own counters.
        if (_playLevel?.Condition != condition)
            return;
        Panels.AddConditionCount(position);
        CheckComplete();
    }

    private void OnFirstDiscoverPlayer(object? _)
    {
        Hero.Emotion?.PlayEmote(Emotion.EmotionType.Exclamation_Mark, immediately: true);
        // An armed hero only shows the emote. An unarmed one loses the stage on being seen, with
        // no revive on offer.
        if (Hero.HasWeapon || _playLevel is null)
            return;
        ReportFailure();
        Hero.Stop();
        Stage.Stop();
        ChangeState(GameState.Fail_Skip);
    }

    private void OnInLevelGate(object? _)
    {
        Panels.SetPlayNoti(PanelGamePlay.NotiType.None, null, null);
        ChangeState(GameState.NextLevel);
    }
}
