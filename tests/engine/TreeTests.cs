using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Tests.Engine;

public class TreeTests
{
    [Fact]
    public void Every_task_wakes_at_the_first_tick_and_the_root_restarts_a_tick_later() =>
        Driver.OnEngine(game =>
        {
            var (used, unused) = (new Probe(TreeTaskStatus.Success), new Probe(TreeTaskStatus.Success));
            Run(Selector(used, unused));
            Assert.Equal("", used.Calls);

            game.Step(2);

            Assert.Equal(("ASUESUE", "A"), (used.Calls, unused.Calls));
        });

    [Fact]
    public void A_guard_that_turns_true_aborts_the_branch_below_and_an_event_lasts_one_tick() =>
        Driver.OnEngine(game =>
        {
            var (reaction, patrol) = (new Probe(TreeTaskStatus.Success), new Probe(TreeTaskStatus.Running));
            var tree = Run(Selector(When(Received("Hit"), reaction), patrol));
            game.Step();

            tree.SendEvent("Hit");
            game.Step(3);

            Assert.Equal(("ASUE", "ASUESUU"), (reaction.Calls, patrol.Calls));
        });

    [Fact]
    public void A_guard_that_stays_true_does_not_keep_aborting_after_its_branch_failed() =>
        Driver.OnEngine(game =>
        {
            var patrol = new Probe(TreeTaskStatus.Running);
            Run(Selector(When(IsSet(true), new Probe(TreeTaskStatus.Inactive)), patrol));

            game.Step(3);

            Assert.Equal("ASUUU", patrol.Calls);
        });

    [Fact]
    public void A_task_that_switches_its_entity_off_is_ended_once_and_nothing_runs_after_it() =>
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
    public void A_clone_has_variables_of_its_own_and_shares_the_globals() =>
        Driver.OnEngine(game =>
        {
            var template = new Entity("Guard").Add<TreeRunner>();
            var aware = template.Declare("aware", new TreeVariable<bool>());
            template.Root = Sequence(IsSet(aware), Repeat(3, Pause(0.1f)), Set(TreeGlobals.Get<bool>("alarm")));

            template.Clone().SetVariable("aware", true);
            game.WaitUntil(() => TreeGlobals.Get<bool>("alarm").Value);

            Assert.False(aware.Value);
            Assert.InRange(Time.Now, 0.3f, 0.4f);
        });

    private static TreeRunner Run(TreeTask root) => Entity.Spawn("Thinker").Add(new TreeRunner { Root = root });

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
