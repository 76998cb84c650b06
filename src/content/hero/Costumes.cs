using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>What the hero looks like in each costume; one without an outfit of its own looks like the starter.</summary>
internal sealed class Costumes : IContentPack
{
    public static Outfit Starter { get; } =
        new()
        {
            Face = Faces.Bold(Palette.Hair),
            Hair = Hairdos.Topknot(Palette.Hair, Palette.Gold),
            Headwear = Hats.Bandana(Palette.Azure, Palette.Linen),
            Garment = Garments.Wrap(Palette.Azure, Palette.Linen, Palette.Gold, Palette.Navy),
            Cape = Capes.Scarf(Palette.Crimson),
        };

    public static Dictionary<ECharacterSkinType, Outfit> All { get; } =
        new() { [ECharacterSkinType.Tarven_HanBok_Blue] = Starter };

    public void Register() =>
        Resources.Register(
            UserCharacterSkinSettings.ResourcePath,
            () => new UserCharacterSkinSettings { _infos = [.. Enum.GetValues<ECharacterSkinType>().Select(InfoOf)] }
        );

    private static UserCharacterSkinSettings.SkinInfo InfoOf(ECharacterSkinType type) =>
        new(type, () => HeroSkin.From(All.GetValueOrDefault(type, Starter), type.ToString()));
}
