/*
 * Puts the hero in a situation, lets time or a hit do the rest, and reads back his health,
 * position, facing or coins. Most tests use a bare Arena; one enters a real level because it looks
 * for labels on the screen. Grant equips a weapon carrying a single ability, so a second call
 * replaces the first ability instead of adding to it, and the expected numbers depend on that.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Content;
using Orvane.Statics;
using static Duskmere.Assassin.PlayerInfo.Player;
using static Duskmere.Harness.Arena;

namespace Duskmere.Tests.Game;

/// <summary>What the hero does, and what protects him, without the player's word.</summary>
public class HeroReflexTests
{
    [Fact]
    public void ArmourLeavesOneEvasionAllAndAShieldLastsASecondInTen() =>
        Driver.OnGame(d =>
        {
            var hero = new Arena(d).Hero;
            Grant(hero, AbilityType.Armor, 3);
            // Armour 3 turns 10 into 7; 2 would fall below zero, so the floor of 1 applies.
            Assert.Equal((7, 1), (Hit(10), Hit(2)));
            Grant(hero, AbilityType.Evasion, 1);
            Assert.Equal(0, Hit(10));

            Grant(hero, AbilityType.Invinsible, 1);
            // The waits add up to 0, 0.9, 1.1, 9.6 and 10.1 s: shielded during the first second,
            // open until the tenth, then shielded again. The full 10 in between also shows that
            // armour and evasion went with the old weapon.
            foreach (var (wait, expected) in new[] { (0, 0), (0.9f, 0), (0.2f, 10), (8.5f, 10), (0.5f, 0) })
            {
                d.Play(wait);
                Assert.Equal(expected, Hit(10));
            }

            // A refused hit counts as 0, whatever was written to dealt.
            float Hit(float damage) => hero.TakeDamage(null, damage, isBackAttack: false, out var dealt) ? dealt : 0;
        });

    [Fact]
    public void HisGearHealsHimEachSecondAndForAKill() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d);
            var hero = arena.Hero;
            // Makes room for the 11 points healed below, which full health would cut off.
            hero.TakeDamage(null, 50, isBackAttack: false, out _);
            var wounded = hero.Hp;
            Grant(hero, AbilityType.Recovery, 2);
            // Three whole seconds at 2 points each give 6; the extra 0.2 s keeps the check clear
            // of a tick.
            d.Play(3.2f);
            Assert.Equal(wounded + 6, hero.Hp);

            Grant(hero, AbilityType.Leech_At_Kill, 5);
            arena.AddZombie(Cell(6, 2));
            // He kills the zombie beside him without any input. Recovery left with the old weapon,
            // so these two seconds add only the 5 for the kill.
            d.Play(2);
            Assert.Equal(wounded + 11, hero.Hp);
        });

    [Fact]
    public void NoHealingIsShownAtFullHealth() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                bool ShowsHealing() => d.VisibleLabels().Exists(label => label.Entity.Path.Contains("Recovery"));
                d.EnterLevel();
                Grant(Driver.Hero, AbilityType.Recovery, 2);
                // Two ticks of 2 refill the 3 lost points, so the later ticks have nothing to heal
                // and must show no label.
                Driver.Hero.TakeDamage(null, 3, isBackAttack: false, out _);
                d.WaitUntil(ShowsHealing);
                d.Play(4.2f);
                Assert.False(ShowsHealing());
            }
        );

    [Fact]
    public void HisCoinsFallWithHimAndFlyBackWhenHeIsRevived() =>
        Driver.OnGame(d =>
        {
            var hero = Skirmish.Against(d, EnemyKind.Walker).Hero;
            new Entity("Counter", new PanelRewardCoin()).Spawn();
            PanelRewardCoin.AddCoin(137);
            hero.ForceDie();
            d.Play(3);
            Assert.Equal(0, PanelRewardCoin.TotalRewardCoin);
            hero.Revive();
            // Polled for up to 2 s, as the coins need not be back in the frame of the revival.
            d.WaitUntil(() => PanelRewardCoin.TotalRewardCoin == 137, 2);
        });

    [Fact]
    public void AWalkThatEndsAtAWallTurnsHimAlongIt() =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d);
            arena.Hero.Entity.Position = Cell(4, 2);
            arena.Click(Cell(4, 5));
            arena.WaitUntilIdle();
            d.Play(0.3f);
            // He arrives facing along Z; an X part of at least 0.95 puts him within about 18° of
            // the wall's line, to either side.
            Assert.InRange(MathF.Abs(arena.Hero.Entity.Forward.X), 0.95f, 1);
        });

    /// <summary>
    /// At 5.2 the push is dropped entirely, not shortened to the space that is left.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(5.2f, 0)]
    public void AThrustDrivesItsTargetBackUnlessAWallIsBehind(float z, float expected) =>
        Driver.OnGame(d =>
        {
            var arena = new Arena(d, weapon: 301);
            var post = Cell(4, 0) + Vector3.Forward * z;
            arena.Hero.Entity.Position = post + Vector3.Back;
            // The large health keeps the target alive, so its position can be read after the
            // thrust.
            var enemy = arena.AddZombie(post, hp: 10_000);
            d.WaitUntil(() => enemy.HP < enemy.MaxHP && !arena.Hero.IsAttacking);
            Assert.Equal(post.Z + expected, enemy.Entity.Position.Z, 3);
        });

    [Fact]
    public void AHuntWithoutATargetAndATimedMoveWithoutAWayChangeNothing() =>
        Driver.OnGame(d =>
        {
            var hero = new Arena(d).Hero;
            hero.ChangeMainState(MainState.Trace, "nobody");
            Assert.Equal(MainState.Idle, hero.State);

            var (speed, hasEnded) = (hero._agent!.MoveSpeed, false);
            // He stands at (6, 1), 2 away from the goal and already within the stop offset of 5.
            // The callback must still fire, and at once, since no frame is stepped before the
            // assertion.
            hero.PlayMove_Time(Cell(6, 3), timeLength: 1, stopOffset: 5, false, () => hasEnded = true);
            Assert.Equal((true, false, speed), (hasEnded, hero._agent.IsMoving, hero._agent.MoveSpeed));
        });

    /// <summary>Hands him the starter weapon with this one ability.</summary>
    private static void Grant(Player hero, AbilityType type, float value)
    {
        WeaponAbilityGroup abilities = new(1);
        abilities.Add(new(new() { ability_id = (int)type, value = value }));
        hero.SetWeapon(new WeaponDef(DataBase.Get<Weapon>(101)!, abilities), isLobby: false);
    }
}
