/*
 * Runs the upgrade tab and ties the cards to the hero. On start it selects the tab, prepares the
 * hero and gives UpgradeManager one effect callback per chain, plus Update_Stats. A purchase plays
 * that chain's particles, the hero's animation and a sound, while the three numbers are rewritten
 * whenever UpgradeManager refreshes after a change of coins.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Lobby.Upgrade;
using Orvane.Core.Audio;
using Orvane.Statics;

namespace Duskmere.Upgrade.UI;

/// <summary>The root of the upgrade tab's scene: the hero, who answers each purchase, and his three numbers.</summary>
public sealed class UpgradeMain : Component
{
    internal PlayerStatue _player = null!;
    internal ParticleEmitter _upgradeFx_Attack = null!;
    internal ParticleEmitter _upgradeFx_Health = null!;
    internal ParticleEmitter _upgradeFx_Speed = null!;
    internal UpgradeManager _upgradeManager = null!;
    internal Label TMP_Upgrade = null!;
    internal Label TMP_Stats_Atk = null!;
    internal Label TMP_Stats_maxHP = null!;
    internal Label TMP_Stats_MoveSpeed = null!;

    private AudioPlayInfo _upgradeAudioPlayInfo;

    public void InitPlayer() => _player.Init();

    public void Update_Stats()
    {
        // The statue has to refresh first, as the three labels read their values from it.
        _player.RefreshStatus();
        TMP_Stats_Atk.Text = AbilityHelper.GetRatioString(AbilityType.Attack_Damge, _player.Atk);
        TMP_Stats_maxHP.Text = AbilityHelper.GetRatioString(AbilityType.HitPoint, _player.MaxHp);
        TMP_Stats_MoveSpeed.Text = AbilityHelper.GetRatioString(AbilityType.MoveSpeed, _player.MoveSpeed);
    }

    public void UpgradePlayerStatus(ParticleEmitter fx)
    {
        // The last sound is cut off so that quick purchases do not pile up sounds; its handle is
        // replaced below.
        if (_upgradeAudioPlayInfo.IsPlaying)
            _upgradeAudioPlayInfo.Stop();
        // Stopping first lets the burst start afresh when the previous one is still playing.
        fx.Stop();
        fx.Play();
        _player.PlayPowerAnim();
        _upgradeAudioPlayInfo = AudioHelper.PlaySFX(AudioHelper.AudioName.Upgrade_Status);
    }

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerable<Wait> Open()
    {
        TabMenuManager.Instance?.TabClick(TabMenuManager.EButtonCategory.TAP_UPGRADE, isInitialLoad: true);
        // The hero must be ready before the cards can call back into him and before Update_Stats
        // reads him.
        InitPlayer();
        _upgradeManager.Init(
            () => UpgradePlayerStatus(_upgradeFx_Attack),
            () => UpgradePlayerStatus(_upgradeFx_Health),
            () => UpgradePlayerStatus(_upgradeFx_Speed),
            Update_Stats
        );
        TMP_Upgrade.Text = LocaleKey.SPECIALTALENT_UPGRADE.Locale();
        // UpgradeManager.Init only stores this callback, so the numbers need a first call here.
        Update_Stats();
        yield return Wait.Frame;
        Loading.HideFullOfScreen(0.25f);
    }
}
