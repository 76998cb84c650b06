/*
 * Checks that clips, animator states and timelines raise their events and set their poses by the
 * time that has passed, however few frames it is cut into. Each test builds its clips in code,
 * spawns the player on an entity and steps the engine by hand through Driver. Events append words
 * to the Heard text of an Ears component, so one string shows which were raised, how often and in
 * what order.
 */
namespace Duskmere.Tests.Engine;

public class AnimationTests
{
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void EveryEventOfALoopIsRaisedOnceALapWhateverTheFrameLength(float frameTime) =>
        Driver.OnEngine(driver =>
        {
            // The calls are added out of order on purpose, as they must be raised by time. In 0.9
            // seconds a lap of 0.08 ends 11 times, at 0.88 the last; the twelfth has raised its
            // "a" at its start, and its "b" would come at 0.91. A frame of 0.3 spans more than
            // three laps.
            var clip = new Clip("Loop", 0.08f).Looping().Call(0.08f, Say("c")).Call(0, Say("a")).Call(0.03f, Say("b"));
            var ears = Spawn(new ClipPlayer(clip) { PlayOnEnable = true });

            driver.Step(Maths.RoundToInt(0.9f / frameTime), frameTime);

            Assert.Equal(string.Concat(Enumerable.Repeat("abc", 11)) + "a", ears.Heard);
        });

    [Fact]
    public void AStateShorterThanAFrameIsSeenAtItsEndAndRaisesItsEvents() =>
        Driver.OnEngine(driver =>
        {
            var animator = new Animator { Controller = Fighter(0.1f) };
            var ears = Spawn(animator);

            animator.SetTrigger("Attack");
            driver.Step(1, 0.3f);
            // One frame of 0.3 outlasts the whole attack of 0.1, yet the state is still Attack, so
            // that game code can see it before Idle follows.
            Assert.Equal(("Attack", "hit end "), (animator.StateName, ears.Heard));
            Assert.True(animator.NormalizedTime >= 1);

            driver.Step(3, 0.3f);
            Assert.Equal(("Idle", "hit end "), (animator.StateName, ears.Heard));
        });

    [Theory]
    [InlineData("exit time", "hit end ")]
    [InlineData("swap", "hit end ")]
    [InlineData("interrupt", "")]
    [InlineData("deactivate", "")]
    public void OwedEventsAreDroppedOnlyWhenAStateIsInterrupted(string ending, string heard) =>
        Driver.OnEngine(driver =>
        {
            var animator = new Animator { Controller = Fighter(1) };
            var ears = Spawn(animator);
            animator.SetTrigger("Attack");
            // At 0.2 both events are still owed: "hit " is due at 0.5 and "end " at 1.
            driver.Play(0.2f);

            if (ending == "swap")
                animator.Controller = Fighter(2);
            if (ending == "interrupt")
                animator.Play("Base Layer.Idle");
            // Only "deactivate" switches the entity off here; for the other endings both lines
            // leave it active. "exit time" matches no branch and lets the attack run out.
            animator.Entity.Active = ending != "deactivate";
            animator.Entity.Active = true;
            driver.Play(2);

            Assert.Equal(("Idle", heard), (animator.StateName, ears.Heard));
        });

    [Fact]
    public void OffsetsFadeInAndOutAroundTheRestPoseEvenInACloneTakenMidway() =>
        Driver.OnEngine(driver =>
        {
            var raised = new Clip("Up", 1).Offset("Arm", AnimatedProperty.Position, (0, Vector3.UnitY));
            var controller = new AnimatorController("Arm").State("Rest").State("Up", raised);
            var arm = new Entity("Arm") { LocalPosition = new(2, 0, 0) };
            var animator = new Animator { Controller = controller };
            new Entity("Figure", animator, new Entity("Torso", arm)).Spawn();

            animator.CrossFade("Up", 0.4f);
            driver.Step(1, 0.2f);
            // Halfway through the fade of 0.4 the offset of 1 counts half, on top of the rest pose
            // at 2, 0, 0.
            Assert.Equal(new(2, 0.5f, 0), arm.LocalPosition);

            var twin = animator.Clone();
            twin.CrossFade("Rest", 0.1f);
            driver.Play(1);
            Assert.Equal(new(2, 1, 0), arm.LocalPosition);
            // The clone was taken with the arm at 0.5, and must still return to 0: the raised arm
            // may not pass for its rest pose.
            Assert.Equal(new(2, 0, 0), twin.Entity.Find("Torso/Arm")!.LocalPosition);
        });

    [Fact]
    public void AClosingEventCanStartTheNextClip() =>
        Driver.OnEngine(driver =>
        {
            var first = new Clip("First").Call<ClipPlayer>(0.1f, self => self.Play("Second"));
            var player = new ClipPlayer(first, new Clip("Second").Call(0.5f, Say("done")));
            var ears = Spawn(player);

            player.Play();
            // The event at 0.1 closes the first clip and starts the second, so the player may not
            // count as stopped between them, or this wait would end before "done".
            driver.WaitUntil(() => !player.IsPlaying);

            Assert.Equal("done", ears.Heard);
        });

    [Fact]
    public void ATimelineMissesNothingInLongFramesAndHoldsItsLastPose() =>
        Driver.OnEngine(driver =>
        {
            var (actor, prop) = (new Ears(), new Entity("Prop"));
            var timeline = new Timeline("Scene", 0.5f)
                .Call<Ears>(0.04f, "Actor", ears => ears.Heard += "nod ")
                .Call<Ears>(0.15f, "Actor", ears => ears.Heard += "bow ")
                .Call<Ears>(0.5f, "Actor", ears => ears.Heard += "curtain")
                .Show("Prop", 0.4f)
                .Move(0, "Actor", Vector3.Zero, Vector3.UnitZ)
                .Move(0.5f, "Actor", Vector3.UnitX, Vector3.Zero);
            var player = new TimelinePlayer { Timeline = timeline };
            new Entity("Stage", player, new Entity("Actor", actor), prop).Spawn();
            Assert.False(prop.Active);

            player.Play();
            // The first frame passes "nod " and "bow " together; the second, reaching 0.6, passes
            // the prop's showing at 0.4 and the end at 0.5. The third finds the timeline over and
            // must leave the actor at its last key.
            driver.Step(3, 0.3f);

            Assert.Equal(("nod bow curtain", true, false), (actor.Heard, prop.Active, player.IsPlaying));
            Assert.Equal(Vector3.UnitX, actor.Entity.LocalPosition);
        });

    /// <summary>
    /// The state is left at 0.8 of its length, before "end " is due at its full length, so a plain
    /// run leaves that event owed. With a length of 1, "hit " comes at 0.5, the exit at 0.8, and
    /// "end " must be heard all the same.
    /// </summary>
    private static AnimatorController Fighter(float attackLength) =>
        new AnimatorController("Fighter")
            .State("Idle")
            .State("Attack", new Clip("Attack").Call(attackLength / 2, Say("hit ")).Call(attackLength, Say("end ")))
            .FromAny(When.Trigger("Attack"))
            .Then("Idle", exitTime: 0.8f);

    private static Action<Ears> Say(string word) => ears => ears.Heard += word;

    /// <summary>
    /// The player and its Ears sit on the same entity, where the clips' calls find them.
    /// </summary>
    private static Ears Spawn(Component player) => new Entity("Figure", player, new Ears()).Spawn().Require<Ears>();

    private sealed class Ears : Component
    {
        public string Heard { get; set; } = "";
    }
}
