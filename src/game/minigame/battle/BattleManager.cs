/*
 * Sets up a stage of the battle and drives it through its phases. Open loads the progress, builds
 * the pools and the wave, and lifts the cover; OnFrame waits for a touch, then steers, moves the
 * camera and runs the combo timers. SwitchPhase does what a phase needs on entry, and both the
 * finish and a death lead through EndRun to the result, where coins are stored, counted on screen
 * and then paid. The code for kills, registry, steering and worlds shares the player, the wave and
 * the layers held here.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>The root of the battle scene: it sets up one stage and runs it from the first touch to the result.</summary>
public sealed partial class BattleManager : Component
{
    public const string EffectFolder = "Prefabs/Effects/";
    public const string WavePathPrefix = "Prefabs/EnemyWave/Wave_";

    private const float CoverFade = 0.125f;

    /// <summary>So that the tap that opened the scene does not also start the run.</summary>
    private const float TouchDelay = 0.7f;

    /// <summary>
    /// Copies made in advance; the effect of the runner's weapon gets its pool later, in Open, once
    /// its name can be known.
    /// </summary>
    private static readonly (string Path, int Copies)[] Pools =
    [
        ("Prefabs/Units/E_FinishLine", 1),
        ("Prefabs/Effects/FX_hit_10", 1),
        ("Prefabs/Effects/FX_LightningStrike", 5),
        ("Prefabs/Effects/FX_Lvup_Big", 5),
        ("Prefabs/Effects/FX_Lvup_Small", 20),
        ("Prefabs/Effects/FX_EndGameAttack", 1),
    ];

    private static BattleManager? _shared;

    internal SO_StageConfigData data_StageConfig = null!;
    internal Entity objectPoolLayer = null!;
    internal Entity enemyLayer = null!;
    internal Entity effectLayer = null!;
    internal Entity bgLayer = null!;
    internal Entity cameraContainer = null!;
    internal Animator camAni = null!;
    internal Player player = null!;
    internal Material deadMat = null!;
    internal List<Entity> confetties = [];
    internal Sound sfx_hit = null!;
    internal Sound sfx_hit2 = null!;
    internal Sound sfx_hit_final = null!;
    internal Sound sfx_skill = null!;
    internal Sound applauseSFX = null!;
    internal Sound applauseSFX_Small = null!;
    internal Sound fireWorkSFX = null!;
    internal Sound deadSFX = null!;
    internal Sound diaSFX = null!;
    internal Sound koSFX = null!;

    private float waitTouchTimer;

    /// <summary>Only for the battle scene's own objects: elsewhere it logs an error and is null.</summary>
    public static BattleManager Shared
    {
        get
        {
            if (!_shared.IsAlive())
                Log.Error("BattleManager instance does not exist");
            return _shared.IfAlive()!;
        }
    }

    public E_GamePhase phase { get; private set; } = E_GamePhase.LOBBY;
    public Reward reward { get; private set; } = null!;
    public Entity curWaveObj { get; private set; } = null!;
    public Entity? endgame_CamFollowY_PlayerPivot { get; set; }
    /// <summary>
    /// Multiplies the clear bonus; left at 1, it makes a run earn the plain bonus.
    /// </summary>
    public float EndGameRewardMultiplier { get; set; } = 1;

    /// <summary>The runner's speed, unless it is 0.</summary>
    public float playerSpeedOverride { get; private set; }

    private static SoundManager Sounds => SoundManager.Shared!;

    public void SetPlayerMoveSpeed(float speed) => playerSpeedOverride = speed;

    public void CreateObjectPool(string path, int initialSize, int maxSize = 0) =>
        ObjectPoolingManager.Instance.CreatePool(Resources.Load<Entity>(path), initialSize, maxSize, objectPoolLayer);

    public Entity? GetObject(string name) => ObjectPoolingManager.Instance.GetObject(name);

    public void SwitchPhase(E_GamePhase next)
    {
        switch (next)
        {
            case E_GamePhase.RUNNING:
                // Anchors the drag at the touch that starts the run, so the runner moves from
                // where it stands.
                UpdateTouch();
                player.animator?.Play("Run");
                player.playerCanvas.Active = true;
                BattleUIManager.Shared.OnStartRunning();
                break;
            case E_GamePhase.ENDGAME:
                camAni.Play("EndGame");
                player.MoveToCenterWhile1Sec();
                player.isNotDie = false;
                break;
            case E_GamePhase.ENDGAME_CLIMAX:
                camAni.Play("EndGame_Finish");
                player.animator?.Play("EndGame_Finish");
                player.HideLevelUI();
                break;
            case E_GamePhase.ENDGAME_FINISH:
                ShowConfetti(true);
                Sounds.PlaySfx(applauseSFX);
                EndRun(resultDelay: 2);
                break;
            case E_GamePhase.DEAD:
                EndRun(resultDelay: 1.5f);
                break;
            case E_GamePhase.RESULT_DIA_CALCULATE:
                StartCalculatingCoin();
                break;
            case E_GamePhase.WAIT_FOR_NEXT_STAGE:
                // SaveCoin pays and saves the coins and returns those the counter still withholds;
                // the screen keeps that number to release later. The progress is saved only after
                // the coins.
                BattleUIManager.Shared.UnshownCoins = reward.SaveCoin();
                BattleUIManager.Shared.SaveCurrentDia();
                break;
        }
        // Set last, so code called from a case still reads the old phase. A case must not switch
        // the phase again before it ends, or this line would overwrite the newer one; EndRun
        // switches after a delay.
        phase = next;
    }

    public void GoToMainMenu()
    {
        MinigameManager.Instance.AfterPlay();
        Loading.ShowFullOfScreen(
            CoverFade,
            () =>
            {
                // Released before the scene changes, since the pools were made with this scene's
                // objectPoolLayer.
                ObjectPoolingManager.Instance.ReleasePool();
                SceneController.LoadScene(ESceneType.MinigameLobby);
            }
        );
    }

    protected override void OnCreate() => _shared = this;

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnFrame()
    {
        if (phase == E_GamePhase.LOBBY)
        {
            waitTouchTimer += Time.Delta;
            if (waitTouchTimer > TouchDelay && Input.PointerHeld)
                SwitchPhase(E_GamePhase.RUNNING);
        }
        else if (phase is E_GamePhase.RUNNING or E_GamePhase.ENDGAME)
        {
            // The pointer steers only while RUNNING; in ENDGAME the runner is led to the centre,
            // but the camera, the showing of near objects and the combo timers go on.
            if (phase == E_GamePhase.RUNNING)
                UpdateTouch();
            UpdateCameraPos();
            UpdateHideFarEnemy();
            shortComboTimer.ElapsedTime(Time.Delta);
            diaComboTimer.ElapsedTime(Time.Delta);
        }
    }

    private IEnumerable<Wait> Open()
    {
        var progress = PlayerDataManager.Shared!;
        Sounds.Init();
        progress.LoadLocalSavedData();
        TimeManager.Shared!.onTimeScaleChanged += UpdateAllAnimSpeed;
        reward = new();
        shortComboTimer.AddAlarmListener(ResetShortCombo);
        diaComboTimer.AddAlarmListener(ResetDiaCombo);
        ShowConfetti(false);
        CreatePools();
        // The wave comes from the repeated number, while the label below shows the player's stage
        // number as it is.
        CreateWave(data_StageConfig.GetRepeatedStageNumber(progress.curStageNum));
        AdoptLook(curWaveObj.Get<WaveInfo>());
        BattleUIManager.Shared.SetStageText(progress.curStageNum);

        // By the next frame the rows are laid out and the runner is dressed.
        yield return Wait.Frame;
        CreateObjectPool(EffectFolder + player.GetAttackFxName(player.playerStatue.WeaponType), 5);
        Loading.HideFullOfScreen(CoverFade);
        StartHideFarEnemy();
        UpdateHideFarEnemy();
    }

    private void CreatePools()
    {
        // A battle that was left by any other way than its result leaves pools of destroyed copies behind.
        ObjectPoolingManager.Instance.ReleasePool();
        foreach (var (path, copies) in Pools)
            CreateObjectPool(path, copies);
    }

    private void CreateWave(int number)
    {
        var template = Resources.Load<Entity>(WavePathPrefix + number);
        if (template is null)
            Log.Error($"[BattleManager - CreateWave] There is no wave {number}; playing the first.");
        // Cloned below enemyLayer, so RegistEnemy finds the wave's enemies already within that
        // layer and leaves them where they are. The first wave has to exist, as there is no
        // further fallback.
        curWaveObj = (template ?? Resources.Load<Entity>(WavePathPrefix + 1)!).Clone(
            Vector3.Zero,
            Quaternion.Identity,
            enemyLayer
        );
    }

    private void ShowConfetti(bool shown)
    {
        foreach (var confetti in confetties)
            confetti.Active = shown;
    }

    private void EndRun(float resultDelay)
    {
        Sounds.StopBgm();
        // The delay keeps the result back for 2 seconds after a finish and 1.5 after a death.
        CallAfter(resultDelay, () => SwitchPhase(E_GamePhase.RESULT_DIA_CALCULATE));
    }

    private void StartCalculatingCoin()
    {
        // Only stored here: paying waits for WAIT_FOR_NEXT_STAGE, to which the screen switches
        // after counting.
        reward.StoreCoinFromClear(EndGameRewardMultiplier);
        reward.StoreCoinFromBoss(isBossDefeated);
        // The screen gets the clear bonus without the multiplier because it writes out the
        // product, as in 100 x 2.5, while Reward has stored (int)(100 * 2.5) = 250. A boss bonus
        // of 0 makes it leave out the boss count.
        BattleUIManager.Shared.StartResultUIProc(
            reward.clearAmount,
            EndGameRewardMultiplier,
            isBossDefeated ? reward.bossAmount : 0
        );
    }
}
