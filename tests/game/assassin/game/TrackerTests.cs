/*
 * Checks the camera rig that follows a target: where it stands on its orbit, how limits clamp it
 * and how long it takes to glide to a new target.
 */
using Duskmere.Common;

namespace Duskmere.Tests.Game;

public class TrackerTests
{
    [Fact]
    public void OrbitsItsTargetWithinLimitsThatSpareTheHeight() =>
        Driver.OnEngine(_ =>
        {
            var tracker = Entity.Spawn("Rig").Add(new Tracker { Azimuth = 450 });
            tracker.SetTarget(Entity.Spawn("Target"), immediately: true);
            // An azimuth of 450 wraps to 90, which puts the rig on the x axis. The position is 15
            // from the target at 30 degrees of elevation: 15 * cos 30 = 12.99 and 15 * sin 30 =
            // 7.5.
            AssertNear(new(12.99f, 7.5f, 0), tracker.Entity.Position);
            AssertNear(-tracker.Entity.Position.Normalized(), tracker.Entity.Forward);

            (tracker.UseLimit, tracker.LimitMaxX, tracker.LimitMinZ, tracker.LimitMaxZ) = (true, 4, 2, 3);
            tracker.Tracking(useImmediately: true);
            // x is cut from 12.99 to 4 and z is raised from 0 to 2, while the height has no limit.
            AssertNear(new(4, 7.5f, 2), tracker.Entity.Position);
        });

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(13.25f, 1.5f)]
    [InlineData(30, 2.5f)]
    public void GlidesToANewTargetInATimeThatGrowsWithTheDistance(float distance, float seconds) =>
        Driver.OnEngine(driver =>
        {
            // A linear curve makes half the time equal half the way, which the middle assertion
            // relies on.
            var tracker = Entity.Spawn("Rig").Add(new Tracker { _changeTargetLerpCurve = Curve.Linear });
            tracker.SetTarget(Entity.Spawn("Near"), immediately: true);
            tracker.SetTarget(
                new Entity("Far") { LocalPosition = Vector3.Right * distance }.Spawn(),
                immediately: false
            );
            driver.Play(seconds / 2);
            Assert.InRange(tracker.Entity.Position.X / distance, 0.45f, 0.55f);
            // The extra 0.05 seconds absorb the rounding to whole frames.
            driver.Play(seconds / 2 + 0.05f);
            Assert.Equal(distance, tracker.Entity.Position.X, 0.01f);
        });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}");
}
