/*
 * Checks the heads-up display of a running level: the quest notice, the kill counter and the
 * joypad. Input goes in through the driver's clicks and drags or straight into UIManager, and the
 * outcome is read from visible texts, the knob's position and the hero's state.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common.SceneControl;

namespace Duskmere.Tests.Game;

public class HudTests
{
    [Fact]
    public void AClickCutsTheQuestNoticeShortButNotTheFirstTime() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                foreach (var isFirstTime in (bool[])[true, false])
                {
                    d.GoTo(ESceneType.Assassin);
                    d.WaitForState(GameState.Intro);
                    var notice = d.WaitFor<PanelQuest>();
                    d.Click(new(360, 640));
                    Assert.Equal(isFirstTime, notice.Entity.Active);
                    // On the first visit the click is ignored, so the notice has to close by
                    // itself within three seconds.
                    d.WaitUntil(() => !notice.Entity.Active, timeout: 3);
                    d.WaitForState(GameState.Playing);
                }
            }
        );

    [Fact]
    public void EveryKillIsCountedEvenWhenTheMarksRunOut() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            Driver.Level.UIManager.ShowPlayInfo(LevelClearCondition.Kill_All, false, 40, 6, 8);
            for (var i = 0; i < 20; i++)
                Driver.Level.UIManager.AddConditionCount(Vector3.Zero);
            d.WaitForText("20/40");
            // Keeping only one-character texts leaves out the "20/40" counter.
            Assert.Equal(["7", "8"], d.VisibleTexts().Where(text => text.Length == 1));
        });

    [Fact]
    public void TheJoypadHasADeadZoneAndEightDirections() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            Driver.Level.Owner.UseJoypad = true;
            var (knob, start) = (Driver.Level.UIManager._panelJoypad._pad, new Vector2(360, 400));
            d.Press(start);
            d.MoveTo(start + new Vector2(0, 14), 0.1f);
            Assert.Equal(Player.MainState.Idle, Driver.Hero.State);
            // The drag of (20, 35) is about 40 long and points 60 degrees up from the x axis. The
            // nearest of eight directions is 45 degrees, so the knob sits at (84.85, 84.85), which
            // is 120 from its centre.
            d.MoveTo(start + new Vector2(20, 35), 0.1f);
            Assert.Equal(Player.MainState.Move, Driver.Hero.State);
            Assert.True(Vector2.Distance(new(84.85f), knob.AnchoredPosition) < 0.1f);
            d.Release();
            d.WaitUntil(() => Driver.Hero.State == Player.MainState.Idle, timeout: 1);
        });
}
