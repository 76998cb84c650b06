/*
 * Registers a factory for the button colours of the cinematic items, turning each base colour into
 * a set of three.
 */
using Duskmere.Assassin.Cinematic;

namespace Duskmere.Content;

internal sealed class ScriptSettingsPack : IContentPack
{
    /// <summary>For camera, light, object, character, message, emotion and actor items.</summary>
    private static readonly Color[] Kinds =
    [
        Palette.Azure,
        Palette.Gold,
        Palette.Stone,
        Palette.Teal,
        Palette.Linen,
        Palette.Rose,
        Palette.Violet,
    ];

    /// <summary>
    /// ConvertAll keeps the order and number of Kinds, so a colour's position there decides which
    /// kind of item gets it.
    /// </summary>
    public void Register() =>
        Resources.Register(
            SequanceBtnColorSettings.ResourcePath,
            () => new SequanceBtnColorSettings { _colorDatas = Array.ConvertAll(Kinds, Shades) }
        );

    private static SequanceBtnColorSettings.ColorData Shades(Color color) =>
        new(color, color.Lighter(0.2f), color.Darker(0.2f));
}
