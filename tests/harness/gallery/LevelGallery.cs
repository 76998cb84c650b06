/*
 * Drives the game into levels at chosen stages and photographs the HUD, a boss stage, the results
 * and the failure panels. An entry starts from a made-up save, waits for a panel or state, and
 * then either causes real events, such as a kill or a death, or calls the panels directly with
 * sample numbers. The static Driver members reach into the running level, so they are used only
 * once one has been entered. Later pictures in an entry build on what earlier steps left on
 * screen.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Shop;

namespace Duskmere.Harness;

/// <summary>The panels of the main mode, each over a real stage.</summary>
internal static class LevelGallery
{
    /// <summary>
    /// Looked up at each use, so it follows the level that is current and must not be read before
    /// there is one.
    /// </summary>
    private static UIManager Panels => Driver.Level.UIManager;

    [Gallery]
    public static void Hud(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 3 }, studio.Host);
        driver.GoTo(ESceneType.Assassin);
        // The quest panel is photographed before the wait for Playing below, so this entry goes to
        // the scene and waits for the panel itself.
        driver.WaitFor<PanelQuest>();
        driver.Play(1);
        studio.Take("level-quest");

        driver.WaitForState(GameState.Playing);
        Driver.Slay(Driver.LivingEnemies.First());
        Driver.Hero.TakeDamage(null, 30, false, out _);
        Driver.Hero.AddBuff(PlayerBuffType.Speed_Up);
        // A short wait keeps the picture close to the blow; the longer one after it separates the
        // hurt picture from the goal picture.
        driver.Play(0.25f);
        studio.Take("level-hurt");

        driver.Play(1.5f);
        Panels.ShowPlayInfo(LevelClearCondition.Goal_In, true, 0, 1, 3);
        Panels.SetTimeLimit(0.6f);
        Panels.SetPlayNoti(PanelGamePlay.NotiType.Goal, Driver.Hero.Entity, FarAhead());
        Panels.CinematicMessageCaption.Text = Orvane.Statics.ExtensionMethod.Locale("INTRO_TAGLINE");
        Panels.CinematicCanvasGroup.Alpha = 1;
        driver.Step(2);
        studio.Take("level-goal");

        // Hides the caption forced on above, which would otherwise stay in the next picture.
        Panels.CinematicCanvasGroup.Alpha = 0;
        Panels.ShowPlayInfo(LevelClearCondition.Rescue_All, false, 2, 3, 5);
        Panels.SetPlayNoti(PanelGamePlay.NotiType.Up, Driver.Hero.Entity, FarAhead());
        Driver.Level.Owner.UseJoypad = true;
        // The pointer is pressed and moved by 60 each way but not released, so the joypad is
        // photographed in use.
        driver.Press(new(360, 300));
        driver.MoveTo(new(420, 360), 0.2f);
        studio.Take("level-gate-and-joypad");
    }

    [Gallery]
    public static void Boss(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 10 }, studio.Host);
        driver.EnterLevel();
        // Winning one stage leads to the next, and that is the one photographed once play has
        // begun again.
        driver.WinStage();
        driver.WaitForState(GameState.Playing);
        studio.TakeSettled(driver, "level-boss");
    }

    [Gallery]
    public static void Results(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 3, Coins = 4200 }, studio.Host);
        driver.EnterLevel();
        driver.WinLevel();
        driver.Play(0.2f);
        // The level is really won first, but these figures are samples passed straight to the
        // panel, so they need not match the save.
        Panels.ShowClearLevel(7, false, false, 1234, 2, 2, 2);
        driver.Play(1);
        studio.Take("level-cleared");
        Panels.ShowClearLevel(1, false, false, 180, 0, 2, 0);
        driver.Play(1);
        studio.Take("level-cleared-first");
        Panels.PlayCollect_LevelReward(false, 0);
        Panels.ShowPiggy(PiggybankManager.Instance.Progress, null, null);
        driver.Play(0.95f);
        studio.Take("level-piggy");
        Panels.ShowCompleteChater(1, 1500, true);
        driver.Play(1);
        studio.Take("chapter-cleared");
    }

    [Gallery]
    public static void Failures(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 13, Coins = 50_000 }, studio.Host);
        // These flags are static and are set before the level is entered, so the pictures do not
        // depend on what the save has unlocked.
        OnBoardingManager.isTalentOpen = OnBoardingManager.isUpgradeOpen = OnBoardingManager.isEquipShopOpen = true;
        driver.EnterLevel();
        Driver.Slay(Driver.LivingEnemies.First());
        Driver.Hero.ForceDie();
        driver.Play(7);
        studio.Take("level-game-over");
        // Tapping the real button brings the hero back, and play must have resumed before the
        // second death, which is photographed as a separate case.
        driver.Tap("Revive");
        driver.WaitForState(GameState.Playing);
        Driver.Hero.ForceDie();
        driver.Play(1);
        studio.Take("level-skip");
    }

    /// <summary>
    /// Spawns a new marker on each call, for the notice to point at.
    /// </summary>
    private static Entity FarAhead() => new Entity("Goal") { LocalPosition = new(9, 0, 40) }.Spawn();
}
