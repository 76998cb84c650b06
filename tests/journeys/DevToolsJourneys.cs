/*
 * Drives the developer panel, its hotkeys and the test buttons on game windows, then checks that
 * an ordinary build has neither panel nor hotkeys. The tests of the panel start through
 * StartDevelopmentBuild, which ends in the lobby at level 3. They read results from UserData.Dev,
 * the preferences, the scene and, for the cache, the files left on disk.
 */
using System.Text;
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.DevTools;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;

namespace Duskmere.Tests.Journeys;

public class DevToolsJourneys
{
    [Fact]
    public void CheatsAppliedInTheLobbyHoldInTheLevelThatIsJumpedTo() =>
        Sandbox.Run(() =>
        {
            var d = StartDevelopmentBuild();
            d.OpenCheats();
            d.Tap("One punch");
            d.Tap("Override Weapon");
            d.Tap("Weapon list");
            // The row is found by its text, and the tap goes to the control that holds the label.
            d.Tap(Scenes.FindAll<Label>().First(label => label.Text == "Sword_02").Entity.GetAbove<Control>()!);
            d.Tap("Apply");
            Assert.True(UserData.Dev.OnePunch);

            d.OpenCheats();
            d.Tap("Level");
            // The field opens with the current level, 3, so one Backspace empties it before 10 is
            // typed.
            d.PressKey(Key.Backspace);
            d.Type("10");
            d.PressKey(Key.Digit0);
            Assert.True(UserData.Dev.OnePunch, "a digit typed into a field is no hotkey");
            d.Tap("Jump");
            d.WaitUntil(() => Scenes.Find<Player>() is { State: Player.MainState.Idle });

            var hero = Scenes.Find<Player>()!;
            Assert.Equal((10, WeaponType.Melee_Sword), (User.Stage, hero.WeaponType));
            Assert.False(d.CanTap(nameof(TabMenuManager.EButtonCategory.TAP_STORE)));
            d.PressKey(Key.W);
            // The same key that did nothing while the field had the focus now switches One punch
            // off, and W has changed the sword for a bow.
            d.PressKey(Key.Digit0);
            Assert.Equal((WeaponType.Range_Bow, false), (hero.WeaponType, UserData.Dev.OnePunch));
        });

    [Fact]
    public void TheLevelFieldShowsTheLevelThatAJumpWouldStart() =>
        Sandbox.Run(() =>
        {
            var d = StartDevelopmentBuild();
            d.OpenCheats();
            var field = Scenes.Find<DevSettings_JumpLevel>()!._inputField;
            d.Tap("Level");
            d.PressKey(Key.Backspace);
            d.PressKey(Key.Enter);
            // An entry left empty falls back to the current level, which is 3 here.
            Assert.Equal("3", field.Text);
            d.Tap("Level");
            d.PressKey(Key.Backspace);
            d.Type("1609");
            // The 9 typed after 160 leaves no trace, nor do the further nines, and the jump then
            // starts the very level shown.
            Assert.Equal("160", field.Text);
            d.Type("9999999");
            Assert.Equal("160", field.Text);
            d.Tap("Jump");
            d.WaitUntil(() => Scenes.Find<Player>() is not null);
            Assert.Equal(160, User.Stage);
        });

    [Fact]
    public void OneTapOpensNothingAndClearingTheCacheLeavesNoSaves() =>
        Sandbox.Run(() =>
        {
            // Leaves a cheat's preference in the save before the start, so that the checks below
            // can tell whether the clearing removed it.
            var d = StartDevelopmentBuild(() => Prefs.SetInt("_overrideWeaponIndex", -3));
            d.Tap("Dev");
            d.Play(0.7f);
            Assert.False(d.CanTap("Apply"));

            d.OpenCheats();
            d.Tap("Clear cache");
            d.Quit();

            Assert.True(Platform.IsQuitRequested);
            // The preferences written after the clearing may keep the copy before their last write.
            Assert.Equal(
                [Prefs.FileName],
                DataFolder.List().Where(name => !name.EndsWith(DataFolder.PreviousSuffix, StringComparison.Ordinal))
            );
            Assert.False(Prefs.Has("sa_l") || Prefs.Has("_overrideWeaponIndex"));
            // The list above skips previous copies, so this one is read by itself. It may be
            // absent, but if it exists it must not hold the cleared key.
            var previous = Prefs.FileName + DataFolder.PreviousSuffix;
            var disk = d.Host.Disk;
            Assert.DoesNotContain(
                "_overrideWeaponIndex",
                disk.Exists(previous) ? Encoding.UTF8.GetString(disk.Read(previous)) : ""
            );
        });

    [Fact]
    public void TheTestButtonsRaiseAToastFillThePigAndBringTheNextDay() =>
        Sandbox.Run(() =>
        {
            var d = StartDevelopmentBuild();
            d.OpenCheats();
            d.Tap("Test toast");
            // The button's own label is one match and the toast is the second.
            d.WaitUntil(() => d.VisibleTexts().Count(text => text == "Test toast") == 2);
            d.Tap("Cancel");

            User.Stage = 22;
            PiggybankWindow.TryShow(null);
            // The label means "add up one round of a stage", and the one tapped next means "reset
            // the saved data". The waits check that the pig fills and then empties.
            d.TapText("스테이지 한 판 누적");
            d.WaitUntil(() => PiggybankManager.Instance.StackedCoin > 0);
            d.TapText("저장정보 초기화");
            d.WaitUntil(() => PiggybankManager.Instance.StackedCoin == 0);
            d.TapText("Open/Close");
            d.WaitUntil(() => Scenes.Find<PiggybankWindow>() is null);

            Prefs.SetInt("minigame_play_count", 4);
            d.GoTo(ESceneType.MinigameLobby);
            // The label means "next day". The play count stored above must give way to a full 3/3.
            d.TapText("넥스트 데이");
            d.WaitForText("3/3");
        });

    [Fact]
    public void AnOrdinaryBuildHasNoPanelAndNoHotkeys() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                d.GoTo(ESceneType.Assassin);
                d.WaitUntil(() => Scenes.Find<Player>() is { State: Player.MainState.Idle });

                d.PressKey(Key.Digit0);

                // Inactive objects are searched too, so a panel that is merely hidden would fail
                // the test.
                Assert.Null(Scenes.Find<DevSettings>(includeInactive: true));
                Assert.False(UserData.Dev.OnePunch);
            }
        );

    /// <summary>
    /// Call it inside Sandbox.Run, as the tests here do. The optional action runs before the game
    /// starts, which is the time to plant preferences.
    /// </summary>
    private static Driver StartDevelopmentBuild(Action? beforeStart = null)
    {
        var d = Driver.StartGame(new() { Stage = 3, BeforeStart = beforeStart }, new() { IsDevelopmentBuild = true });
        d.EnterLobby();
        return d;
    }
}
