/*
 * Stages small fights between the hero and one kind of enemy, or the things a level holds, and
 * checks how they see, strike, die and pay. A Skirmish builds the level either from a drawn map
 * or, through Against, from an enemy kind, and exposes the hero, the foe and the level. Tests
 * place the hero by distance and bearing from the foe, deal blows directly or by clicks, and let
 * the driver run game time until the result shows. Bearing 180 is behind the foe.
 */
using Duskmere.Assassin;
using Duskmere.Content;

namespace Duskmere.Tests.Journeys;

public class EnemyJourneys
{
    [Fact]
    public void AGuardLungesAtWhatItSeesAndGoesBackToItsRound() =>
        Driver.OnGame(d =>
        {
            var fight = new Skirmish(
                d,
                """
                # A round, and a closed cell to hide in.
                ###########
                #.........#
                #.a.....1.#
                #.........#
                ###########
                #....@....#
                ###########

                a: guard patrol 1
                """
            );
            // The hero starts in the closed cell, so his position is kept before he is moved out,
            // to send him back there later.
            var (guard, hideout) = (fight.Foe, fight.Hero.Entity.Position);
            var calm = guard._fov!._render!.Material;
            fight.PlaceHero(guard, 4);
            d.WaitUntil(() => guard.IsAware, 1);
            Assert.NotSame(calm, guard._fov._render.Material);
            // Only a lunge takes the agent above the guard's normal top speed.
            d.WaitUntil(() => guard._agent!.MoveSpeed > guard.MoveSpeed_Max, 1);
            d.WaitUntil(() => fight.Hero.HpRatio < 1, 3);

            fight.Hero.Entity.Position = hideout;
            d.WaitUntil(() => !guard.IsAware, 5);
            Assert.Same(Icons.EmoteQuestion, guard.Emotion!._icon.Sprite);
            Assert.Same(calm, guard._fov._render.Material);
            // Reaching the left side and then the right shows that the guard walks its round again
            // and does not merely stand calm.
            d.WaitUntil(() => guard.Entity.Position.X < -2);
            d.WaitUntil(() => guard.Entity.Position.X > 2);
        });

    [Fact]
    public void AShieldBlocksFromTheFrontOnlyAndABlowFromBehindSlices() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.ShieldGuard);
            var foe = fight.Foe;
            fight.PlaceHero(foe, 1, bearing: 50);
            Assert.False(foe.TakeDamage(fight.Hero, 999, false, out _));
            // A blocked blow of 999 must cost no health and must not raise the foe's perception
            // either.
            Assert.Equal((foe.MaxHP, 0f), (foe.HP, foe.Perception));

            fight.PlaceHero(foe, 1, bearing: 180);
            Assert.True(foe.TakeDamage(fight.Hero, 999, true, out _));
            d.WaitUntil(() => !foe.Entity.Active, 1);
            d.Play(1.5f);
            Assert.All(foe._ragdollInfos, piece => Assert.True(piece.Entity.IsActiveInScene));
            // After 1.5 seconds the pieces should lie near the floor. A piece that fell through it
            // would be below -0.5.
            Assert.All(foe._ragdollInfos, piece => Assert.InRange(piece._hips!.Position.Y, -0.5f, 1));
            // The pieces must come back under the foe's entity once they have been shown.
            d.WaitUntil(() => foe._ragdollInfos.All(piece => piece.Entity.Parent == foe.Entity), 5);
        });

    [Fact]
    public void AShieldBearersSwingLeavesTimeToWalkRoundIt() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.ShieldGuard);
            var foe = fight.Foe;
            fight.Hero.UseAutoAttack = true;
            StageRig.AimAsInPlay(-3);
            fight.PlaceHero(foe, 3);
            // Allows three openings. In each, the hero is sent to a point 2.5 behind the foe 0.3
            // seconds into its swing, and 0.9 seconds later at the foe itself, where he attacks by
            // himself.
            for (var swings = 0; swings < 3 && !foe.IsDie; swings++)
            {
                d.WaitUntil(() => foe._anim!.StateName == "Attack");
                d.Play(0.3f);
                d.ClickStage(foe.Entity.Position - foe.Entity.Forward * 2.5f);
                d.Play(0.9f);
                d.ClickStage(foe.Entity.Position);
                d.Play(1);
            }
            Assert.True(foe.IsDie, $"It still has {foe.HP} HP.");
        });

    [Fact]
    public void AStruckBomberCountsAsKilledOnlyOnceItHasExploded() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Bomber);
            fight.PlaceHero(fight.Foe, 1.5f, bearing: 180);
            fight.Foe.TakeDamage(fight.Hero, 999, true, out _);
            fight.Level.StopAllEnemies();
            d.WaitFor<FxRangeNotice_Circle>(1);
            // While the warning circle is on show the bomber has been struck down but not yet
            // counted, and the hero is unhurt. Both change with the explosion.
            Assert.Equal((0, 1f), (fight.Level.KillEnemyCount, fight.Hero.HpRatio));
            d.WaitUntil(() => fight.Level.KillEnemyCount == 1, 2);
            Assert.True(fight.Hero.HpRatio < 1);
        });

    [Fact]
    public void FreedCitizensFollowInAChainAndBrokenThingsFreeTheirCells() =>
        Driver.OnGame(d =>
        {
            var fight = new Skirmish(
                d,
                """
                # Two cages and a box.
                ###########
                #.........#
                #.PP.$.PP.#
                #.PP...PP.#
                #.........#
                #....@....#
                ###########

                clear: rescue
                """
            );
            var (level, hero) = (fight.Level, fight.Hero);
            hero.Init(level.Grid, recordPassedWay: true, recoveryHP: true);
            hero.Play();
            var blocked = CountBlocked();
            // OfType also drops null entries, so the loop gets only targets that exist.
            foreach (var target in level.RescueTargetList.Concat<Character?>(level.GemBoxList).OfType<Character>())
            {
                // A blow without an attacker must be refused, however strong it is.
                Assert.False(target.TakeDamage(null, 999, false, out _));
                // Strikes for 1 at a time until a blow is refused, which is how a broken target
                // answers. A target that refused from the start would show in the counts below.
                while (target.TakeDamage(hero, 1, false, out _))
                    d.Step();
            }
            // Each cage covers 2 by 2 cells and the box one, so 4 + 4 + 1 = 9 cells become free to
            // walk.
            Assert.Equal((2, blocked - 9), (level.RescuedCount, CountBlocked()));

            // Moves the hero 8 units in about 200 small steps, one a frame, so that the citizens
            // have a path to follow and not a single leap.
            for (var x = -4f; x <= 4; x += 0.04f)
            {
                hero.Entity.Position = new(x, 0, 1.5f);
                d.Step();
            }
            d.Play(2);
            // The hero stops near 4, so the citizens stand at 3 and 2, one unit apart behind him.
            Assert.Equal(
                [3, 2],
                level.RescueTargetList.Select(prison => MathF.Round(prison!.Citizen.Entity.Position.X))
            );

            // Walks the grid by a flat index: the remainder by the width gives x, the quotient
            // gives z.
            int CountBlocked() =>
                Enumerable
                    .Range(0, level.Grid.TotalGridCount)
                    .Count(i =>
                        !level.Grid.GetNodeFromGridXZ(i % level.Grid.GridSizeX, i / level.Grid.GridSizeX)!.Wakable
                    );
        });

    [Fact]
    public void EveryKindNoticesHurtsDiesAndPays() =>
        Driver.OnGame(d =>
        {
            // Takes the kinds from the enum, so a new kind is tested without a change here. The
            // messages name the kind that failed.
            foreach (var kind in Enum.GetValues<EnemyKind>())
            {
                var fight = Skirmish.Against(d, kind);
                var foe = fight.Foe;
                // The reward total is read from this panel's class, so a counter is spawned for
                // each kind. The total must equal this foe's drop alone, although earlier kinds
                // have paid too.
                Entity.Spawn("Counter").Add<PanelRewardCoin>();
                Assert.Equal(Enemies.Create(kind).EnemyType, foe.EnemyType);
                fight.PlaceHero(foe, 3.5f);
                d.WaitUntil(() => foe.IsAware, 1, $"{kind} to notice");
                d.WaitUntil(() => fight.Hero.HpRatio < 1, 10, $"{kind} to hurt");
                Driver.Slay(foe);
                d.WaitUntil(() => fight.Level.KillEnemyCount == 1, 2, $"{kind} to die");
                d.WaitUntil(() => PanelRewardCoin.TotalRewardCoin == foe.DropJewel, 10, $"{kind} to pay");
                // Without this, a foe that drops nothing would pass the wait above with 0 equal to
                // 0.
                Assert.True(foe.DropJewel > 0);
                Assert.False(foe.Entity.IsWithin(fight.Hero.Entity), $"{kind} still clings to the hero");
            }
        });
}
