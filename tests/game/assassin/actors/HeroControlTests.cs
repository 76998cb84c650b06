/*
 * Steers the hero with a click, a drawn line or the virtual stick in a running game, then checks
 * where he ends up, what he struck and how fast time runs. Driver.OnGame hands each test a driver;
 * the test builds an Arena on it, feeds in input, lets frames pass and asserts. Several tests call
 * AssertInTheOpen as the frames pass, because a check at the end would miss a wall crossed on the
 * way. Time.Scale is global, so the tests that can slow it also check that it returns to 1.
 */
using Duskmere.Assassin.PlayerInfo;
using static Duskmere.Assassin.PlayerInfo.Player;
using static Duskmere.Harness.Arena;

namespace Duskmere.Tests.Game;

public class HeroControlTests
{
    /// <summary>
    /// Used by the tests that build an Arena with canDraw: true; the others start from the default
    /// setup.
    /// </summary>
    private static readonly GameSetup Rich = new() { Coins = 100_000 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickTakesHimToTheCellAndNeverThroughAWall(bool canDraw) =>
        Driver.OnGame(
            Rich,
            d =>
            {
                var arena = new Arena(d, canDraw: canDraw);
                // Each leg starts where the last one ended, so the order of the goals decides
                // which routes are walked.
                foreach (var goal in new[] { Cell(3, 8), Cell(3, 7), Cell(4, 5), Cell(5, 5), Cell(10, 11) })
                {
                    arena.Click(goal);
                    // The assertions sit inside the polled condition so that they run on each poll
                    // of the walk. A plain click must not slow time, even when he can draw.
                    d.WaitUntil(() =>
                    {
                        AssertInTheOpen(arena.Hero);
                        Assert.Equal(1, Time.Scale);
                        return arena.Hero.State == MainState.Idle;
                    });
                    Assert.InRange(Vector3.Distance(goal, arena.Hero.Entity.Position), 0, 0.05f);
                    d.Play(0.2f);
                }
            }
        );

    [Fact]
    public void WithoutTheDragTalentHeFollowsAHeldPointer() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d);
            // Draw leaves the pointer down, as the next test shows by calling Release itself, so
            // he has to reach (9, 9) while it is still held.
            arena.Draw(Cell(6, 4), Cell(9, 4), Cell(9, 9));
            d.WaitUntil(() => Vector3.Distance(arena.Hero.Entity.Position, Cell(9, 9)) < 0.2f, timeout: 3);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void APathDrawnInSlowMotionIsRunOnReleaseAndEveryEnemyOnItStruck() =>
        Driver.OnGame(
            Rich,
            d =>
            {
                var arena = new Arena(d, canDraw: true);
                Vector3[] posts = [Cell(9, 5), Cell(9, 10), Cell(3, 10)];
                var enemies = Array.ConvertAll(posts, post => arena.AddZombie(post));
                arena.Draw([Cell(6, 2), .. posts, Cell(3, 8)]);
                Assert.Equal(0.1f, Time.Scale, 3);
                // Drawing over the posts must hurt nobody; the strikes come only after the
                // release.
                Assert.DoesNotContain(enemies, enemy => enemy.IsDie);

                d.Release();
                arena.WaitUntilIdle();
                Assert.All(enemies, enemy => Assert.True(enemy.IsDie));
                // The tolerance is just over one cell, so he need not stop exactly on the end of
                // the line.
                Assert.InRange(Vector3.Distance(Cell(3, 8), arena.Hero.Entity.Position), 0, 1.1f);
                // Polled rather than asserted, since time may recover a little after he turns
                // idle.
                d.WaitUntil(() => Time.Scale == 1);
            }
        );

    [Fact]
    public void ADrawingThatIsCutShortGivesTimeBack() =>
        Driver.OnGame(
            Rich,
            d =>
            {
                var arena = new Arena(d, canDraw: true);
                arena.Draw(Cell(6, 2), Cell(9, 4));
                arena.Hero.Stop();
                // No frame is stepped after Stop, so Stop itself has to restore the scale. The
                // pointer is never released here.
                Assert.Equal(1, Time.Scale);
            }
        );

    /// <summary>
    /// The 0.3 s frame makes each step long, which is where a check of the end point alone could
    /// jump a wall.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void TheStickSlidesHimAlongAWallAndNeverThroughIt(float frameTime) =>
        Driver.OnGame(d =>
        {
            var hero = new Arena(d).Hero;
            (hero.UseJoypad, hero.Entity.Position) = (true, Cell(4, 5));
            // From (4, 5) a straight diagonal meets row 11 at x = 10, so reaching (11, 11) also
            // takes a slide along X.
            hero.SetControlFactorFromJoypad(45);
            hero.SetControlFromJoypad(true);
            for (var elapsed = 0f; elapsed < 4; elapsed += frameTime)
            {
                d.Step(1, frameTime);
                AssertInTheOpen(hero);
            }
            Assert.InRange(Vector3.Distance(Cell(11, 11), hero.Entity.Position), 0, 0.3f);

            hero.SetControlFromJoypad(false);
            d.Play(0.3f);
            Assert.Equal(MainState.Idle, hero.State);
            Assert.True(Vector3.Angle(hero.Entity.Forward, Vector3.FromYaw(45)) > 90, "he turns out of the corner");
        });

    [Fact]
    public void InATutorialOnlyTheOfferedStepIsTaken() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d);
            var hero = arena.Hero;
            var enemy = arena.AddZombie(Cell(9, 10));
            foreach (var spot in new[] { Cell(9, 4), Cell(9, 10) })
                new Entity("Area", new SphereCollider { Radius = 0.8f, IsTrigger = true })
                {
                    Layer = Layers.IndexOf("TutorialArea"),
                    LocalPosition = spot,
                }.Spawn();

            hero.IsTutorial = true;
            // (6, 1) is where he starts. Without a move chance the click is ignored, although a
            // tutorial area lies there.
            Assert.Equal(Cell(6, 1), Try(Cell(9, 4)));
            hero.TutorialMoveChance = true;
            // No area covers (3, 3), so the click is refused and the chance is kept for the next
            // one.
            Assert.Equal(Cell(6, 1), Try(Cell(3, 3)));
            // The click lands 0.6 off centre, inside the 0.8 radius, yet he must stop at the
            // centre of the area.
            Assert.InRange(Vector3.Distance(Cell(9, 4), Try(Cell(9, 4) + Vector3.Left * 0.6f)), 0, 0.05f);
            Assert.False(hero.TutorialMoveChance);

            // The move chance is already spent, so the offered enemy alone has to allow this step.
            hero.TutorialTargetEnemy = [enemy];
            Try(Cell(9, 10));
            Assert.True(enemy.IsDie);
            Assert.Null(hero.TutorialTargetEnemy);

            // Returns where he stands once idle; after a refused click that is his old position.
            Vector3 Try(Vector3 point)
            {
                d.Play(0.2f);
                arena.Click(point);
                arena.WaitUntilIdle();
                return hero.Entity.Position;
            }
        });

    [Theory]
    [InlineData(101, true, 1f / 60)]
    [InlineData(201, false, 1f / 20)]
    [InlineData(401, true, 1f / 30)]
    public void FranticInputInACrowdNeitherLocksHimNorPutsHimInAWall(int weapon, bool canDraw, float frameTime) =>
        Driver.OnGame(
            Rich,
            d =>
            {
                // Seeding with the weapon id makes each row replay the same input on every run.
                var (arena, random) = (new Arena(d, weapon, canDraw), new RandomStream(weapon));
                // Multiplying by 5 modulo 11 spreads the columns: i = 0, 1, 2, 3 gives x = 1, 6,
                // 11, 5. Only i = 11 repeats a column, x = 1, and it stands in row 8 while i = 0
                // stands in row 4.
                var enemies = Enumerable
                    .Range(0, 12)
                    .Select(i => arena.AddZombie(Cell(1 + i * 5 % 11, i % 2 == 0 ? 4 : 8), i * 30, hp: 150))
                    .ToList();
                for (var act = 0; act < 400; act++)
                {
                    var point =
                        random.Value < 0.5f
                            ? random.Pick(enemies).Entity.Position
                            : Cell(random.Range(0, 13), random.Range(0, 13));
                    InputDevice.MovePointer(arena.OnScreen(point));
                    // The button is drawn independently of its last state, so a press can outlast
                    // several pointer jumps.
                    InputDevice.SetPointerButton(random.Value < 0.5f);
                    for (var frames = random.Range(1, 25); frames > 0; frames--)
                    {
                        d.Step(1, frameTime);
                        AssertInTheOpen(arena.Hero);
                    }
                }
                d.Release();
                // With the crowd gone he has nothing left to fight, so failing to become idle
                // means that he is locked.
                enemies.ForEach(enemy => enemy.Entity.Destroy());
                arena.WaitUntilIdle();
                d.WaitUntil(() => Time.Scale == 1, timeout: 1);
            }
        );

    /// <summary>
    /// Cells are one unit wide, so cutting off the fraction of X and Z gives the cell he stands in.
    /// </summary>
    private static void AssertInTheOpen(Player hero) =>
        Assert.False(
            IsWall((int)hero.Entity.Position.X, (int)hero.Entity.Position.Z),
            $"{hero.Entity.Position} is in a wall"
        );
}
