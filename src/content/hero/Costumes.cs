/*
 * Gathers three costume sets into one table and registers a settings resource that offers a skin
 * for each ECharacterSkinType value.
 */
using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>What the hero looks like in each costume.</summary>
internal sealed class Costumes : IContentPack
{
    public static Outfit Starter => All[ECharacterSkinType.Tarven_HanBok_Blue];

    /// <summary>
    /// A type listed in two sets throws here; one listed in none fails when its skin is made.
    /// </summary>
    public static Dictionary<ECharacterSkinType, Outfit> All { get; } =
        new([.. EverydayCostumes.All, .. FancyCostumes.All, .. FabledCostumes.All]);

    public void Register() =>
        Resources.Register(
            UserCharacterSkinSettings.ResourcePath,
            () => new UserCharacterSkinSettings { _infos = [.. Enum.GetValues<ECharacterSkinType>().Select(InfoOf)] }
        );

    private static UserCharacterSkinSettings.SkinInfo InfoOf(ECharacterSkinType type) =>
        new(type, () => HeroSkin.From(All[type], type.ToString()));
}
