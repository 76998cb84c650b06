/*
 * Tells labels which icon an inline index stands for; an unknown index yields no sprite.
 */
namespace Duskmere.Content;

internal sealed class ThemePack : IContentPack
{
    public void Register() =>
        Label.InlineSprites = static index =>
            index switch
            {
                0 => Icons.Stamina,
                1 => Icons.Coin,
                _ => null,
            };
}
