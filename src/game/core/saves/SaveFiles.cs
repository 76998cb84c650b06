using Duskmere.Lobby;
using Duskmere.Minigame.HitAndRun;
using Duskmere.Shop;
using Orvane.Statics;

namespace Orvane.Core;

/// <summary>
/// The files of its own that the game reads from its data folder, by stored name. Whatever else lies there, such as
/// the logs or a stray file, is not the game's to read.
/// </summary>
public static class SaveFiles
{
    /// <summary>The <see cref="LocaleKey"/> of what each file holds, for telling the player which one is meant.</summary>
    private static readonly Dictionary<string, string> Holdings = new(StringComparer.Ordinal)
    {
        [Encoded(User.UserData.FileName)] = LocaleKey.DATA_FILE_PROFILE,
        [Encoded(StaminaManager.SAVE_FILE_NAME)] = LocaleKey.DATA_FILE_STAMINA,
        [Encoded(MissionManager.SAVE_FILE_NAME)] = LocaleKey.DATA_FILE_MISSIONS,
        [Encoded(Duskmere.Lobby.Upgrade.PurchaseManager.FILE_NAME)] = LocaleKey.DATA_FILE_UPGRADES,
        [Encoded(Duskmere.SpecialTalent.UI.PurchaseManager.FILE_NAME)] = LocaleKey.DATA_FILE_TALENTS,
        [Encoded(CouponManager.SAVE_FILE_NAME)] = LocaleKey.DATA_FILE_COUPONS,
        [Encoded(ShopManager.SAVE_FILE_NAME)] = LocaleKey.DATA_FILE_STORE,
        [Encoded(Duskmere.EquipShop.PurchaseManager.FILE_NAME)] = LocaleKey.DATA_FILE_GEAR,
        [Encoded(Duskmere.LevelUpPKG.UI.PurchaseManager.FILE_NAME)] = LocaleKey.DATA_FILE_LEVELUPPKG,
        [Prefs.FileName] = LocaleKey.DATA_FILE_PREFERENCES,
        [LocalStore.FileName] = LocaleKey.DATA_FILE_RECEIPTS,
        [PlayerDataManager.FileName] = LocaleKey.DATA_FILE_MINIGAME,
    };

    /// <summary>The files that the game writes and never reads.</summary>
    public static IEnumerable<string> Unread => [Helper.VersionsCopy];

    /// <summary>Each file with the copy before its last write, which the game falls back to.</summary>
    public static IEnumerable<string> All =>
        Holdings.Keys.SelectMany(name => (string[])[name, name + DataFolder.PreviousSuffix]);

    /// <summary>Reads them all, before anything else in the game does.</summary>
    /// <exception cref="UnreadableFileException">One could not be read.</exception>
    /// <exception cref="UnfinishedChangeException">A change that a stop cut short can be neither finished nor undone.</exception>
    public static void ReadAtStart() => DataFolder.ReadAtStart(All, Unread);

    /// <summary>The <see cref="LocaleKey"/> of what the file or its previous copy holds; null for none of ours.</summary>
    public static string? HoldingOf(string storedName) =>
        storedName == DataFolder.JournalName
            ? LocaleKey.DATA_FILE_CHANGES
            : Holdings.GetValueOrDefault(
                storedName.EndsWith(DataFolder.PreviousSuffix, StringComparison.Ordinal)
                    ? storedName[..^DataFolder.PreviousSuffix.Length]
                    : storedName
            );

    private static string Encoded(string fileName) => fileName.EncodeToBase64();
}
