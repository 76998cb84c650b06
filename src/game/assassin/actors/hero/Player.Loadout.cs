/*
 * Swaps the hero's weapon and skin while keeping animator, attack ranges and listeners in step
 * with them. The overloads that take a definition load or check it, call the overload that does
 * the swap, and then update _status. A new skin brings a new Animator, so SetCostume carries the
 * running state over and puts the same weapon into the new hands. Any shot in progress is broken
 * off before a weapon changes.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class Player
{
    internal Entity _modelRoot = null!;
    internal UserCharacterSkin _skin = null!;

    /// <summary>The controller for empty hands.</summary>
    internal AnimatorController? _defaultAnim;

    private PlayerWeapon? _currentWeapon;

    public bool HasWeapon => _currentWeapon is not null;
    public WeaponType WeaponType => _currentWeapon?.WeaponType ?? WeaponType.Unknown;
    public override Entity SpinePoint => _skin.SpineRoot;
    public Entity HeadPoint => _skin.HeadPoint;
    public Entity WeaponPoint => _skin.WeaponPoint;
    public Animator Anim => _skin.Animator;

    public void SetWeapon(WeaponDef? def, bool isLobby)
    {
        if (Dressing.LoadWeapon(def, nameof(Player)) is not { } template)
            return;
        SetWeapon(template, instantiate: true, isLobby);
        // Comes after the swap because the numbers go to the copy now in his hands, not to the
        // loaded template.
        _currentWeapon?.OverrideStatus(def);
        _status.ChangeWeapon(def);
        NoticeStatus();
    }

    /// <summary>Takes the weapon itself, or a copy of it, with its own numbers. His abilities stay as they are.</summary>
    public bool SetWeapon(PlayerWeapon? weapon, bool instantiate, bool isLobby)
    {
        if (!weapon.IsAlive())
        {
            Log.Warning("[Player - SetWeapon] PlayerWeapon is null !");
            return false;
        }
        // Must run while _currentWeapon is still the old one, since its attack type decides
        // whether there is a shot to stop.
        InterruptShot();
        _currentWeapon = Dressing.Hand(_skin, _currentWeapon, weapon, instantiate);
        FitToWeapon();
        Anim.Controller = _currentWeapon.GetAnim(isLobby);
        RefreshRenderers();
        return true;
    }

    public void ClearWeapon()
    {
        if (_currentWeapon is null)
            return;
        // Once _currentWeapon is null, InterruptShot would find no ranged weapon and leave the
        // shot waiting.
        InterruptShot();
        Dressing.Discard(_currentWeapon);
        _currentWeapon = null;
        _status.ChangeWeapon(null);
        Anim.Controller = _defaultAnim ?? Anim.Controller;
    }

    public void SetCostume(CostumeDef? def, bool isLobby)
    {
        if (!Dressing.CheckCostume(def))
            return;
        SetCostume(def.CostumeType, isLobby);
        _status.ChangeCostume(def);
        NoticeStatus();
    }

    public void SetCostume(ECharacterSkinType type, bool isLobby)
    {
        // Read before the swap: Anim goes through _skin and will answer for the new animator
        // afterwards.
        var wasRunning = Anim.GetBool(ANIM_MOVE);
        if (Dressing.ReplaceSkin(_skin, type, _modelRoot, _currentWeapon) is not { } skin)
            return;
        _skin = skin;
        _emotion?.SetTraceTarget(skin.HeadPoint);
        SetAnim_Move(wasRunning);
        SetAnim_MoveSpeed(Agent.MoveSpeed);
        // The same weapon is handed over without a copy, which also chooses the new animator's
        // controller.
        if (_currentWeapon is not null)
            SetWeapon(_currentWeapon, instantiate: false, isLobby);
        // Needed for empty hands, when SetWeapon has not run.
        RefreshRenderers();
        EventBinder.DoEvent(EventType.ChangeSkin);
    }

    /// <summary>A shot waits without limit for the events of a clip that a swap abandons.</summary>
    private void InterruptShot()
    {
        if (!IsAttacking || _currentWeapon?.AttackType != PlayerWeapon.WeaponAttackType.Range)
            return;
        StopAction_Attack();
        EndAttack();
    }

    private void FitToWeapon()
    {
        if (_currentWeapon is not { } weapon)
            return;
        // A factor of 2 doubles the mesh and both radii; the opening angle stays the weapon's own.
        var size = _attackMultipleFactor_Gaint_Weapon;
        weapon.SetMashScale(new(size));
        (_attackRange.Radius, _attackRange.Degree) = (weapon.ConeRadius * size, weapon.Degree);
        (_autoAttackRange.Radius, _autoAttackRange.Degree) = (ABSOLUTE_ATTACK_RADIUS * size, weapon.Degree);
    }

    private void RefreshRenderers()
    {
        // Removing first keeps one registration however often this runs; a second would handle
        // each animation event twice.
        _skin.AnimationReceiver.RemoveListener(OnReceiveAnimEvent);
        _skin.AnimationReceiver.AddListener(OnReceiveAnimEvent);
        var renderers = _skin.Entity.GetAllBelow<Renderer>(includeInactive: true);
        _afterImage_Default?.RefreshMeshes(renderers);
        _afterImage_Special?.RefreshMeshes(renderers);
    }
}
