using System.Globalization;
using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Common;

/// <summary>Turns stored ability values into the numbers and texts that the player reads.</summary>
public static class AbilityHelper
{
    private const string PlainFormat = "{0}";

    /// <summary>The two speeds come out relative to the hero's base speeds, rounded down.</summary>
    public static float GetRatio(AbilityType type, float value)
    {
        var ratio = AbilityValueRatioSettings.Instance?.GetRatio(type) ?? 1;
        return type switch
        {
            AbilityType.MoveSpeed => BaseSpeed(RemoteConfig.PLAYER_MOVE_SPEED) is { } speed
                ? MathF.Floor(ratio * (value / speed))
                : 1,
            AbilityType.Attack_Interval => BaseSpeed(RemoteConfig.PLAYER_ATTACK_SPEED) is { } speed
                ? MathF.Floor(ratio * (speed / value))
                : 1,
            _ => ratio * value,
        };
    }

    public static float GetRatio(SkinAbilityType type, float value) =>
        Enum.IsDefined(type) ? GetRatio(ConvertToAbilityType(type), value) : value;

    public static AbilityType ConvertToAbilityType(SkinAbilityType type) =>
        type switch
        {
            SkinAbilityType.Attack_Multiplier => AbilityType.Attack_DamageMultiplier,
            SkinAbilityType.HitPoint_Multiplier => AbilityType.HitPointMultiplier,
            SkinAbilityType.MoveSpeed_Multiplier => AbilityType.MoveSpeedMultiplier,
            _ => AbilityType.None,
        };

    /// <param name="type">Decides between a whole number, a percentage and the plain value.</param>
    /// <param name="postfixSize">When above 0, the text size of the percent sign.</param>
    /// <param name="usePrefix">Puts a plus sign before a percentage.</param>
    public static string GetRatioStringFormat(AbilityType type, int postfixSize = -1, bool usePrefix = false)
    {
        var plus = usePrefix ? "+" : "";
        var percent = postfixSize > 0 ? $"<size={postfixSize}>%</size>" : "%";
        return type switch
        {
            AbilityType.Attack_Damge or AbilityType.HitPoint => "{0:0}",
            AbilityType.Attack_Interval => "{0:0}" + percent,
            AbilityType.Recovery => plus + "{0:0.#}" + percent,
            _ when IsPercentage(type) => plus + "{0:0}" + percent,
            _ => PlainFormat,
        };
    }

    public static string GetRatioString(AbilityType type, float value, int postfixSize = -1, bool usePrefix = false)
    {
        var format = GetRatioStringFormat(type, postfixSize, usePrefix);
        // The shortest exact form would show 0.15 times 100 as 15.000001.
        return string.Format(
            CultureInfo.InvariantCulture,
            format == PlainFormat ? "{0:G7}" : format,
            GetRatio(type, value)
        );
    }

    /// <summary>The types that are stored as fractions and shown as whole percentages.</summary>
    public static bool IsPercentage(AbilityType type) =>
        type
            is AbilityType.Attack_DamageMultiplier
                or AbilityType.Attack_Interval
                or AbilityType.Critical_Chance
                or AbilityType.Critical_Multiplier
                or AbilityType.MoveSpeed
                or AbilityType.HitPointMultiplier
                or AbilityType.MoveSpeedMultiplier
                or AbilityType.Revive
                or AbilityType.Drag_Accel
                or AbilityType.Invinsible
                or AbilityType.Rare_DamageMultiplier
                or AbilityType.Unique_DamageMultiplier
                or AbilityType.BackAttack_DamageMultiplier
                or AbilityType.HP_30_MoveSpeedMultiplier
                or AbilityType.HP_30_Critical_Chance
                or AbilityType.HP_30_Critical_Multiplier
                or AbilityType.HP_30_BackAttack_DamageMultiplier
                or AbilityType.HP_30_DamageMultiplier;

    private static float? BaseSpeed(string key)
    {
        var speed = RemoteConfigUtil.GetFloat(key);
        if (speed > 0)
            return speed;
        Log.Warning($"[AbilityHelper - GetRatio] RemotConifg({key}) is invalid !");
        return null;
    }
}
