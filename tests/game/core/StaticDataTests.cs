/*
 * Checks how table texts become rows in DataBase, how broken ones are reported, and whether the
 * shipped tables fit the code that reads them. Some tests parse a short text directly, which logs
 * a bad table and leaves it empty. Others go through LoadTables, where a broken shipped file
 * raises a ContentException instead. FreshProcess.Run surrounds the bodies, and its Content
 * replaces or adds files for one test. LoadTables also serves other test classes.
 */
using System.Reflection;
using Quorral.Engine.Storage;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Tests;

public sealed class StaticDataTests
{
    private const string Versions = "text/statics/versions.json";

    /// <summary>
    /// Init hands over the parser and has to come before Load. The result is returned straight
    /// after Load, so it is true only if the callback has run by then. A broken shipped file leaves
    /// by exception, not as false.
    /// </summary>
    internal static bool LoadTables()
    {
        var loaded = false;
        Helper.Init(new Parser());
        Helper.Load(success => loaded = success);
        return loaded;
    }

    [Theory]
    [MemberData(nameof(FreshProcess.Cultures), MemberType = typeof(FreshProcess))]
    public void Tables_and_remote_values_read_alike_in_every_culture(string culture) =>
        new FreshProcess { Culture = culture }.Run(_ =>
        {
            // Quoted and bare numbers are mixed: the id "1" must be found as 1, while cost is a
            // text column and keeps its comma. The column start_level is absent and reads as 0.
            DataBase.Parse<Upgrade>("""[{"id":0}, {"id":"1", "boss_critical":0.5, "cost":"1,500", "level":-1}]""");
            DataBase.Parse<RemoteConfig>(
                """[{"key":0}, {"key":"IS_INTERVAL", "value":1.5}, {"key":"N", "value":"-1"}]"""
            );

            var row = DataBase.Get<Upgrade>(1)!;
            Assert.Equal((0.5f, "1,500", -1, 0), (row.boss_critical, row.cost, row.level, row.start_level));
            // A fraction read as a whole number gives 0; it is neither rounded nor cut to 1.
            Assert.Equal(
                (0, 1.5f),
                (RemoteConfigExtension.GetInt("IS_INTERVAL"), RemoteConfigExtension.GetFloat("IS_INTERVAL"))
            );
            Assert.Equal(-1, RemoteConfigExtension.GetInt("N"));
        });

    [Fact]
    public void The_header_chooses_the_indexes_and_a_later_row_replaces_an_earlier_in_its_place() =>
        new FreshProcess().Run(_ =>
        {
            // The rows hold a repeated id 3, an entry that is no object, and an id of 0. The same
            // rows go into two tables whose headers differ.
            const string rows = """{"id":3,"key":"a"}, 5, {"id":1}, {"id":0,"key":"x"}, {"id":3,"key":"b"}""";
            DataBase.Parse<Stage>($$"""[{"id":0}, {{rows}}]""");
            DataBase.Parse<Upgrade>($$"""[{"id":0,"key":0}, {{rows}}]""");

            // The later row 3 takes the place of the earlier one, so 3 still comes before 1. The
            // entry 5 and the id 0 are left out.
            Assert.Equal([3, 1], DataBase.GetIds<Stage>());
            Assert.Equal("b", DataBase.Get<Stage>(3)!.key);
            // The Stage header names no key, so nothing is indexed by key although the rows have
            // one.
            Assert.Empty(DataBase.GetValues<Stage>(DataBase.TYPE_BY.KEY));
            // By key the rows "a" and "b" differ, so both stay even though they share id 3. Row
            // "x" is found by key, but its id 0 is not.
            Assert.Equal(["a", "x", "b"], DataBase.GetKeys<Upgrade>());
            Assert.Null(DataBase.Get<Upgrade>(0));
        });

    [Fact]
    public void A_broken_table_is_reported_and_left_empty() =>
        new FreshProcess().Run(engine =>
        {
            // A header without rows counts as empty here, just like text that is cut short or no
            // table at all.
            string[] texts = ["", "[]", """[{"id":0}]""", """[{"id":0}, {"id":1""", """{"id":1}""", "rubbish"];
            Array.ForEach(texts, DataBase.Parse<Stage>);

            // One identical error per text, so none is skipped and none is reported twice.
            Assert.Equal(texts.Select(_ => "Static - Stage이 비어있습니다."), engine.Errors);
            Assert.Equal(0, DataBase.GetCount<Stage>());
        });

    // The version names the file, a table that the game does not know is left alone, and Boss alone may be only its
    // header: the game then plays without bosses.
    [Fact]
    public void The_versions_file_decides_what_is_loaded() =>
        new FreshProcess
        {
            Content =
            [
                (Versions, """{"Stage": 2, "Strange": 1, "Boss": 1}"""),
                ("text/statics/Stage_2.json", """[{"id":"int"}, {"id":7}]"""),
                ("text/statics/Strange_1.json", """[{"id":0}, {"id":1}]"""),
                ("text/statics/Boss_1.json", """[{"id":"int"}]"""),
            ],
        }.Run(engine =>
        {
            Assert.True(LoadTables());
            // 7 comes from the file for version 2, which shows that the version chose the file
            // name.
            Assert.Equal([7], DataBase.GetIds<Stage>());
            Assert.Equal(0, DataBase.GetCount<Boss>());
            Assert.Equal(["Static - Boss이 비어있습니다."], engine.Errors);
        });

    // A shipped table that is not what it should be is named, with the line to blame, and stops the game rather than
    // leave it with an empty table or rows that nothing finds.
    [Theory]
    [InlineData(Versions, """{"Boss": 1""", "versions.json:1: expected JSON")]
    [InlineData(Versions, "[1]", "versions.json:1: expected the tables' versions")]
    [InlineData(Versions, """{"Boss": "abc"}""", "versions.json:1: expected a whole number as the version of Boss")]
    [InlineData(Versions, "{\"Stage\": 1,\n \"Boss\": 1.5}", "versions.json:2: expected a whole number")]
    [InlineData(Versions, "{\"Stage\": 1,\n \"Boss\": 2}", "versions.json:2: lists Boss 2, but there is no file")]
    [InlineData("text/statics/Boss_1.json", """[{"id":0}, {"id":1""", "Boss_1.json:1: expected JSON")]
    [InlineData("text/statics/Boss_1.json", """{"id":1}""", "Boss_1.json:1: expected a table")]
    [InlineData("text/statics/Boss_1.json", "[]", "Boss_1.json:1: expected a table")]
    [InlineData("text/statics/Boss_1.json", "[1, 2, 3]", "Boss_1.json:1: expected the header first")]
    [InlineData("text/statics/Boss_1.json", """[["ID","Name"], ["x","y","z"]]""", "Boss_1.json:1: expected the header")]
    [InlineData("text/statics/Boss_1.json", """[{"name":"text"}, {"id":1}]""", "Boss_1.json:1: expected the header")]
    [InlineData("text/statics/Boss_1.json", "[{\"id\":\"int\"},\n5]", "Boss_1.json:2: row 1: expected a row")]
    [InlineData(
        "text/statics/Boss_1.json",
        "[{\"id\":\"int\"},\n{\"id\":1},\n{\"id\":\"x\"}]",
        "Boss_1.json:3: row 2: expected a whole number above 0 as the id, not \"x\""
    )]
    [InlineData("text/statics/Boss_1.json", """[{"id":"int"}, {"id":0}]""", "Boss_1.json:1: row 1: expected a whole")]
    [InlineData(
        "text/statics/Boss_1.json",
        "[{\"id\":\"int\"},\n{\"id\":1, \"hp\":\"lots\"}]",
        "Boss_1.json:2: row 1: expected a whole number as hp, not \"lots\""
    )]
    [InlineData(
        "text/statics/Boss_1.json",
        "[{\"id\":\"int\"},\n{\"id\":1, \"hp\":-7000}]",
        "Boss_1.json:2: row 1: expected a number of at least 1 as hp, not -7000"
    )]
    [InlineData(
        "text/statics/Upgrade_1.json",
        "[{\"id\":\"int\"},\n{\"id\":1},\n{\"id\":2, \"boss_critical\":[2]}]",
        "Upgrade_1.json:3: row 2: expected a number as boss_critical, not [2]"
    )]
    [InlineData("text/statics/Locale_1.json", """[{"key":"text"}]""", "Locale_1.json:1: expected rows after")]
    [InlineData(
        "text/statics/Locale_1.json",
        """[{"key":"text"}, {"en":"Hi"}]""",
        "Locale_1.json:1: row 1: expected a key"
    )]
    [InlineData("text/statics/RemoteConfig_1.json", """[{"key":"text"}]""", "RemoteConfig_1.json:1: expected rows")]
    [InlineData("text/statics/Stage_1.json", """[{"id":"int"}]""", "Stage_1.json:1: expected rows after the header")]
    [InlineData(
        "text/statics/Upgrade_1.json",
        """[{"id":"int"}]""",
        "Upgrade_1.json:1: expected rows after the header"
    )]
    public void A_broken_table_file_is_named_and_stops_the_game(string file, string text, string expected) =>
        new FreshProcess { Content = [(file, text)] }.Run(engine =>
        {
            // As the routine that loads the tables meets it.
            try
            {
                LoadTables();
            }
            catch (ContentException mistake)
            {
                // Logging the exception is what sets the runtime's Failure, which is checked
                // below. If nothing was thrown, Failure stays null and the prefix check fails.
                Log.Exception(mistake);
            }

            // Boss must be empty even where the mistake lies in another table.
            Assert.Equal(0, DataBase.GetCount<Boss>());
            // Compared as a prefix, so the cases may give just the beginning of a message. The
            // number after the colon is the line in the file, while rows are counted from 1 after
            // the header.
            Assert.StartsWith($"content/text/statics/{expected}", engine.Runtime.Failure?.Message);
        });

    [Fact]
    public void Remote_values_overwrite_rows_but_add_none() =>
        new FreshProcess().Run(_ =>
        {
            LoadTables();
            var changes = 0;
            App.OnChangedRemoteConfig += () => changes++;
            // Two different values make it visible which field HP_ABTest reads: hp gives 10 and
            // hp_renewal gives 20.
            var boss = DataBase.Get<Boss>(1)!;
            (boss.hp, boss.hp_renewal) = (10, 20);

            // Unreadable text must neither change a value nor announce a change.
            RemoteConfigExtension.CopyRemoteValues("rubbish", _ => null);
            Assert.Equal((0, 10), (changes, boss.HP_ABTest));

            // The callback's "2" for AB_BOSS outranks the "0" in the text, which moves HP_ABTest
            // from 10 to 20. Where it returns null, the text's own value is used.
            RemoteConfigExtension.CopyRemoteValues(
                """{"IS_ON":0, "AB_BOSS":"0", "NEW":"1"}""",
                key => key == "AB_BOSS" ? "2" : null
            );
            Assert.Equal((1, 20), (changes, boss.HP_ABTest));
            // The bare number 0 is stored as the text "0". NEW has no row in the table, so it is
            // not added and reads as empty.
            Assert.Equal(("0", ""), ("IS_ON".GetRemoteConfigValue(), "NEW".GetRemoteConfigValue()));
        });

    [Fact]
    public void Bosses_repeat_in_cycles_of_stages() =>
        new FreshProcess().Run(_ =>
        {
            // Asked before any boss is parsed, the answer is 0, not the -1 that stands for no boss
            // yet.
            Assert.Equal(0, Boss.GetStageNum(12, 3));
            // The rows are out of order on purpose of the check, and the one that appears at -1
            // must not be chosen.
            DataBase.Parse<Boss>(
                """
                [{"id":0}, {"id":1,"appear_stage":15,"stageNum":3}, {"id":2,"appear_stage":5,"stageNum":1},
                 {"id":3,"appear_stage":10,"stageNum":2}, {"id":4,"appear_stage":-1,"stageNum":-1}]
                """
            );
            // The results fit cycles of 17 stages that add 3 each time. Stage 12 has passed 10 and
            // gives 2. Stage 18 is place 1 of the second cycle, so -1 + 3 = 2; stage 22 is place
            // 5, so 1 + 3 = 4; stage 33 is place 16, so 3 + 3 = 6.
            int[] stages = [1, 4, 12, 17, 18, 22, 33, 34];
            Assert.Equal([-1, -1, 2, 3, 2, 4, 6, 6], stages.Select(stage => Boss.GetStageNum(stage, 3)));
        });

    [Fact]
    public void Shop_rows_file_themselves_and_find_their_items_once_those_are_loaded() =>
        new FreshProcess().Run(engine =>
        {
            // Rows 1 and 3 agree in category and item, so they compete in the lookup by item but
            // must both stay in the list.
            DataBase.Parse<ShopItem>(
                """
                [{"id":0}, {"id":1,"main_category":1,"sub_category":1,"item_id":7},
                 {"id":2,"main_category":5,"item_id":7}, {"id":3,"main_category":1,"sub_category":1,"item_id":7}]
                """
            );
            // The later row wins, hence id 3. Its item table is not loaded yet, so the item reads
            // as -1 with an empty name.
            var row = ShopItem.GetShopItemWithItemId(EShopMainCategory.Skin, 7)!;
            Assert.Equal((3, -1, ""), (row.id, row.ItemId, row.ItemName));

            DataBase.Parse<Varnwick.Statics.CharacterSkin>("""[{"id":0}, {"id":7,"name":"Knight"}]""");
            // The same row object now finds its item, so an earlier failed search must not be
            // remembered.
            Assert.Equal((7, "Knight"), (row.ItemId, row.ItemName));
            Assert.Equal(
                [1, 3],
                ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Normal)!.Select(item => item.id)
            );
            // A category without rows gives null, not an empty list, so callers have to check.
            Assert.Null(ShopItem.GetShopItemList(EShopMainCategory.Weapon, EShopSubCategory.Normal));
            // Category 5 is filed under Unknown, and its item stays -1 although an item 7 exists
            // by now.
            Assert.Equal(-1, ShopItem.GetShopItemWithItemId(EShopMainCategory.Unknown, 7)!.ItemId);
            Assert.Null(row.ShopCostGroup);
            Assert.Single(engine.Errors);
        });

    [Fact]
    public void The_shipped_tables_are_complete_and_refer_to_rows_that_exist() =>
        new FreshProcess().Run(engine =>
        {
            Assert.True(LoadTables());
            Assert.Empty(engine.Errors);
            // The file name is built from the table and its version, as the loader expects it.
            Assert.All(
                Helper.staticVersionSet!,
                table => AssertOnlyKnownColumns(table.Key, $"{table.Key}_{table.Value}")
            );

            Assert.All(Constants(typeof(RemoteConfig)), key => Assert.NotEmpty(key.GetRemoteConfigValue()));
            // Boss titles are keys into Locale too, so they are checked together with the
            // constants for an English text.
            var textKeys = Constants(typeof(LocaleKey)).Concat(DataBase.GetValues<Boss>().Select(boss => boss.title));
            Assert.All(textKeys, key => Assert.NotEmpty(DataBase.Get<Locale>(key)?.en ?? ""));
            // Rows marked as coming soon are exempt from having a named item.
            var sold = DataBase.GetValues<ShopItem>().Where(row => row.CostTypeEnum != EShopCostType.ComingSoon);
            Assert.All(
                sold.Concat<IItem>(DataBase.GetValues<TrialRewardOrder>()),
                item => Assert.NotEmpty(item.ItemName)
            );
            // Costs are texts with thousands commas. IntValue falls back to 0 for anything
            // unreadable, so such a cost fails the comparison as well.
            Assert.All(DataBase.GetValues<Upgrade>(), row => Assert.True(row.cost.Replace(",", "").IntValue(0) > 0));
        });

    // The loader ignores members it does not know, so a misspelt column would silently read as 0.
    private static void AssertOnlyKnownColumns(string table, string file)
    {
        // The columns are matched against the public fields of the row's class, by exact name.
        var columns = typeof(Data)
            .Assembly.GetType($"Varnwick.Statics.{table}")!
            .GetFields()
            .Select(field => field.Name);
        var rows = Json.Parse(Resources.Require<TextAsset>($"text/statics/{file}").Text).Objects();
        // Except leaves the names that no field carries, so a failure shows the misspelt columns.
        Assert.Empty(rows.SelectMany(row => row.Select(member => member.Key)).Except(columns));
    }

    /// <summary>
    /// The cast demands that the public static fields of the type are strings; one of another type
    /// would throw.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);
}
