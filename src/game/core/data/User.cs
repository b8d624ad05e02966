using System.Globalization;

namespace Varnwick.Core;

/// <summary>The saved user record. Setters only mark it changed: nothing reaches the disk before <see cref="Save"/>.</summary>
public static partial class User
{
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    private static UserData? _data;
    private static bool _dirty;

    // A static constructor runs at first use exactly, which is when ad pacing starts to count.
    static User() => LastAdTime = Clock.Now;

    public static bool IsInitialize => _data is not null;

    private static UserData Record => _data ?? throw new InvalidOperationException("User.Init has not run yet.");

    /// <summary>Loads the record unless it is loaded, and reads the big-coin balance anew.</summary>
    public static void Init()
    {
        _data ??= UserData.LoadFromLocal();
        _bigCoin = FileSaveUtil.LoadDocument(FILENAME_BIGCOIN, ParseBigCoin) is BigInteger balance ? balance : 0;
    }

    /// <summary>Writes both files if anything changed. After a failed write the next call tries again.</summary>
    public static void Save()
    {
        if (!_dirty)
            return;
        var recordSaved = Record.SaveToLocal();
        var balance = _bigCoin.ToString(CultureInfo.InvariantCulture);
        var balanceSaved = FileSaveUtil.Save(FILENAME_BIGCOIN, balance, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _dirty = !(recordSaved && balanceSaved);
    }

    /// <summary>The record, marked as changed.</summary>
    private static UserData Edit()
    {
        var record = Record;
        _dirty = true;
        return record;
    }

    private static object? ParseBigCoin(string text) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance) ? balance : null;
}
