/*
 * Checks in which order a behaviour tree wakes, starts, updates and ends its tasks, and how
 * guards, events and variables bear on it. Run spawns an entity with the tree, the test steps the
 * game, and the letters that each Probe has logged are compared as one string. The clone test goes
 * by variables and elapsed time instead.
 */
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Tests.Engine;

public class TreeTests
{
    [Fact]
    public void EveryTaskWakesAtTheFirstTickAndTheRootRestartsATickLater() =>
        Driver.OnEngine(game =>
        {
            var (used, unused) = (new Probe(TreeTaskStatus.Success), new Probe(TreeTaskStatus.Success));
            Run(Selector(used, unused));
            Assert.Equal("", used.Calls);

            game.Step(2);

            // Tick one wakes both (A) and runs the first to its end (SUE), whose success spares
            // the selector the second. Tick two adds SUE without another A.
            Assert.Equal(("ASUESUE", "A"), (used.Calls, unused.Calls));
        });

    [Fact]
    public void AGuardThatTurnsTrueAbortsTheBranchBelowAndAnEventLastsOneTick() =>
        Driver.OnEngine(game =>
        {
            var (reaction, patrol) = (new Probe(TreeTaskStatus.Success), new Probe(TreeTaskStatus.Running));
            var tree = Run(Selector(When(Received("Hit"), reaction), patrol));
            game.Step();

            tree.SendEvent("Hit");
            game.Step(3);

            // Patrol logs ASU in the first tick. The event then ends it (E) while the reaction
            // runs SUE; a tick later the event is gone, so patrol starts afresh: SU, then U.
            Assert.Equal(("ASUE", "ASUESUU"), (reaction.Calls, patrol.Calls));
        });

    [Fact]
    public void AGuardThatStaysTrueDoesNotKeepAbortingAfterItsBranchFailed() =>
        Driver.OnEngine(game =>
        {
            var patrol = new Probe(TreeTaskStatus.Running);
            Run(Selector(When(IsSet(true), new Probe(TreeTaskStatus.Inactive)), patrol));

            game.Step(3);

            // An abort in any later tick would show as an E followed by a new S.
            Assert.Equal("ASUUU", patrol.Calls);
        });

    [Fact]
    public void ATaskThatSwitchesItsEntityOffIsEndedOnceAndNothingRunsAfterIt() =>
        Driver.OnEngine(game =>
        {
            var (bomb, after) = (
                new Probe(TreeTaskStatus.Success, switchesOff: true),
                new Probe(TreeTaskStatus.Success)
            );
            Run(Sequence(bomb, after));

            game.Step(2);

            Assert.Equal(("ASUE", "A"), (bomb.Calls, after.Calls));
        });

    [Fact]
    public void ACloneHasVariablesOfItsOwnAndSharesTheGlobals() =>
        Driver.OnEngine(game =>
        {
            var template = new Entity("Guard").Add<TreeRunner>();
            var aware = template.Declare("aware", new TreeVariable<bool>());
            template.Root = Sequence(IsSet(aware), Repeat(3, Pause(0.1f)), Set(TreeGlobals.Get<bool>("alarm")));

            template.Clone().SetVariable("aware", true);
            game.WaitUntil(() => TreeGlobals.Get<bool>("alarm").Value);

            Assert.False(aware.Value);
            // Three pauses of 0.1 seconds, with less than a fourth to spare.
            Assert.InRange(Time.Now, 0.3f, 0.4f);
        });

    private static TreeRunner Run(TreeTask root) => Entity.Spawn("Thinker").Add(new TreeRunner { Root = root });

    /// <summary>
    /// Logs one letter per callback, so that a missing, doubled or misplaced call changes the
    /// string.
    /// </summary>
    private sealed class Probe(TreeTaskStatus result, bool switchesOff = false) : TreeTask
    {
        public string Calls { get; private set; } = "";

        protected override void OnAwake() => Calls += "A";

        protected override void OnStart() => Calls += "S";

        protected override TreeTaskStatus OnUpdate()
        {
            Calls += "U";
            Entity.Active = !switchesOff;
            return result;
        }

        protected override void OnEnd() => Calls += "E";
    }
}
