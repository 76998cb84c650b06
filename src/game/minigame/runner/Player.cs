/*
 * Drives the runner from frame to frame. OnStart dresses it and hides what later forms reveal;
 * after that OnFrame advances the timers, accelerates, moves and updates the level display, but
 * only while it lives and the battle is running or in its endgame. Jumping and centring are
 * routines that run beside OnFrame, each guarded by a flag against a second start. OnLateFrame
 * then brings the camera to the final position.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>The runner. It moves forward by itself, and grows by the levels of what it kills.</summary>
public sealed partial class Player : Unit
{
    private const float jumpDuration = 1;
    private const float jumpHeight = 7;
    private const float JumpExtraSpeed = 0.2f;
    private const float CentringSeconds = 0.5f;

    /// <summary>In top speeds a second.</summary>
    private const float Acceleration = 1.5f;

    internal PlayerStatue playerStatue = null!;
    internal Entity jumpFX = null!;

    private UserCharacterSkin? _skin;
    private WeaponType _weaponType = WeaponType.Unknown;
    private Entity? fbx;
    private bool isMovingToCenter;

    public override BattleObjectType objectType => BattleObjectType.PLAYER;
    public float moveSpeed { get; private set; } = 5;
    public bool isJumping { get; private set; }

    private static SO_StageConfigData Config => Battle.data_StageConfig;
    private static SoundManager Sounds => SoundManager.Shared!;

    /// <summary>False while a jump is under way.</summary>
    public bool Jump()
    {
        if (isJumping)
            return false;
        StartRoutine(Fly());
        return true;
    }

    /// <summary>
    /// A negative moveSpeed, as after a push, moves the runner backwards.
    /// </summary>
    public void Move(float moveSpeedRate) => Entity.AddZ(moveSpeed * TimeManager.deltaTime * moveSpeedRate);

    public void MoveToCenterWhile1Sec()
    {
        if (!isMovingToCenter)
            StartRoutine(SlideToCentre());
    }

    protected override void OnStart()
    {
        // The skin comes first, because it supplies the fbx that the next call scales.
        ApplyUserSkin();
        SetTranscendBodyScale(0);
        (isNotDie, unitType) = (true, E_UnitType.PLAYER);
        jumpFX.Active = deadLevelIcon.Active = false;
        foreach (var part in PartGroups.SelectMany(group => group))
            part.Active = false;
        UpdateLevelUI();
    }

    protected override void OnFrame()
    {
        if (isDead || Battle.phase is not (E_GamePhase.RUNNING or E_GamePhase.ENDGAME or E_GamePhase.ENDGAME_CLIMAX))
            return;
        var delta = TimeManager.deltaTime;
        psvSkillTimer.ElapsedTime(delta);
        invincibleTimer.ElapsedTime(delta);
        sfxRestTimer.ElapsedTime(delta);
        sfxRestTimer_Dia.ElapsedTime(delta);
        // An override of 0 means that none is set.
        var target = Battle.playerSpeedOverride != 0 ? Battle.playerSpeedOverride : Config.Player_RunSpeed;
        // Only speeding up is gradual: from 5 to 25 takes about 0.53 seconds, whereas a lower
        // target caps the speed in the same frame.
        moveSpeed = MathF.Min(target, moveSpeed + target * delta * Acceleration);
        Move(1);
        UpdateLevelUI();
    }

    /// <summary>Late, because a jump moves the runner after its frame hook.</summary>
    protected override void OnLateFrame()
    {
        Battle.cameraContainer.SetZ(Entity.Position.Z);
        if (
            Battle is { phase: E_GamePhase.ENDGAME_CLIMAX, endgame_CamFollowY_PlayerPivot: { } pivot }
            && Config.endGame_CamFollowsPlayerY
        )
            Battle.cameraContainer.SetY(pivot.Position.Y);
    }

    private void ApplyUserSkin()
    {
        // The listener must be in place before Init, since _skin is read right after it and is set
        // only by this event.
        playerStatue.EventBinder.Regist(PlayerStatue.EventType.ChangeCostume, OnChangeCostume);
        playerStatue.Init();
        (_weaponType, animator) = (playerStatue.WeaponType, playerStatue.Anim);
        // Expects the skin's first child to hold the body and then the pivot. With any other
        // shape, or no skin, fbx stays null, so body scaling is skipped and the clips get no event
        // catcher.
        if (_skin?.Entity.Children is not [{ Children: [var body, var pivot, ..] } root, ..])
            return;
        root.Add<Player_AnimEventCatcher>();
        (fbx, model, Battle.endgame_CamFollowY_PlayerPivot) = (root, body, pivot);
    }

    private void OnChangeCostume(object? payload)
    {
        _skin = payload as UserCharacterSkin;
        if (_skin is null)
            Log.Error("HitAndRun Player cannot get UserCharacterSkin.");
    }

    private IEnumerable<Wait> Fly()
    {
        isJumping = jumpFX.Active = true;
        animator?.Play("Jump");
        for (var jumpTimer = 0f; jumpTimer < jumpDuration; jumpTimer += TimeManager.deltaTime)
        {
            Entity.SetLocalY(jumpHeight * MathF.Sin(MathF.PI * jumpTimer / jumpDuration));
            // This comes on top of OnFrame's own move, so a jump at speed 25 covers ground at 30.
            // The height peaks at 7 after half a second.
            Move(JumpExtraSpeed);
            yield return Wait.Frame;
        }
        animator?.Play("Run");
        Entity.SetLocalY(0);
        isJumping = jumpFX.Active = false;
    }

    private IEnumerable<Wait> SlideToCentre()
    {
        isMovingToCenter = true;
        var start = Entity.LocalPosition.X;
        for (var elapsed = 0f; elapsed < CentringSeconds; elapsed += TimeManager.deltaTime)
        {
            Entity.SetLocalX(Maths.Lerp(start, 0, elapsed / CentringSeconds));
            yield return Wait.Frame;
        }
        // The loop ends before its share reaches exactly 1, so the last step is set outright.
        Entity.SetLocalX(0);
        isMovingToCenter = false;
    }
}
