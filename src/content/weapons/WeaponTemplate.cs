using Duskmere.Assassin;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using static Duskmere.Assassin.PlayerInfo.PlayerWeapon;

namespace Duskmere.Content;

/// <summary>Makes a weapon from its table row and its model; everything else follows from its kind.</summary>
internal static class WeaponTemplate
{
    /// <summary>The diagonal of a shown weapon's outline, seen face on.</summary>
    private const float ShownSize = 1.9f;

    /// <summary>The height of a shown weapon's middle above the stand's.</summary>
    private const float ShownMiddle = 0.1f;

    /// <summary>
    /// How far back from upright a shown weapon lies, in degrees. Under the stand's camera its flat side is then turned
    /// 20 degrees from edge on at the least, as its back comes round, and 40 degrees from face on at the most.
    /// </summary>
    private const float ShownLean = 110 - ItemUnlockScene.WeaponPitch;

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
            _itemUnlockTransform = ShownLyingBack(model.Bounds),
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

    /// <summary>
    /// Pointing up and to the right with its flat side to a camera that looks along +z, then laid back. The stand turns
    /// it about the vertical: stood on edge it would be seen edge on twice a turn, and a bow, which is all breadth, would
    /// read as a stick. Laid back under a camera that looks down, it shows its flat side all the way round.
    /// </summary>
    private static ItemUnlockTransform ShownLyingBack(Bounds bounds)
    {
        var rotation = Quaternion.Euler(ShownLean, 0, 0) * Quaternion.Euler(-50, 90, 0);
        // The model points along +z, is broad along y and flat along x.
        var outline = new Vector2(bounds.Size.Y * ShownStoutness.Y, bounds.Size.Z * ShownStoutness.Z);
        var scale = ShownStoutness * ShownSize / outline.Length();
        var shown = bounds.Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation));
        return new(Vector3.Up * ShownMiddle - shown.Center, rotation.ToEuler(), scale);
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
