/*
 * Runs a level at a fixed frame rate and checks whether the automatic switch lowers the graphics
 * quality, both in the saved setting and in the quality in force.
 */
using Duskmere.Common;

namespace Duskmere.Tests.Game;

public class QualityTests
{
    [Theory]
    [InlineData(25, true, false)]
    [InlineData(25, false, true)]
    [InlineData(40, true, true)]
    public void ALevelThatRunsBelowThirtyFramesASecondTurnsHighQualityToLowForGoodUnlessTheSwitchIsOff(
        int framesPerSecond,
        bool automatic,
        bool staysHigh
    ) =>
        Driver.OnGame(
            new() { Stage = 3, NoAds = true },
            d =>
            {
                UserData.Settings.AutoQuality = automatic;
                d.EnterLevel();
                Assert.True(UserData.Settings.HighQuality);

                // Long enough for the average to settle at the new rate.
                d.Step(3 * 60, 1f / framesPerSecond);
                // These frames no longer use the slow rate, so a switch that went back up on
                // recovery would show here. At 25 frames a second the slow part lasted 180 / 25 =
                // 7.2 seconds.
                d.Step(60);

                Assert.Equal(staysHigh, UserData.Settings.HighQuality);
                Assert.Equal(staysHigh ? GraphicsQuality.High : GraphicsQuality.Low, GraphicsQuality.Current);
            }
        );
}
