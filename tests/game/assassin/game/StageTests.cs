/*
 * Checks the rules of a stage on small maps drawn as text: patrols, spawners, the gate, roofs,
 * pickups and keys. StageRig.Open turns a drawing into a live level with a hero, and Visit puts
 * him on a spot and lets time pass so that triggers can answer. Further tests cover two map-baking
 * helpers, the covering of roof tiles with boxes and the parsing of group names. Coordinates in
 * the tests follow from the drawings, so moving a symbol means changing the points too.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Content;
using Duskmere.Map;

namespace Duskmere.Tests.Game;

public class StageTests
{
    /// <summary>
    /// One character is one unit. The middle column is x 0 and the bottom row is z 0.5, so 'u', two
    /// columns left of the middle in the fourth row from below, lies at (-2, 3.5). The gate's row
    /// spans z 10 to 11.
    /// </summary>
    private const string Yard = """
        # Everything that the hero can touch.
        ####G####
        #.......#
        #.^^^.!.#
        #.^^^...#
        #.......#
        #.*.+.j.#
        #.......#
        #.u...w.#
        #.......#
        #...@...#
        #########

        j: jewel 30
        u: buff speed
        w: weapon 401
        """;

    /// <summary>
    /// Walker a goes between x -2 and marker 1 at x 2, while guard b goes between z 3.5 and marker
    /// 2 at z 7.5, so their paths cross at (0, 5.5). The hero stands in a walled room of his own.
    /// </summary>
    private const string Patrols = """
        # Two rounds that cross, a sentry and a spawner.
        #########
        #s..2..c#
        #.......#
        #.a...1.#
        #.......#
        #...b...#
        #########
        #...@...#
        #########

        a: walker patrol 1
        b: guard patrol 2
        c: walker north level 3
        s: spawner walker count 2 every 1 after 20
        """;

    [Fact]
    public void PatrolsKeepToTheirOwnRoundsAndSpawnedEnemiesJoinTheCount() =>
        Driver.OnGame(d =>
        {
            var level = StageRig.Open(d, Patrols).Level;
            // Enemies are listed from the bottom row upwards, so b comes before a and c.
            var (guard, walker, sentry) = (level.EnemyList[0], level.EnemyList[1], level.EnemyList[2]);
            var (post, announced) = (sentry.Entity.Position, 0);
            level.EventBinder.Regist(PlayLevel.EventType.Init_Enemy, _ => announced++);
            // Three enemies stand on the map and the spawner owes two more, which the total
            // includes from the start.
            Assert.Equal(
                (5, PlayLevel.EnemyDistribution.Mixed),
                (level.TotalEnemyCount, level.Calc_EnemyDistribution())
            );
            Assert.Equal(walker._level + 3, sentry._level);

            level.Play();
            d.WaitUntil(() => walker.Entity.Position.X > 1 && guard.Entity.Position.Z > 6.5f);
            // Seeing the walker on the left again after the right proves that it turned round at
            // its marker and did not follow the guard's round.
            d.WaitUntil(() => walker.Entity.Position.X < -1);
            Assert.InRange(Vector3.Distance(post, sentry.Entity.Position), 0, 0.5f);

            d.WaitUntil(() => announced == 2, timeout: 30);
            // The spawned pair fills the list up to the total announced earlier. The total itself
            // does not grow.
            Assert.Equal((5, 5), (level.EnemyList.Count, level.TotalEnemyCount));
        });

    [Fact]
    public void TheGateReportsALivingHeroOnceAndOnlyWhenOpen() =>
        Driver.OnGame(d =>
        {
            var (stage, arrivals) = (StageRig.Open(d, Yard), 0);
            stage.Level.EventBinder.Regist(PlayLevel.EventType.In_LevelGate, _ => arrivals++);
            stage.Hero.Play();
            Visit(d, stage, new(0, 0, 9.5f));
            Assert.Equal(0, arrivals);

            stage.Hero.ForceDie();
            // Turns the dead hero's colliders back on, so that he still touches the gate. Only his
            // being dead can then hold back the report.
            stage.Hero.SetEnableMainColList(true);
            stage.Level.OpenTheLevelGate();
            d.Play(2);
            Assert.Equal((true, 0), (stage.Level.LevelGate!.IsOpened, arrivals));

            // He has stood at the open gate all along, so reviving alone must produce the report,
            // and just one.
            stage.Hero.Revive();
            d.Play(1);
            Assert.Equal(1, arrivals);

            var walk = stage.Level.StartRoutine(stage.Level.Co_PlayMoveToGate());
            d.WaitUntil(() => !walk!.IsRunning);
            // Beyond z 11 he has walked right through the gate's row.
            Assert.True(stage.Hero.Entity.Position.Z > 11);
        });

    [Fact]
    public void RoofsGoalsAndPickupsAnswerTheHero() =>
        Driver.OnGame(d =>
        {
            var stage = StageRig.Open(d, Yard);
            var (hero, roof) = (
                stage.Hero,
                stage.Level.Entity.GetBelow<InteriorSpace>()!.Entity.GetBelow<MeshRenderer>()!
            );
            // The coin total asserted below belongs to this panel, so it is spawned before
            // anything is picked up.
            new Entity("Counter", new PanelRewardCoin()).Spawn();
            hero.Play();

            Visit(d, stage, new(-1, 0, 7.5f));
            // The roof fades on a material of its own. The shared solid material must stay opaque,
            // or every other user of it would fade too.
            Assert.Equal((0, 1), (roof.Material.Alpha, Materials.Solid.Alpha));
            Visit(d, stage, new(2, 0, 8.5f));
            Assert.Equal((1, true), (roof.Material.Alpha, stage.Level.IsGoalInPlayer));

            foreach (var x in (float[])[-2, 2, -2])
                Visit(d, stage, new(x, 0, 5.5f));
            // The jewel gives 30 and '*' gives 5. The second visit to x -2 adds nothing, because
            // the pickup is gone. Leaving the goal has also cleared its flag.
            Assert.Equal((35, false), (PanelRewardCoin.TotalRewardCoin, stage.Level.IsGoalInPlayer));

            // Losing half the health leaves room for the whole heal of 20 percent, so the maximum
            // cannot cut it off.
            hero.TakeDamage(null, hero.MaxHp / 2, false, out _);
            var wounded = hero.Hp;
            Visit(d, stage, new(0, 0, 5.5f));
            Assert.Equal(wounded + MathF.Round(hero.MaxHp * 0.2f), hero.Hp, 0.01f);

            var speed = hero._agent!.MoveSpeed;
            Visit(d, stage, new(-2, 0, 3.5f));
            Assert.True(hero._agent.MoveSpeed > speed);
            Visit(d, stage, new(2, 0, 3.5f));
            Assert.Equal("Range_Bow", $"{hero.WeaponType}");
        });

    [Fact]
    public void AKeyOutlastsItsStageAndNoSecondIsLaid() =>
        Driver.OnGame(
            new() { Stage = 6 },
            d =>
            {
                var stage = StageRig.Open(d, Yard);
                // Clears the record of an obtained key, which would otherwise forbid laying one.
                KeyManager.CleanObtainKey();
                // This yard has no room for a key from z 8 on, while a limit of 4 leaves enough.
                Assert.False(KeyManager.TryKeyGenerate(stage.Level.Grid, minZ: 8));
                Assert.True(KeyManager.TryKeyGenerate(stage.Level.Grid, minZ: 4));
                var key = stage.Level.Entity.GetBelow<DroppedKey>()!.Entity;
                Assert.InRange(key.Position.Z, 6, 10);

                Visit(d, stage, key.Position);
                // A key picked up in one stage still counts after the next is opened, so no second
                // one is laid there.
                Assert.False(KeyManager.TryKeyGenerate(StageRig.Open(d, Yard).Level.Grid, minZ: 4));
                Assert.True(KeyManager.HasObtainNewKey);
            }
        );

    /// <summary>
    /// The last key was earned at level 40. Level 44 is only 4 later and gets none, while 46 is 6
    /// later and does. Keys in hand lift the pause, as at level 41, and level 6 is not held back by
    /// a record from a higher level.
    /// </summary>
    [Theory]
    [InlineData(44, 0, false)]
    [InlineData(46, 0, true)]
    [InlineData(41, 2, true)]
    [InlineData(6, 0, true)]
    public void AKeyIsOfferedAfterAPauseOrToWhoeverHoldsOne(int level, int keys, bool isOffered) =>
        Driver.OnGame(
            new() { Stage = level },
            d =>
            {
                (UserData.AssassinLevel.KeyCount, UserData.AssassinLevel.LastEarnKeyLevel) = (keys, 40);
                Assert.Equal(isOffered, KeyManager.TryKeyGenerate(StageRig.Open(d, Yard).Level.Grid, minZ: 4));
            }
        );

    /// <summary>
    /// Neighbouring rows merge only when they cover the same span, so "##/##/###" gives one 2x2 box
    /// and a 3x1. A row shifted by one tile stays apart, and so do rows that are broken by a gap.
    /// </summary>
    [Theory]
    [InlineData("###/###/###", "3x3")]
    [InlineData("###/#", "3x1 1x1")]
    [InlineData("##.##/##.##", "2x1 2x1 2x1 2x1")]
    [InlineData("###/.###", "3x1 3x1")]
    [InlineData("##/##/###", "2x2 3x1")]
    public void ARoofIsCoveredByFewBoxes(string rows, string sizes) =>
        Driver.OnEngine(_ =>
        {
            // The position in a row becomes x and the row number becomes z. Other characters leave
            // a hole.
            var tiles =
                from row in rows.Split('/').Index()
                from cell in row.Item.Index()
                where cell.Item == '#'
                select new Entity("Tile") { LocalPosition = new(cell.Index, 0, row.Index) }.Add<MeshRenderer>();
            Assert.Equal(
                sizes,
                string.Join(
                    ' ',
                    Map_BakedInfo.CollectBoxColliderInfos(tiles).Select(box => $"{box.Size.X}x{box.Size.Z}")
                )
            );
        });

    /// <summary>
    /// Exactly five fields are required. Within them an unreadable number counts as 0 and a flag is
    /// true only for "1", so "x_9_yes_1_3" is accepted as 0, 9, false, true and ShadowsOnly.
    /// </summary>
    [Theory]
    [InlineData("3_9_1_1_0", "3 9 True True Off")]
    [InlineData("12_0_0_1_2", "12 0 False True TwoSided")]
    [InlineData("x_9_yes_1_3", "0 9 False True ShadowsOnly")]
    [InlineData("3_9_1_1", null)]
    [InlineData("3_9_1_1_0_0", null)]
    [InlineData("", null)]
    public void ABakeGroupIsNamedByFiveFieldsThatReadBackAsWritten(string name, string? fields)
    {
        var parsed = BakeGroupName.TryParse(name, out var group);
        Assert.Equal(fields is not null, parsed);
        if (parsed)
        {
            var (index, layer, collides, receives, casts) = group;
            Assert.Equal(fields, $"{index} {layer} {collides} {receives} {casts}");
            Assert.True(BakeGroupName.TryParse(group.ToString(), out var again));
            Assert.Equal(group, again);
        }
    }

    /// <summary>
    /// Teleports the hero, so he touches nothing on the way: going from x -2 to x 2 in row 5.5 does
    /// not pick up the '+' between them. The body is told about the jump, and 0.6 seconds are left
    /// for triggers and fades to react.
    /// </summary>
    private static void Visit(Driver d, StageRig stage, Vector3 point)
    {
        stage.Hero.Entity.Position = point;
        stage.Hero.Entity.GetBelow<Body>()!.MarkTeleported();
        d.Play(0.6f);
    }
}
