/*
 * Checks how texts become numbers, dates, lists, hashes, JSON and big numbers with letter units,
 * and back. Unreadable input is expected to give a fallback, not an exception, so most cases pair
 * good texts with broken ones. The fallback of 99 differs from what the good texts give, which
 * makes a refusal visible. Row serves as the target for the JSON helpers.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorral.Game.Tests.Util;

public sealed class ParsingTests
{
    /// <summary>
    /// Decimal, minus and date separators vary by culture, so the same texts are read under each
    /// one. The culture is restored in finally, as it belongs to the thread and would leak into
    /// later tests.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreshProcess.Cultures), MemberType = typeof(FreshProcess))]
    public void Numbers_and_dates_read_alike_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // The last two are minus signs that only some cultures write.
            string?[] wholes = ["12", " -7 ", "1.5", "1,000", "", null, "2147483648", "\u22127", "\u200E\u22127"];
            // Spaces around a number are accepted, but group separators are not, and 2147483648 is
            // one more than an int holds.
            Assert.Equal([12, -7, 99, 99, 99, 99, 99, 99, 99], wholes.Select(text => text.IntValue(99)));
            string?[] reals = ["1.5", "1,5", "2e3", "1e99", "NaN"];
            // 1e99 is too large for a float and must give the fallback, not infinity; NaN is
            // refused as well.
            Assert.Equal([1.5f, 99, 2000, 99, 99], reals.Select(text => text.FloatValue(99)));

            var date = new DateTime(2024, 3, 5, 14, 7, 9);
            Assert.Equal("2024/03/05 14:07:09", date.DateTimeToString());
            Assert.Equal(date, "2024/03/05 14:07:09".ToDateTime());
            Assert.Equal("ShopItem", "shop_item".ConvertClassString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Lists_skip_empty_pieces_but_keep_unreadable_ones_as_zero()
    {
        // The empty piece and the lower-case null drop out, and x counts as 0.
        Assert.Equal([1, 0, 2], "1,,x,null,2".ToIntList(','));
        Assert.Equal([true, false], "TRUE;1".ToBoolList(';'));
        Assert.Equal(["a", "", "b"], "a,,b".ToStringList(','));
        Assert.Equal(["Null"], "Null".ToStringList(','));
        Assert.Empty("null".ToStringList(','));
        // The null character as separator means there is nothing to split by, and the list is
        // empty, not one piece long.
        Assert.Empty("1,2".ToIntList('\0'));
    }

    [Fact]
    public void Texts_are_hashed_encoded_and_rewritten()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
        Assert.Equal("ungWv48Bz+pBQUDeXa4iI7ADYaOWF3qctBD/YfIAFa0=", "abc".ToSha256());
        // The text is encoded with two bytes per character, so "ab" makes four bytes.
        Assert.Equal("YQBiAA==", "ab".EncodeToBase64());
        Assert.Equal(@"caf\u00e9", "café".UTF8());
        Assert.Equal(("abc...", "abc"), ("abcdef".Short(3), "abc".Short(3)));
        Assert.Equal("AC", "abc".ReplaceChar(c => c == 'b' ? null : char.ToUpperInvariant(c)));
        Assert.Equal(DateTime.MinValue, "soon".ToDateTime());
    }

    [Fact]
    public void Public_fields_go_to_and_from_JSON_by_name()
    {
        var row = new Row { text = "null" };
        // The text "null" is left out as if it were empty, and an enumeration is written as its
        // number.
        Assert.Equal(
            """{"flag":true,"number":9,"kind":2,"real":2,"exact":3}""",
            row.EncodeToJsonClass().ToJsonString()
        );

        string[] kinds = ["\"Skin\"", "\"2\"", "\"Bogus\"", "1"];
        var read = kinds.Select(kind =>
        {
            var target = new Row();
            var node = JsonNode.Parse($$"""{"number":"12", "kind":{{kind}}, "big":12345678901, "exact":8}""");
            Assert.True(((JsonObject)node!).DecodeTo(ref target));
            return (target.kind, target.flag, target.number, target.big, target.exact, target.text);
        });
        // A kind is read by name or number, and an unknown name falls back to None. Fields missing
        // from the JSON are reset, flag to false and text to empty, whereas exact keeps its 3
        // although the JSON holds 8.
        Assert.Equal(
            [
                (Kind.Skin, false, 12, 12345678901, 3.0, ""),
                (Kind.Weapon, false, 12, 12345678901, 3.0, ""),
                (Kind.None, false, 12, 12345678901, 3.0, ""),
                (Kind.Skin, false, 12, 12345678901, 3.0, ""),
            ],
            read
        );
    }

    /// <summary>
    /// Surplus digits are cut, not rounded: 1239 shows as 1.23A, so reading it back gives 1230.
    /// </summary>
    [Theory]
    [InlineData(999, "999", 999)]
    [InlineData(1000, "1.00A", 1000)]
    [InlineData(1239, "1.23A", 1230)]
    [InlineData(12345, "12.3A", 12300)]
    [InlineData(123456, "123A", 123000)]
    [InlineData(1234567, "1.23B", 1230000)]
    public void Big_numbers_keep_three_digits_and_a_unit(int value, string text, int readBack)
    {
        Assert.Equal(text, BigIntegerUtil.ToUnitString(value));
        Assert.Equal(readBack, BigIntegerUtil.ParseFromUnitString(text));
    }

    /// <summary>
    /// The letters count without a zero: Z is 26, AA is 27, ZZ is 26 * 26 + 26 = 702 and AAA
    /// follows. Each step is a factor of 1000.
    /// </summary>
    [Theory]
    [InlineData(26, "1.00Z")]
    [InlineData(27, "1.00AA")]
    [InlineData(702, "1.00ZZ")]
    [InlineData(703, "1.00AAA")]
    public void Units_count_on_beyond_Z(int unit, string text)
    {
        var value = BigInteger.Pow(1000, unit);
        Assert.Equal(text, value.ToUnitString());
        Assert.Equal(value, BigIntegerUtil.ParseFromUnitString(text));
    }

    /// <summary>
    /// A lone point passes the check of the form but holds no digit, so it fails one stage later,
    /// with a different warning.
    /// </summary>
    [Theory]
    [InlineData("1.5B", 1500000, null)]
    [InlineData("1.5", 15, null)]
    [InlineData("A1", 0, "Is Not Unit String!")]
    [InlineData("1234A", 0, "Is Not Unit String!")]
    [InlineData("1ZZZZZZZ", 0, "Is Not Unit String!")]
    [InlineData(".", 0, "Failed to Parse!")]
    public void Unit_texts_are_read_or_refused_with_a_warning(string text, int value, string? warning)
    {
        using var engine = new TestEngine();
        Assert.Equal(value, BigIntegerUtil.ParseFromUnitString(text));
        Assert.Equal(
            warning is null ? [] : [$"[ParseFromDigitString] {warning}\n\nValue: {text}"],
            engine.Lines.Select(line => line.Message)
        );
    }

    /// <summary>
    /// The order matters, since JSON holds these as numbers: "2" must stay Weapon.
    /// </summary>
    public enum Kind
    {
        None,
        Skin,
        Weapon,
    }

    /// <summary>
    /// The starting values differ from the defaults of their types, so a field that was reset can
    /// be told from one left alone.
    /// </summary>
    private sealed class Row
    {
        public bool flag = true;
        public int number = 9;
        public Kind kind = Kind.Weapon;
        public long big = 7;
        public float real = 2;
        public double exact = 3;
        public string text = "x";
    }
}
