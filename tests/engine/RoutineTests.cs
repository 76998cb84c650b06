/*
 * Checks when a component's routines advance, stop or outlast a change around them. Each test
 * spawns an `Owner` inside `Driver.OnEngine` and starts one of its iterators, whose code runs up
 * to the first unfinished wait within `StartRoutine` itself. Later progress comes only as the test
 * steps or plays the game. The iterators append to `Told` after a wait, so its text shows how far
 * they got.
 */
namespace Duskmere.Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void StartingRunsToTheFirstWaitAndGivesNoHandleWhenNothingIsLeft() =>
        Driver.OnEngine(_ =>
        {
            var owner = Entity.Spawn("Owner").Add<Owner>();

            // Both waits are over at once, the second because the inner `Tell()` has no waits and
            // adds no dot, so two dots come from the outer one.
            Assert.Null(owner.StartRoutine(owner.Tell(Wait.Until(() => true), Wait.For(owner.Tell()))));
            Assert.Equal("..", owner.Told);
            Assert.NotNull(owner.StartRoutine(owner.Tell(Wait.Frame)));
        });

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait() =>
        Driver.OnEngine(game =>
        {
            var owner = Entity.Spawn("Owner").Add<Owner>();
            owner.StartRoutine(owner.StopHalfway());

            // Five frames are more than the second wait needs, so a routine still alive would have
            // added " and resumed".
            game.Step(5);

            Assert.Equal("stopped", owner.Told);
        });

    [Fact]
    public void DeactivatingAParentEndsRoutinesButNotDelayedCalls() =>
        Driver.OnEngine(game =>
        {
            var owner = Entity.Spawn("Owner", Entity.Spawn("Parent")).Add<Owner>();
            var routine = owner.StartRoutine(owner.Tell(Wait.Seconds(0.1f)))!;
            owner.CallAfter(0.2f, () => owner.Told += "called");

            owner.Entity.Parent!.Active = false;
            // 0.3 seconds passes both the 0.1 wait and the 0.2 call, so a surviving routine would
            // have left a dot in `Told`.
            game.Play(0.3f);

            Assert.False(routine.IsRunning);
            Assert.Equal("called", owner.Told);
        });

    [Fact]
    public void OnlyRealTimeWaitsEndWhileTimeStandsStill() =>
        Driver.OnEngine(game =>
        {
            var owner = Entity.Spawn("Owner").Add<Owner>();
            Time.Scale = 0;
            var scaled = owner.StartRoutine(owner.Tell(Wait.Seconds(1)))!;
            var real = owner.StartRoutine(owner.Tell(Wait.RealSeconds(1)))!;

            // A step is a sixtieth of a second here: after 59 the real second is not yet full, and
            // the 60th ends it.
            game.Step(59);
            Assert.True(real.IsRunning);
            game.Step();

            Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        });

    private sealed class Owner : Component
    {
        public string Told { get; set; } = "";

        public IEnumerable<Wait> Tell(params Wait[] waits)
        {
            foreach (var wait in waits)
            {
                yield return wait;
                Told += ".";
            }
        }

        public IEnumerable<Wait> StopHalfway()
        {
            yield return Wait.Frame;
            StopAllRoutines();
            Told += "stopped";
            yield return Wait.Frame;
            Told += " and resumed";
        }
    }
}
