/*
 * Carries what the hero needs to know and show of one weapon. The internal fields hold the attack
 * type and the assets, while OverrideStatus copies the combat numbers from a definition. The
 * attack type has to be set before that call, since the detection distance is worked out there and
 * then. OnStart registers the attack effects with FxPool, from which PlayAttackFx later takes
 * them.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

/// <summary>A weapon model with its numbers, animations, effects and sounds. The attacking is the hero's.</summary>
public sealed class PlayerWeapon : BehaviourBase
{
    /// <summary>
    /// Melee weapons notice an unmarked actor at this share of their reach, so that the blow can
    /// still land.
    /// </summary>
    private const float MeleeThreatShare = 0.7f;
    private const float UnarmouredHitVolume = 0.3f;
    private const float SharpHitPitch = 1.35f;

    /// <summary>
    /// ConeRadius and PlayAttackFx read this at each use, but DetectThreatDistance keeps the value
    /// from the last OverrideStatus.
    /// </summary>
    internal WeaponAttackType _attackType = WeaponAttackType.Melee_Dash;
    /// <summary>
    /// OverrideStatus doesn't touch this, unlike the other combat numbers.
    /// </summary>
    internal float _criChance;
    /// <summary>
    /// Must be assigned before GetAnim is called, which falls back on it.
    /// </summary>
    internal AnimatorController _animator = null!;
    internal AnimatorController? _animator_Lobby;

    /// <summary>One for each attack animation.</summary>
    internal List<AnimFxData> _attackAnimFxDatas = [];
    internal WeaponHitFxData? hitFXData_Default;
    internal WeaponHitFxData? hitFXData_Cri;
    internal AudioFx? _swingAudio;
    internal AudioFx? _attackAudio;
    internal AudioFx? _fxAudio;
    internal List<Renderer> _renderList = [];
    internal ItemUnlockTransform _itemUnlockTransform = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public enum WeaponAttackType
    {
        /// <summary>
        /// Within this class it differs from Melee_Dash in ConeRadius alone.
        /// </summary>
        Melee,

        /// <summary>Blows, and a dash onto a marked target.</summary>
        Melee_Dash,
        /// <summary>
        /// Detects at the full Radius, and its effects are not attached to the wielder.
        /// </summary>
        Range,
    }

    public WeaponType WeaponType { get; private set; } = WeaponType.Melee_ShortSword;
    public WeaponAttackType AttackType => _attackType;

    /// <summary>Within this an unmarked actor is attacked.</summary>
    public float DetectThreatDistance { get; private set; } = Player.AUTO_ATTACK_RADIUS;
    public float DashStopDistance { get; private set; }
    public float DashRadius { get; private set; }
    public float Radius { get; private set; }
    public float Degree { get; private set; }
    public float CriticalChance => _criChance;
    public float Damage { get; private set; }
    public float Interval { get; private set; }
    public int TargetCount { get; private set; }

    /// <summary>Only a target within this distance is knocked back.</summary>
    public float KnockCondition { get; private set; }
    public float KnockPower { get; private set; }
    public float NoiseRadius { get; private set; }

    /// <summary>The perception that each enemy within earshot gains.</summary>
    public float NoiseFactor { get; private set; }
    public int AttackAnimCount => _attackAnimFxDatas.Count;
    public WeaponHitFxData? HitFxData_Default => hitFXData_Default;
    public WeaponHitFxData? HitFxData_Critical => hitFXData_Cri;
    /// <summary>
    /// A dashing weapon reaches as far as its dash: with Radius 2 and DashRadius 4 this is 4, for
    /// the other types 2.
    /// </summary>
    public float ConeRadius => _attackType == WeaponAttackType.Melee_Dash ? DashRadius : Radius;

    /// <summary>
    /// Null keeps the numbers already held, which are the property defaults if no definition was
    /// ever applied.
    /// </summary>
    public void OverrideStatus(WeaponDef? def)
    {
        if (def is null)
            return;
        (WeaponType, Damage, Interval, TargetCount) = (def.WeaponType, def.Damage, def.Interval, def.TargetCount);
        (Radius, Degree, DashRadius, DashStopDistance) = (def.Radius, def.Degree, def.DashRadius, def.DashStopDistance);
        (KnockCondition, KnockPower) = (def.KnockCondition, def.KnockPower);
        (NoiseRadius, NoiseFactor) = (def.NoiseRadius, def.NoiseFactor);
        // Must follow the assignment of Radius. A melee Radius of 5 gives 3.5, which counts only
        // if it exceeds the hero's general attack radius; a ranged weapon takes all 5.
        DetectThreatDistance =
            _attackType == WeaponAttackType.Range
                ? Radius
                : MathF.Max(Radius * MeleeThreatShare, Player.AUTO_ATTACK_RADIUS);
    }

    /// <summary>
    /// A weapon without a lobby controller uses the ordinary one there too.
    /// </summary>
    public AnimatorController GetAnim(bool isLobby) => (isLobby ? _animator_Lobby : null) ?? _animator;

    public void PlayAudio_Swing() => _swingAudio?.Play();

    public void PlayAudio_Attack(ArmorType armorType, bool isSharp)
    {
        // Without armour the hit is quiet and isSharp has no effect; on armour a sharp hit sounds
        // higher.
        if (armorType == ArmorType.None)
            _attackAudio?.Play(UnarmouredHitVolume);
        else
            _attackAudio?.Play(pitch: isSharp ? SharpHitPitch : 1);
    }

    /// <summary>Places an attack animation's effect on the wielder; the caller plays it.</summary>
    public FxBase? PlayAttackFx(Entity? standard, int index)
    {
        // No wielder, an index outside the list or nothing from the pool gives null, and then no
        // sound plays either. The pool is asked last, so a bad index takes no effect out of it.
        if (
            standard is null
            || _attackAnimFxDatas.ElementAtOrDefault(index) is not { } data
            || FxPool.Get(data.FxType) is not { } effect
        )
            return null;
        // A melee effect moves along with the wielder.
        if (_attackType != WeaponAttackType.Range)
            effect.SetParent(standard);
        effect.Entity.SetPose(standard.Position, standard.Rotation);
        // The offset and rotation go to the child root, so the effect's own entity keeps the
        // wielder's pose.
        effect.SetPositionChildRoot(data.FxOffset);
        effect.SetRotationChildRoot(Quaternion.Euler(data.FxEuler));
        _fxAudio?.Play();
        return effect;
    }

    /// <summary>
    /// Sets the scale outright, so repeated calls don't multiply it.
    /// </summary>
    public void SetMashScale(Vector3 scale)
    {
        foreach (var renderer in _renderList)
            renderer.Entity.LocalScale = scale;
    }

    public void SetMaterial(Material material) => _renderList.ForEach(renderer => renderer.Material = material);

    /// <summary>
    /// Relies on the order of the record's parameters: position, rotation, scale. All three are
    /// vectors, so reordering them would compile and mix them up.
    /// </summary>
    public void ApplyItemUnlockTransform() =>
        (Entity.LocalPosition, Entity.LocalEuler, Entity.LocalScale) = _itemUnlockTransform;

    /// <summary>
    /// An effect added to the list after this has run is not registered here.
    /// </summary>
    protected override void OnStart() => _attackAnimFxDatas.ForEach(static data => FxPool.AddFx(data.FxType));

    /// <summary>An effect and the local pose of its child root; the rotation is in degrees.</summary>
    public sealed record AnimFxData(FxType FxType, Vector3 FxOffset, Vector3 FxEuler) : IShared;

    /// <summary>The pose in which a newly unlocked weapon is presented; the rotation is in degrees.</summary>
    public readonly record struct ItemUnlockTransform(Vector3 LocalPosition, Vector3 LocalRotate, Vector3 LocalScale);
}
