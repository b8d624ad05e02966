using System.Globalization;
using System.Text.RegularExpressions;
using Varnwick.Statics;

namespace Varnwick.Core;

/// <summary>The saved user record. Setters only mark it changed: nothing reaches the disk before <see cref="Save"/>.</summary>
public static partial class User
{
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    /// <summary>The name of the record's file, before it is encoded.</summary>
    public const string FILENAME_RECORD = "UserData";

    /// <summary>
    /// The longest balance text that is read. Play never changes the balance, so a real one is short; a longer one
    /// is damaged, as the time to parse and format a number grows much faster than its length.
    /// </summary>
    public const int LongestBalanceText = 20_000;

    private const int NothingChosen = -1;
    private const int ShownBalanceText = 40;

    private static readonly string[] NotANumber = ["NaN", "Infinity"];

    private static UserData? _data;
    private static ValueMender? _mender;
    private static bool _dirty;

    // A static constructor runs at first use exactly, which is when ad pacing starts to count.
    static User() => LastAdTime = Clock.SteadyUtcNow;

    public static bool IsInitialize => _data is not null;

    private static UserData Record => _data ?? throw new InvalidOperationException("User.Init has not run yet.");

    /// <summary>Loads the record unless it is loaded, and reads the big-coin balance anew.</summary>
    public static void Init()
    {
        _data ??= UserData.LoadFromLocal(_mender = UserData.Mender());
        (_bigCoin, _bigCoinText) = (0, null);
        if (FileSaveUtil.LoadDocument(FILENAME_BIGCOIN, ParseBigCoin, BalanceFault) is not SavedBalance saved)
            return;
        if (saved is { IsWhole: true, Value.Sign: >= 0 })
        {
            (_bigCoin, _bigCoinText) = (saved.Value, saved.Text);
            return;
        }
        var mender = new ValueMender(FILENAME_BIGCOIN, () => FileSaveUtil.KeepCopy(FILENAME_BIGCOIN));
        // A line that goes to the crash report too has no room for thousands of digits.
        var shown = saved.Text.Length <= ShownBalanceText ? saved.Text : $"of {saved.Text.Length} characters";
        var sound = BigInteger.Max(saved.Value, 0);
        (_bigCoin, _bigCoinText) = (sound, sound.ToString(CultureInfo.InvariantCulture));
        mender.Replace("the balance", shown, _bigCoinText);
        FileSaveUtil.Save(FILENAME_BIGCOIN, _bigCoinText, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
    }

    /// <summary>
    /// Once the tables are loaded: an equipped skin or weapon that has no row is forgotten, so that the starter is
    /// worn, and the record is saved.
    /// </summary>
    public static void ForgetUnknownEquipment()
    {
        var mender = _mender ??= UserData.Mender();
        if (Skin != NothingChosen && DataBase.Get<CharacterSkin>(Skin) is null)
            Skin = mender.Replace("skin", Skin, NothingChosen);
        if (Item != NothingChosen && DataBase.Get<CharacterWeapon>(Item) is null)
            Item = mender.Replace("item", Item, NothingChosen);
        Save();
    }

    /// <summary>Writes both files if anything changed. After a failed write the next call tries again.</summary>
    public static void Save()
    {
        if (!_dirty)
            return;
        var recordSaved = Record.SaveToLocal();
        // Kept, as formatting a long number takes long.
        var balance = _bigCoinText ??= _bigCoin.ToString(CultureInfo.InvariantCulture);
        var balanceSaved = FileSaveUtil.Save(FILENAME_BIGCOIN, balance, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _dirty = !(recordSaved && balanceSaved);
    }

    /// <summary>
    /// Saves once <paramref name="earlier"/>, the file that holds what the coins paid for, is on the disk: while the disk
    /// refuses it, the record waits and lands after it, so that a kill never leaves a thing paid for and not had.
    /// </summary>
    public static void SaveAfter(string earlier)
    {
        SafeFile.Follow(UserData.FilePath, earlier);
        Save();
    }

    /// <summary>
    /// <see cref="SaveAfter"/> the preferences, written now: for a preference that the action changed with the coins.
    /// </summary>
    public static void SaveAfterPreferences()
    {
        Preferences.Flush();
        SaveAfter(Preferences.FilePath);
    }

    /// <summary>
    /// Saves, and keeps <paramref name="later"/>, the file that holds what was spent on it, off the disk until the record
    /// is there: for coins that a claim, a count or a time of the preferences pays for.
    /// </summary>
    public static void SaveBefore(string later)
    {
        Save();
        SafeFile.Follow(later, UserData.FilePath);
    }

    /// <summary>The record, marked as changed.</summary>
    private static UserData Edit()
    {
        var record = Record;
        _dirty = true;
        return record;
    }

    // The length is checked first, as it is what costs nothing.
    private static SavedBalance? ParseBigCoin(string text)
    {
        if (text.Length > LongestBalanceText)
            return null;
        if (BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance))
            return new SavedBalance(balance, text, IsWhole: true);
        return WholePartOf(text) is { } whole ? new SavedBalance(whole, text, IsWhole: false) : null;
    }

    // The whole part of a number that is not written as a whole one, as a hand leaves a fraction or an exponent; NaN
    // and infinity give none, which is 0. Null for a text that is no number, or one longer than a balance may be.
    private static BigInteger? WholePartOf(string text)
    {
        if (NotANumber.Contains(text.Trim().TrimStart('+', '-'), StringComparer.OrdinalIgnoreCase))
            return BigInteger.Zero;
        var match = NumberPattern().Match(text);
        if (!match.Success || match.Groups["digits"].Length + match.Groups["fraction"].Length == 0)
            return null;
        var digits = (match.Groups["digits"].Value + match.Groups["fraction"].Value).TrimStart('0');
        var exponent = match.Groups["exponent"].Success
            ? long.Parse(match.Groups["exponent"].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
            : 0;
        var shift = exponent - match.Groups["fraction"].Length;
        if (digits.Length + shift > LongestBalanceText)
            return null;
        var kept =
            shift >= 0 ? digits + new string('0', (int)shift) : digits[..(int)Math.Max(0, digits.Length + shift)];
        var whole = kept.Length == 0 ? BigInteger.Zero : BigInteger.Parse(kept, CultureInfo.InvariantCulture);
        return match.Groups["sign"].Value == "-" ? -whole : whole;
    }

    // Each part is a run of one kind of character that the next cannot continue, so no text makes it backtrack.
    [GeneratedRegex(
        @"^\s*(?<sign>[+-]?)(?<digits>\d*)(?:\.(?<fraction>\d*))?(?:[eE](?<exponent>[+-]?\d{1,9}))?\s*$",
        RegexOptions.ExplicitCapture,
        matchTimeoutMilliseconds: -1
    )]
    private static partial Regex NumberPattern();

    private static string BalanceFault(string text) =>
        text.Length > LongestBalanceText
            ? $"It holds {text.Length} characters, more than the {LongestBalanceText} that a balance may have."
            : "It holds no whole number.";

    /// <summary>
    /// The balance and the text it was read from, which is saved again as it is when it is a whole number.
    /// </summary>
    private sealed record SavedBalance(BigInteger Value, string Text, bool IsWhole);
}
