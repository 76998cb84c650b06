using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Shop;
using static Duskmere.Assassin.AbilityType;

namespace Duskmere.Tests.Journeys;

/// <summary>
/// Every way to a weapon or a costume. Each item owned adds to the collection bonus, which the lobby's stats and the
/// next level's hero read; the Gear screen works the bonus out afresh on each of its pages, so what counts before it
/// has been opened must be what it makes of the bonus.
/// </summary>
public class CollectionBonusJourneys
{
    private const string StarPack = "duskmere.shooting_star_pack";

    public static TheoryData<string> Paths =>
        ["pack offer", "item offer", "key chests", "daily gift", "coupon", "store", "draw"];

    [Theory]
    [MemberData(nameof(Paths))]
    public void AnItemCountsInTheStatsAtOnceAsTheGearScreenCountsIt(string path) =>
        Driver.OnGame(
            SetupFor(path),
            d =>
            {
                var before = Stats.Now().Bonus;
                var atOnce = Take(path, d);
                var counted = ThroughTheGearScreen(d);
                Assert.NotEqual(before, counted.Bonus);
                Assert.Equal(counted.Bonus, atOnce.Bonus);
                if (atOnce.Lobby is not null)
                    Assert.Equal(counted.Lobby, atOnce.Lobby);
            }
        );

    private static GameSetup SetupFor(string path) =>
        path switch
        {
            // The magician's pack: a trident, the wizard's costume, jewels and stamina.
            "pack offer" => new() { Stage = 26 },
            "item offer" => new() { Stage = 9, NoAds = true },
            "key chests" => new() { Stage = 8 },
            // The third day gives a weapon.
            "daily gift" => new() { Stage = 22, BeforeStart = () => Prefs.SetInt("attendance_day", 2) },
            "draw" => new() { Stage = 9, Coins = 800 },
            _ => new() { Stage = 22 },
        };

    /// <summary>Plays the path to its end, and answers the stats as they stood once the item was granted.</summary>
    private static Stats Take(string path, Driver d)
    {
        Stats granted;
        switch (path)
        {
            case "pack offer":
                d.GoTo(ESceneType.MainLobby);
                d.WaitFor<PopupRecommendProduct>();
                d.Play(1);
                d.Buy();
                return AtTheRewards(d);
            case "item offer":
                d.FinishLevel();
                d.WaitFor<RecommendItemView>();
                d.Tap("Get");
                granted = AtTheUnlock(d);
                // Level 10 raises the most stamina that the player can hold.
                d.WaitFor<PopupStaminaLevelUp>();
                d.Tap("Screen");
                return granted;
            case "key chests":
                UserData.AssassinLevel.KeyCount = 3;
                d.FinishLevel();
                EquipmentJourneys.OpenAllChests(d);
                return AtTheUnlock(d);
            case "daily gift":
                d.GoTo(ESceneType.MainLobby);
                d.Tap("Claim");
                granted = AtTheRewards(d);
                break;
            case "coupon":
                d.EnterLobby();
                d.OpenFromSideMenu("Option");
                d.Tap("Coupon");
                d.Tap("TextField");
                d.Type("LANTERN");
                d.Tap("Confirm");
                granted = AtTheRewards(d);
                break;
            case "store":
                d.EnterStore();
                d.Buy($"{StarPack}/Till/Purchase");
                granted = AtTheRewards(d);
                break;
            default:
                d.EnterLobby();
                d.Tap("TAP_EQUIPSHOP");
                d.WaitUntil(() => d.CanTap("Back"));
                d.Tap("Random");
                return AtTheUnlock(d);
        }
        // A new weapon or costume from these leads to the Gear screen.
        d.WaitForScene(nameof(ESceneType.EquipShop));
        return granted;
    }

    /// <summary>The reward popup grants everything before it shows the first line.</summary>
    private static Stats AtTheRewards(Driver d)
    {
        d.WaitUntil(() => PopupObtainItem.IsShowing);
        var stats = Stats.Now();
        d.TakeRewards();
        return stats;
    }

    private static Stats AtTheUnlock(Driver d)
    {
        d.WaitFor<ItemUnlockView>();
        var stats = Stats.Now();
        d.ClaimUnlockedItem();
        return stats;
    }

    /// <summary>Opens the Gear screen on both of its pages, and comes back to the lobby.</summary>
    private static Stats ThroughTheGearScreen(Driver d)
    {
        if (!Scenes.IsLoaded(nameof(ESceneType.EquipShop)))
        {
            d.WaitForLobbyMenu();
            d.Tap("TAP_EQUIPSHOP");
        }
        d.WaitUntil(() => d.CanTap("Back"));
        d.Tap("Costumes");
        d.Tap("Weapons");
        d.Tap("Back");
        d.WaitForLobbyMenu();
        return Stats.Now();
    }

    /// <param name="Bonus">The collection bonus, which the hero reads as he enters a level.</param>
    /// <param name="Lobby">The lobby's three stats, while it is there.</param>
    private sealed record Stats(string Bonus, string? Lobby)
    {
        public static Stats Now()
        {
            var bonus = EquipShop.PurchaseManager.Instance.EffectInfoSet;
            var lobby = Scenes.Find<LobbyManager>()?._uiMain;
            return new(
                $"{bonus[Attack_DamageMultiplier]} / {bonus[HitPointMultiplier]} / {bonus[MoveSpeedMultiplier]}",
                lobby is null
                    ? null
                    : $"{lobby.TMP_Stats_ATK.Text} / {lobby.TMP_Stats_MaxHp.Text} / {lobby.TMP_Stats_MoveSpeed.Text}"
            );
        }
    }
}
