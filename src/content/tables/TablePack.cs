using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Content;

/// <summary>
/// Ships the JSON files of this folder, each named as its record class: a header that lists the columns, then one row a
/// line. Ids are above 0, and flags are written true or false, since 0 reads as true. StageInfo alone has no file:
/// its rows come from the maps.
/// </summary>
internal sealed class TablePack : IContentPack
{
    private const int Version = 1;

    private static IEnumerable<string> Names =>
        EmbeddedText.PathsIn("tables").Select(path => Path.GetFileNameWithoutExtension(path)).Append(nameof(StageInfo));

    public void Register()
    {
        Resources.Register(Helper.VersionsPath, Versions);
        foreach (var name in Names)
            Resources.Register(Helper.ResourcePathOf(name, Version), () => Read(name));
    }

    /// <summary>A table that is only a header is left out, because the store takes that for an error.</summary>
    private static string Versions()
    {
        JSONClass versions = [];
        foreach (var name in Names.Where(name => Read(name).AsSpan().Count('{') > 1))
            versions[name] = Version;
        return versions.ToString();
    }

    private static string Read(string name) =>
        name == nameof(StageInfo) ? StageCatalogue.Table() : EmbeddedText.Read($"tables/{name}.json");
}
