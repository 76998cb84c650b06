/*
 * Checks how stamina refills with the clock, one point per 300 seconds up to a maximum that starts
 * at 15. Time moves only when a test starts a run at a given moment or calls SetClock. The manager
 * settles elapsed time when Calc_CurrentStamina is called, so the order of calls matters, also
 * inside the asserted tuples, which are evaluated from left to right.
 */
using Orvane.Core;
using static Duskmere.Harness.SaveFolder;
using static Duskmere.Lobby.StaminaManager;

namespace Duskmere.Tests.Game;

public class StaminaTests
{
    [Fact]
    public void RefillsAcrossRestartsAndCarriesThePartInterval()
    {
        using var folder = new SaveFolder();
        folder.Run(_ =>
        {
            SetStamina(3);
            Assert.Equal($$"""{"stamina":"3", "last_charge_at":"{{Noon.Ticks}}"}""", TextOf("stamina"));
        });
        // 750 seconds are two full intervals and 150 seconds: 3 becomes 5, and 150 seconds remain
        // until the next point. Both points arrive in one event.
        folder.Run(
            Noon.AddSeconds(750),
            _ =>
            {
                List<(int, bool)> changes = [];
                OnChangeStamina += (count, isCharge) => changes.Add((count, isCharge));
                Assert.Equal(5, Calc_CurrentStamina());
                Assert.Equal(150, Calc_RemainChargeSecs());
                Assert.Equal([(5, true)], changes);
            }
        );
        folder.Run(
            Noon.AddYears(100),
            _ =>
            {
                Assert.Equal(15, Calc_CurrentStamina());
                Assert.Equal("""{"stamina":"15", "last_charge_at":"3155378975999999999"}""", TextOf("stamina"));
            }
        );
    }

    [Fact]
    public void AClockSetBackRestartsTheCountdown() =>
        RunOnce(d =>
        {
            SetStamina(3);
            SetClock(d, Noon.AddHours(-1));
            Assert.True(Calc_RemainChargeSecs() <= 0);
            // Reading the stamina first restarts the countdown from the new, earlier time, which
            // is why the remainder is then a full 300.
            Assert.Equal((3, 300), (Calc_CurrentStamina(), Calc_RemainChargeSecs()));
            SetClock(d, Noon.AddMinutes(-55));
            Assert.Equal(4, Calc_CurrentStamina());
        });

    [Fact]
    public void TheTimerIdlesAtTheMaximumAndCreditsNothingForThatTime() =>
        RunOnce(d =>
        {
            AddStamina(2);
            SetClock(d, Noon.AddDays(1));
            Assert.Equal((17, 0), (Calc_CurrentStamina(), Calc_RemainChargeSecs()));

            User.Stage = 10;
            Assert.True(TryLevelUpStamina());
            SetClock(d, Noon.AddDays(2));
            // The maximum rose a day earlier, but the idle timer starts only with this reading, so
            // 17 stays 17.
            Assert.Equal((17, 20, 300), (Calc_CurrentStamina(), MaximumStamina, Calc_RemainChargeSecs()));
        });

    [Fact]
    public void AThrowingListenerDoesNotPreventTheSave() =>
        RunOnce(d =>
        {
            d.ExpectError("[StaminaManager - SafeInvoke_OnChangeStamina] broken");
            OnChangeStamina += (_, _) => throw new InvalidOperationException("broken");
            // A negative amount is stored as 0, and the save is written although the listener
            // throws.
            SetStamina(-4);
            Assert.StartsWith("""{"stamina":"0",""", TextOf("stamina"));
        });

    [Theory]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    [InlineData("soon")]
    public void AnImpossibleTickCountReadsAsAnIdleTimer(string ticks) =>
        RunOnce(_ =>
        {
            // The stamina of 4 is kept; only the unusable time is dropped, and the first reading
            // starts a full interval.
            Write("stamina", $$"""{"stamina":4, "last_charge_at":"{{ticks}}"}""");
            Assert.Equal((4, 300), (Calc_CurrentStamina(), Calc_RemainChargeSecs()));
        });

    [Fact]
    public void StaminaThatIsNotANumberIsDamageAndNotZero() =>
        RunOnce(d =>
        {
            d.ExpectError("stamina is damaged");
            Write("stamina", """{"stamina":"lots", "last_charge_at":"3155378975999999999"}""");
            // Damaged text gives the starting value of 15, and the disk keeps a copy under the
            // encoded name with a suffix.
            Assert.Equal(15, Calc_CurrentStamina());
            Assert.True(Platform.Host.Disk.Exists("stamina".EncodeToBase64() + ".damaged-1"));
        });
}
