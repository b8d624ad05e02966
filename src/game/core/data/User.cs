using System.Globalization;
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
        if (saved.Value >= 0)
        {
            (_bigCoin, _bigCoinText) = (saved.Value, saved.Text);
            return;
        }
        var mender = new ValueMender(FILENAME_BIGCOIN, () => FileSaveUtil.KeepCopy(FILENAME_BIGCOIN));
        // A line that goes to the crash report too has no room for thousands of digits.
        var shown = saved.Text.Length <= ShownBalanceText ? saved.Text : $"of {saved.Text.Length} characters below 0";
        mender.Replace("the balance", shown, _bigCoin);
        FileSaveUtil.Save(FILENAME_BIGCOIN, "0", USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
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
    private static SavedBalance? ParseBigCoin(string text) =>
        text.Length <= LongestBalanceText
        && BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance)
            ? new SavedBalance(balance, text)
            : null;

    private static string BalanceFault(string text) =>
        text.Length > LongestBalanceText
            ? $"It holds {text.Length} characters, more than the {LongestBalanceText} that a balance may have."
            : "It holds no whole number.";

    /// <summary>The balance and the text it was read from, which is saved again as it is.</summary>
    private sealed record SavedBalance(BigInteger Value, string Text);
}
