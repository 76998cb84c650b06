/*
 * Finds a sprite by image key in two steps, key to ImageResource row and row to resource path; a
 * key without a row gives null.
 */
namespace Orvane.Statics;

public static class ImageResourceUtil
{
    public static Sprite? GetSprite(ImageResource? imageResource) =>
        imageResource is null ? null : Resources.Load<Sprite>(imageResource.resourcePath);

    public static Sprite? GetImageResourceSprite(string? key) => GetSprite(DataBase.Get<ImageResource>(key));
}
