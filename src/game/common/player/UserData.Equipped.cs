/*
 * Keeps what the hero wears in the User profile, and the last melee weapon in Prefs. Equipping
 * through EquipItem, Weapon or Costume ends in the WeaponId or CostumeId setter, which stores the
 * id, saves the profile and then tells the listeners. Reading an id that was never chosen fills it
 * from the starter pack.
 */
using Duskmere.Assassin;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Common;

public static partial class UserData
{
    /// <summary>The hero's weapon and costume. A profile that has chosen none gets those of the starter pack.</summary>
    public static class Equipped
    {
        public const string KEY_LAST_MELEE_WEAPON_ID = "last_melee_weapon_id";
        /// <summary>
        /// Marks "nothing chosen" in User.Item, User.Skin and the preference, and is also what a
        /// failed starter pack search returns.
        /// </summary>
        private const int None = -1;

        private static OnChangeEquippedItem? _onChangeEquippedItemEvents;

        public delegate void OnChangeEquippedItem(EItemType itemType, int itemId);

        public static int WeaponId
        {
            // The starter id is written to the profile without a save or an event. If the pack has
            // no weapon, the value stays -1 and the next read searches again.
            get => User.Item != None ? User.Item : User.Item = GetStarterPackIdFirst(EquipShopItem.ECategory.Weapon);
            set
            {
                var previous = User.Item;
                User.Item = value;
                User.Save();
                _onChangeEquippedItemEvents?.Invoke(EItemType.Weapon, value);
                // The setter ignores non-melee ids, so going from melee 5 to ranged 9 stores 5,
                // and from 9 to ranged 12 leaves 5 in place. Passing the previous weapon also
                // covers one that came from the starter pack and was never recorded here.
                // Listeners have already run by now.
                LastMeleeWeaponId = IsMelee(value) ? value : previous;
            }
        }

        public static int CostumeId
        {
            get => User.Skin != None ? User.Skin : User.Skin = GetStarterPackIdFirst(EquipShopItem.ECategory.Costume);
            set
            {
                User.Skin = value;
                User.Save();
                _onChangeEquippedItemEvents?.Invoke(EItemType.Costume, value);
            }
        }

        /// <summary>Setting anything but a melee weapon changes nothing.</summary>
        public static int LastMeleeWeaponId
        {
            // Any negative value counts as absent. The fallback is returned but not stored.
            get =>
                Prefs.GetInt(KEY_LAST_MELEE_WEAPON_ID, None) is >= 0 and var id
                    ? id
                    : GetStarterPackIdFirst(EquipShopItem.ECategory.Weapon);
            set
            {
                if (IsMelee(value))
                    Prefs.SetInt(KEY_LAST_MELEE_WEAPON_ID, value);
            }
        }

        public static WeaponDef? Weapon
        {
            get => WeaponManager.GetWeapon(WeaponId);
            set
            {
                if (value is not null)
                    WeaponId = value.ID;
            }
        }

        public static CostumeDef? Costume
        {
            get => CostumeManager.GetCostume(CostumeId);
            set
            {
                if (value is not null)
                    CostumeId = value.ID;
            }
        }

        public static WeaponDef? LastMeleeWeapon => WeaponManager.GetWeapon(LastMeleeWeaponId);

        /// <summary>
        /// Null and other item types give false. The comparison reads the id properties, so it can
        /// fill in a starter item.
        /// </summary>
        public static bool IsEquipedItem(IItem? item) =>
            item?.ItemType switch
            {
                EItemType.Costume => item.ItemId == CostumeId,
                EItemType.Weapon => item.ItemId == WeaponId,
                _ => false,
            };

        public static void EquipItem(IItem? item)
        {
            if (item is null)
                return;
            Log.Info($"장비 장착. id: {item.ItemId}");
            // Goes through the setters for the save and the event; other item types are only
            // logged.
            if (item.ItemType == EItemType.Costume)
                CostumeId = item.ItemId;
            else if (item.ItemType == EItemType.Weapon)
                WeaponId = item.ItemId;
        }

        /// <summary>The catalogue id of the starter pack's first item of this category, or -1.</summary>
        public static int GetStarterPackIdFirst(EquipShopItem.ECategory category)
        {
            // The order of the configured list decides. Ids without a row are skipped, and the
            // result is the row's item_id, not the id from the list.
            foreach (var id in RemoteConfigUtil.GetIntList(RemoteConfig.STARTER_PACK_ITEM_IDS))
            {
                if (DataBase.Get<EquipShopItem>(id) is { } row && row.CategoryEnum == category)
                    return row.item_id;
            }
            return None;
        }

        /// <summary>
        /// The event is static and keeps its listeners alive until they are removed.
        /// </summary>
        public static void AddOnChangeEquippedItemListener(OnChangeEquippedItem listener) =>
            _onChangeEquippedItemEvents += listener;

        public static void RemoveOnChangeEquippedItemListener(OnChangeEquippedItem listener) =>
            _onChangeEquippedItemEvents -= listener;

        private static bool IsMelee(int weaponId) => WeaponManager.GetWeapon(weaponId) is { IsMeleeWeapon: true };
    }
}
