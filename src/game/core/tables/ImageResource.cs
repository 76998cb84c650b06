namespace Orvane.Statics;

/// <summary>
/// Where the picture of an image key is found; see <see cref="ImageResourceUtil"/>. The build makes one constant for
/// each row of ImageResource.json.
/// </summary>
public sealed partial class ImageResource : Data
{
    public string resourcePath = "";
}
