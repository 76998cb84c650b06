/*
 * Plays the headless game through its lobby and checks what a player could tap, see and be charged
 * there. Each test starts at a chosen stage, and the driver passed to its callback taps, waits for
 * scenes and moves the host clock. Assertions then read the game's own shared state, such as User,
 * UserData and Scenes. A changed stage is followed by a new visit to the lobby, since that is
 * where unlocks and announcements are expected to show. The test of hours away runs two sandboxes
 * over one disk, so only saved data passes between its sessions.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Minigame;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Lobby.TabMenuManager;

namespace Duskmere.Tests.Journeys;

public class LobbyJourneys
{
    /// <summary>
    /// Looks the instance up at each use, so it is valid only once the lobby has created its tab
    /// menu.
    /// </summary>
    private static TabMenuManager Tabs => TabMenuManager.Instance!;

    [Fact]
    public void TabsThatAreDueTogetherAreAnnouncedOneAfterAnotherAndTheLastLeadsToItsScene() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                d.EnterLobby();
                // One tab that can be tapped is enough to fail here, so all three are shown to be
                // closed at stage 3.
                Assert.False(d.CanTap("TAP_TALENT") || d.CanTap("TAP_EQUIPSHOP") || d.CanTap("TAP_UPGRADE"));
                // The bar keeps what it announced, so at the upgrades' own level all three are due on this visit.
                User.Stage = OnBoardingManager.UpgradeOpenLevel;
                d.GoTo(ESceneType.MainLobby);
                foreach (
                    var tab in (EButtonCategory[])
                        [EButtonCategory.TAP_TALENT, EButtonCategory.TAP_EQUIPSHOP, EButtonCategory.TAP_UPGRADE]
                )
                {
                    // Compares the title, not just the presence of the view, because the previous
                    // announcement may still be on screen. While there is no view the left side is
                    // null and the wait goes on. The array fixes the order in which the tabs must
                    // appear.
                    d.WaitUntil(
                        () => Scenes.Find<TabUnlockView>()?.TMP_TITLE.Text == tab.ToString().Locale(),
                        description: $"the announcement of {tab}"
                    );
                    // Checked before each tap, so on the second and third rounds it proves that
                    // the previous button did not leave the lobby. Only the last one leads to a
                    // scene, the upgrades.
                    Assert.True(Scenes.IsLoaded(nameof(ESceneType.MainLobby)));
                    d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                }
                d.WaitForScene(nameof(ESceneType.Upgrade));
                Assert.False(Scenes.IsLoaded(TabUnlockView.SceneName));

                d.Tap("TAP_EQUIPSHOP");
                d.WaitForScene(nameof(ESceneType.EquipShop));
                // Back without the bar, which must then know that it is home.
                d.Tap("Back");
                d.WaitForLobbyMenu();
                // Tabs that were announced on the earlier visit must not be announced again.
                Assert.Null(Scenes.Find<TabUnlockView>());
                d.Tap("TAP_TALENT");
                d.WaitForScene(nameof(ESceneType.SpecialTalent));
            }
        );

    [Fact]
    public void TheWeaponAndCostumeButtonsWaitForTheGearTabAndThenOpenItOnTheirShelf() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                var menu = d.EnterLobby();
                // The entities are kept because the checks below need both the tappable state and
                // the place on screen.
                var (weapon, costume) = (menu.BTN_Weapon.Entity, menu.BTN_Costume.Entity);
                Assert.False(d.CanTap(weapon) || d.CanTap(costume) || d.CanTap("TAP_EQUIPSHOP"));
                // Clicks the bare screen position, because the closed button cannot be tapped by
                // the driver's own rule. The second of play gives a wrong scene change time to
                // happen before the lobby is checked.
                d.Click(weapon.Box.ScreenRect.Center);
                d.Play(1);
                Assert.True(Scenes.IsLoaded(nameof(ESceneType.MainLobby)));

                // The gear tab is closed at 5 and announced at 6, so this one step covers the
                // boundary.
                User.Stage = 6;
                d.GoTo(ESceneType.MainLobby);
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                d.WaitForScene(nameof(ESceneType.EquipShop));
                d.Tap("Back");
                // Costume comes first and Weapon second, so the shop has to change its shelf
                // between the two visits and cannot pass by staying on one.
                foreach (
                    var category in (EquipShopItem.ECategory[])
                        [EquipShopItem.ECategory.Costume, EquipShopItem.ECategory.Weapon]
                )
                {
                    d.WaitForLobbyMenu();
                    // The category's name is also the name of the lobby button.
                    d.Tap(category.ToString());
                    d.WaitForScene(nameof(ESceneType.EquipShop));
                    Assert.Equal(category, EquipShop.EquipShopView.ShopCategory.shopCategory);
                    d.Tap("Back");
                }
            }
        );

    [Fact]
    public void TheForcedHintLetsOnlyTheStartButtonThroughAndChargesOnce() =>
        Driver.OnGame(
            new() { Stage = 2 },
            d =>
            {
                var menu = d.EnterLobby();
                // Neither tap may have an effect while the hint is up. Both popups are looked for
                // afterwards, so a tap that got through to either one fails the test.
                d.Tap("ChapterMap");
                d.Tap(menu._staminaHUD.BTN_Pivot);
                Assert.True(Scenes.Find<PopupChapterMap>() is null && Scenes.Find<PopupChargeStamina>() is null);
                Assert.False(d.CanTap("TAP_STORE"));
                d.Tap("Start");
                d.WaitForScene(nameof(ESceneType.Assassin));
                // One start costs one point, so a second charge for the same start would leave the
                // maximum less two.
                Assert.Equal(UserData.MaxStamina - 1, UserData.Stamina);
            }
        );

    [Fact]
    public void WithoutStaminaStartOffersARefillAndTheCountdownRunsOnReturn() =>
        Driver.OnGame(
            new() { Stage = 3, Coins = 300 },
            d =>
            {
                UserData.Stamina = 0;
                d.EnterLobby();
                d.Tap("Start");
                d.WaitForText("Not enough stamina.");
                d.Tap("ForJewels");
                // The first tap spends all 300 coins on 5 stamina, and the second finds nothing
                // left to pay with. It must be refused without adding stamina, which the 5/15
                // below confirms.
                d.Tap("ForJewels");
                d.WaitForText("Not enough jewels.");
                d.WaitForText("5/15");
                d.Tap("Close");
                d.Tap("Start");
                d.WaitForScene(nameof(ESceneType.Assassin));
                // The 5 bought points less 1 for the start leave 4, and the coins are down to 0.
                Assert.Equal((0, 4), (User.Coin, UserData.Stamina));

                var counter = d.EnterLobby()._staminaHUD;
                // The countdown has to be seen running first. Five minutes are then longer than
                // the 4:50 left, so one point comes back and 4 becomes 5.
                d.WaitUntil(() => counter.TMP_Timer.Text == "4:50");
                d.Host.Now += TimeSpan.FromMinutes(5);
                d.WaitUntil(() => counter.TMP_Value.Text == "5/15");
            }
        );

    [Fact]
    public void EveryPartOfACounterOpensWhatItOffers() =>
        Driver.OnGame(
            new() { Stage = 6 },
            d =>
            {
                // Below the maximum the counter shows its timer, which is one of the parts clicked
                // later. The wait below makes sure that it is there.
                UserData.Stamina = 3;
                var menu = d.EnterLobby();
                d.WaitUntil(() => menu._staminaHUD.TMP_Timer.Entity.Active);
                // The far side of each part, away from the capsule that always took clicks.
                (Func<LobbyUIMain, Entity> Part, Func<Rect, Vector2> Spot, bool IsStamina)[] parts =
                [
                    (menu => menu._staminaHUD.GO_Plus, area => new(area.Max.X - 6, area.Center.Y), true),
                    (menu => menu._staminaHUD.AMT_Icon.Entity, area => new(area.Min.X + 6, area.Center.Y), true),
                    (menu => menu._staminaHUD.TMP_Timer.Entity, area => area.Center, true),
                    (menu => Plus(menu._coinHUD), area => new(area.Max.X - 6, area.Center.Y), false),
                    (menu => menu._coinHUD.m_IconCoinAnim!.Entity, area => new(area.Min.X + 6, area.Center.Y), false),
                ];
                // Each part is looked up through the menu passed in, not captured once, because a
                // trip to the shop replaces the menu.
                foreach (var (part, spot, isStamina) in parts)
                {
                    d.Click(spot(part(menu).Box.ScreenRect));
                    if (isStamina)
                    {
                        d.WaitFor<PopupChargeStamina>(2);
                        d.Tap("Close");
                        // The popup has to be gone before the next round, or it could take the
                        // click meant for the counter.
                        d.WaitUntil(() => Scenes.Find<PopupChargeStamina>() is null);
                    }
                    else
                    {
                        d.WaitForScene(nameof(ESceneType.Shop), 5);
                        d.Tap("TAP_HOME");
                        // The lobby was loaded anew, so the remaining parts must be measured on
                        // this menu and not on the old one.
                        menu = d.WaitForLobbyMenu();
                    }
                }

                // Single throws unless exactly one child has this name, so a changed layout fails
                // here and not as a missed click.
                static Entity Plus(CoinHud coins) => coins.m_Fram!.Entity.Children.Single(part => part.Name == "Badge");
            }
        );

    [Fact]
    public void AdvertRefillsRunOutAndReturnTheNextDay() =>
        Driver.OnGame(
            new() { Stage = 3, RemoteValues = { [RemoteConfig.STAMINA_PURCHASE_ADS_CHARGE_LIMIT] = "1" } },
            d =>
            {
                var counter = d.EnterLobby()._staminaHUD.BTN_Pivot;
                d.Tap(counter);
                d.Tap("ForAdvert");
                // The maximum at this stage is 15, so reaching 20 shows that an advert refill may
                // go past it.
                d.WaitUntil(() => UserData.Stamina == 20);
                // The number is both the days to move on and the adverts expected afterwards. With
                // 0 it is still the same day, none are left and the button is disabled. With 1 the
                // next day has come and the limit of 1 is available again.
                foreach (var left in (int[])[0, 1])
                {
                    d.Tap("Close");
                    d.Host.Now += TimeSpan.FromDays(left);
                    d.Tap(counter);
                    d.WaitForText($"{left} left today");
                    Assert.Equal(left > 0, d.WaitFor<PopupChargeStamina>()._item_Ads.BTN_Purchase.Interactable);
                }
            }
        );

    /// <summary>
    /// Doubling pays 400 instead of 200 when an advert can be shown. Without one it pays nothing,
    /// yet the player still gets to the lobby.
    /// </summary>
    [Theory]
    [InlineData("Claim", true, 200)]
    [InlineData("Double", true, 400)]
    [InlineData("Double", false, 0)]
    public void HoursAwayRefillStaminaAndArePaidOnce(string choice, bool hasAdverts, int paid)
    {
        using var folder = new TempFolder();
        // Taken from a fresh host so that the second session can be placed a known time after the
        // first.
        var leftAt = new HeadlessHost().Now;
        // Stamina is emptied before quitting, so whatever the second session finds must have come
        // back during the time away.
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(new() { Stage = 6, Coins = 0 }, new() { Disk = folder.Disk });
            UserData.Stamina = 0;
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            // Boots without going on to the lobby, because the reward scene comes first. Three and
            // a half hours are enough to fill the stamina from 0, and the end value must be
            // exactly the maximum.
            var d = Driver.Boot(new() { Disk = folder.Disk, Now = leftAt.AddHours(3.5) });
            d.WaitForScene(OfflineRewardManager.SceneName);
            // Has to be set before the tap, since the outcome of doubling depends on it.
            Driver.Adverts.HasAdverts = hasAdverts;
            d.Tap(choice);
            d.WaitForLobbyMenu();
            // A further visit to the lobby, after which a reward paid twice would show in the
            // coins.
            d.EnterLobby();
            Assert.Equal((paid, UserData.MaxStamina), (User.Coin, UserData.Stamina));
        });
    }

    [Fact]
    public void AHigherMaximumIsAnnouncedOnlyAfterALevel() =>
        Driver.OnGame(
            new() { Stage = 9 },
            d =>
            {
                // The stage is raised without a level being played, so the visit that follows must
                // keep the old maximum of 15.
                User.Stage = 10;
                d.EnterLobby();
                Assert.Equal(15, UserData.MaxStamina);
                d.Tap("Start");
                // The lobby has to be unloaded first, otherwise the next step would not be a
                // return from a level.
                d.WaitUntil(() => !Scenes.IsLoaded(nameof(ESceneType.MainLobby)));
                d.GoTo(ESceneType.MainLobby);
                // Only the last two characters are compared, so any text before the number does
                // not matter.
                Assert.Equal("20", d.WaitFor<PopupStaminaLevelUp>().TMP_Curr.Text[^2..]);
                d.Tap("Screen");
                d.WaitForLobbyMenu();
            }
        );

    [Fact]
    public void TheMinigameAppearsOverItsModelOnceAndThenTakesClicks() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                d.GoTo(ESceneType.MainLobby);
                // Both conditions must hold in the same frame: the button is appearing and the
                // menu still counts as onboarding. The next wait then covers the end of that
                // phase.
                d.WaitUntil(() =>
                    Scenes.Find<OnboardingAppearButton>() is not null && d.WaitFor<LobbyUIMain>().IsOnboarding
                );
                d.WaitForLobbyMenu();
                Assert.Equal(OnboardingExperience.ShowButton, MinigameManager.Instance.OnboardingExperience);
                var anchor = d.WaitFor<LobbyBackgroundModel>().JoypadAlign.Position;
                // The point is projected from the model, slightly above its anchor, and not read
                // from the button. The click therefore misses if the button is not drawn over the
                // model.
                d.Click(Camera.Main!.WorldToScreen(anchor + Vector3.Up * 0.3f).AsVector2());
                d.WaitForScene(nameof(ESceneType.MinigameLobby));
            }
        );

    [Fact]
    public void AForcedFirstMinigameComesBeforeItsButtonAppears() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                // Must be set before the lobby loads, as this visit is expected to end in the
                // minigame's lobby.
                DataBase.Get<OnBoardingData>(OnBoardingSetting.MINIGAME_FORCED_PLAY)!.value = 1;
                SceneController.LoadScene(ESceneType.MainLobby);
                d.WaitForScene(nameof(ESceneType.MinigameLobby));
                Assert.Equal(OnboardingExperience.ShowMinigameScene, MinigameManager.Instance.OnboardingExperience);
                d.EnterLobby();
                // Waiting for the bar as well as the button shows that the introduction no longer
                // holds back the lobby. Only then is the recorded step expected to have moved on
                // from ShowMinigameScene to ShowButton.
                d.WaitUntil(() => d.CanTap("MinigameBtn") && d.CanTap("TAP_STORE"));
                Assert.Equal(OnboardingExperience.ShowButton, MinigameManager.Instance.OnboardingExperience);
            }
        );

    [Fact]
    public void TheLevelUpPackageIntroducesItselfOnceAtItsLevel() =>
        Driver.OnGame(
            new() { Stage = 17 },
            d =>
            {
                d.EnterLobby();
                Assert.False(d.CanTap("LevelUpPackage"));
                User.Stage = 18;
                // The first visit at level 18 leads to the package by itself, without a tap.
                d.GoTo(ESceneType.MainLobby);
                d.WaitForScene(nameof(ESceneType.LevelUpPKG));
                d.Tap("Back");
                d.WaitForLobbyMenu();
                d.EnterLobby();
                // Once its button can be tapped the lobby is ready, so the check below does not
                // pass merely by running too early.
                d.WaitUntil(() => d.CanTap("LevelUpPackage"));
                Assert.False(Scenes.IsLoaded(nameof(ESceneType.LevelUpPKG)));
            }
        );

    [Fact]
    public void WithoutItsBackgroundTheLobbyStillStartsALevel() =>
        Driver.OnGame(
            new() { Stage = 5 },
            d =>
            {
                // Both this and the expected error must be in place before the lobby loads its
                // background.
                Resources.Replace("Prefabs/Lobby/Chapter_1", null);
                d.ExpectError("[LobbyManager.LoadBackground]");
                d.EnterLobby();
                // The minigame button is missing along with the background, but the start button
                // has to work regardless.
                Assert.Null(Scenes.Find<MinigameBtn>());
                d.Tap("Start");
                d.WaitForScene(nameof(ESceneType.Assassin));
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClearedChaptersCutsceneIsWatchedOrSkippedAndTheMapShowsTheNextChapter(bool skip) =>
        Driver.OnGame(
            new() { Stage = 10, NoAds = true },
            d =>
            {
                d.EnterLobby();
                d.WinLevelAndCollect();
                d.Tap("CollectChapter");
                var film = d.WaitFor<CutsceneUnit>()._timeline!;
                // Makes sure that the film is really playing before it is skipped or watched to
                // its end.
                d.WaitUntil(() => film.Position > 1);
                if (skip)
                    d.Click(Screen.Size / 2);
                // The limit tells the two cases apart. A skip has to reach the lobby within 1,
                // while a watched film is given its whole duration, which leaves some slack
                // because part of it has already played.
                d.WaitForScene(nameof(ESceneType.MainLobby), timeout: skip ? 1 : film.Duration);
                // Skipping must record the chapter's closing cutscene as shown, just as watching
                // does.
                Assert.True(UserData.Cutscene.IsShown(1, start: false));

                // The upgrade tab opens with the second chapter.
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                d.WaitForScene(nameof(ESceneType.Upgrade));
                d.Tap("TAP_HOME");
                d.WaitForLobbyMenu();
                d.Tap("ChapterMap");
                // The map is used only after the lobby's own controls have faded out completely.
                d.WaitUntil(() => d.WaitFor<LobbyManager>()._uiMainGroup.Alpha == 0);
                d.Tap("JewelBox");
                d.WaitForText("Chapter Reward");
                // Single also checks that no second chapter is marked as current.
                var current = Scenes.FindAll<ChapterView>().Single(row => row.State == ChapterView.StateType.Current);
                Assert.Equal(("Hollow Market", "0/10"), (current.TMP_Title.Text, current.TMP_Progress.Text));
                // The list must have scrolled to the current chapter, with its row within one unit
                // of the middle of the screen.
                Assert.Equal(Screen.Height / 2f, current.Entity.Position.Y, 1f);
                d.Tap("Close");
                d.WaitUntil(() => Scenes.Find<PopupChapterMap>() is null && d.CanTap("TAP_STORE"));
                // Opening and closing the map must leave the bar on its home tab.
                Assert.Equal(EButtonCategory.TAP_HOME, Tabs.CurrentCategory);
            }
        );
}
