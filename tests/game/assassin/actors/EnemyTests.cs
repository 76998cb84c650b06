/*
 * Checks enemies from their starting stats to their removal, and the behaviour tree tasks that
 * steer them. Tests of living enemies run under Driver.OnGame with a Skirmish, made from an enemy
 * kind or a drawn map, then place the hero and step until the enemy's state changes. Tests of
 * single tasks and of patrol points need only Driver.OnEngine; the tasks run in small trees under
 * a TreeRunner. Time moves only through the Driver, so what is read between two of its calls
 * belongs to one moment.
 */
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Astar;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.Ragdoll;
using Duskmere.Common.BehaviourTree.Runtime;
using Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;
using Duskmere.Content;
using Orvane.Statics;
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Tests.Game;

public class EnemyTests
{
    /// <summary>
    /// The trapper stands against the top wall and faces into a room of five cells by four, so the
    /// walls are close on all sides.
    /// </summary>
    private const string Closet = """
        # No room to leap away in.
        #######
        #..a..#
        #.....#
        #.....#
        #@....#
        #######

        a: trapper south
        """;

    [Fact]
    public void StatsGrowWithTheLevelUpToItsCap() =>
        Driver.OnGame(d =>
        {
            var grid = Skirmish.Against(d, EnemyKind.Walker).Level.Grid;
            var startHp = DataBase.Get<EnemyStatus>((int)EnemyKind.Walker)!.start_hp;
            var growth = RemoteConfigUtil.GetFloat(RemoteConfig.ENEMY_HP_FACTOR);
            // Each row holds the enemy's own level, the stage and the level that should count. An
            // own level of 0 falls back to the stage, an own level of 10 wins over stage 20, and
            // stage 999 is capped at 350.
            foreach (var (own, stage, level) in new[] { (0, 20, 20), (10, 20, 10), (0, 999, 350) })
            {
                var walker = Enemies.Create(EnemyKind.Walker).Clone();
                // Must be set before Init, which works out the health from it. Health grows in a
                // straight line from the starting value, not by compounding.
                walker._level = own;
                walker.Init(stage, grid, priority: 2, showRange: false);
                Assert.Equal(startHp * (1 + growth * level), walker.HP, 0.01f);
            }
        });

    [Fact]
    public void ArmourLeavesAtLeastOneAndAHitTooSoonCountsForNothing() =>
        Driver.OnGame(d =>
        {
            var foe = Skirmish.Against(d, EnemyKind.Walker).Foe;
            foe.SetAbsoluteArmor(0.8f);
            // Taken as a share, 0.8 armour would leave 0.6 of the 3 damage; the loss is raised to
            // 1.
            Assert.Equal((true, 1f), (foe.TakeDamage(null, 3, false, out var first), first));
            // No time has passed since the first blow, so even 999 costs nothing. The call still
            // returns true, so callers must read the out value to learn whether health was lost.
            Assert.Equal((true, 0f), (foe.TakeDamage(null, 999, false, out var second), second));
            d.WaitUntil(() => foe._anim!.StateName == "Hit0" && foe.IsAware, 0.2f);
        });

    [Fact]
    public void TheCellsInViewAndAheadCostTheLargerWeightNotBoth() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Walker);
            fight.Foe.AddPlayerSpecialHate_To_InvisionNode(isTraced: true);
            // Offsets from the walker and their costs, in order: one cell toward -Z costs 300,
            // three cells that way 220, one cell toward +X 300, and one cell toward +Z, behind it,
            // nothing. Adding the weights up where view and path overlap would give more than the
            // larger one.
            Vector3[] offsets = [new(0, 0, -1), new(0, 0, -3), new(1, 0, 0), new(0, 0, 1)];
            var cells = offsets.Select(offset =>
                fight.Level.Grid.GetNodeFromWorldPoint(fight.Foe.Entity.Position + offset)
            );
            Assert.Equal([300, 220, 300, 0], cells.Select(cell => cell!.GetSpecialHate(1000)));
        });

    [Fact]
    public void AHeroWhoStepsAwayDuringTheWindUpIsNotHit() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Walker);
            fight.PlaceHero(fight.Foe, 2);
            d.WaitUntil(() => fight.Foe._anim!.StateName == "Attack");
            // The hero is moved only when the attack has been under way for 0.4 seconds, so the
            // swing has been started against him. Health is read after the Attack state is over,
            // so that a late blow would count too.
            d.Play(0.4f);
            fight.PlaceHero(fight.Foe, 1.9f);
            d.WaitUntil(() => fight.Foe._anim!.StateName != "Attack");
            Assert.Equal(1, fight.Hero.HpRatio);
        });

    [Fact]
    public void AHowlAlertsTheOthersAndSpawnedEnemiesComeLooking() =>
        Driver.OnGame(d =>
        {
            var fight = new Skirmish(
                d,
                """
                # A sleeper behind a wall, and a hatch in a far room.
                ###############
                #b#.a..#.....s#
                ###....#......#
                #.............#
                #...@.........#
                ###############

                a: howler south
                b: walker north
                s: spawner walker count 2 every 1 after 3
                """
            );
            // The waits below can add up to 24 seconds with enemies hunting him, and he has to
            // live through them.
            fight.Hero.UseInvincible = true;
            // The walker is walled in and faces north, so it can't have noticed the hero by itself
            // within two seconds; the howl has to reach it through the wall.
            d.WaitUntil(() => fight.Level.EnemyList.All(enemy => enemy!.IsAware), 2);
            // Four is the howler and the sleeper plus the two that the spawner sends. The count is
            // tested as well, because before the spawner starts the first two alone would satisfy
            // the awareness check.
            d.WaitUntil(
                () => fight.Level.EnemyList.Count == 4 && fight.Level.EnemyList.All(enemy => enemy!.IsAware),
                20
            );
            // Two more seconds are twice the spawner's interval, so a spawner that ignored its
            // count of 2 would push the list past four.
            d.Play(2);
            Assert.Equal(4, fight.Level.EnemyList.Count);
        });

    [Fact]
    public void AHowlOfNoLengthEndsAtItsFirstTickAndAHowlWithoutPauseCallsAtOnce() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Walker);
            var tree = fight.Foe.Entity.Require<TreeRunner>();
            // Takes the animator from the walker's own tree, so the task acts on a real enemy
            // while the test ticks it by hand. Awake has to come before Tick, as it gives the task
            // its runner.
            Howling Howl(float seconds) =>
                new()
                {
                    _targetAnimator = (SharedAnimator)tree.Variable<Animator>("anim")!,
                    _animTriggerParam = "Howl",
                    _layerMask = LayerMask.Of(GameLayers.Enemy),
                    _radius = 8,
                    _timeLength = seconds,
                };

            // Goes before the loud howl because it needs a perception still below 1000. With no
            // length the task succeeds on its first tick and alerts nobody.
            var silent = Howl(0);
            silent.Awake(tree);
            Assert.Equal(TreeTaskStatus.Success, silent.Tick());
            Assert.True(fight.Foe.Perception < 1000);

            // The call goes out on the very first tick, while the howl is still running. The
            // howler lies within its own radius and layer, so its own perception shows the effect.
            var loud = Howl(2);
            loud.Awake(tree);
            Assert.Equal(TreeTaskStatus.Running, loud.Tick());
            Assert.True(fight.Foe.Perception >= 1000);
        });

    [Fact]
    public void APatrolResumesAfterTheNearestPointThatIsStillThere() =>
        Driver.OnEngine(_ =>
        {
            var points = Enumerable.Range(0, 4).Select(i => Entity.Spawn($"P{i}")).ToList();
            points.ForEach(each => each.Position = new(10 * points.IndexOf(each), 0, 0));
            var area = new PatrolArea { _pointList = [.. points] };
            // The points lie at x = 0, 10, 20 and 30. From 31 the nearest is the last, so the next
            // index wraps round to 0; from 9 it is point 1, so the next is 2.
            Assert.Equal(
                (0, 2),
                (area.Calc_NearPointNextIndex(new(31, 0, 0)), area.Calc_NearPointNextIndex(new(9, 0, 0)))
            );
            // Points 0 and 1 are equally far from 5. The earlier one wins the tie, which gives 1.
            Assert.Equal(1, area.Calc_NearPointNextIndex(new(5, 0, 0)));

            // Covers both ways a point can be missing, a destroyed entity and a null entry. From
            // 12, point 0 is 12 away and point 3 is 18 away, so the answer is 0 + 1 = 1, even
            // though point 1 itself is gone: only the nearest point is checked, not the one after
            // it.
            points[1].Destroy();
            area._pointList[2] = null!;
            Assert.Equal(1, area.Calc_NearPointNextIndex(new(12, 0, 0)));

            // A list with nothing but missing points gives 0, while an empty list gives -1, so a
            // caller must be ready for an index that can't be used.
            area._pointList = [null!, null!];
            Assert.Equal(0, area.Calc_NearPointNextIndex(Vector3.Zero));
            area._pointList = [];
            Assert.Equal(-1, area.Calc_NearPointNextIndex(Vector3.Zero));
        });

    [Fact]
    public void ARoamerTurnsAtWallsAndComesBackOutOfADeadEnd() =>
        Driver.OnGame(d =>
        {
            var foe = new Skirmish(
                d,
                "# A bent lane.\n#######\n#a....#\n#####.#\n#####.#\n#@###.#\n#######\n\na: walker east roam"
            ).Foe;
            // The first wait ends when the walker has gone down the southern arm, the second when
            // it is back near the western end. It starts in the west, so waiting on X alone could
            // pass before it had moved.
            d.WaitUntil(() => foe.Entity.Position.Z < 2);
            d.WaitUntil(() => foe.Entity.Position.X < -1.5f);
        });

    [Fact]
    public void ALeapWithNowhereToGoLandsWhereItBegan() =>
        Driver.OnGame(d =>
        {
            var fight = new Skirmish(d, Closet);
            fight.PlaceHero(fight.Foe, 2);
            d.WaitUntil(() => fight.Foe.IsUntraceable);
            // IsUntraceable spans the leap, so this is the spot at its start. The comparison after
            // landing allows no drift.
            var takeOff = fight.Foe.Entity.Position;
            d.WaitUntil(() => !fight.Foe.IsUntraceable);
            Assert.Equal(takeOff, fight.Foe.Entity.Position);
        });

    [Fact]
    public void ALeapCutShortLandsAtOnceAndAnAuraEndsWithItsStage() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Kaboro);
            var boss = fight.Foe;
            fight.PlaceHero(boss, 2);
            // Waits until the boss is well up in the air, so that Stop really interrupts a leap.
            // One step later it must be on the ground and traceable again.
            d.WaitUntil(() => boss.Entity.Position.Y > 2);
            boss.Stop();
            d.Step();
            Assert.Equal((0f, false), (boss.Entity.Position.Y, boss.IsUntraceable));

            d.Step();
            // Single also checks that exactly one endless effect is playing; none or two would
            // throw. It is looked up before the level is destroyed, so that the same instance can
            // be checked afterwards.
            var aura = Scenes.FindAll<FxBase>().Single(effect => effect is { IsPlaying: true, _isInfinite: true });
            fight.Level.Entity.Destroy();
            d.Step();
            Assert.False(aura.IsPlaying);
        });

    [Fact]
    public void ABiterCutDownWhileItClingsLeavesNothingOnTheHero() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Biter);
            fight.PlaceHero(fight.Foe, 3);
            // A biter clings by becoming a child of the hero's entity, so anything it leaves below
            // itself would be carried about by him.
            d.WaitUntil(() => fight.Foe.Entity.Parent == fight.Hero.Entity);
            Driver.Slay(fight.Foe);
            d.Play(0.5f);
            // The first check proves that a ragdoll was made at all; without it the second could
            // pass for lack of one. Inactive pieces are searched for too, since a hidden leftover
            // would still hang on the hero.
            Assert.NotEmpty(fight.Level.Entity.GetAllBelow<RagdollInfo>());
            Assert.Empty(fight.Hero.Entity.GetAllBelow<RagdollInfo>(includeInactive: true));
        });

    [Fact]
    public void ABiterCarriedIntoAWallLetsGoOnFreeGround() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Biter);
            var (biter, hero) = (fight.Foe.Entity, fight.Hero.Entity);
            fight.PlaceHero(fight.Foe, 3);
            d.WaitUntil(() => biter.Parent == hero);
            // Moves the hero first, because the biter is his child and is carried along; its own
            // position is set afterwards to put it in the wall.
            hero.Position = new(6, 0, 6.5f);
            biter.Position = hero.Position + Vector3.Right;
            d.WaitUntil(() => biter.Parent != hero);
            Assert.True(fight.Level.Grid.GetNodeFromWorldPoint(biter.Position)!.Wakable);
        });

    [Fact]
    public void AReusedGaugeShowsItsNewEnemysHealth() =>
        Driver.OnGame(d =>
        {
            var fight = Skirmish.Against(d, EnemyKind.Walker);
            var gauge = new EnemyUI { _hp = UiKit.HealthGauge(Tone.Red) };
            // The manager owns a single gauge, so the second enemy can only be given the one that
            // showed the first enemy's death.
            var pool = new Entity("Gauges", gauge, gauge._hp.Entity)
                .Spawn()
                .Add(new EnemyUIManager { _list = [gauge] });
            pool.Init();
            pool.ActiveUI(fight.Foe);
            Driver.Slay(fight.Foe);
            Assert.Equal(0, gauge._hp.Fill);
            // The gauge is free again once it has been moved to the parking spot. The time played
            // after that lets anything still running on it finish before its next use.
            d.WaitUntil(() => gauge.Entity.Position == FxBase.ParkingSpot, 1);
            d.Play(0.6f);

            var next = Enemies.Create(EnemyKind.Walker).Clone();
            // Init comes before ActiveUI so that the walker has its health when the gauge reads
            // it. A gauge that kept its old fill would still show 0.
            next.Init(1, fight.Level.Grid, priority: 2, showRange: false);
            pool.ActiveUI(next);
            Assert.Equal(1, gauge._hp.Fill);
        });

    [Fact]
    public void ATurnAcrossNorthEndsAndAFailedChildStartsNoCoolTime() =>
        Driver.OnEngine(d =>
        {
            TreeVariable<bool> mayAct = false;
            TreeVariable<bool> acted = false;
            var target = new Entity("Target") { LocalPosition = Vector3.FromYaw(0) * 5 }.Spawn();
            var turn = new RotateToTarget { _targetTransform = target, _targetSpeed = 5 };
            // The child fails for as long as mayAct is false, so the cool time is entered again
            // and again without a success.
            var cooled = new CheckCoolTime { _targetCoolTime = 5, Children = [Sequence(IsSet(mayAct), Set(acted))] };
            new Entity("Turner", new TreeRunner { Root = Sequence(turn, cooled) })
            {
                // From 300 degrees the shorter way to yaw 0 leads over the point where 360 becomes
                // 0. A turn that compared raw angles might never finish, and the sequence would
                // not get to the cool time.
                LocalEuler = new(0, 300, 0),
            }.Spawn();
            d.Play(1.5f);
            mayAct.Value = true;
            // Had the earlier failures started the 5 seconds, nothing could happen within 0.2.
            d.WaitUntil(() => acted.Value, 0.2f);
            acted.Value = false;
            // After the success the cool time does run: 4.5 seconds are too short for the 5, and
            // the extra second allowed below is enough.
            d.Play(4.5f);
            Assert.False(acted.Value);
            d.WaitUntil(() => acted.Value, 1);
        });

    [Fact]
    public void ATaskThatLacksItsPartsWarnsAndFails() =>
        Driver.OnEngine(d =>
        {
            (TreeTask Task, string Warning)[] cases =
            [
                (new MeleeAttack(), "[MeleeAttack - OnUpdate] Husk's Enemy is null !"),
                (new TargetInFOV(), "[TargetInFOV - OnUpdate] Husk's FieldOfView is null !"),
                (new Trace(), "[Trace - OnUpdate] Astar_Agent is null !"),
                (new Emote(), "[Emote - OnUpdate] Emotion is null !"),
            ];
            // A selector moves on only when a child fails. If one of the first three tasks
            // succeeded or kept running, the warnings of those after it would be missing.
            new Entity("Husk", new TreeRunner { Root = Selector([.. cases.Select(each => each.Task)]) }).Spawn();
            d.Step(2);
            Assert.All(cases, each => Assert.True(d.HasLogged(each.Warning), each.Warning));
        });

    [Fact]
    public void ALookAroundAvoidsTheSideWithAWall() =>
        Driver.OnEngine(d =>
        {
            new Entity("Wall", new BoxCollider()) { LocalPosition = new(1, 0.5f, 0) }.Spawn();
            // The wall lies toward yaw 90, to the right of 10 and to the left of 170. From 10 the
            // range 239 to 341 is a turn of 29 to 131 degrees to the left; from 170, 199 to 301 is
            // the same turn to the right. The start at 350 checks the choice of side just across
            // north.
            foreach (var (yaw, from, to) in new[] { (10, 239, 341), (350, 239, 321), (170, 199, 301) })
            {
                var look = new RotateArround { _targetSpeed = 360, _obstacleMask = LayerMask.All };
                // The pause outlasts the second played, so the tree can't begin another look
                // before the angle is read.
                var looker = new Entity("Looker", new TreeRunner { Root = Sequence(look, Pause(9)) })
                {
                    LocalEuler = new(0, yaw, 0),
                }.Spawn();
                d.Play(1);
                Assert.InRange(looker.Euler.Y, from, to);
            }
        });

    [Fact]
    public void APieceWithoutHipsIsParkedInsteadOfSinking() =>
        Driver.OnGame(d =>
        {
            var settings = new HideSettings
            {
                ActiveTime = 0.1f,
                ScaleCurve = Curve.Linear,
                SinkCurve = Curve.Linear,
            };
            // The piece gets hide settings but no body parts, so there is nothing to sink. It must
            // still be switched off soon after its 0.1 seconds are over, or it would stay in the
            // scene.
            var piece = Entity.Spawn("Piece").Add(new RagdollInfo { _hideSettings = settings });
            piece.Init();
            piece.SetActive(true, null);
            d.WaitUntil(() => !piece.Entity.Active, 0.5f);
        });
}
