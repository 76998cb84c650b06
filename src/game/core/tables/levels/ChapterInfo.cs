namespace Orvane.Statics;

/// <summary>A chapter: its title, backdrop, cutscenes and reward.</summary>
public sealed class ChapterInfo : Data
{
    private static readonly Dictionary<int, ChapterInfo> ByChapter = [];

    /// <summary>A resource path.</summary>
    public string bg_model = "";
    public int chapter;
    public string cutscene_end = "";
    public string cutscene_start = "";

    /// <summary>A <see cref="Locale"/> key.</summary>
    public string name = "";

    /// <summary>In coins.</summary>
    public int reward_count;
    public bool stamina_restore_full;

    /// <summary>An <see cref="ImageResource"/> key.</summary>
    public string thumbnail = "";

    public static ChapterInfo? GetInfoWithChapter(int chapter) => ByChapter.GetValueOrDefault(chapter);

    public override void ParseJson() => ByChapter[chapter] = this;
}
