/*
 * Follows the roulette, the adverts and the key chests to a weapon or costume, and checks the
 * price, the ownership and what the Gear screen then shows. EnterShop and ShowGrade bring the
 * player to a shelf, and OpenAllChests empties the chest screen up to the moment of collecting;
 * other journeys use it too. Ownership and prices are read from Ledger, the screen from Shelves.
 * Two kinds of number occur: the equipped weapon and costume have their own ids, which
 * GetEquipShopItemFromItemID turns into shop items with ids such as 1024.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.EquipShop.UI2;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.Tests.Journeys;

/// <summary>The ways to a weapon or costume that cost no purchase.</summary>
public class EquipmentJourneys
{
    /// <summary>
    /// An equipped weapon id, not a shop item id. Holding any other weapon proves that the draw was
    /// equipped.
    /// </summary>
    private const int StarterWeapon = 101;

    private static PurchaseManager Ledger => PurchaseManager.Instance;
    /// <summary>
    /// Searched for on each use, and there only while the Gear screen is loaded, so call EnterShop
    /// first.
    /// </summary>
    private static EquipShopBottomView Shelves => Scenes.Find<EquipShopBottomView>()!;

    [Fact]
    public void TheFirstRouletteIsFreeAndItsWeaponIsCarriedIntoTheNextLevel() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                d.EnterLobby();
                d.WinLevelAndCollect();
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                // With an empty purse the draw can only succeed if it is free. The button must
                // then be shut, as the next draw has a price.
                User.Coin = 0;
                d.Tap("Random");
                d.ClaimUnlockedItem();
                Assert.True(UserData.Equipped.WeaponId != StarterWeapon && User.Coin == 0 && !d.CanTap("Random"));

                d.Tap("Back");
                d.WaitForLobbyMenu();
                d.Tap("TAP_EQUIPSHOP");
                d.WaitFor<EquipShopView>();
                d.EnterLevel();
                // The weapon in the hero's hand is recognised by its prefab's file name within the
                // entity's name.
                var held = Driver.Hero.WeaponPoint.GetBelow<Assassin.PlayerInfo.PlayerWeapon>()!;
                Assert.Contains(Path.GetFileName(UserData.Equipped.Weapon!.PrefabPath), held.Entity.Name);
            }
        );

    [Fact]
    public void LeavingTheGuidedFirstUnlockGivesTheTabsBack() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                d.EnterLobby();
                // The level is raised only once the lobby has been entered, so the unlock appears
                // when the lobby is loaded again.
                User.Stage = OnBoardingManager.EquipshopOpenLevel;
                d.GoTo(ESceneType.MainLobby);
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                d.WaitUntil(() => d.CanTap("Random"));
                d.Play(1);
                // The guide shuts the other tabs while it runs. Leaving by Back before drawing
                // must open them again.
                Assert.False(d.CanTap("TAP_STORE"));
                d.Tap("Back");
                d.WaitForScene(nameof(ESceneType.MainLobby));
                d.WaitUntil(() => d.CanTap("TAP_STORE"));
            }
        );

    [Fact]
    public void ARouletteTakesItsPriceFromThePageOnShowAndAnAdvertEarnsTheNext() =>
        Driver.OnGame(
            new() { Stage = 9, Coins = 800 },
            d =>
            {
                EnterShop(d);
                d.Tap("Item 1024");
                d.WaitForText("3 / 3");
                // Item 1024 lies on the third page, and a drag to the right turns back to the
                // second.
                d.Drag(new(300, 500), new(560, 500));
                d.WaitForText("2 / 3");
                d.Tap("Random");
                d.ClaimUnlockedItem();
                var won = GetEquipShopItemFromItemID(ECategory.Weapon, UserData.Equipped.WeaponId)!;
                // A page holds eight items, so the second runs from 1009 to 1016. A win outside it
                // would mean that the draw ignored the page on show.
                Assert.InRange(won.id, 1009, 1016);
                // The draw cost 500 of 800. The next costs 750, which 300 cannot pay until the
                // advert adds 500.
                Assert.Equal((300, 750, false), (User.Coin, Ledger.WeaponRandomCost, d.CanTap("Random")));

                d.Tap("Jewel advert");
                d.WaitUntil(() => d.CanTap("Random"));
                Assert.Equal(800, User.Coin);

                ShowGrade(d, EGradeType.Preminum);
                // The purse is emptied while another grade is on show, so the button must be
                // worked out again when the tab changes.
                User.Coin = 0;
                ShowGrade(d, EGradeType.Normal);
                Assert.False(d.CanTap("Random"));
            }
        );

    [Fact]
    public void ARouletteOnAFullDiskGivesItsItemForItsPriceAndBothLandOnceThereIsRoom()
    {
        // Lives outside both sandboxes, so the second game starts from the files that the first
        // one left.
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(new() { Stage = 9, Coins = 800 }, new() { Disk = disk });
            EnterShop(d);
            // Filled only once the shop is open, so the failing writes are those of the draw and
            // not of the start.
            SaveFolder.FillDisk(d);
            d.Tap("Random");
            d.ClaimUnlockedItem();
            d.WaitUntil(() => d.CanTap("TAP_HOME"));
            // The two weapons are the starter and the one just drawn.
            Assert.Equal((300, 2), (User.Coin, Ledger.AmountHasItem(ECategory.Weapon)));
            // Gives the disk room again before quitting, so the item and its price can both be
            // written for the next start.
            disk.StepsLeft = int.MaxValue;
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.Equal((300, 2), (User.Coin, Ledger.AmountHasItem(ECategory.Weapon)));
        });
    }

    [Fact]
    public void ADragTurnsTheFigureAndAWheelNotchTurnsThePageAtOnce() =>
        Driver.OnGame(
            new() { Stage = 9 },
            d =>
            {
                EnterShop(d);
                var figure = Shelves._player.Entity;
                var facing = figure.Rotation;
                d.Drag(new(300, 950), new(420, 950));
                Assert.NotEqual(facing, figure.Rotation);

                Scenes.Find<SnapScrollView2>()!.OnWheel(default!, -1);
                // Looks once without waiting, because the wheel must turn the page within the
                // call. The tap tests above wait for a drag to settle.
                Assert.True(d.SeesText("2 / 3"));
            }
        );

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAdvertUnlocksAPremiumItemAlsoAfterARouletteWasCutShort(int watchedBefore) =>
        Driver.OnGame(
            new() { Stage = 9 },
            d =>
            {
                const int FirstPage = 10;
                Ledger.GetPrePaymentInfo(FirstPage);
                // Counts one advert without taking the item through the shop, as when a roulette
                // is cut short. The shop must then still unlock an item with one more advert.
                if (watchedBefore > 0)
                    Ledger.TryPremiumBuy(FirstPage, null);
                d.WaitUntil(() => Ledger.GetPrePaymentInfo(FirstPage).Payment == watchedBefore);

                EnterShop(d);
                Assert.True(d.SeesText("0.5 %"));
                ShowGrade(d, EGradeType.Preminum);
                d.Tap("Premium advert");
                d.ClaimUnlockedItem();
                // The new item doubles the first effect from 0.5 % to 1 %, and both cases must end
                // with the same payment record.
                Assert.Equal(
                    ("1 %", new(2, 0)),
                    (Shelves.TMP_FirstEffectRatio.Text, Ledger.GetPrePaymentInfo(FirstPage))
                );
            }
        );

    [Fact]
    public void OneWeaponCarriesTheMarkAcrossGradesAndALockedPackItemLeadsToTheStore() =>
        Driver.OnGame(
            new() { Stage = 9 },
            d =>
            {
                Ledger.AddPayment(DataBase.Get<EquipShopItem>(1025), autoSave: true);
                EnterShop(d);
                foreach (
                    var (grade, id) in ((EGradeType, int)[])[(EGradeType.Preminum, 1025), (EGradeType.Normal, 1001)]
                )
                {
                    ShowGrade(d, grade);
                    d.Tap($"Item {id}");
                    // Hidden cells are included, so a mark left behind on another grade's shelf
                    // would be caught. Item 2001 stays marked whichever weapon is chosen.
                    var marked = Shelves
                        .Entity.GetAllBelow<ShopItemView>(includeInactive: true)
                        .Where(cell => cell.Equipped);
                    Assert.Equal([id, 2001], marked.Select(cell => cell.EquipShopItem.id));
                }

                ShowGrade(d, EGradeType.Purchase);
                d.Tap("Item 1056");
                d.WaitForScene(nameof(ESceneType.Shop));
            }
        );

    [Fact]
    public void ThreeKeysAndTwoAdvertsOpenNineChestsAndTheCostumeIsOnThePrizeTab() =>
        Driver.OnGame(
            new() { Stage = 8 },
            d =>
            {
                d.EnterLobby();
                // The keys are set before the level is won, as the chest screen follows the win.
                UserData.AssassinLevel.KeyCount = 3;
                d.WinLevelAndCollect();
                var before = OpenAllChests(d);
                Assert.Equal((before + 675, true), (User.Coin, UserData.AssassinLevel.KeyCount < 3));

                d.ClaimUnlockedItem();
                d.WaitForScene(nameof(ESceneType.EquipShop));
                var prize = GetEquipShopItemFromItemID(ECategory.Costume, UserData.Equipped.CostumeId)!;
                // No tab is tapped first: the shop must open on the prize tab by itself for the
                // item to be within reach.
                d.WaitUntil(() => d.CanTap($"Item {prize.id}"));
                Assert.Equal((int)EGradeType.Prize, prize.grade);
            }
        );

    [Theory]
    [InlineData("has no tab bar")]
    [InlineData("quits")]
    public void ACollectedCostumeIsKeptWhenThePlayer(string mishap) =>
        Driver.OnGame(d =>
        {
            // Stays null until the view reports on closing, so a callback that never came fails
            // the check as well. Both statics are set before the scene that uses them is loaded.
            bool? wonCostume = null;
            (KeyRewardView.AccessibleShop, KeyRewardView.OnHideAction) = (true, won => wonCostume = won);
            SceneController.LoadScene(ESceneType.KeyReward, SceneLoadMode.Additive);
            OpenAllChests(d);
            if (mishap == "quits")
            {
                // Quits after collecting but before the unlocked costume is claimed, and it must
                // count as owned all the same.
                d.Quit();
            }
            else
            {
                d.ClaimUnlockedItem();
                d.Play(1);
                // A loading view left opaque would cover the game, so its alpha must be back at 0.
                Assert.Equal((true, 0), (wonCostume, Scenes.Find<LoadingView>()!.CVG_FullOfScreen.Alpha));
            }
            Assert.Equal(2, Ledger.AmountHasItem(ECategory.Costume));
        });

    [Fact]
    public void WithEveryPrizeCostumeOwnedTheBestPrizeAlternatesBetweenStaminaAndJewels() =>
        Driver.OnGame(d =>
        {
            // Owning every costume in the chest list leaves none to offer, so the banner has to
            // show a substitute.
            KeyRewardCostume.KeyCostumeList.ForEach(row =>
                Ledger.AddPayment(DataBase.Get<EquipShopItem>(row.id), autoSave: false)
            );
            // Each pass loads the scene anew, and the substitute must change with each load.
            foreach (var isStamina in (bool[])[true, false, true])
            {
                d.GoTo(ESceneType.KeyReward);
                var banner = d.WaitFor<MidView>();
                Assert.Equal((isStamina, !isStamina), (banner.GO_Stamina.Active, banner.GO_Coin.Active));
            }
        });

    /// <returns>The jewels that the player had before collecting.</returns>
    internal static int OpenAllChests(Driver driver)
    {
        var buttons = driver.WaitFor<BottomView>();
        driver.OpenChests(1);
        // The arguments are the first chests of each row: 1 to 3, then 7 to 9, then 4 to 6. Three
        // keys open one row, so they are refilled before each of the other two.
        foreach (var row in (int[])[7, 4])
        {
            driver.RefillKeys();
            driver.OpenChests(row);
        }
        // Read after the last chest and before collecting, so the caller can tell what collecting
        // alone pays.
        var before = User.Coin;
        driver.Tap(buttons.BTN_Collect);
        return before;
    }

    private static void EnterShop(Driver driver)
    {
        driver.EnterLobby();
        driver.Tap("TAP_EQUIPSHOP");
        driver.WaitUntil(() => driver.CanTap("Back"));
    }

    /// <summary>
    /// The grade's enum value is the tab's index, so the tabs must stand in the order of the enum.
    /// The shop must be open.
    /// </summary>
    private static void ShowGrade(Driver driver, EGradeType grade) =>
        driver.Tap(Shelves.LIST_CLS_Grade_Tab[(int)grade].BTN_Self);
}
