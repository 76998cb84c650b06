/*
 * Finds the skin template for a costume type and makes copies of it under a given parent.
 * Instantiate asks _GetPrefab, which searches _infos, and the matching SkinInfo builds its
 * template at the first request and keeps it for later ones. Instance loads the list's asset once
 * and shares it from then on.
 */
using Orvane.Util;

namespace Duskmere.Common;

/// <summary>The skin template of each costume.</summary>
public sealed class UserCharacterSkinSettings : Asset
{
    public const string ResourcePath = "Settings/UserCharacterSkinSettings";

    private static UserCharacterSkinSettings? _instance;

    internal List<SkinInfo> _infos = [];

    public static UserCharacterSkinSettings? Instance
    {
        get
        {
            // A failed load leaves the field null, so the next access tries again and logs again.
            _instance ??= Resources.Load<UserCharacterSkinSettings>(ResourcePath);
            if (_instance is null)
                Log.Error("[UserCharacterSkinSettings] Failed to load settings file.");
            return _instance;
        }
    }

    /// <summary>
    /// Null when no entry matches; _GetPrefab has then logged the error.
    /// </summary>
    public UserCharacterSkin? Instantiate(ECharacterSkinType skinType, Entity? parent) =>
        _GetPrefab(skinType) is { } prefab ? ObjectUtil.Instantiate(prefab, parent) : null;

    internal UserCharacterSkin? _GetPrefab(ECharacterSkinType skinType)
    {
        var info = _infos.Find(info => info.SkinType == skinType);
        if (info is null)
            Log.Error($"[UserCharacterSkinSettings._GetPrefab] 해당 프리팹을 찾지 못했습니다. skinType: {skinType}");
        return info?.SkinPrefab;
    }

    /// <summary>The template is built when it is first worn: most costumes are never seen in one sitting.</summary>
    public sealed class SkinInfo(ECharacterSkinType skinType, Func<UserCharacterSkin> recipe)
    {
        public ECharacterSkinType SkinType => skinType;
        public UserCharacterSkin SkinPrefab => field ??= recipe();
    }
}
