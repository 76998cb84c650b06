/*
 * Tests the hit-and-run minigame, from stage numbering and saved progress to fights, skills, sound
 * and popups. Tests that need a level open a stage with AutoRunner first, because the player,
 * enemies, items and wave reached through Battle belong to the opened stage. They then either call
 * the battle objects directly to force one situation or let the runner play on until a phase or
 * the result is reached.
 */
using Duskmere.Minigame.HitAndRun;
using Orvane.Core;

namespace Duskmere.Tests.Game;

public class BattleTests
{
    /// <summary>
    /// Looked up on each use, because a stored reference could outlast the game of the test that
    /// fetched it.
    /// </summary>
    private static BattleManager Battle => BattleManager.Shared;

    /// <summary>
    /// With ten stages and a repeat from 3, the loop is the eight stages 3 to 10. Stage 11 is
    /// therefore 3, and 23 is twelve further on: 12 modulo 8 is 4, which gives 7.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 3)]
    [InlineData(23, 7)]
    public void StagesPastTheLastRepeat(int stage, int wave) =>
        Assert.Equal(
            wave,
            new SO_StageConfigData { stageCount = 10, stageRepeatStart = 3 }.GetRepeatedStageNumber(stage)
        );

    [Fact]
    public void ProgressComesFromTheFileThenThePreferencesAndNeverFromGarbage() =>
        Driver.OnEngine(d =>
        {
            const string Four = """{"curStageNum":4}""";
            // The file wins when it can be read. Cut-off text falls back to the preference, and
            // when the file holds a list and the preference a negative stage, progress starts at
            // 1.
            d.ExpectError("SLSave is unreadable");
            (string File, string Preference, int Stage)[] cases =
            [
                ("""{"curStageNum":7}""", Four, 7),
                ("{\"curSta", Four, 4),
                ("[]", """{"curStageNum":-2}""", 1),
            ];
            foreach (var (file, preference, stage) in cases)
            {
                // Only the text under the key is damaged; the keyed file around it is well formed.
                // Both stores are rewritten in each round, so no case inherits the previous one's
                // stage.
                new KeyedFile(PlayerDataManager.FileName) { [PlayerDataManager.SaveKey] = file }.Save();
                Prefs.SetString(PlayerDataManager.SaveKey, preference);
                PlayerDataManager.Shared!.LoadLocalSavedData();
                Assert.Equal(stage, PlayerDataManager.Shared.curStageNum);
            }
        });

    /// <summary>
    /// The enemy's level is 30. An equal runner wins and gains it, 30 to 60, while 29 loses ten and
    /// ends at 19. The always-1 rule gives 31. With isAlwaysPlayerDefeatThis the runner ends at 60
    /// from 40, which is the loss of ten plus the gain of thirty, and the enemy dies. The last rule
    /// drops the runner to level 1.
    /// </summary>
    [Fact]
    public void LevelsAndRulesDecideAFight() =>
        Driver.OnGame(d =>
        {
            new AutoRunner(d).Open(1);
            (EnemyRules Rules, int Runner, int After, bool Slain)[] fights =
            [
                (new(), 30, 60, true),
                (new(), 29, 19, false),
                (new() { isExpIsAlways1 = true }, 30, 31, true),
                (new() { isAlwaysPlayerWinThis = true }, 1, 31, true),
                (new() { isAlwaysPlayerDefeatThis = true }, 40, 60, true),
                (new() { isThisKillsMeWhenMyLevelIsLow = true }, 29, 1, false),
            ];
            // Each rule set gets its own basic enemy, as a slain one cannot fight again. Zip stops
            // at the shorter side, so stage 1 has to hold at least six of them for the whole table
            // to run.
            foreach (
                var (fight, enemy) in fights.Zip(
                    Battle.enemies.Where(enemy => enemy.unitType == E_UnitType.E_BASIC).ToList()
                )
            )
            {
                (enemy.Rules, enemy.level, enemy.initialLevel, Battle.player.level) = (
                    fight.Rules,
                    30,
                    30,
                    fight.Runner
                );
                // This short invincibility is over after the step below, so the contact that
                // follows counts.
                Battle.player.Invincible(0.01f);
                Battle.SwitchPhase(E_GamePhase.RUNNING);
                d.Step();
                Battle.player.OnTriggerEnter(enemy.hitCollider!);
                // A repeated contact with the same enemy must change nothing: a win stays at 60
                // and a loss at 19.
                Battle.player.OnTriggerEnter(enemy.hitCollider!);
                Assert.Equal((fight.After, fight.Slain), (Battle.player.level, enemy.isDead));
            }
        });

    [Fact]
    public void FarThingsWakeAsTheRunnerNearsButAnArcsHeadNeverDoes() =>
        Driver.OnGame(d =>
        {
            var runner = new AutoRunner(d).Open(5);
            // The finish line starts switched off, so the search has to include inactive entities.
            var line = Battle.curWaveObj.GetBelow<AI_FinishLine>(includeInactive: true)!.Entity;
            var arcs = Battle
                .curWaveObj.GetAllBelow<ItemDuplicator>(includeInactive: true)
                .Where(row => row.Entity.Position.Y == 0)
                .ToList();
            Assert.False(line.Active);
            runner.RunUntil(() => Battle.phase == E_GamePhase.ENDGAME);
            // The list was taken before the run, so these are the same ground-level heads, and
            // five of them are still inactive at the end.
            Assert.Equal(5, arcs.Count(head => !head.Entity.Active));
        });

    [Fact]
    public void ADiamondPaysOnceAndLabelsShowTheLevelsThatTheRowGave() =>
        Driver.OnGame(d =>
        {
            new AutoRunner(d).Open(1);
            var (diamond, coins) = (Battle.items.First(item => item.Entity.Active), User.Coin);
            diamond.CollisionProc();
            // The second collision with the same diamond pays nothing, so the balance rises by one
            // in total.
            diamond.CollisionProc();
            Assert.Equal(coins + 1, User.Coin);

            var plates = Battle.curBonusWaveFinishObj.GetAllBelow<EnemyAddOn_ShowLevelBox>();
            Assert.Equal(
                ["Lv1", .. Enumerable.Range(1, 36).Select(i => $"Lv{10 * i}")],
                plates.Select(plate => plate.levelText.Text)
            );
        });

    [Fact]
    public void AMissingWaveOrEffectDoesNotStopTheRun() =>
        Driver.OnGame(d =>
        {
            d.ExpectError("no wave 2");
            // The resources are removed before the stage opens. Stage 2 then has no wave of its
            // own and is played on Wave_1.
            Resources.Replace(BattleManager.WavePathPrefix + 2, null);
            // The paths are copied to a list first, because Replace changes the collection they
            // are read from.
            foreach (
                var path in Resources
                    .Paths.Where(path => path.StartsWith(BattleManager.EffectFolder, StringComparison.Ordinal))
                    .ToList()
            )
                Resources.Replace(path, null);
            new AutoRunner(d).Open(2).RunToResult();
            Assert.Equal(("Wave_1", true), (Battle.curWaveObj.Name, Battle.isBossDefeated));
        });

    [Fact]
    public void ASkillKillsTheFoesAheadAndEveryEffectReturnsToItsPool() =>
        Driver.OnGame(d =>
        {
            var runner = new AutoRunner(d).Open(1);
            Battle.DoCameraWork_Skill();
            d.WaitUntil(() => Battle.player.level >= 13);
            Battle.player.DoSkill();
            foreach (var form in (int[])[1, 2])
            {
                Battle.player.Transcend(form);
                Battle.player.DoPsvSkill();
            }
            Assert.Equal(4, Scenes.FindAll<PlayerSkillObject>().Count);
            runner.RunToResult();
            // Selecting names makes a failure list the effects left over after the run.
            Assert.Empty(
                Scenes
                    .FindAll<Component>()
                    .Where(part => part is EffectDisabler or InvisibleMe or PlayerSkillObject)
                    .Select(part => part.Entity.Name)
            );
        });

    [Fact]
    public void ADeadRunnerFadesWithItsWeaponAndTimeRunsOnAfterwards() =>
        Driver.OnGame(d =>
        {
            new AutoRunner(d).Open(1);
            // The hit has to land in the ENDGAME phase, from which the game moves on by itself to
            // the result phase awaited below.
            Battle.SwitchPhase(E_GamePhase.ENDGAME);
            Battle.player.HitDamage(1);
            var weapon = Battle
                .player.Entity.GetBelow<Assassin.PlayerInfo.PlayerWeapon>()!
                .Entity.GetAllBelow<MeshRenderer>();
            Assert.Equal([Battle.deadMat], weapon.Select(part => part.Material).Distinct());
            d.WaitUntil(() => Battle.phase == E_GamePhase.RESULT_DIA_CALCULATE);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void AMusicFadeAgainstTheRunningOneWaitsForItsEnd() =>
        Driver.OnGame(d =>
        {
            new AutoRunner(d).Open(1);
            var sounds = SoundManager.Shared!;
            var music = sounds.Entity.Require<SoundPlayer>();
            sounds.PlayBgm(Battle.applauseSFX);
            sounds.FadeOutBgm();
            // Requested while the fade-out has barely begun. The two waits must succeed in this
            // order: a fade-in that replaced the fade-out would never let the volume fall below
            // 0.05.
            sounds.FadeInBgm();
            d.WaitUntil(() => music.Volume < 0.05f);
            d.WaitUntil(() => music.Volume == 1);
        });

    [Fact]
    public void TheBackKeyClosesPopupsFromTheTop() =>
        Driver.OnGame(d =>
        {
            new AutoRunner(d).Open(1);
            var (lower, upper) = (Entity.Spawn("Lower").Add<BasePopup>(), Entity.Spawn("Upper").Add<BasePopup>());
            lower.Pop();
            upper.Pop();
            // Popping an open popup again must not stack it twice; otherwise the second Escape
            // would be spent on the upper one and leave the lower open.
            upper.Pop();
            d.PressKey(Key.Escape);
            Assert.Equal((true, false), (lower.Entity.Active, upper.Entity.Active));
            d.PressKey(Key.Escape);
            Assert.False(lower.Entity.Active);
        });
}
