/*
 * Runs the battle's screen, from the start hint to the button that takes the coins.
 * StartResultUIProc opens the result and counts up the bonuses; Count then shows the button and
 * switches to WAIT_FOR_NEXT_STAGE, where BattleManager pays the coins and leaves their number in
 * UnshownCoins. Pressing the button releases those coins to the counter and, after a delay, leaves
 * for the main menu.
 */
using System.Globalization;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>The battle's screen: the title and hint before the run, and the result after it.</summary>
public sealed class BattleUIManager : Component
{
    /// <summary>
    /// Also the pause after each count, so one CountUp takes about two seconds and a result with a
    /// boss bonus about four.
    /// </summary>
    private const float CountSeconds = 1;
    private const float LeaveDelay = 1.5f;

    private static BattleUIManager? _shared;

    internal Label stageNumText = null!;
    internal Label pressStartText = null!;
    internal Label TMP_Clear = null!;
    internal Label TMP_Boss = null!;
    internal CoinHud coinHud = null!;
    internal Entity resultPanel = null!;
    internal Label bonusDiaCountText = null!;
    internal Label bossDiaCountText = null!;
    internal Label TMP_Get = null!;

    /// <summary>Holds the button, which must not be pressed before the progress is saved.</summary>
    internal Entity goToNextStageText = null!;
    internal Entity getButtonTransform = null!;

    private bool isGetButtonClicked;

    /// <summary>Only for the battle scene's own objects: elsewhere it logs an error and is null.</summary>
    public static BattleUIManager Shared
    {
        get
        {
            if (!_shared.IsAlive())
                Log.Error("BattleUIManager instance does not exist");
            return _shared.IfAlive()!;
        }
    }

    public void SetStageText(int stage) =>
        stageNumText.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocaleKey.MINIGAME_INGAME_UI_STAGE.Locale(),
            stage
        );

    public void OnStartRunning() => pressStartText.Entity.Active = stageNumText.Entity.Active = false;

    public void StartResultUIProc(int clearBonus, float multiplier, int bossBonus)
    {
        resultPanel.Active = coinHud.Entity.Active = stageNumText.Entity.Active = true;
        StartRoutine(Count(clearBonus, multiplier, bossBonus));
    }

    /// <summary>The result's coins, paid already, which the counter shows arriving when the player takes them.</summary>
    public int UnshownCoins { get; set; }

    public void SaveCurrentDia() => PlayerDataManager.Shared!.AutoSave();

    public void OnPressGetButton()
    {
        if (isGetButtonClicked)
            return;
        // Nothing here clears this again, so a second press within LeaveDelay cannot ask for the
        // main menu twice.
        isGetButtonClicked = true;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
        coinHud.UseImmediatelyRefresh = false;
        coinHud.SetSpreadCenter_WorldPosition_WithoutZ(getButtonTransform.Position);
        ShowUnshownCoins();
        CallAfter(LeaveDelay, BattleManager.Shared.GoToMainMenu);
    }

    protected override void OnCreate() => _shared = this;

    /// <summary>
    /// Covers closing without a press: Reward withheld these coins from the counter, and this
    /// releases them all the same. After a press the number is 0 already, so nothing is released
    /// twice.
    /// </summary>
    protected override void OnDisable() => ShowUnshownCoins();

    private void ShowUnshownCoins()
    {
        CoinHud.Release(UnshownCoins);
        UnshownCoins = 0;
    }

    protected override void OnEnable()
    {
        resultPanel.Active = goToNextStageText.Active = false;
        coinHud.UseImmediatelyRefresh = true;
        pressStartText.Text = LocaleKey.MINIGAME_INGAME_UI_START.Locale();
        TMP_Clear.Text = LocaleKey.MINIGAME_INGAME_UI_CLEAR.Locale() + ":";
        TMP_Boss.Text = LocaleKey.MINIGAME_INGAME_UI_BOSS.Locale() + ":";
        TMP_Get.Text = LocaleKey.MINIGAME_INGAME_UI_GET.Locale();
    }

    private static IEnumerable<Wait> CountUp(Label label, Func<float, string> textAt)
    {
        yield return Wait.For(Tween.Over(CountSeconds, share => label.Text = textAt(share)));
        yield return Wait.Seconds(CountSeconds);
    }

    private IEnumerable<Wait> Count(int clear, float multiplier, int boss)
    {
        // Only the multiplier climbs, from 1.0 to its value; the bonus beside it stays
        // unmultiplied.
        yield return Wait.For(CountUp(bonusDiaCountText, share => $"{clear} x {Maths.Lerp(1, multiplier, share):0.0}"));
        if (boss > 0)
            yield return Wait.For(CountUp(bossDiaCountText, share => $"{(int)(share * boss)}"));
        // No wait lies between showing the button and the switch, which pays and saves within the
        // same step, so a press cannot come in between and find UnshownCoins not yet set.
        goToNextStageText.Active = true;
        BattleManager.Shared.SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
    }
}
