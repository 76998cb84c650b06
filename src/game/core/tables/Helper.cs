using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Util;

namespace Orvane.Statics;

/// <summary>Loads the tables that the versions text names, each from the resource of its version.</summary>
public sealed class Helper
{
    public const string VersionsPath = "text/statics/versions";

    private const float VersionsTimeout = 15;

    /// <summary>A copy of what the data server last answered, which the game writes and never reads.</summary>
    public const string VersionsCopy = "versions.txt";

    private static JSONClass? staticVersionSet;

    private readonly IParser _parser;

    private Helper(IParser parser) => _parser = parser;

    public delegate void LoadingListener(bool isSuccess);

    public static Helper? singleton { get; private set; }

    public static string staticVersions => staticVersionSet?.ToString() ?? "";

    private static string URL => $"{BuildSetting.REMOTE_DATA_URL}/{BuildSetting.CODE}";

    public static void Init(IParser parser) => singleton = new(parser);

    /// <summary>Fails only for want of a versions text: tables that are missing are passed over.</summary>
    public static void Load(LoadingListener? callback)
    {
        var isSuccess = singleton?.LoadFromResources() ?? false;
        callback?.Invoke(isSuccess);
    }

    public static string ResourcePathOf(string fileName, int version) =>
        FormattableString.Invariant($"text/statics/{fileName}_{version}");

    public bool LoadData(string fileName, int version, out string? loadedString) =>
        (loadedString = Resources.Load<string>(ResourcePathOf(fileName, version))) is not null;

    /// <summary>Downloaded tables are not cached.</summary>
    public void SaveToLocal(string fileName, int version, string loadedString) { }

    /// <summary>Takes the versions from the data server, and from there too each table that the build lacks.</summary>
    internal IEnumerable<Wait> Co_LoadFromServer(LoadingListener? callback)
    {
        var request = HttpCall.Get($"{URL}/versions.json");
        for (var budget = VersionsTimeout; !request.IsDone && budget > 0; budget -= Time.Delta)
            yield return Wait.Frame;
        // The body of an error page may be a JSON object as well.
        if (!request.Succeeded || JSONNode.Parse(request.Text) is not JSONClass versions)
        {
            var isSuccess = LoadFromResources();
            callback?.Invoke(isSuccess);
            yield break;
        }
        staticVersionSet = versions;
        Log.Info($"path {DataFolder.Location}/{VersionsCopy}");
        FileSaveUtil.SaveUnread(VersionsCopy, request.Text);
        foreach (var (name, version) in versions)
        {
            if (!ParseLocal(name, version.AsInt))
                yield return Wait.For(Download(name, version.AsInt));
        }
        callback?.Invoke(true);
    }

    private IEnumerable<Wait> Download(string name, int version)
    {
        var request = HttpCall.Get($"{URL}/{Uri.EscapeDataString(name)}/data.json");
        yield return request.Completion;
        _parser.ParseStatic(name, request.Text);
        SaveToLocal(name, version, request.Text);
    }

    private bool LoadFromResources()
    {
        if (JSONNode.Parse(Resources.Load<string>(VersionsPath)) is not JSONClass versions)
            return false;
        staticVersionSet = versions;
        foreach (var (name, version) in versions)
            ParseLocal(name, version.AsInt);
        return true;
    }

    private bool ParseLocal(string name, int version)
    {
        if (!LoadData(name, version, out var text))
            return false;
        _parser.ParseStatic(name, text);
        return true;
    }
}
