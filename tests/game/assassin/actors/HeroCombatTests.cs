/*
 * Checks how the hero hunts, strikes, takes damage and changes gear, and how his stats are worked
 * out. Fights are set up in an Arena: zombies are added at cells, the hero is sent by a click or
 * left to strike by himself, and the Driver steps until the result shows. The tests of his figure
 * use a clone of HeroFigure, which needs Init first, and the damage test works on a PlayerStatus
 * alone.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Content;
using static Duskmere.Assassin.PlayerInfo.Player;
using static Duskmere.Harness.Arena;

namespace Duskmere.Tests.Game;

public class HeroCombatTests
{
    private const int Sword = 201;
    private const int Bow = 401;

    [Theory]
    [InlineData(101)]
    [InlineData(Sword)]
    [InlineData(301)]
    public void AClickedEnemyIsHuntedDownAndStruckFromBehindWithAHitStop(int weapon) =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, weapon);
            // 1.3 times his attack is more than a plain blow should take. The first loss of health
            // must therefore already be the critical blow, which is why HP is checked as soon as
            // it drops.
            var enemy = arena.AddZombie(Cell(6, 9), hp: arena.Hero.Atk * 1.3f);
            arena.Click(enemy.Entity.Position);
            d.WaitUntil(() => enemy.HP < enemy.MaxHP, timeout: 2.5f);
            Assert.True(enemy.HP <= 0, "only a critical blow kills it at once");
            // The hit stop has to begin within 0.2 seconds of the blow, and the normal time scale
            // must be back soon after he is idle.
            d.WaitUntil(() => Time.Scale < 0.5f, timeout: 0.2f);
            arena.WaitUntilIdle();
            d.WaitUntil(() => Time.Scale == 1, timeout: 0.5f);
        });

    [Fact]
    public void AHuntThatResumesIsRunNotSlid() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, weapon: 301);
            var (hero, enemy) = (arena.Hero, arena.AddZombie(Cell(6, 4), hp: 10_000));
            arena.Click(enemy.Entity.Position);
            // Waits until he has struck and stands still, so that moving the enemy away makes him
            // start running afresh. The 10,000 health keeps the target alive for that.
            d.WaitUntil(() => enemy.HP < enemy.MaxHP && !hero.Anim.GetBool(ANIM_MOVE));
            enemy.Entity.Position = Cell(10, 11);
            d.WaitUntil(() => hero.Entity.Position.Z > 6);
            // Checks the animation state that is really playing while he covers ground, not just
            // the move flag.
            Assert.Equal("Move", hero.Anim.StateName);
        });

    [Fact]
    public void AnArcherWalksBrisklyRoundAWallToGetAShot() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, Bow);
            arena.Hero.Entity.Position = Cell(4, 5);
            arena.Click(arena.AddZombie(Cell(4, 8)).Entity.Position);
            // The time limit is the test of his pace: finding a clear line and starting the shot
            // may take 1.2 seconds in all.
            d.WaitUntil(() => arena.Hero.IsAttacking, timeout: 1.2f);
        });

    [Fact]
    public void ASweepHitsAsManyAsTheWeaponAllowsAndIsHeardNearby() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, Sword);
            var here = arena.Hero.Entity.Position;
            // All four stand 1.5 away, within 50 degrees to either side, so only the weapon's
            // limit can spare one of them. Exactly three must fall.
            var crowd = Array.ConvertAll(
                [-50, -20, 20, 50],
                yaw => arena.AddZombie(here + Vector3.FromYaw(yaw) * 1.5f)
            );
            var (near, far) = (arena.AddZombie(Cell(3, 1)), arena.AddZombie(Cell(6, 9)));
            // Nobody is clicked: he attacks by himself. Waiting for the attack to end makes sure
            // that the whole sweep is counted.
            d.WaitUntil(() => crowd.Any(enemy => enemy.IsDie) && !arena.Hero.IsAttacking);
            Assert.Equal(3, crowd.Count(enemy => enemy.HP <= 0));
            Assert.True(near.Perception > 0 && far.Perception == 0);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChangingGearDuringAShotDoesNotLockHim(bool costume) =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, Bow);
            var hero = arena.Hero;
            // The large health keeps a target in reach, so that he has a reason to shoot again
            // after the change.
            arena.AddZombie(Cell(6, 5), hp: 10_000);
            d.WaitUntil(() => hero.IsAttacking);
            if (costume)
                hero.SetCostume(ECharacterSkinType.King_Basic, isLobby: false);
            else
                hero.SetWeapon(WeaponManager.GetWeapon(501), isLobby: false);
            // The change must cancel the shot within the same call, before any step. The old
            // weapon has to be gone from his hand too, not merely covered by the new one.
            Assert.False(hero.IsAttacking);
            Assert.Single(hero.WeaponPoint.GetAllBelow<PlayerWeapon>());
            d.WaitUntil(() => hero.IsAttacking, timeout: 2);
            d.WaitUntil(() => !hero.IsAttacking, timeout: 1);
        });

    [Fact]
    public void HeIsSafeAsleepDeadAndJustAfterARevival() =>
        Driver.OnGame(d =>
        {
            var hero = new Arena(d).Hero;
            hero.Stop();
            Assert.False(Hit(10));
            hero.Play();
            Assert.True(Hit(10));
            Assert.Equal(hero.MaxHp - 10, hero.Hp);

            Assert.True(Hit(10_000));
            hero.Stop();
            // Neither Stop nor healing may bring a dead hero back: he stays in Die with 0 health,
            // and further hits are refused.
            hero.RecoveryHP(50);
            Assert.Equal((MainState.Die, 0, false), (hero.State, hero.Hp, Hit(10)));

            hero.Revive();
            // Revival restores full health, but hits are refused until REVIVE_INVINCIBLE_TIME is
            // over; the extra 0.1 steps just past it.
            Assert.Equal((MainState.Idle, hero.MaxHp, false), (hero.State, hero.Hp, Hit(10)));
            d.Play(REVIVE_INVINCIBLE_TIME + 0.1f);
            Assert.True(Hit(10));

            bool Hit(float damage) => hero.TakeDamage(null, damage, isBackAttack: false, out _);
        });

    [Fact]
    public void BuffsOverlapRestartAndLeaveNothingBehind() =>
        Driver.OnGame(d =>
        {
            var hero = new Arena(d).Hero;
            var (speed, reach) = (hero._agent!.MoveSpeed, hero._attackRange.Radius);
            Array.ForEach(Enum.GetValues<PlayerBuffType>(), hero.AddBuff);
            d.Play(10);
            Assert.False(hero.TakeDamage(null, 10, isBackAttack: false, out _));
            // The doubled reach must survive a change of weapon, which sets the range anew.
            hero.SetWeapon(WeaponManager.GetWeapon(Sword), isLobby: false);
            Assert.Equal(2 * reach, hero._attackRange.Radius);

            // Speed_Up is added again at 10 seconds. At 20 the other buffs have run out while this
            // one is only 10 seconds old, and its factor is still 1.75, not applied twice. It ends
            // by 15.1 seconds after the restart.
            hero.AddBuff(PlayerBuffType.Speed_Up);
            d.Play(10);
            Assert.Equal([PlayerBuffType.Speed_Up], Enum.GetValues<PlayerBuffType>().Where(hero.HasBuff));
            Assert.Equal((speed * 1.75f, reach), (hero._agent.MoveSpeed, hero._attackRange.Radius));
            d.Play(5.1f);
            Assert.Equal(speed, hero._agent.MoveSpeed);
        });

    [Theory]
    [InlineData(0.31f, false, RarityType.Normal, 1)]
    [InlineData(0.31f, true, RarityType.Rare, 1 + 2 + 4)]
    [InlineData(0.3f, false, RarityType.Unique, 1 + 8)]
    [InlineData(0.3f, true, RarityType.Normal, 1 + 4 + 8 + 16)]
    public void DamageMultipliersAddUpOnlyWhenTheirConditionHolds(
        float hpRatio,
        bool fromBehind,
        RarityType rarity,
        float expected
    ) =>
        Driver.OnGame(d =>
        {
            WeaponAbilityGroup abilities = new(1);
            (AbilityType Type, float Value)[] powers =
            [
                (AbilityType.Rare_DamageMultiplier, 2),
                (AbilityType.BackAttack_DamageMultiplier, 4),
                (AbilityType.HP_30_DamageMultiplier, 8),
                (AbilityType.HP_30_BackAttack_DamageMultiplier, 16),
                (AbilityType.Bow_Attack_DamageMultiplier, 32),
            ];
            foreach (var (type, value) in powers)
                abilities.Add(new(new() { ability_id = (int)type, value = value }));
            var status = new PlayerStatus();
            status.Init();
            // Measured before the weapon's abilities are added, to serve as the divisor.
            var plain = Blow();
            status.ChangeWeapon(new(new(), abilities));
            var collectionBonus = status.GetAbilityFactor(AbilityType.Attack_DamageMultiplier);
            // The collection bonus is part of both blows, so it has to be added above and below
            // the line. With a bonus of 0.5 and 7 expected, the ratio is 7.5 / 1.5 = 5.
            Assert.Equal((expected + collectionBonus) / (1 + collectionBonus), Blow() / plain, 3);

            float Blow() =>
                status.Calc_Damage(hpRatio, WeaponType.Melee_Sword, 20, isCritical: false, fromBehind, rarity);
        });

    [Fact]
    public void TheFigureWearsEverythingAndCountsAPreviewOnlyUntilItIsRefreshed() =>
        Driver.OnGame(d =>
        {
            var figure = HeroFigure.Create().Clone();
            figure.Init();
            // Taken before anything is tried on, as the values that RefreshStatus must bring back.
            var own = (figure.MaxHp, figure.MoveSpeed);
            foreach (var costume in CostumeManager.GetCostumeAll())
                figure.SetCostume(costume, isLobby: true);
            foreach (var weapon in WeaponManager.GetWeaponAll())
            {
                figure.SetWeapon(weapon, isLobby: true);
                // Single fails if a previous weapon is still held when the next is put on.
                var held = Assert.Single(figure.Entity.GetAllBelow<PlayerWeapon>());
                Assert.Equal((weapon.WeaponType, true), (held.WeaponType, figure.Atk >= weapon.Damage));
                Assert.InRange(held.ConeRadius, 1.75f, 7.5f);
            }
            figure.RefreshStatus();
            Assert.Equal(own, (figure.MaxHp, figure.MoveSpeed));
        });

    [Fact]
    public void AnInfectionWaitsWhileItIsHeldBackAndCanBeCleared() =>
        Driver.OnGame(d =>
        {
            var figure = HeroFigure.Create().Clone();
            figure.Init();
            var face = figure._skin.GetFirstRenderMaterials()![0];
            var (healthy, spreads) = (face.Color, false);
            // The lambda reads the variable itself, so setting spreads later releases the
            // infection without another call.
            figure.PlayInfection(Palette.Plague, Palette.Plague, Color.Clear, Curve.Linear, 1, () => spreads);
            d.Play(2);
            Assert.Equal(healthy, face.Color);
            spreads = true;
            d.WaitUntil(() => figure.Anim.StateName == "Trans", timeout: 1.2f);
            // Compares hex codes, which forgives tiny differences left by the blend of colours.
            Assert.Equal(Palette.Plague.ToHex(), face.Color.ToHex());
            figure.ClearInfect();
            // No step lies between the two lines, so colour and animation must both be reset
            // within ClearInfect itself.
            Assert.Equal((healthy, "Idle"), (face.Color, figure.Anim.StateName));
        });
}
