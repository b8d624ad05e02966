/*
 * Starts the game on documents that parse but hold values no play could produce, and checks how
 * each is mended. A test encodes a document as the game does, writes it before the launch, and
 * lets the lobby load. It then compares a short text of the live state, the reported fields and
 * the copy of the original bytes. State is read before the errors because some documents are
 * opened only when their manager is first asked. The helpers at the end turn each manager's
 * answers into that text.
 */
using System.Text;
using Quorral.Engine.Storage;
using Quorral.Lobby.UI.BossRaid;
using Quorral.ShadowReward;
using Quorral.Shop;
using Quorral.TrialReward;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Journeys;

/// <summary>The documents of the shop, the raid and the rewards, when they hold what play cannot give.</summary>
public sealed class ImpossibleDocumentTests
{
    /// <summary>
    /// These names are constants because State matches on them, and a switch pattern takes nothing
    /// else.
    /// </summary>
    private const string Ledger = PurchaseManager.FILE_NAME;
    private const string Raid = "UserData_BossRaid";
    private const string Silhouettes = ShadowRewardManager.FILE_NAME;
    private const string Picks = TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage;
    private const EShopMainCategory Skin = EShopMainCategory.Skin;

    /// <summary>The file, what it holds, the state that play goes on with, and the fields mended, in order.</summary>
    public static TheoryData<string, string, string, string[]> Impossible =>
        new()
        {
            { Ledger, """{"p":[],"r":[{"i":1,"n":-10}]}""", "draw 750", ["n (cost group 1)"] },
            {
                Ledger,
                """{"p":[{"c":1,"d":[{"i":113,"c":2,"p":5},{"i":114,"c":-3,"p":0},{"i":115,"c":4,"p":-7},{"i":102,"c":0,"p":0}]}]}""",
                "113 2/2, 114 0/3, 115 0/4, 102 0/1, draw 750",
                ["p (row 113)", "c (row 114)", "p (row 115)", "c (row 102)"]
            },
            {
                Raid,
                """{"bossFightDatas":[{"id":1,"remainHP":2147483647,"killCount":0},{"id":2,"remainHP":-1000,"killCount":-4},{"id":3,"remainHP":0,"killCount":2}]}""",
                "1 7000 0, 2 1 0, 3 1 2",
                ["remainHP (boss 1)", "killCount (boss 2)", "remainHP (boss 2)", "remainHP (boss 3)"]
            },
            {
                Raid,
                """{"bossFightDatas":[{"id":1,"remainHP":-2147483648,"killCount":0},{"id":99,"remainHP":-5,"killCount":1},{"id":1,"remainHP":5,"killCount":3}]}""",
                "1 1 0, 99 -5 1",
                ["bossFightDatas (boss 1)", "remainHP (boss 1)"]
            },
            {
                // A positive max stays, as the table may have said so once; a video's share fills even this one.
                Silhouettes,
                """{"rds":[{"i":1,"v":-2147483648,"m":2147483647,"u":0}]}""",
                "1 0/2147483647",
                ["v (silhouette 1)"]
            },
            {
                Silhouettes,
                """{"rds":[{"i":1,"v":100,"m":0,"u":0},{"i":2,"v":3,"m":-5,"u":0},{"i":3,"v":50,"m":30,"u":0}]}""",
                "1 100/100, 2 3/100, 3 30/30",
                ["m (silhouette 1)", "m (silhouette 2)", "v (silhouette 3)"]
            },
            {
                // The lobby's bar has picked the order's first for stage 4, so 8 and 12 are offered the next two.
                Picks,
                """{"i":[{"k":"8","v":"999999"},{"k":"-3","v":"2"},{"k":"12","v":"-1"},{"k":"16","v":"5"}]}""",
                "8: 214, 12: 114, 16: 215",
                ["v (stage 8)", "k", "v (stage 12)"]
            },
        };

    /// <summary>
    /// Values are brought to the nearest one possible: 5 paid of 2 becomes 2, -7 paid becomes 0,
    /// and health of 2147483647 becomes 7000. Health of 0 or less becomes 1. A silhouette's maximum
    /// of 0 or -5 becomes 100, but 30 stays and cuts the value 50 down to 30. Of two records for
    /// boss 1 the first is kept, and the unknown boss 99 is left as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Impossible))]
    public void Each_value_that_play_cannot_give_is_reported_once_kept_and_mended(
        string file,
        string document,
        string sound,
        string[] fields
    )
    {
        using var folder = new TempFolder();
        var (name, original) = Encoded(file, document);
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        // Asked for before the errors, since this may be what loads the document and reports its
        // faults.
        Assert.Equal(sound, game.Read(() => State(file)));
        var errors = game.Errors;
        // The counts are compared first because Zip stops at the shorter list and would hide a
        // missing or an extra error.
        Assert.Equal(fields.Length, errors.Length);
        foreach (var (field, error) in fields.Zip(errors))
            Assert.Contains($"\"{file}\" holds {field} ", error, StringComparison.Ordinal);
        // One copy is made however many fields are mended, and it holds the bytes from before the
        // first mending.
        var copy = Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
        Assert.Equal(original, File.ReadAllBytes(copy));

        // The mended document was saved, so the next start has nothing to report.
        game.Relaunch().WaitForLobby();
        Assert.Equal(sound, game.Read(() => State(file)));
        Assert.Empty(game.Errors);
        // The copy from the first launch is still there, and the second launch has added none.
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    /// <summary>Each file with members of the wrong kind, the state that play goes on with, and the fields mended.</summary>
    private static readonly (string File, string Document, string Sound, string[] Fields)[] WrongKinds =
    [
        (
            Ledger,
            """{"p":[{"c":1,"d":[{"i":113,"c":2,"p":1.5},{"i":114,"c":3,"p":0}]}],"r":[{"i":1,"n":0}]}""",
            "113 1/2, 114 0/3, draw 750",
            ["p (row 113)"]
        ),
        (
            Raid,
            """{"bossFightDatas":[{"id":1,"remainHP":7000,"killCount":"x"},{"id":3,"remainHP":5,"killCount":2}]}""",
            "1 7000 0, 3 5 2",
            ["bossFightDatas[0].killCount"]
        ),
        (
            Silhouettes,
            """{"rds":[{"i":1,"v":null,"m":100,"u":0},{"i":3,"v":20,"m":30,"u":0}]}""",
            "1 0/100, 3 20/30",
            ["v (silhouette 1)"]
        ),
        (
            // A list where a pick goes is mended as a pick out of the order is, in one line.
            Picks,
            """{"i":[{"k":"8","v":[1]},{"k":"-3","v":"2"},{"k":"12","v":"-1"},{"k":"16","v":"5"}]}""",
            "8: 214, 12: 114, 16: 215",
            ["v (stage 8)", "k", "v (stage 12)"]
        ),
    ];

    /// <summary>
    /// The four documents are damaged together in one launch, so mending one must not disturb
    /// another. In each, the sound neighbours stay: 1.5 paid becomes 1 of 2 while row 114 keeps 0
    /// of 3, and a kill count of "x" becomes 0 while boss 3 keeps its 2.
    /// </summary>
    [Fact]
    public void A_member_of_the_wrong_kind_in_each_document_is_reported_once_kept_and_mended_alone()
    {
        using var folder = new TempFolder();
        // Keeps the disk name and the bytes of each document, so its copy can be found and
        // compared after the game has rewritten the file.
        var originals = WrongKinds.ToDictionary(
            kind => kind.File,
            kind =>
            {
                var (name, original) = Encoded(kind.File, kind.Document);
                File.WriteAllBytes(folder[name], original);
                return (Name: name, Bytes: original);
            }
        );

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        // Some documents are first read here.
        Assert.Equal(
            WrongKinds.Select(kind => kind.Sound),
            WrongKinds.Select(kind => game.Read(() => State(kind.File)))
        );
        var errors = game.Errors;
        // One error for each mended field, here 1 + 1 + 1 + 3 = 6, so a line about anything else
        // fails the test.
        Assert.Equal(WrongKinds.Sum(kind => kind.Fields.Length), errors.Length);
        foreach (var (file, _, _, fields) in WrongKinds)
        {
            // Picks out this file's errors and turns each into the field it names. Equal lists
            // mean that each field is reported once and in order, and an error that names no
            // expected field makes First throw.
            Assert.Equal(
                fields.Select(field => $"\"{file}\" holds {field} "),
                errors
                    .Where(error => error.Contains($"\"{file}\"", StringComparison.Ordinal))
                    .Select(error => fields.Select(field => $"\"{file}\" holds {field} ").First(error.Contains))
            );
            // The files share one folder, so each copy is looked up by its own name instead of as
            // the only one there.
            var copy = folder[originals[file].Name + ".damaged"];
            Assert.Equal(originals[file].Bytes, File.ReadAllBytes(copy));
        }
    }

    /// <summary>
    /// A count of -10 is mended to none, so the draw costs the first price: 1000 - 750 leaves 250,
    /// and the next draw costs 1100. Without the mending, the count could carry a wrong price into
    /// the purchase.
    /// </summary>
    [Fact]
    public void A_draw_after_a_count_below_none_costs_the_first_price()
    {
        using var folder = new TempFolder();
        var (name, original) = Encoded(Ledger, """{"p":[],"r":[{"i":1,"n":-10}]}""");
        File.WriteAllBytes(folder[name], original);
        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path, Coins = 1000 });
        game.WaitForLobby();

        // Only one item is in the draw, so the result is certain to be row 102.
        var drawn = game.Read(() => PurchaseManager.Instance.TryBuyRandom([Row(Skin, 2)], out _));

        Assert.True(drawn);
        Assert.Equal((250, "102 1/1, draw 1100"), game.Read(() => (User.Coin, LedgerState())));
        Assert.Contains(
            $"\"{Ledger}\" holds n (cost group 1) -10,",
            Assert.Single(game.Errors),
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void Past_a_score_of_values_the_rest_are_mended_in_one_line()
    {
        using var folder = new TempFolder();
        // Five entries more than are reported one by one. All are for the same row, so the state
        // below shows that row once.
        var entries = Enumerable.Repeat("""{"i":115,"c":4,"p":-7}""", ValueMender.ReportedValues + 5);
        var (name, original) = Encoded(Ledger, $$"""{"p":[{"c":1,"d":[{{string.Join(",", entries)}}]}]}""");
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        Assert.Equal("115 0/4, draw 750", game.Read(LedgerState));
        var errors = game.Errors;
        // One line for each value up to the limit, and a single last line for the five beyond it.
        Assert.Equal(ValueMender.ReportedValues + 1, errors.Length);
        Assert.All(
            errors[..^1],
            error => Assert.Contains($"\"{Ledger}\" holds p (row 115) -7,", error, StringComparison.Ordinal)
        );
        Assert.Contains($"\"{Ledger}\" holds more values", errors[^1], StringComparison.Ordinal);
        // Passing the limit changes only the reporting, so there is still one copy with all the
        // original bytes.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged*"))));
    }

    /// <summary>
    /// 3500 is possible for a boss with 7000 health, so it must pass the check and be scaled
    /// afterwards. Checked against the short raid's 100 first, it would be cut to 100, reported as
    /// a fault and leave the boss at full health.
    /// </summary>
    [Fact]
    public void Health_on_the_long_raids_scale_is_not_mended_but_brought_down_by_the_short_raid()
    {
        using var folder = new TempFolder();
        var (name, original) = Encoded(Raid, """{"bossFightDatas":[{"id":1,"remainHP":3500,"killCount":0}]}""");
        File.WriteAllBytes(folder[name], original);

        using var game = new Launch(
            new LaunchPlan { DataFolder = folder.Path, Remote = [(RemoteConfig.AB_BOSS, "1")] }
        );
        game.WaitForLobby();

        // Half of the long raid's 7000 is half of the short raid's 100.
        Assert.Equal("1 50 0", game.Read(() => State(Raid)));
        Assert.Empty(game.Errors);
        // Changing the scale is ordinary play, so the file counts as sound and no copy is set
        // aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    /// <summary>
    /// Asks the game's managers, not the file, so the text shows what play goes on with after any
    /// mending. The order of the parts is fixed for each document, as the tests compare whole
    /// strings. An unknown file name throws, so a misspelt case cannot pass.
    /// </summary>
    private static string State(string file) =>
        file switch
        {
            Ledger => LedgerState(),
            Raid => string.Join(
                ", ",
                BossRaidManager
                    .Shared.GetBossFightInfoList()
                    .Select(record => $"{record.id} {record.remainHP} {record.killCount}")
            ),
            Silhouettes => string.Join(
                ", ",
                DataBase.GetValues<ShadowRewardOrder>().Select(Silhouette).OfType<string>()
            ),
            Picks => string.Join(", ", ((int[])[8, 12, 16]).Select(stage => $"{stage}: {Pick(stage)}")),
            _ => throw new ArgumentOutOfRangeException(nameof(file), file, "no such file"),
        };

    /// <summary>What is paid of each row that has an entry, and the price of the next basic draw.</summary>
    private static string LedgerState()
    {
        // Rows without an entry give null and are dropped, so an empty ledger reads only "draw
        // 750". The ids are listed in the order of the test documents, which the expected texts
        // follow.
        var entries = ((int[])[113, 114, 115, 102])
            .Select(id => PurchaseManager.Instance.GetPaymentData(DataBase.Get<ShopItem>(id)))
            .OfType<PaymentData>()
            .Select(entry => $"{entry.ShopItem!.id} {entry.AmountPayment}/{entry.Cost}");
        return string.Join(", ", [.. entries, $"draw {PurchaseManager.Instance.GetRandomBuyCost(Row(Skin, 2))}"]);
    }

    /// <summary>
    /// Null means that the silhouette has no record yet, and State leaves such rows out.
    /// </summary>
    private static string? Silhouette(ShadowRewardOrder row) =>
        ShadowRewardManager.Instance.TryGetShadowRewardInfo(row.ItemTypeEnum, row.item_id, out var info)
            ? $"{row.id} {info.Value}/{info.MaxValue}"
            : null;

    /// <summary>
    /// A stage without a pick gives null, which State prints as nothing after the colon.
    /// </summary>
    private static int? Pick(int stage) =>
        TrialRewardManager.Instance.TryGetSelectedReward(stage, out var row) ? row.id : null;

    /// <summary>
    /// The row must be in the shop's table, as the result is used without a null check.
    /// </summary>
    private static ShopItem Row(EShopMainCategory category, int itemId) =>
        ShopItem.GetShopItemWithItemId(category, itemId)!;

    /// <summary>The file's name on the disk and its bytes, in the form that the game writes.</summary>
    private static (string Name, byte[] Bytes) Encoded(string file, string text) =>
        (Base64(Encoding.Unicode.GetBytes(file)), Encoding.UTF8.GetBytes(Base64(Encoding.Unicode.GetBytes(text))));

    private static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);
}
