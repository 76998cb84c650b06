/*
 * Holds a table from field prefixes to widget classes and a list of tokens to ignore, in an asset
 * that is loaded on first use and then shared.
 */
namespace Orvane.UIv2;

/// <summary>Which field prefix stands for which widget class, for tools that write widget holders.</summary>
public sealed class UIGeneratorSettings : Asset
{
    private static UIGeneratorSettings? _instance;

    internal List<TokenData> _tokenDataList = [];
    internal List<string> _ignoreTokenList = [];

    public static UIGeneratorSettings? Instance
    {
        get
        {
            // Only a successful load is kept; after a failed one, the next access tries and logs
            // again.
            _instance ??= Resources.Load<UIGeneratorSettings>("UIv2/UIGeneratorSettings");
            if (_instance is null)
                Log.Error("[SkinSettings] .");
            return _instance;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList => _tokenDataList;
    public IReadOnlyList<string> IgnoreTokenList => _ignoreTokenList;
}

public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
