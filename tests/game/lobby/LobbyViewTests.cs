/*
 * Runs a started game through Driver.OnGame and reads the lobby's views directly to check what the
 * player would see. The level strip tests set the stage first, then let Strip build and initialise
 * a LevelStrip, and Bubbles reduces its slots to the zero-based positions that carry a bubble. The
 * remaining tests tap, wait and step time through the driver, because menus, counters and scene
 * changes take several frames to settle.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Content;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Game;

public class LobbyViewTests
{
    /// <summary>
    /// Slots come in blocks of ten: stages 1, 6 and 10 all start at 1, and 11 starts the next
    /// block. Index 4 is the block's fifth stage, so its bubble is gone at stage 6, while index 9
    /// still shows at stage 10 itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 4, 9 })]
    [InlineData(6, 1, new[] { 9 })]
    [InlineData(10, 1, new[] { 9 })]
    [InlineData(11, 11, new[] { 4, 9 })]
    public void TheStripShowsThePlayersBlockAndNamesOnlyWhatIsAhead(int stage, int first, int[] bubbles) =>
        Driver.OnGame(
            new() { Stage = stage },
            _ =>
            {
                var slots = Strip();
                Assert.Equal(
                    $"{first}",
                    (stage == first ? slots[0].CLS_Current.TMP_Level : slots[0].CLS_Cleared.TMP_Level).Text
                );
                Assert.Equal(bubbles, Bubbles(slots));
            }
        );

    /// <summary>
    /// A minigame opening at level 7 puts a bubble at index 6, three before 9, and both stay. At
    /// level 8 it sits at 7, and the one at 9 gives way.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 6, 9 })]
    [InlineData(8, new[] { 7 })]
    [InlineData(4, new[] { 3, 9 })]
    public void BubblesKeepTheirDistance(int minigameLevel, int[] bubbles) =>
        Driver.OnGame(_ =>
        {
            DataBase.Get<OnBoardingData>(OnBoardingSetting.MINIGAME_ONBOARDING_OPEN_LEVEL)!.value = minigameLevel;
            OnBoardingManager.Instance.Init();
            User.Stage = minigameLevel;
            Assert.Equal(bubbles, Bubbles(Strip()));
        });

    [Theory]
    [InlineData(3, "Ferrow Option")]
    [InlineData(13, "Mission Ferrow Option")]
    public void TheSideMenuOpensOnlyAsFarAsItsUnlockedEntries(int stage, string expected) =>
        Driver.OnGame(
            new() { Stage = stage },
            d =>
            {
                d.EnterLobby();
                Assert.False(d.CanTap("Option"));
                d.Tap("SideMenu/Menu");
                d.Play(0.5f);
                // Enum.GetNames returns names in order of value, so the expected words must follow
                // the enum's order too.
                Assert.Equal(expected.Split(' '), Enum.GetNames<MenuContent>().Where(d.CanTap));
            }
        );

    [Fact]
    public void OnlyTheNewestCounterAnimatesAGainAndALossIsShownAtOnce() =>
        Driver.OnGame(d =>
        {
            var (older, newer) = (UiKit.StaminaCounter(), UiKit.StaminaCounter());
            UiKit.ScreenCanvas("Counters", 0, older, newer).Spawn();
            UserData.Stamina += 16;
            // Stamina is already 31 here, yet the newer counter still shows 15 because it has only
            // begun to count up.
            Assert.Equal(("31/15", "15/15"), (older.TMP_Value.Text, newer.TMP_Value.Text));
            d.WaitUntil(() => newer.TMP_Value.Text == "31/15", timeout: 3);
            UserData.Stamina = 2;
            Assert.Equal("2/15", newer.TMP_Value.Text);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUnlockScreenLiftsTheCoverAndCallsBackOnceWithOrWithoutAModel(bool exists) =>
        Driver.OnGame(d =>
        {
            var closings = 0;
            // Weapon 209 is a row of the database and needs a tap on Claim; the invented 999 has
            // to close with no tap at all.
            ItemUnlockView.OpenParam.ItemInterface = exists ? DataBase.Get<Weapon>(209) : new Weapon { id = 999 };
            ItemUnlockView.OpenParam.OnDoneCallback = () => closings++;
            Loading.ShowFullOfScreen(0, () => SceneController.LoadScene(ESceneType.ItemUnlock, SceneLoadMode.Additive));
            if (exists)
                d.Tap("Claim");
            d.Play(1);
            Assert.Equal((1, 0), (closings, d.WaitFor<LoadingView>().CVG_FullOfScreen.Alpha));
            Assert.False(Scenes.IsLoaded(nameof(ESceneType.ItemUnlock)));
        });

    [Fact]
    public void AMapShorterThanItsViewIsNotScrolled() =>
        Driver.OnGame(d =>
        {
            var isShown = false;
            PopupChapterMap.TryShow(onShow: () => isShown = true, onHide: null);
            var map = Scenes.Find<PopupChapterMap>()!;
            // Makes the view taller than its map while the popup is still opening, before the
            // final position is read.
            map.RTF_Self.Size += new Vector2(0, 9000);
            d.WaitUntil(() => isShown);
            Assert.Equal(0, map.TF_Content.Box.AnchoredPosition.Y, 0.5f);
        });

    private static List<ProgressInfoView> Strip()
    {
        var strip = LevelStrip.Create();
        strip.Init();
        return strip._infoViewList;
    }

    private static int[] Bubbles(List<ProgressInfoView> slots) =>
        [.. slots.Where(slot => slot.HasBubble).Select(slot => slots.IndexOf(slot))];
}
