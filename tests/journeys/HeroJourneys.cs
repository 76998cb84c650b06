/*
 * Checks how the hero approaches, strikes, shoots, hides, slides and obeys the pointer. Each test
 * writes its map as text and hands it to Enter, which puts that map in the place of two stages and
 * starts the level; from then on the test drives the game through the Driver and reads the live
 * hero, enemies and effects. Hero, HeroAt and Driver.LivingEnemies look at the level loaded at
 * that moment, so Enter has to come first. Conditions given to WaitUntil often measure something
 * as well as decide when to go on.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Content;
using Orvane.Core;

namespace Duskmere.Tests.Journeys;

// Played by pointer in the main mode's own scene. The maps are the tests' own, so that the campaign's may change.
public class HeroJourneys
{
    /// <summary>
    /// The drag tests buy this talent before they enter the level; without it a held press would
    /// not slow time, and their waits would run out.
    /// </summary>
    private const int DragTalent = 5;
    /// <summary>
    /// Enter writes these weapon ids straight into the player's equipment, with no purchase, so
    /// they have to match weapons in the game's data.
    /// </summary>
    private const int ShortSword = 101;
    private const int Sword = 201;
    private const int Bow = 401;
    private const int Gun = 501;

    /// <summary>
    /// North is up the map, towards greater Z and the gate, so a hero starting at the bottom has
    /// every walker's back to him. The same map serves both stages, which makes 2 × 10 = 20 kills.
    /// </summary>
    private const string Courtyard = """
        # Ten with their backs turned.
        #####G#####
        #.a.....a.#
        #.........#
        #...a.a...#
        #.........#
        #.a.....a.#
        #.........#
        #...a.a...#
        #.........#
        #.a.....a.#
        #.........#
        #.........#
        #.........#
        #.........#
        #.........#
        #....@....#
        ###########

        a: walker north
        """;

    private static Player Hero => Driver.Hero;
    private static Vector3 HeroAt => Hero.Entity.Position;

    [Fact]
    public void AClickedWalkerIsApproachedRoundItsConeAndKilledFromBehindForItsJewels() =>
        Driver.OnGame(d =>
        {
            Enter(
                d,
                ShortSword,
                """
                # The walker watches the near door of its room, and not the far one.
                ######G######
                #...........#
                #.####.######
                #.##.....####
                #.##.....####
                #.##..a..####
                #.##.....####
                #.####.######
                #...........#
                #..@........#
                #############

                a: walker south
                """
            );
            var walker = Driver.LivingEnemies.Single();
            // The plain path to the walker crosses a node that it sees. Without this check, a map
            // whose shortest way is already hidden would let the test pass with no detour made.
            Assert.Contains(Hero.FindPath(walker.Entity.Position, useSpecialHate: false)!, walker.HasVisionNode);
            var (wasSeen, topSpeed) = (false, 0f);
            // The listener is in place before the click, so a sighting at any point of the
            // approach is remembered, even if the walker later loses him.
            walker.EventBinder.Regist(Enemy.EventType.Discover_Player, _ => wasSeen = true);

            d.ClickStage(walker.Entity.Position);
            d.WaitUntil(() =>
            {
                // The highest speed is kept while waiting, since the speed at the moment of the
                // blow need not be the speed of the run.
                topSpeed = MathF.Max(topSpeed, Hero._agent!.MoveSpeed);
                return walker.HP < walker.MaxHP;
            });
            Assert.False(wasSeen);
            Assert.True(topSpeed > 2 * Hero.MoveSpeed, "He should dash.");
            // The wait ended at the first loss of health, so a walker dead here was killed by a
            // single blow.
            Assert.True(walker.IsDie);
            d.WaitUntil(() => IsPlaying(FxType.Player_BackAttack), 1);
            // The total has to match the drop of this one walker exactly, and it may take a few
            // seconds to be counted up.
            d.WaitUntil(() => PanelRewardCoin.TotalRewardCoin == walker.DropJewel, 5);
        });

    [Theory]
    [InlineData(ShortSword)]
    [InlineData(Sword)]
    public void ALineDrawnThroughThreeEnemiesSlowsTimeAndIsRunWithABlowForEach(int weapon) =>
        Driver.OnGame(
            new() { Coins = 100_000 },
            d =>
            {
                // The 100,000 coins pay for this. The callback is empty because a purchase that
                // failed shows up below, when time does not slow.
                SpecialTalent.UI.PurchaseManager.Instance.TryBuy(DragTalent, _ => { });
                Enter(
                    d,
                    weapon,
                    """
                    # Each looks away from the one before, and stands far enough on for a sword to be ready again.
                    #####G#####
                    #.........#
                    #.........#
                    #.......a.#
                    #.........#
                    #.........#
                    #..b......#
                    #.........#
                    #......c..#
                    #.........#
                    #....@....#
                    #.........#
                    ###########

                    a: walker northeast
                    b: walker northwest
                    c: walker east
                    """
                );
                // Sorted by Z they run from the hero's end of the map to the gate's: c, then b,
                // then a, which is the order the line meets them.
                var walkers = Driver.LivingEnemies.OrderBy(enemy => enemy.Entity.Position.Z).ToList();
                // The line goes on three units to the side of the last walker, so the hero has to
                // run past his last victim and not merely stop at him.
                var (start, end) = (HeroAt, walkers[^1].Entity.Position + Vector3.Left * 3);

                d.Press(OnScreen(start));
                // The press on the hero is held until time has slowed; the line is drawn only
                // then.
                d.WaitUntil(() => Time.Scale < 0.11f, 2);
                // The query is lazy, so each walker's position is read, and turned into a screen
                // point, just before the pointer sets off for it.
                foreach (var point in walkers.Select(walker => walker.Entity.Position).Append(end))
                    d.MoveTo(OnScreen(point), 0.4f);
                // While the line is being drawn, time runs at a tenth and the hero has not left
                // his starting point.
                Assert.Equal((0.1f, start), (MathF.Round(Time.Scale, 3), HeroAt));

                // Letting go starts the run; losing health is enough for each walker to count as
                // struck.
                d.Release();
                d.WaitUntil(() => walkers.TrueForAll(walker => walker.HP < walker.MaxHP), 10);
                d.WaitUntil(() => Vector3.Distance(HeroAt, end) < 1.1f && Time.Scale == 1, 5);
            }
        );

    [Fact]
    public void ABowClearsTwoStagesAndEveryShotFlies() =>
        Driver.OnGame(d =>
        {
            Enter(d, Bow, Courtyard);
            // Kills are counted from those alive at the start of each stage, draws from animation
            // cues, and arrows from projectiles seen near the hero.
            var (kills, draws, arrows) = (0, 0, 0);
            for (var stage = 0; stage < 2; stage++)
            {
                d.WaitForState(GameState.Playing);
                Hero.UseInvincible = true;
                Hero._skin.AnimationReceiver.AddListener(CountDraw);
                kills += Driver.LivingEnemies.Count();
                // The nearest enemy goes first. MinBy gives null for an empty sequence of enemies,
                // which ends the loop once the stage is cleared.
                while (Driver.LivingEnemies.MinBy(DistanceFromHero) is { } enemy)
                {
                    d.ClickStage(enemy.Entity.Position);
                    d.WaitUntil(
                        () =>
                        {
                            // Counting inside the condition looks for a new arrow each time the
                            // wait checks, and not just when the enemy is dead.
                            CountArrow();
                            return enemy.IsDie;
                        },
                        15
                    );
                }
                // Only the first stage leads on through a gate; the second ends the level by
                // itself.
                if (stage == 0)
                    LeaveByTheGate(d);
            }
            d.WaitForState(GameState.Clear_Level);
            Assert.Equal(20, kills);
            // A draw that let no arrow fly would leave the arrows behind the draws.
            Assert.Equal(draws, arrows);

            // Any cue but the one that finishes an attack counts as a draw.
            void CountDraw(ECharacterAnimEventType cue) =>
                draws += cue == ECharacterAnimEventType.Player_Attack_Finish ? 0 : 1;

            void CountArrow()
            {
                // An arrow counts only while a draw is still waiting for one, so the same shot
                // seen in several frames is counted once. With 3 draws and 3 arrows, a shot still
                // near the hero adds nothing until a fourth draw.
                if (
                    arrows < draws
                    && Scenes.FindAll<FxProjectile>().Any(shot => shot._col.Enabled && DistanceFromHero(shot) < 1.5f)
                )
                    arrows++;
            }
        });

    [Theory]
    [InlineData(Bow, false)]
    [InlineData(Gun, true)]
    public void OnlyAGunshotAlertsThoseWithinEarshot(int weapon, bool isHeard) =>
        Driver.OnGame(d =>
        {
            Enter(
                d,
                weapon,
                """
                # One to shoot, one nearby behind a wall, and one far off.
                #####G#####
                #.a.......#
                #.........#
                #.........#
                #.........#
                #.........#
                #.........#
                #....a....#
                #.........#
                #.........#
                #.........#
                #.#.......#
                #a#.......#
                #.#.......#
                #.#.......#
                #.#..@....#
                #.........#
                ###########

                a: walker north
                """
            );
            // By Z the three stand about 3, 8 and 14 rows ahead of the hero's start. The middle
            // one is the target, and the nearest is shut behind the wall.
            var all = Driver.LivingEnemies.OrderBy(enemy => enemy.Entity.Position.Z).ToList();
            var (near, victim, far) = (all[0], all[1], all[2]);
            d.ClickStage(victim.Entity.Position);
            d.WaitUntil(() => victim.HP < victim.MaxHP && !Hero.IsAttacking, 5);
            // The shot gets a moment to be heard before awareness is read. The far walker must
            // stay unaware with either weapon.
            d.Play(0.1f);
            Assert.Equal((isHeard, false), (near.IsAware, far.IsAware));
        });

    [Fact]
    public void UnbiddenHeTurnsOnABomberBesideHimAndLeavesItsRemainsAlone() =>
        Driver.OnGame(d =>
        {
            Enter(
                d,
                ShortSword,
                """
                # The walker only keeps the stage going.
                #####G#####
                #.b.......#
                #.........#
                #.........#
                #.........#
                #.........#
                #....@....#
                #....a....#
                #.........#
                ###########

                a: bomber south
                b: walker north
                """
            );
            // The blast must not end the stage before the hero's behaviour afterwards can be
            // watched.
            Hero.UseInvincible = true;
            var bomber = GameManager.PlayLevel!.EnemyList.Single(enemy => enemy!._useSelfDestruct)!;
            // The bomber's health runs out before it counts as dead, so the two are waited for
            // apart. No pointer input is given: the hero has to attack by himself.
            d.WaitUntil(() => bomber.HP <= 0 && !Hero.IsAttacking, 3);
            d.WaitUntil(() => bomber.IsDie, 3);
            // Running out of time is the success here: a whole second passes without another
            // attack.
            Assert.Throws<TimeoutException>(() => d.WaitUntil(() => Hero.IsAttacking, 1));
        });

    [Theory]
    [InlineData('#')]
    [InlineData('C')]
    [InlineData('F')]
    [InlineData('~')]
    public void TheJoypadSlidesHimAlongWhatBlocksHisFeetAndNeverThroughIt(char barrier) =>
        Driver.OnGame(d =>
        {
            // The barrier is nine cells long, the full width between the walls, so there is no gap
            // to slip through.
            Enter(
                d,
                ShortSword,
                $"""
                # A barrier from wall to wall.
                #####G#####
                #....a....#
                #.........#
                #{new string(barrier, 9)}#
                #.........#
                #.@.......#
                #.........#
                ###########

                a: walker north
                """
            );
            Driver.Level.Owner.UseJoypad = true;
            var (start, thumb) = (HeroAt, new Vector2(360, 400));
            d.Press(thumb);
            // The thumb is pushed up and to the right, so half of the push goes into the barrier
            // and the other half has to carry him along it.
            d.MoveTo(thumb + new Vector2(60, 60), 0.1f);
            d.WaitUntil(() => HeroAt.X > start.X + 7, 10);
            // He goes on pushing into the corner for a second, which would show a slow creep
            // through the barrier.
            d.Play(1);
            // Cells are one unit wide. One free row lies between his start and the barrier, so he
            // gains 1 to 1.5 in Z; from column 2 to column 9, the last free one, he gains 7 to 7.5
            // in X.
            Assert.InRange(HeroAt.Z - start.Z, 1, 1.5f);
            Assert.InRange(HeroAt.X - start.X, 7, 7.5f);

            d.Release();
            d.WaitUntil(() => Hero.State == Player.MainState.Idle, 1);
        });

    [Fact]
    public void APressBesideTheScreenMovesNobodyAndALineDrawnOffItEndsAtItsEdge() =>
        Driver.OnGame(
            new() { Coins = 100_000 },
            d =>
            {
                SpecialTalent.UI.PurchaseManager.Instance.TryBuy(DragTalent, _ => { });
                Enter(
                    d,
                    ShortSword,
                    """
                    # A field wider than the screen, and a walker far off to keep the stage going.
                    ###########G###########
                    #.........a...........#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #.....................#
                    #..........@..........#
                    #.....................#
                    #######################

                    a: walker north
                    """
                );
                var (start, height) = (HeroAt, OnScreen(HeroAt).Y);
                // One point lies 120 units left of the screen and the other 120 right of it, both
                // level with the hero. Each is tried with a click and with a drag that comes in
                // onto the stage.
                foreach (var beside in (float[])[-120, Screen.Width + 120])
                {
                    d.Click(new(beside, height));
                    d.Drag(new(beside, height), OnScreen(start) + new Vector2(0, 300));
                }
                d.Play(1);
                // The position is compared exactly, so even a single step would fail.
                Assert.Equal((start, Player.MainState.Idle), (HeroAt, Hero.State));

                var edge = new Vector2(0, height);
                d.Press(OnScreen(start));
                d.MoveTo(edge - new Vector2(300, 0), 0.4f);
                // The pointer was sent 300 units past the left edge, yet the game reads it as
                // being on the edge itself.
                Assert.Equal(edge, Input.PointerPosition);
                var ray = Camera.Main!.ScreenToRay(edge);
                // The ray meets the ground at the hero's height. From a height of 10, falling 0.5
                // for each unit of length, it gets down to 0 after 20 units. This is worked out
                // before the release, while the view is still the one the line was drawn in.
                var end = ray.At((start.Y - ray.Origin.Y) / ray.Direction.Y);
                d.Release();
                // The move is waited for first; otherwise the idle state before he sets off would
                // satisfy the next wait at once.
                d.WaitUntil(() => Hero.State == Player.MainState.Move, 1);
                d.WaitUntil(() => Hero.State == Player.MainState.Idle, 10);
                Assert.True((HeroAt - end).Flat().Length() < 1.1f, $"He stopped at {HeroAt}, not at {end}.");
            }
        );

    /// <summary>Enters a level of two hunts, with this map in the place of each.</summary>
    private static void Enter(Driver d, int weapon, string map)
    {
        // Both stages of the level are replaced before it is entered, since the map is built from
        // the replacement when the stage is loaded.
        StageId[] stages = [new(1, 3, 1), new(1, 3, 2)];
        foreach (var id in stages)
            Resources.Replace(id.ResourcePath, () => StageLoader.Build(id, StageParser.Parse("test.stage", map)));
        (User.Stage, UserData.Equipped.WeaponId) = (stages[0].LevelNumber, weapon);
        d.EnterLevel();
        d.Play(0.5f);
    }

    /// <summary>
    /// Walks the hero out by repeated clicks until the stage stops being played. Each click plays
    /// half a second, so 40 of them give him about 20 seconds.
    /// </summary>
    private static void LeaveByTheGate(Driver d)
    {
        var gate = GameManager.PlayLevel!.LevelGate!.Entity.Position.Flat();
        for (var clicks = 0; GameManager.State == GameState.Playing; clicks++)
        {
            Assert.True(clicks < 40, "The gate should let him through.");
            // A click lands at most 4 units ahead of him, on the way to a point just short of the
            // gate. With 10 units to go, he is sent 4 on, and the next click starts from wherever
            // he has got to.
            d.ClickStage(Maths.MoveTowards(HeroAt, gate + Vector3.Back, 4));
            d.Play(0.5f);
        }
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <summary>
    /// Height is left out, so an arrow in flight is measured by its place over the ground.
    /// </summary>
    private static float DistanceFromHero(Component other) => (other.Entity.Position - HeroAt).Flat().Length();

    /// <summary>
    /// The type is known by the name of the effect's parent, which only has to contain it, so the
    /// effect must have a parent.
    /// </summary>
    private static bool IsPlaying(FxType type) =>
        Scenes.FindAll<FxBase>().Any(effect => effect.IsPlaying && effect.Entity.Parent!.Name.Contains($"{type}"));
}
