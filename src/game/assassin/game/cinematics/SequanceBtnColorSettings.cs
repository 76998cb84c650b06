/*
 * Loads the colour asset at the first read of Instance and keeps it. A failed load is logged,
 * returns null and is tried again at the next read.
 */
namespace Duskmere.Assassin.Cinematic;

/// <summary>The colours in which a tool would show the kinds of cinematic item.</summary>
public sealed class SequanceBtnColorSettings : Asset
{
    public const string ResourcePath = "Settings/SequanceBtnColorSettings";

    internal ColorData[] _colorDatas = [];

    public static SequanceBtnColorSettings? Instance
    {
        get
        {
            field ??= Resources.Load<SequanceBtnColorSettings>(ResourcePath);
            if (field is null)
                Log.Error("[SequanceBtnColorSettings] Failed to load settings file.");
            return field;
        }
    }

    /// <summary>
    /// Null for an index outside the array, negative ones included.
    /// </summary>
    public ColorData? GetColorData(int index) => _colorDatas.ElementAtOrDefault(index);

    public sealed record ColorData(Color Normal, Color Hover, Color Active);
}
