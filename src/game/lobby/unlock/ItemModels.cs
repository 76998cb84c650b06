/*
 * Creates the model of a costume or a weapon under a given root and gives the turning speed for
 * its kind. TryPlace picks the path by item type, and each path looks up the id, instantiates the
 * model and applies the unlock transform. Other item types need no model, so they answer true and
 * have speed 0.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>Puts a weapon or a costume on show.</summary>
internal static class ItemModels
{
    /// <summary>False when the item should have a model and has none.</summary>
    public static bool TryPlace(IItem item, Entity root, AnimatorController costumeMotion) =>
        item.ItemType switch
        {
            EItemType.Costume => TryPlaceCostume(item.ItemId, root, costumeMotion),
            EItemType.Weapon => TryPlaceWeapon(item.ItemId, root),
            _ => true,
        };

    /// <summary>In degrees a second.</summary>
    public static float TurningSpeed(EItemType type) =>
        type switch
        {
            EItemType.Costume => 45,
            EItemType.Weapon => 90,
            _ => 0,
        };

    private static bool TryPlaceCostume(int id, Entity root, AnimatorController motion)
    {
        // Null when the id has no row or there are no skin settings; the two steps below are then
        // skipped and the answer is false.
        var skin = DataBase.Get<Costume>(id) is { } row
            ? UserCharacterSkinSettings.Instance?.Instantiate(row.SkinTypeEnum, root)
            : null;
        skin?.ApplyItemUnlockTransform();
        skin?.Animator.Controller = motion;
        return skin is not null;
    }

    private static bool TryPlaceWeapon(int id, Entity root)
    {
        // An unknown id or a prefab that does not load ends in null, and so in false.
        var weapon = WeaponManager.GetWeapon(id) is { } def
            ? Resources.Load<PlayerWeapon>(def.PrefabPath)?.Clone(root)
            : null;
        weapon?.ApplyItemUnlockTransform();
        return weapon is not null;
    }
}
