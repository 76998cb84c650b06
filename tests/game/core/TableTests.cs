/*
 * Checks how JSON text becomes typed rows and how the game's lookups read those rows back. Most
 * tests run inside Driver.OnEngine and feed small tables to the static DataBase, usually through
 * the Parse helper below, then ask DataBase or a row type for the result. Rows must be parsed
 * before the lookup that depends on them. Where bad text is expected to log, the test announces
 * the error through the driver.
 */
using System.Globalization;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Tests.Game;

public class TableTests
{
    [Fact]
    public void JsonKeepsOrderReadsScalarsAsTextAndWritesTheSaveForm()
    {
        // The repeated "b" keeps its first place but takes its last value, null turns into the
        // text "null", and the empty "gone" is left out when written.
        var json = JSONNode.Parse("""{"b": 1, "a": [null, {"q": "\"x\""}], "gone": "", "b": true, "e": []}""");
        Assert.Equal("""{"b":"true", "a":[ "null", {"q":"\"x\""} ], "e":[  ]}""", json?.ToString());
        Assert.All((string[])["", "{", "[1,,]", "\"\\ud800\""], text => Assert.Null(JSONNode.Parse(text)));
    }

    [Fact]
    public void ColumnsAreDecodedLenientlyWhateverTheCulture() =>
        Driver.OnEngine(d =>
        {
            // German writes decimals with a comma, so a parse that followed the culture would not
            // read 0.1 as 0.1f.
            CultureInfo.CurrentCulture = new("de-DE");
            Parse<Sample>(
                """{"id":"1", "flag":0, "count":2.0, "rate":0.1, "text":null, "grade":"Rare"}, {"id":2, "flag":"FALSE", "count":" 12 ", "grade":7}"""
            );
            // A count of 2.0 is no whole number and gives 0, while " 12 " is trimmed to 12.
            // Columns absent from the second row give 0 and "", not the field's initial value.
            var rows = DataBase.GetValues<Sample>().Select(row => (row.flag, row.count, row.rate, row.text, row.grade));
            Assert.Equal([(true, 0, 0.1f, "null", EItemGrade.Rare), (false, 12, 0, "", (EItemGrade)7)], rows);
        });

    [Fact]
    public void RowsMergeInPlaceAndABadTextChangesNothing() =>
        Driver.OnEngine(d =>
        {
            // The bare 5 and the row with id 0 are skipped. The second parse updates row 1 where
            // it stands and appends 9, hence the order 1, 2, 9.
            Parse<Sample>("""{"id":1}, 5, {"id":0}, {"id":2, "key":"k"}""");
            Parse<Sample>("""{"id":9}, {"id":1, "count":4}""");
            d.ExpectError("!!!");
            foreach (var text in (string[])["""[{"id":1}]""", "{}", "[{"])
                DataBase.Parse<Sample>(text);

            Assert.Equal([1, 2, 9], DataBase.GetIds<Sample>());
            Assert.Equal(4, DataBase.Get<Sample>(1)?.count);
            Assert.Null(DataBase.Get<Sample>("k"));
            Assert.Equal(3, d.Logged.Count);
        });

    /// <summary>
    /// Weapon_3 has two entries but counts one row, because the first entry of a table is not
    /// stored. A version without a registered text, such as Weapon 2, still reports success; only
    /// the broken version list fails.
    /// </summary>
    [Theory]
    [InlineData("""{"Weapon": "3", "Costume": 1, "TalentSkill": 3}""", true, 1)]
    [InlineData("""{"Weapon": 2}""", true, 0)]
    [InlineData("""{"Weapon": 3""", false, 0)]
    public void TheLoaderTakesExactlyTheNamedVersions(string versions, bool succeeds, int weapons) =>
        Driver.OnEngine(d =>
        {
            Resources.Register("text/statics/versions", () => versions);
            Resources.Register("text/statics/Weapon_3", () => """[{"id":1}, {"id":5}]""");
            Resources.Register("text/statics/TalentSkill_3", () => """[{"id":1}, {"id":5}]""");
            bool? reported = null;
            Helper.Init(new Parser());
            Helper.Load(isSuccess => reported = isSuccess);
            Assert.Equal(
                (succeeds, weapons, 0),
                (reported, DataBase.GetCount<Weapon>(), DataBase.GetCount<TalentSkill>())
            );
        });

    [Theory]
    [InlineData("true", new[] { 3, 9, 7 })]
    [InlineData("01", new[] { 20 })]
    public void AnUpgradeChainIsSortedLinkedAndChosenByItsRemoteValue(string variant, int[] ids) =>
        Driver.OnEngine(d =>
        {
            DataBase.Parse<RemoteConfig>($$"""[{"key":1}, {"key":"AB_P_ATK", "value":"{{variant}}"}]""");
            // Steps 9 and 3 share order 1, so the id breaks the tie and the chain runs 3, 9, 7.
            // The ends link to null.
            Parse<UpgradeAttack>("""{"id":7, "order":2}, {"id":9, "order":1}, {"id":3, "order":1}""");
            Parse<UpgradeAttackB>("""{"id":20}""");
            var chain = UpgradeAttack.AllUpgradeAttacks;
            Assert.Equal(ids, chain.Select(step => step.Id));
            Assert.Equal([.. chain.Skip(1), null], chain.Select(step => step.NextInfo));
            Assert.Equal([null, .. chain.SkipLast(1)], chain.Select(step => step.PrevInfo));
        });

    [Fact]
    public void StepsAreFoundByWhatHasBeenReached() =>
        Driver.OnEngine(d =>
        {
            Parse<OfflineReward>("""{"duration_hour":1}, {"duration_hour":4}, {"duration_hour":8}""");
            // The result is the longest duration reached: 3 hours give 1, 4 give 4, and 0 reaches
            // none.
            Assert.Equal([0, 1, 4, 8], ((int[])[0, 3, 4, 100]).Select(OfflineReward.SetRewardStep));

            Parse<StaminaLevelData>(
                """{"id":1, "condition_level":20}, {"id":2, "condition_level":1}, {"id":3, "condition_level":10}"""
            );
            // Level 15 does have a row, id 3 from level 10, but it is found only after
            // SetInitialized.
            Assert.False(StaminaLevelData.TryGetLevelData(15, out _));
            DataBase.SetInitialized();
            Assert.Equal(
                [0, 3, 1],
                ((int[])[0, 15, 20]).Select(level => StaminaLevelData.TryGetLevelData(level, out var row) ? row.id : 0)
            );
        });

    [Fact]
    public void TextsFallBackToTheKeyOrToTheUnformattedText() =>
        Driver.OnEngine(d =>
        {
            DataBase.Parse<Locale>("""[{"key":1}, {"key":"A", "en":"{0}\\n{1}", "ko":"{1}/{0}"}]""");
            // The JSON text holds a backslash and an n, which Locale turns into a line break. One
            // argument is too few for the format, so the text returns unformatted; the unknown key
            // returns untouched.
            Assert.Equal(("3\n5", "{0}\n{1}", @"B\n"), ("A".Locale(3, 5), "A".Locale(3), @"B\n".Locale()));
            foreach (var (language, text) in ((int, string)[])[(23, "5/3"), (15, ""), (30, "A")])
            {
                App.Language = (LanguageCode)language;
                Assert.Equal(text, "A".Locale(3, 5));
            }
        });

    /// <summary>
    /// Puts a first entry ahead of the rows, since DataBase.Parse does not store the first one and
    /// would otherwise swallow a row under test.
    /// </summary>
    private static void Parse<T>(string rows)
        where T : class, new() => DataBase.Parse<T>($$"""[{"id":"int"}, {{rows}}]""");

    /// <summary>
    /// The field names match the JSON columns. The unusual initial values 9 and "unset" would show
    /// up in the assertions if a column were left unread.
    /// </summary>
    public sealed class Sample : Data
    {
        public bool flag = true;
        public int count = 9;
        public float rate;
        public string text = "unset";
        public EItemGrade grade;
    }
}
