using Duskmere.Assassin;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using static Duskmere.Assassin.PlayerInfo.PlayerWeapon;

namespace Duskmere.Content;

/// <summary>Makes a weapon from its table row and its model; everything else follows from its kind.</summary>
internal static class WeaponTemplate
{
    /// <summary>The length at which a reward popup shows any weapon.</summary>
    private const float ShownLength = 1.7f;

    /// <summary>A shown weapon turns, and at its true thickness would vanish each time it is seen edge on.</summary>
    private static readonly Vector3 ShownStoutness = new(1.9f, 1.3f, 1);

    private static readonly Dictionary<WeaponType, Kind> Kinds = new()
    {
        [WeaponType.Melee_ShortSword] = new(
            WeaponAttackType.Melee_Dash,
            0.8f,
            SoundVariants.LightSwing,
            SoundVariants.BladeHit
        ),
        [WeaponType.Melee_Sword] = new(
            WeaponAttackType.Melee_Dash,
            1.2f,
            SoundVariants.HeavySwing,
            SoundVariants.BladeHit
        ),
        [WeaponType.Melee_Spear] = new(
            WeaponAttackType.Melee,
            1.1f,
            SoundVariants.HeavySwing,
            SoundVariants.Of(0.85f, Sounds.Stab)
        ),
        [WeaponType.Range_Bow] = new(WeaponAttackType.Range, 0.3f, Shot: SoundVariants.Of(0.7f, Sounds.BowShot)),
        [WeaponType.Range_Gun] = new(WeaponAttackType.Range, 0.5f, Shot: SoundVariants.Of(0.8f, Sounds.Gunshot)),
    };

    /// <param name="def">Its numbers are copied in, since a weapon picked up on a stage never reads the table.</param>
    /// <param name="model">Gripped at the origin and pointing along +z.</param>
    public static PlayerWeapon From(WeaponDef def, Mesh model)
    {
        var (kind, style) = (Kinds[def.WeaponType], HeroStyle.Of(def.WeaponType));
        var renderer = new MeshRenderer(model, Materials.Figure);
        var hasHitStop = kind.Attack != WeaponAttackType.Range;
        var weapon = new PlayerWeapon
        {
            _attackType = kind.Attack,
            _animator = style.Controller,
            _animator_Lobby = style.LobbyController,
            _attackAnimFxDatas = [.. style.Strikes.Select(strike => EffectOf(strike, def.Name))],
            hitFXData_Default = Feedback(kind.Weight, hasHitStop),
            hitFXData_Cri = Feedback(kind.Weight * 1.8f, hasHitStop),
            _swingAudio = kind.Swing,
            _attackAudio = kind.Hit,
            _fxAudio = kind.Shot,
            _renderList = [renderer],
            _itemUnlockTransform = ShownAslant(model.Bounds),
        };
        weapon.OverrideStatus(def);
        return new Entity(def.Name, new Entity("Model", renderer)).Add(weapon);
    }

    private static AnimFxData EffectOf(Strike strike, string weapon)
    {
        var (shape, offset, roll) =
            strike == Strike.Loose ? ("Arrow", new Vector3(0, 0.65f, 0.3f), 0)
            : strike == Strike.Fire ? ("Bullet", new(0.1f, 0.7f, 0.5f), 0)
            : strike == Strike.Thrust ? ("Pierce", new(0.1f, 0.6f, 0.3f), 0)
            : strike == Strike.Backslash ? ("Slash", new(0, 0.6f, 0), 170)
            : ("Slash", new(0, 0.6f, 0), strike == Strike.Whirl ? 0 : 12);

        // Some weapons have effects of their own; the rest borrow the plain one's, and a spear's sweep the sword's.
        var type =
            Enum.TryParse($"{weapon}_{shape}", out FxType own) ? own
            : Enum.TryParse($"{weapon.Split('_')[0]}_01_{shape}", out FxType plain) ? plain
            : FxType.Sword_01_Slash;
        return new(type, offset, new(0, 0, roll));
    }

    // A shot's feedback comes when its clip ends, by when a hit-stop would only feel like a stutter.
    private static WeaponHitFxData Feedback(float weight, bool hasHitStop) =>
        new()
        {
            DirShakeTime = 0.16f,
            DirShakeMaximumDistance = 0.12f * weight,
            DirShakeCurve = Curve.Through((0, 0.6f), (0.1f, 1), (0.5f, -0.35f), (1, 0)),
            FovShakeTime = 0.18f,
            FovShakeVariableRange = 0.7f * weight,
            FovShakeCurve = Curve.Through((0, 0.5f), (0.15f, 1), (1, 0)),
            TimeScaleTarget = hasHitStop ? 0.12f : 1,
            TimeScaleWaitTime = hasHitStop ? 0.05f * weight : 0,
            TimeScaleOutLerpTime = 0.02f,
            TimeScaleInCurve = Curve.Linear,
            TimeScaleOutCurve = Curve.EaseOut,
        };

    /// <summary>Centred on the origin, pointing up and to the right, with its flat side to a camera that looks along +z.</summary>
    private static ItemUnlockTransform ShownAslant(Bounds bounds)
    {
        var angles = new Vector3(-50, 90, 0);
        var scale = ShownStoutness * ShownLength / bounds.Size.Length();
        return new(Quaternion.Euler(angles) * (-bounds.Center * scale) + Vector3.Up * 0.07f, angles, scale);
    }

    /// <summary>The weight scales the shake and the hit-stop.</summary>
    private sealed record Kind(
        WeaponAttackType Attack,
        float Weight,
        AudioFx? Swing = null,
        AudioFx? Hit = null,
        AudioFx? Shot = null
    );
}
