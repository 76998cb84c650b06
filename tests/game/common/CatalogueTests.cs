/*
 * Checks the data behind the game: how tables or assets become numbered chapters and levels, which
 * scene the main mode opens, and what a new hero owns and how ability values are written.
 * FromTables fills the database and then returns GameSettings.Instance, so whatever the settings
 * depend on has to be in place before it is called. State such as Prefs, User and UserData is
 * shared within a test, which makes the order of the steps matter.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Game;

public class CatalogueTests
{
    [Fact]
    public void TablesBecomeNumberedChaptersLevelsAndStages() =>
        Driver.OnEngine(d =>
        {
            var settings = FromTables();

            Assert.Equal((2, 5), (settings.TotalChapterCount, settings.TotalLevelCount));
            // Level 6 does not exist and is counted to the last chapter.
            Assert.Equal([1, 1, 1, 2, 2, 2], Enumerable.Range(1, 6).Select(settings.GetBelongingChapter));
            Assert.Equal([1, 4], Enumerable.Range(1, 9).Where(settings.IsChapterStartLevel));
            Assert.Equal([3, 5], Enumerable.Range(1, 9).Where(settings.IsChapterEndLevel));
            // A level number below 1 gives the first level.
            Assert.Equal((1, 4), (settings.GetLevelInfo(0)!.Level, settings.GetLevelInfo(4)!.Level));
            // Opening names belong to a chapter's first level and closing names to its last. Level
            // 5 closes chapter 2, whose row names "end2", yet as the last level of the game it is
            // expected to give none.
            Assert.Equal(("open2", "end1"), (settings.GetCutsceneName(4, true), settings.GetCutsceneName(3, false)));
            Assert.Null(settings.GetCutsceneName(5, false));
            // Stages are sorted by order and then by id, so the rows with ids 3, 1, 2 come out as
            // 2, 1, 3.
            Assert.Equal(
                [
                    (LevelClearCondition.Goal_In, false),
                    (LevelClearCondition.Kill_All, false),
                    (LevelClearCondition.Rescue_All, true),
                ],
                settings.GetLevelInfo(1)!.GetStageInfos()!.Select(stage => (stage.ClearCondition, stage.UseTimeLimit))
            );
            Assert.Null(settings.GetLevelInfo(2)!.GetStageInfos());
            Assert.True(
                d.HasLogged("LevelInfo(16)'s BelongingChapter(9)") && d.HasLogged("StageInfo(4)'s BelongingLevel(16)")
            );
        });

    [Fact]
    public void ARepeatLevelStaysUntilItIsCompleted() =>
        Driver.OnEngine(_ =>
        {
            // The saved pick has to be written before the settings are built and asked.
            Prefs.SetInt(GameSettings.KEY_PICK_RANDOM_STAGE, 4);
            var settings = FromTables();
            // With five levels, 6 to 15 lie past the end and share the one saved pick until a
            // level is completed.
            Assert.All(Enumerable.Range(6, 10), level => Assert.Equal(4, settings.GetLevelInfo(level)!.Level));

            SortedSet<int> drawn = [];
            for (var i = 0; i < 50; i++)
            {
                settings.CompleteLevel();
                drawn.Add(settings.GetLevelInfo(6)!.Level);
            }
            // Levels 1 and 2 are never picked for repeating. Fifty draws are enough for the other
            // three to turn up.
            Assert.Equal([3, 4, 5], drawn);
            Assert.Equal(settings.GetLevelInfo(6)!.Level, Prefs.GetInt(GameSettings.KEY_PICK_RANDOM_STAGE));
        });

    [Fact]
    public void ChapterAssetsKeepEmptySlotsAndBorrowMissingTexts() =>
        Driver.OnEngine(_ =>
        {
            DataBase.Parse<ChapterInfo>("""[{"id":1},{"id":1,"chapter":1,"name":"TITLE"}]""");
            new GameSettings { _chapterList = [new() { _levelList = [new(), null, new()] }] }.TryRegistStaticInstance();

            // An empty slot yields null but keeps its number, so the level after it stays 3 and
            // does not become 2.
            Assert.Equal(
                [1, null, 3],
                Enumerable.Range(1, 3).Select(n => GameSettings.Instance.GetLevelInfo(n)?.Level)
            );
            Assert.Equal("TITLE", GameSettings.Instance.GetChapterInfo(1)!.TitleKey);
        });

    [Fact]
    public void TheMainModeIsEnteredThroughAnUnseenCutsceneThenAnOverrideThenTheTransitScene() =>
        Driver.OnEngine(d =>
        {
            var settings = FromTables();
            foreach (var name in (string[])["open2", "Proving", "ToAssassin"])
                Scenes.Register(name, () => []);
            User.Init();
            // Level 4 opens chapter 2, whose start cutscene is "open2", so a cutscene is due.
            User.Stage = 4;
            (settings._useOverrideSceneName, settings._overrideSceneName) = (true, "Proving");

            Assert.Equal(("open2", false), Enter());
            // Once the cutscene is marked as shown it no longer comes first, and the override
            // takes its place.
            UserData.Cutscene.AddShown(2, start: true);
            Assert.True(Prefs.GetBool("cutscene_021"));
            Assert.Equal(("Proving", false), Enter());
            settings._useOverrideSceneName = false;
            Assert.Equal(("ToAssassin", true), Enter());
            // Reading the flag clears it: the call inside Enter returned true, and this second one
            // finds false.
            Assert.False(SceneController.CheckEntriedAssassin());

            (string, bool) Enter()
            {
                SceneController.NextScene_Assassin();
                d.Step();
                return (Scenes.Active.Name, SceneController.CheckEntriedAssassin());
            }
        });

    [Fact]
    public void ANewHeroHasTheStarterPackAndRemembersTheLastMeleeWeapon() =>
        Driver.OnGame(_ =>
        {
            Assert.Equal(
                ("ShortSword_01", "Tarven_HanBok_Blue"),
                (UserData.Equipped.Weapon!.Name, UserData.Equipped.Costume!.Name)
            );

            // The pairs build on each other. Weapons 401 and 501 leave the remembered one alone
            // and 301 replaces it, so the second 401 reports 301 where the first reported 101.
            foreach (var (weapon, lastMelee) in ((int, int)[])[(401, 101), (301, 301), (401, 301), (501, 301)])
            {
                UserData.Equipped.EquipItem(WeaponManager.GetWeapon(weapon)!.Item);
                Assert.Equal((weapon, lastMelee), (User.Item, UserData.Equipped.LastMeleeWeaponId));
            }
        });

    [Fact]
    public void EveryItemButTheStartersHasAnAbilityThatCanBeDescribed() =>
        Driver.OnGame(_ =>
        {
            IEquipmentDef[] items = [.. WeaponManager.GetWeaponAll(), .. CostumeManager.GetCostumeAll()];
            // Comparing the sorted types with the whole enum demands exactly one costume for each
            // skin type, so a missing or doubled one fails.
            Assert.Equal(
                Enum.GetValues<ECharacterSkinType>(),
                CostumeManager.GetCostumeAll().Select(def => def.CostumeType).Order()
            );
            // The starters are recognised as what a new hero wears, so this relies on nothing else
            // having been equipped.
            foreach (var item in items.Where(item => !UserData.Equipped.IsEquipedItem(item.Item)))
            {
                var ability = item.Abilities.First();
                var value = AbilityHelper.GetRatioString(ability.Ability, ability.Value);
                Assert.Contains(value, ability.Desc.Locale(value));
                Assert.True(item.Icon is not null && ability.Icon is not null, item.Name);
            }
        });

    /// <summary>
    /// Speed is shown relative to the remote base of 4: 5 / 4 gives +125%. An interval is inverted,
    /// so 0.8 against 1 gives 125%, without a plus. Recovery is already a percentage and is not
    /// multiplied by 100, unlike a critical chance. A postfix size of -1 leaves the percent sign
    /// without a size tag.
    /// </summary>
    [Theory]
    [InlineData(AbilityType.Attack_Damge, 37.6f, -1, "38")]
    [InlineData(AbilityType.Critical_Chance, 0.12f, -1, "+12%")]
    [InlineData(AbilityType.Critical_Chance, 0.12f, 30, "+12<size=30>%</size>")]
    [InlineData(AbilityType.MoveSpeed, 5f, -1, "+125%")]
    [InlineData(AbilityType.Attack_Interval, 0.8f, -1, "125%")]
    [InlineData(AbilityType.Recovery, 2f, -1, "+2%")]
    [InlineData(AbilityType.Armor, 15.000001f, -1, "15")]
    public void AbilityValuesAreShownInTheirOwnForm(AbilityType type, float value, int postfixSize, string expected)
    {
        var code = (int)type;
        Sandbox.Run(() =>
        {
            Driver.StartGame(new() { RemoteValues = { ["PLAYER_MOVE_SPEED"] = "4", ["PLAYER_ATTACK_SPEED"] = "1" } });
            Assert.Equal(
                expected,
                AbilityHelper.GetRatioString((AbilityType)code, value, postfixSize, usePrefix: true)
            );
        });
    }

    [Fact]
    public void WithoutTheRatioAssetValuesAreShownAsTheyAre() =>
        Driver.OnEngine(d =>
        {
            // The missing asset is logged as an error, which has to be announced before the call
            // that causes it.
            d.ExpectError("[SkinSettings]");
            Assert.Equal(0.12f, AbilityHelper.GetRatio(AbilityType.Critical_Chance, 0.12f));
        });

    /// <summary>Chapters of three and two levels, listed out of order, with an empty chapter and two orphans.</summary>
    private static GameSettings FromTables()
    {
        // The leading row with only an id gives no chapter, level or stage in any of the three
        // tables. Chapter 3 has no levels and is left out of the count.
        DataBase.Parse<ChapterInfo>(
            """
            [{"id":1}, {"id":1,"chapter":2,"cutscene_start":"open2","cutscene_end":"end2"},
             {"id":2,"chapter":1,"cutscene_end":"end1"}, {"id":3,"chapter":3}]
            """
        );
        // Ids run from 11 to 16 in the order of this list. Chapter 1 gets 12, 13 and 15 as levels
        // 1 to 3, chapter 2 gets 11 and 14 as levels 4 and 5, and 16 names a chapter that does not
        // exist.
        var levels = ((int[])[2, 1, 1, 2, 1, 9]).Select(
            (chapter, i) => $$"""{"id":{{11 + i}},"belonging_chapter":{{chapter}}}"""
        );
        DataBase.Parse<LevelInfo>($$"""[{"id":1},{{string.Join(',', levels)}}]""");
        // Level id 12 is level 1 and holds three stages, while the fourth stage hangs on the
        // orphaned level 16.
        DataBase.Parse<StageInfo>(
            """
            [{"id":1}, {"id":3,"belonging_level":12,"order":2,"clear_type":21},
             {"id":1,"belonging_level":12,"order":2,"clear_type":5},
             {"id":2,"belonging_level":12,"order":1,"clear_type":10}, {"id":4,"belonging_level":16}]
            """
        );
        return GameSettings.Instance;
    }
}
