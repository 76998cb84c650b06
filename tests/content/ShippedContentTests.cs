/*
 * Holds the shipped data against the code that reads it: resources and scenes against their
 * fields, tables against their record classes, keys and ids against the rows they name, and texts
 * against both languages. Most tests give Check a function that yields fault lines; Check runs it
 * inside a started game and fails with the whole list. The helpers near the end turn keys, ids,
 * paths and fields into those lines. The test of letters reads the assemblies instead, and the one
 * of the catalogue asserts step by step.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Duskmere.Assassin.Level;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Tests.Content;

/// <summary>Loads everything that is authored and follows its references. Each test lists all the faults it finds.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// The paths are copied to a list before the first load, so the walk doesn't depend on Paths
    /// staying the same while resources load. Each path or scene is built in its own FaultsOf call,
    /// so one that throws doesn't hide the faults of the next.
    /// </summary>
    [Fact]
    public void EveryResourceAndSceneBuildsWithItsAuthoredFieldsFilledIn() =>
        Check(() =>
            Resources
                .Paths.ToList()
                .SelectMany(path => FaultsOf(path, () => [Resources.Load<object>(path)]))
                .Concat(Scenes.RegisteredNames.SelectMany(name => FaultsOf(name, () => Scenes.Build(name))))
        );

    [Fact]
    public void EveryTableIsKnownToTheParserAndFitsItsRecordClass() =>
        Check(() =>
        {
            // A path such as text/statics/Weapon_12 gives the table name Weapon in group 1. The
            // pattern is anchored at both ends, so the whole match is the path again and can be
            // loaded below.
            var shipped = Resources
                .Paths.Select(path => Regex.Match(path, @"^text/statics/(\w+)_\d+$"))
                .Where(match => match.Success)
                .ToList();
            // Both sides are sorted but keep their duplicates, so this fails for a table the
            // parser doesn't know, for a known one that isn't shipped, and for one shipped under
            // two numbers. It asserts at once, before any row is read.
            Assert.Equal(Parser.TableNames.Order(), shipped.Select(match => match.Groups[1].Value).Order());
            return shipped.SelectMany(match => TableFaults(match.Groups[1].Value, Resources.Load<string>(match.Value)));
        });

    /// <summary>
    /// Constants gives the names of the fields, not their values, so a row must be keyed by the
    /// name as declared. The onboarding constants need a row in both of their tables.
    /// </summary>
    [Fact]
    public void EveryDeclaredKeyHasItsRow() =>
        Check(() =>
            [
                .. Missing<Locale>(Constants(typeof(LocaleKey))),
                .. Missing<ImageResource>(Constants(typeof(ImageResource))),
                .. Missing<RemoteConfig>(Constants(typeof(RemoteConfig))),
                .. Missing<OnBoardingData>(Constants(typeof(OnBoardingSetting))),
                .. Missing<OnBoardingDataB>(Constants(typeof(OnBoardingSetting))),
            ]
        );

    /// <summary>
    /// Reading the raw constant value throws for a field that isn't a constant, so the class can
    /// hold only string constants. The names are compared with those of layers 0 to 31.
    /// </summary>
    [Fact]
    public void EveryLayerThatTheRulesAskForIsDefined() =>
        Check(() =>
            typeof(Duskmere.Common.LayerNames)
                .GetFields()
                .Select(field => (string)field.GetRawConstantValue()!)
                .Except(Enumerable.Range(0, 32).Select(Layers.NameOf))
                .Select(name => $"no layer {name}")
        );

    /// <summary>
    /// A fault is reported by its key alone, whichever language is at fault. The placeholders may
    /// stand in a different order in each language, as word order differs.
    /// </summary>
    [Fact]
    public void EveryTextIsInBothLanguagesWithTheSamePlaceholders() =>
        Check(() =>
            from row in DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY)
            where row.en == "" || row.ko == "" || Placeholders(row.en) != Placeholders(row.ko)
            select row.key
        );

    /// <summary>Reads the tables, the stage maps and every literal text of the code, log lines included.</summary>
    [Fact]
    public void EveryTextIsInLatinOrHangulLetters()
    {
        // One type from each assembly serves to find it. A new assembly with texts of its own must
        // be added here or its texts go unread.
        Assembly[] shipped =
        [
            typeof(Entity).Assembly,
            typeof(LocaleKey).Assembly,
            typeof(Duskmere.Content.EmbeddedText).Assembly,
            typeof(Duskmere.Desktop.Fonts).Assembly,
        ];
        var faults =
            from assembly in shipped
            from text in EmbeddedTexts(assembly).Concat(LiteralTexts(assembly))
            let foreign = Lettering.ForeignLetters(text)
            where foreign != ""
            select $"{assembly.GetName().Name}: {foreign} in \"{text[..Math.Min(text.Length, 200)]}\"";
        Assert.Empty(faults);
    }

    /// <summary>
    /// An empty string key counts as no reference and passes, while an id of 0 must have its row
    /// like any other. Paths have no such exemption either; only the cutscene names allow for an
    /// empty one, in their own Except.
    /// </summary>
    [Fact]
    public void RowsReferOnlyToWhatExists() =>
        Check(() =>
            [
                .. Missing<Locale>([
                    .. Rows<Ability>().SelectMany(row => (string[])[row.name, row.desc]),
                    .. Rows<TalentSpecial>().SelectMany(row => (string[])[row.name, row.desc]),
                    .. Rows<ChapterInfo>().Select(row => row.name),
                    .. Rows<MissionTypeData>().Select(row => row.desc),
                    .. Rows<ShopIAPData>().Select(row => row.title),
                ]),
                .. Missing<ImageResource>([
                    .. Rows<Ability>().Select(row => row.icon),
                    .. Rows<Weapon>().Select(row => row.icon),
                    .. Rows<Costume>().Select(row => row.icon),
                    .. Rows<TalentSpecial>().Select(row => row.icon),
                    .. UpgradeAttack
                        .AllUpgradeAttacks.Concat(UpgradeHealth.AllUpgradeHealthes)
                        .Concat(UpgradeSpeed.AllUpgradeSpeeds)
                        .Select(step => step.Icon),
                    .. Rows<ChapterInfo>().Select(row => row.thumbnail),
                    .. Rows<ShopIAPData>().Select(row => row.thumbnail),
                ]),
                .. Missing<Ability>([
                    .. Rows<WeaponAbility>().Select(row => row.ability_id),
                    .. Rows<CostumeAbility>().Select(row => row.ability_id),
                    .. Rows<TalentSpecial>().Select(row => row.ability_id),
                ]),
                .. Missing<LevelInfo>(Rows<StageInfo>().Select(row => row.belonging_level)),
                .. Missing<MissionTypeData>(Rows<MissionData>().Select(row => row.mission_type_id)),
                .. Missing<Costume>(Rows<KeyRewardCostume>().Select(row => row.item_id)),
                .. Missing<EquipShopItem>(RemoteConfigUtil.GetIntList(RemoteConfig.STARTER_PACK_ITEM_IDS)),
                .. Missing<ShopIAPData>([
                    RemoteConfigUtil.GetInt(RemoteConfig.PIGGYBANK_PRODUCT_ID),
                    RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_PRODUCT_ID),
                ]),
                .. Rows<EquipShopItem>()
                    .Where(row => row.ItemInterface is null)
                    .Select(row => $"EquipShopItem {row.id} sells nothing"),
                .. Rows<LevelInfo>()
                    .Where(row => ChapterInfo.GetInfoWithChapter(row.belonging_chapter) is null)
                    .Select(row => $"LevelInfo {row.id} has no chapter"),
                .. MissingResources(
                    DataBase.GetValues<ImageResource>(DataBase.TYPE_BY.KEY).Select(row => row.resourcePath)
                ),
                .. Rows<ChapterInfo>()
                    .SelectMany(row => (string[])[row.cutscene_start, row.cutscene_end])
                    .Except(["", .. Scenes.RegisteredNames])
                    .Select(name => $"no scene {name}"),
                .. MissingResources(Rows<Weapon>().Select(row => row.prefab_path)),
                .. MissingResources(Rows<StageInfo>().Select(row => row.path)),
                .. MissingResources(Rows<ChapterInfo>().Select(row => row.bg_model)),
            ]
        );

    [Fact]
    public void TheCatalogueHasNoGapsAndKeysGoOnInRepeatPlay() =>
        Driver.OnGame(_ =>
        {
            // Chapters and levels must run from 1 up to the catalogue's totals, in the order the
            // tables give them, so a gap, a repeat or a swapped row fails. The last check wants
            // the level after the final one in the manual key list.
            var catalogue = GameSettings.Instance;
            Assert.Equal(
                Enumerable.Range(1, catalogue.TotalChapterCount),
                Rows<ChapterInfo>().Select(row => row.chapter)
            );
            Assert.Equal(Enumerable.Range(1, catalogue.TotalLevelCount), Rows<LevelInfo>().Select(row => row.id));
            Assert.Contains(
                catalogue.TotalLevelCount + 1,
                RemoteConfigUtil.GetIntList(RemoteConfig.KEY_MANUAL_LEVEL_LIST)
            );
        });

    private static IEnumerable<string> EmbeddedTexts(Assembly assembly) =>
        from name in assembly.GetManifestResourceNames()
        where name.EndsWith(".json", StringComparison.Ordinal) || name.EndsWith(".stage", StringComparison.Ordinal)
        select new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd();

    private static List<string> LiteralTexts(Assembly assembly)
    {
        // Reads the assembly's file, not the loaded code, as reflection doesn't list the literals
        // inside methods.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> texts = [];
        // The heap of user strings begins with an empty entry at offset 0, so the walk starts at
        // 1. GetNextHandle gives a nil handle after the last text, which ends the loop.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        // The compiler stores some constant data as texts, and those hold a NUL.
        return [.. texts.Where(text => !text.Contains('\0'))];
    }

    /// <summary>
    /// The faults are gathered inside the game, because the queries are lazy and read its tables
    /// and resources only when they are spread into the list. Repeats are dropped, so a missing key
    /// used by ten rows is listed once.
    /// </summary>
    private static void Check(Func<IEnumerable<string>> findFaults) =>
        Driver.OnGame(d =>
        {
            List<string> faults = [.. findFaults().Distinct()];
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    private static T[] Rows<T>() => DataBase.GetValues<T>();

    /// <summary>
    /// Tables use "" for a reference that isn't there, so it is passed over before the lookup.
    /// </summary>
    private static IEnumerable<string> Missing<T>(IEnumerable<string> keys)
        where T : class =>
        keys.Where(key => key != "" && DataBase.Get<T>(key) is null).Select(key => $"no {typeof(T).Name} {key}");

    private static IEnumerable<string> Missing<T>(IEnumerable<int> ids)
        where T : class => ids.Where(id => DataBase.Get<T>(id) is null).Select(id => $"no {typeof(T).Name} {id}");

    /// <summary>
    /// Except also removes repeats, so a path shared by several rows is reported once.
    /// </summary>
    private static IEnumerable<string> MissingResources(IEnumerable<string> paths) =>
        paths.Except(Resources.Paths).Select(path => $"no resource {path}");

    /// <summary>
    /// GetFields without flags gives public fields, and IsLiteral keeps the constants among them,
    /// leaving out static readonly ones.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.Name);

    /// <summary>
    /// Takes the brace and first digit of each placeholder and sorts them, so "{1} of {0:0.0}" and
    /// "{0} / {1}" both give "{0{1". Formats and order may differ, but the number of uses of each
    /// placeholder may not.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Order());

    private static IEnumerable<string> TableFaults(string name, string? text)
    {
        // A table is an array whose first object is its header; the rows follow it. Anything else
        // is reported as a single fault, since no row could be read from it.
        if (JSONNode.Parse(text) is not JSONArray table || table.Count == 0 || table[0] is not JSONClass header)
            return [$"{name} is malformed"];
        var record = typeof(Data).Assembly.GetType($"{typeof(Data).Namespace}.{name}")!;
        // Rows are indexed by id if the header has that column and by key otherwise.
        var (rows, index) = (table.Skip(1).Cast<JSONClass>().ToList(), header.Has("id") ? "id" : "key");
        // The first part finds rows that can't be looked up: those sharing an index, and those
        // whose index is empty, 0 or starts with a minus sign. The second compares each cell with
        // the field named after its column.
        return
        [
            .. rows.CountBy(row => row[index].Text)
                .Where(count => count.Value > 1 || count.Key is "" or "0" or ['-', ..])
                .Select(count => $"{name} cannot index {index} '{count.Key}'"),
            .. from row in rows
            from cell in row
            where !Fits(cell.Value.Text, record.GetField(cell.Key)?.FieldType)
            select $"{name} {row[index].Text}: {cell.Key} = {cell.Value}",
        ];
    }

    /// <summary>
    /// A column with no public field comes in as null, whose type code is Empty, so it fails in the
    /// last arm, as does a field of a type not listed here. An enum has the type code of its
    /// underlying type, so an int enum must be written as a number. For a float, "-1.5" fits, but
    /// ".5" and "1e3" don't.
    /// </summary>
    private static bool Fits(string cell, Type? column) =>
        Type.GetTypeCode(column) switch
        {
            TypeCode.Boolean => cell is "true" or "false",
            TypeCode.Int32 => Regex.IsMatch(cell, @"^-?\d+$"),
            TypeCode.Single => Regex.IsMatch(cell, @"^-?\d+(\.\d+)?$"),
            var code => code == TypeCode.String,
        };

    private static List<string> FaultsOf(string name, Func<IEnumerable<object?>> build)
    {
        try
        {
            // The spread runs the lazy queries to their end here, inside the try. Returned
            // unspread, they would throw later, in the caller, and stop the whole test.
            return
            [
                .. build().SelectMany(Holders).SelectMany(UnsetFields).Select(field => $"{name}: {field} is not set"),
            ];
        }
        catch (Exception exception)
        {
            return [$"{name}: {exception}"];
        }
    }

    /// <summary>
    /// An entity, or a component by way of its entity, stands for the components of its whole tree;
    /// any other resource stands for itself. A load that gave null is passed on and throws in
    /// UnsetFields, which FaultsOf turns into a fault.
    /// </summary>
    private static IEnumerable<object> Holders(object? resource) =>
        (resource as Entity ?? (resource as Component)?.Entity)
            ?.SelfAndDescendants()
            .SelectMany(entity => entity.Components)
        ?? (IEnumerable<object>)[resource!];

    /// <summary>Authored fields are the internal ones, and the widgets of a view's groups; optional ones are nullable.</summary>
    private static IEnumerable<string> UnsetFields(object holder)
    {
        foreach (
            var field in holder
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
        {
            // Fields inherited from classes in other assemblies are left out, as are private and
            // protected ones, because they aren't authored.
            if (
                field.DeclaringType!.Assembly != typeof(Data).Assembly
                || !(field.IsAssembly || field.IsFamilyOrAssembly || field.IsPublic)
            )
                continue;
            var value = field.GetValue(holder);
            // The nullability is read from the field's own annotation, so marking a field with a
            // question mark is what makes it optional. Value types are boxed and so aren't null
            // here.
            if (value is null && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
                yield return $"{holder.GetType().Name}.{field.Name}";
            // A field with CLS_ in its name holds a group, or a list of them, whose own fields are
            // checked in the same way. A single group is wrapped in a list so that both take one
            // path. Nulls and nodes are passed over, which keeps the recursion out of the scene
            // tree.
            var groups = field.Name.Contains("CLS_") ? (value as IList)?.Cast<object?>() ?? [value] : [];
            foreach (
                var unset in groups.Where(group => group is not (null or Node)).SelectMany(group => UnsetFields(group!))
            )
                yield return unset;
        }
    }
}
