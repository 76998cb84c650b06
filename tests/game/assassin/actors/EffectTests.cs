/*
 * Plays pooled effects in a running game and checks when they start, whom they hurt and when they
 * end, along with the priorities of slow motion. InArena starts a game and hands the test a
 * Driver, which moves time on, and an Arena, which holds the hero and his enemies. An effect type
 * becomes available some steps after it is requested from FxPool, so tests that play one
 * themselves go through Load first.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Duskmere.Content;

namespace Duskmere.Tests.Game;

public class EffectTests
{
    private static readonly int[] RowOfThree = [7, 9, 11];
    private static readonly int[] CoinCounts = [1, 9, 27, 301];

    [Fact]
    public void APoolLoadsOnRequestRunsDryAndFillsAgain() =>
        InArena(
            (d, arena) =>
            {
                // AddFx only places the request: Get still returns null straight after it, and the
                // effects can be played two steps later.
                const FxType type = FxType.Z_Howling_01;
                FxPool.AddFx(type);
                Assert.Null(FxPool.Get(type));
                d.Step(2);

                // Asks for 50 without stepping, so no effect can finish in between. OfType drops
                // the nulls of a pool that has run dry, and Distinct would come out wrong if a
                // playing effect were handed out twice. The pool must hold no more than 50 for the
                // count to match.
                var taken = Enumerable
                    .Range(0, 50)
                    .Select(_ => FxPool.PlayAt(type, Vector3.Zero))
                    .OfType<FxBase>()
                    .ToList();
                Assert.Equal(EffectPack.ListOf(type)._poolingCount, taken.Distinct().Count());
                Assert.Null(FxPool.Get(type));
                // An effect counts as returned only when it has stopped and its entity is
                // inactive; Get must then hand out one of the same instances, not a new one.
                d.WaitUntil(() => taken.TrueForAll(effect => !effect.IsPlaying && !effect.Entity.Active));
                Assert.Contains(FxPool.Get(type), taken);
            }
        );

    [Fact]
    public void AnArrowPiercesAsManyAsItMayAndComesBackFromAVictimThatIsGone() =>
        InArena(
            (d, arena) =>
            {
                const FxType type = FxType.Bow_01_Arrow;
                Load(d, type);
                // The arrow starts at Cell(9, 5) and meets the zombies at 7, 9 and 11 in turn.
                // With two pierces the first two die and the third lives, so the number counts
                // victims, the first included.
                Enemy[] row = [.. RowOfThree.Select(z => arena.AddZombie(Arena.Cell(9, z)))];
                Shoot(pierces: 2);
                d.Play(1.5f);
                Assert.Equal([true, true, false], row.Select(zombie => zombie.IsDie));

                // Three times the pool's size in shots: if arrows were lost along with their
                // victims, Get would return null and the type check in Shoot would fail. Even
                // shots switch the victim off, odd ones destroy it.
                for (var shot = 0; shot < 3 * EffectPack.ListOf(type)._poolingCount; shot++)
                {
                    // With 1000 health the victim outlives the 50 damage, so it is still there for
                    // the arrow to stick in, and goes only when the test removes it.
                    var victim = arena.AddZombie(Arena.Cell(9, 6), hp: 1000);
                    var arrow = Shoot(pierces: 1);
                    d.WaitUntil(() => arrow.Entity.IsWithin(victim.Entity), 1);
                    if (shot % 2 == 0)
                        victim.Entity.Active = false;
                    else
                        victim.Entity.Destroy();
                    d.Step();
                }

                static FxProjectile Shoot(int pierces)
                {
                    var arrow = Assert.IsType<FxProjectile>(FxPool.Get(type));
                    arrow.Entity.SetPose(Arena.Cell(9, 5) + Vector3.Up * 0.6f, Quaternion.Identity);
                    arrow.SetStatus(false, 50, pierces, null, null, null, false);
                    arrow.Play();
                    return arrow;
                }
            }
        );

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void PoisonHurtsOnceATickHoweverLongTheFrames(float frameTime) =>
        InArena(
            (d, arena) =>
            {
                Load(d, FxType.Z_Poison_Cloud_01);
                var cloud = (FxDamageArea)FxPool.PlayAt(FxType.Z_Poison_Cloud_01, arena.Hero.Entity.Position)!;
                cloud.SetDamage(10);
                List<float> losses = [];
                // Health is compared around every single step. Two ticks that fell into one frame
                // would show as a single loss of 10 and fail the check for 5.
                while (cloud.IsPlaying)
                {
                    var before = arena.Hero.Hp;
                    d.Step(1, frameTime);
                    if (arena.Hero.Hp < before)
                        losses.Add(before - arena.Hero.Hp);
                }
                Assert.InRange(losses.Count, 5, 6);
                Assert.All(losses, loss => Assert.Equal(5, loss, 0.01));
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryDropIsCreditedInFullInEitherQuality(bool highQuality) =>
        InArena(
            (d, arena) =>
            {
                UserData.Settings.HighQuality = highQuality;
                new Entity("Counter", new PanelRewardCoin()).Spawn();
                FxPile_of_Jewels.AbsorbTargetCharacter = arena.Hero;
                Load(d, FxType.Pile_of_Jewels);
                foreach (var coins in CoinCounts)
                {
                    // The total runs on across drops: without clearing it, the second round would
                    // read 1 + 9 = 10 instead of 9.
                    PanelRewardCoin.Clear();
                    JewelDrop.At(Arena.Cell(8, 3), coins);
                    d.Play(2.5f);
                    Assert.Equal(coins, PanelRewardCoin.TotalRewardCoin);
                }
            }
        );

    [Fact]
    public void ABombWarnsAndThenHurtsOnlyWithinItsCircle() =>
        InArena(
            (d, arena) =>
            {
                Load(d, FxType.Z_Trap_Bomb_01);
                // At distance 3 the hero is outside the circle and loses nothing; at distance 1 he
                // loses the full 20. Health is read anew each round, so the rounds don't depend on
                // each other.
                foreach (var (distance, loss) in new[] { (3f, 0f), (1f, 20f) })
                {
                    var before = arena.Hero.Hp;
                    var point = arena.Hero.Entity.Position + Vector3.Right * distance;
                    var bomb = (FxBomb)FxPool.PlayAt(FxType.Z_Trap_Bomb_01, point)!;
                    bomb.SetDamage(20);
                    d.Play(1);
                    // One second in, the warning is on show and health is untouched. The warning
                    // must be gone by the time the bomb stops.
                    var warning = d.WaitFor<FxRangeNotice_Circle>(0);
                    Assert.Equal(before, arena.Hero.Hp);
                    d.WaitUntil(() => !bomb.IsPlaying);
                    Assert.Equal((before - loss, false), (arena.Hero.Hp, warning.IsPlaying));
                }
            }
        );

    [Theory]
    [InlineData(401)]
    [InlineData(501)]
    public void TheHerosShotsFlyToWhomHeWasSentAfter(int weapon) =>
        Driver.OnGame(d =>
        {
            // Builds its own Arena because InArena has no way to pass a weapon.
            var arena = new Arena(d, weapon);
            var target = arena.AddZombie(Arena.Cell(9, 10), hp: 100);
            arena.Click(target.Entity.Position);
            d.WaitFor<FxProjectile>();
            d.WaitUntil(() => target.IsDie, 10);
        });

    [Fact]
    public void AnAuraEndsWithItsBearer() =>
        InArena(
            (d, arena) =>
            {
                Load(d, FxType.Enemy_Aura_01);
                var bearer = Entity.Spawn("Elite");
                var aura = FxPool.PlayOn(FxType.Enemy_Aura_01, bearer)!;
                // Ten seconds without an end show that the aura has no short running time of its
                // own, so its stop below comes from the bearer's destruction.
                d.Play(10);
                Assert.True(aura.IsPlaying);
                bearer.Destroy();
                d.WaitUntil(() => !aura.IsPlaying, 1);
            }
        );

    [Fact]
    public void OnlyARunningSlowMotionShutsOutLowerPriorities() =>
        InArena(
            (d, arena) =>
            {
                TimeScaleManager.Play(10, 0.5f, 0, waitLength: 1, 0, Curve.Linear, Curve.Linear);
                // Priority 0 is below the running 10, so this call is ignored and the scale stays
                // at 0.5.
                TimeScaleManager.SetTimeScale(0, 0.1f);
                Assert.Equal(0.5f, Time.Scale);

                // Priority 100 gets through and must also outlive the slow motion it replaced,
                // whose end would otherwise put another scale in place of 0.8 within the two
                // seconds.
                TimeScaleManager.SetTimeScale(100, 0.8f);
                d.Play(2);
                Assert.Equal(0.8f, Time.Scale);

                // Priority 0 is accepted although 100 was set last, because a plain SetTimeScale
                // does not count as running. When this one ends, the scale returns to 1.
                TimeScaleManager.Play(0, 0.2f, 0.05f, 0.1f, 0.05f, Curve.Linear, Curve.Linear);
                d.WaitUntil(() => Time.Scale == 0.2f, 2);
                d.WaitUntil(() => Time.Scale == 1, 2);
            }
        );

    private static void InArena(Action<Driver, Arena> test) => Driver.OnGame(d => test(d, new(d)));

    /// <summary>
    /// Steps the game until the pool can hand out an effect of the type, so that a later PlayAt or
    /// Get in the test finds one ready.
    /// </summary>
    private static void Load(Driver d, FxType type)
    {
        FxPool.AddFx(type);
        d.WaitUntil(() => FxPool.Get(type) is not null);
    }
}
