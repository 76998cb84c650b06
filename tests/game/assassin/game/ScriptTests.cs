/*
 * Scripts cinematics and tutorials with StageSet, plays them and checks what they leave behind.
 * Most tests call Open for an arena and a bare PlayLevel, name their entities through Mark or
 * Call, and then write the script that refers to those names. Cinematics go through ContextOf and
 * Play, which collects the finish reports. Tutorials are initialised with a hero and a Tracker and
 * run as a routine until IsActivated turns false.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Cinematic;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Content;
using Orvane.Statics;
using Sequance = Duskmere.Assassin.Cinematic.Sequance;

namespace Duskmere.Tests.Game;

/// <summary>Cinematics and tutorials, written with the content's kit and played in the arena.</summary>
public class ScriptTests
{
    [Fact]
    public void ACinematicMovesEachKindOfSubjectAndReportsWhenItsLastItemEnds() =>
        Driver.OnGame(d =>
        {
            var (arena, set) = Open(d);
            var (crate, goal) = (Mark(set, "crate", 1, 3), Mark(set, "goal", 11, 3));
            set.Cast("maid", Outfits.Maid, Arena.Cell(3, 3));
            var film = set.Intro();
            film.At(0).Say(LocaleKey.CINEMA_C1_L1_1, 2).Look("goal", 1).Lights(1, 0.25f, 1);
            // The crate moves in no time and stops two cells before the goal: from x 1 towards x
            // 11 it lands on x 9.
            film.Move("crate", "goal", 0, stopShort: 2).Move("maid", Arena.Cell(8, 3), 1).Act("maid", Acting.Flee);
            film.Move(Storyboard.Hero, Arena.Cell(3, 9), 2).Wonder("maid").Alarm(Storyboard.Hero);
            film.At(1.2f).Shake(0.3f);
            film.At(2.5f).Show("crate", false);

            var context = ContextOf(arena);
            // The start time is read before Play runs, because tuple elements are evaluated from
            // left to right.
            var (started, ends) = (Time.Now, Play(set, context));
            // No frame has passed yet, so an item at time 0 without duration must already take
            // effect inside Play.
            Assert.Equal(Arena.Cell(9, 3), crate.Position);
            d.Play(1.1f);
            Assert.Equal(
                (LocaleKey.CINEMA_C1_L1_1.Locale(), 1),
                (context.MsgBoxCaption!.Text, context.MsgBoxCanvasGroup!.Alpha)
            );
            // Asking again during the run reports completion at once, and the first run still ends
            // on its own schedule below.
            Assert.Single(Play(set, context));
            d.WaitUntil(() => ends.Count > 0);

            // The last item starts at 2.5 and has no length of its own. Such an item counts as
            // 0.25 seconds, which makes 2.75.
            Assert.Equal(2.75f, ends.Single() - started, 0.05);
            // The camera keeps the height 10 and depth -6 of the offset in ContextOf, but drops
            // its x of 2 to stand straight before the goal.
            Assert.Equal(goal.Position + new Vector3(0, 10, -6), context.CameraTf!.Position);
            Assert.Equal(
                (0.25f, 0, false),
                (context.AllLights[0].Power, context.MsgBoxCanvasGroup.Alpha, crate.Active)
            );
            var maid = set.Mark("maid");
            Assert.Equal((Arena.Cell(8, 3), "Flee"), (maid.Position, maid.GetBelow<Animator>()!.StateName));
            // The walk from x 3 to x 8 runs along positive x, which is a yaw of 90 degrees.
            Assert.Equal(90, maid.Euler.Y, 0.1);
            Assert.InRange(Vector3.Distance(Arena.Cell(3, 9), arena.Hero.Entity.Position), 0, 0.1);
        });

    [Fact]
    public void AnItemLastsOnlyAsLongAsItsActionTypeSays()
    {
        // Each kind starts at 1 s and lasts 4 s, but only under an action type of its own that has a length.
        Func<EActionType, Sequance.Base>[] kinds =
        [
            type => new Sequance.Camera
            {
                _actionType = type,
                _time = 1,
                _duration = 4,
            },
            type => new Sequance.Light
            {
                _actionType = type,
                _time = 1,
                _duration = 4,
            },
            type => new Sequance.Message
            {
                _actionType = type,
                _time = 1,
                _fadeInTime = 1,
                _duration = 2,
                _fadeOutTime = 1,
            },
        ];
        EActionType[] lasting = [EActionType.Camera_Shake, EActionType.Light_SinglePower, EActionType.Message_Show];
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            // Under its own type a kind ends at 1 + 4 = 5, and for the message the four seconds
            // are 1 + 2 + 1 of fade, hold and fade. Under another type the length is ignored and a
            // minimum of 0.25 applies, giving 1.25.
            foreach (var type in lasting.Prepend(EActionType.Unknown))
                Assert.Equal(type == lasting[kind] ? 5 : 1.25f, Projector.GetLastTime(kinds[kind](type)));
        }
        Assert.Equal(0, Projector.GetLastTime(null));
    }

    [Fact]
    public void ALongFrameSkipsNoItemAndACharacterWithoutTimeIsPlacedAtOnce() =>
        Driver.OnGame(d =>
        {
            var (arena, set) = Open(d);
            Mark(set, "goal", 6, 11);
            set.Intro().At(0.02f).Move(Storyboard.Hero, "goal", 0, stopShort: 1);
            var ends = Play(set, ContextOf(arena));
            // At twenty times the speed a single step passes both the item's start at 0.02 and its
            // end at 0.27, so it has to be started and finished within one frame.
            Time.Scale = 20;
            d.Step();
            Assert.Single(ends);
            // Stopping one cell short of the goal at z 11 gives z 10.
            Assert.Equal(Arena.Cell(6, 10), arena.Hero.Entity.Position);
        });

    [Fact]
    public void AStoppedCinematicStartsNothingMoreAndAFlameFlickersAroundThePowerThatItWasGiven() =>
        Driver.OnGame(d =>
        {
            var (arena, set) = Open(d);
            var light = new Light { Intensity = 1 };
            var flame = new Entity("Torch", light, new IngameLight()).Spawn().Require<IngameLight>();
            // The second item would put the flame out at 1 second. It must never start, because
            // the cinematic is stopped before that.
            set.Intro().At(0).Lights(0, 4, 0.5f, flame).At(1).Lights(0, 0, 0, flame);
            var ends = Play(set, ContextOf(arena));
            set.Level._projector_Intro!.Stop();
            // Stopping reports completion itself, and the last assertion checks that no second
            // report follows.
            Assert.Single(ends);

            d.Play(1);
            // The flame swings around power 4: the first item, already started, still reaches it
            // after the stop, and one second later it is back at 4.
            Assert.Equal(5, light.Intensity, 0.1);
            d.Play(1);
            Assert.Equal(4, light.Intensity, 0.1);
            Assert.Single(ends);
        });

    [Fact]
    public void ATutorialOutlastsBrokenStepsAndNeverLeavesTheScreenDark() =>
        Driver.OnGame(d =>
        {
            var (arena, set) = Open(d);
            // The enemy is slain before the tutorial starts, so the March and Attack steps refer
            // to somebody who can no longer act.
            var corpse = arena.AddZombie(Arena.Cell(9, 9));
            set.Call(corpse.Entity, "corpse");
            Driver.Slay(corpse);
            Mark(set, "here", 6, 1);
            set.Tutorial().Walk("here", traces: true).DrawThrough([]).March("corpse", Vector3.Zero, 0).Attack("corpse");
            var tutorial = set.Level._tutorial!;
            ((TutorialStep_MovePoint_Enemy)tutorial._stepList[2]!)._targetPoint = null;
            // Inserted only after March was looked up at index 2, since the new empty step shifts
            // it to index 3.
            tutorial._stepList.Insert(1, null);

            var isDark = false;
            // The callback keeps the latest darkness request, so isDark ends up as what the
            // tutorial asked for last.
            tutorial.Init(arena.Hero, new Tracker(), (dark, _, _) => isDark = dark);
            arena.Hero.StartRoutine(tutorial.CoroutinePlay());
            d.WaitUntil(() => !tutorial.IsActivated, 2);
            Assert.False(isDark || arena.Hero.IsTutorial || arena.Hero.TutorialTargetEnemy is not null);
        });

    [Fact]
    public void AStepGivesUpOnAHeroWhoCannotFinishIt() =>
        Driver.OnGame(d =>
        {
            var (arena, set) = Open(d);
            // Enough health to survive the first blow, so the step cannot end through a kill.
            var target = arena.AddZombie(Arena.Cell(6, 5), hp: 1000);
            set.Call(target.Entity, "target");
            set.Tutorial().Attack("target");
            var tutorial = set.Level._tutorial!;
            tutorial.Init(arena.Hero, new Tracker(), null);
            arena.Hero.StartRoutine(tutorial.CoroutinePlay());
            d.Step(2);
            arena.Click(target.Entity.Position);
            d.WaitUntil(() => arena.Hero.IsAttacking);
            // Takes the target out of reach in the middle of the attack. The step must then end by
            // itself within 15 seconds.
            target.Entity.Position = Arena.Cell(1, 11);
            d.WaitUntil(() => !tutorial.IsActivated, 15);
        });

    [Fact]
    public void AMarchedEnemyArrivesAndTurnsAsItWasTold() =>
        Driver.OnGame(d =>
        {
            var rig = StageRig.Open(d, new StageId(1, 1, 1));
            var (set, enemy) = (new StageSet(new(1, 1, 1), null!, rig.Level), rig.Level.EnemyList[0]!);
            var post = enemy.Entity.Position + new Vector3(1, 0, 3);
            set.Call(enemy.Entity, "walker");
            set.Tutorial().March("walker", post, yaw: 270).For(2);
            var tutorial = rig.Level._tutorial!;
            tutorial.Init(rig.Hero, new Tracker(), null);
            rig.Level.StartRoutine(tutorial.CoroutinePlay());
            // The turn is awaited before the position is measured, as the enemy takes its final
            // yaw on arrival.
            d.WaitUntil(() => MathF.Abs(enemy.Entity.Euler.Y - 270) < 0.5f, 5);
            Assert.InRange(Vector3.Distance(post, enemy.Entity.Position), 0, 0.2);
            d.WaitUntil(() => !tutorial.IsActivated, 2);
        });

    /// <summary>A live stage with nothing in it but what the test scripts.</summary>
    private static (Arena, StageSet) Open(Driver d)
    {
        var arena = new Arena(d);
        return (arena, new(new(1, 1, 1), null!, Entity.Spawn("Stage").Add<PlayLevel>()));
    }

    /// <summary>
    /// Places an empty entity on a cell and registers it under the name by which scripts refer to
    /// it. The lookup at the end returns that same registered entity.
    /// </summary>
    private static Entity Mark(StageSet set, string name, int x, int z)
    {
        set.Call(set.Place(new(name), Arena.Cell(x, z)), name);
        return set.Mark(name);
    }

    /// <summary>
    /// Gives the projector a camera rig with its offset, the hero, one light and a caption box.
    /// Tests read the results back from these objects.
    /// </summary>
    private static ProjectorPlayContext ContextOf(Arena arena) =>
        new(
            Entity.Spawn("Rig"),
            new(2, 10, -6),
            arena.Hero.Entity,
            arena.Hero,
            [new()],
            new Entity("Caption").Add<Label>(),
            new Entity("Box").Add<CanvasGroup>()
        );

    /// <summary>The list receives the time of each report that the cinematic is done.</summary>
    private static List<float> Play(StageSet set, ProjectorPlayContext context)
    {
        List<float> ends = [];
        set.Level._projector_Intro!.Init();
        set.Level._projector_Intro.Play(context, () => ends.Add(Time.Now));
        return ends;
    }
}
