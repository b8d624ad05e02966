/*
 * Keeps the device record in memory and in a JSON file. Initialize loads it, fills the blanks and
 * saves, then completes at once if the country is known or looks it up on a background thread,
 * where ReceiveCountry stores the answer. Both ways end in CheckCompletion, which runs the waiting
 * callback. Initialize has to come before other writes, as it sets FilePath and replaces the
 * record.
 */
using Varnwick.Core;

namespace Varnwick.Analytics.DeviceInfo;

/// <summary>Facts about the device, gathered once and kept in a file.</summary>
public static class DeviceInfoManager
{
    public const string InfoFileName = "device_info.json";
    public const string Unknown = "Unknown";

    // Held while the record is read or written, as the lookup thread saves it too.
    private static readonly Lock Gate = new();
    private static DeviceInfoData _data = new();
    private static Action? _onInitialized;

    public static string FilePath { get; private set; } = "";

    public static string CountryCode => _data.countryCode;

    public static string UserAcquisitionChannel => _data.userAcquisitionChannel;

    public static string DeviceId => _data.deviceId;

    public static string OperatingSystem => _data.operatingSystem;

    public static string BuildVersion => _data.buildVersion;

    /// <summary>Calls back once a country code is known, which may be on the lookup's thread.</summary>
    public static void Initialize(Action? onInitialized)
    {
        lock (Gate)
        {
            _onInitialized = onInitialized;
            FilePath = Path.Combine(Host.DataFolder, InfoFileName);
            _data =
                RecordFile
                    .Load<DeviceInfoData>(FilePath, reason => Log.Error("Failed to load device info: " + reason))
                    .Record
                ?? new();
            // Only blanks are filled, so a stored value outlasts later changes: the build version
            // stays the one that first filled it.
            FillIn(ref _data.deviceId, Host.Device.UniqueId);
            FillIn(ref _data.operatingSystem, Host.Device.OperatingSystem);
            FillIn(ref _data.buildVersion, Host.Version);
            Save();
        }

        if (IsKnown(CountryCode))
        {
            CheckCompletion();
            return;
        }
        var request = Services.Web.Get(BuildSetting.CountryServiceAddress + "/country");
        // The wait for the result happens on the new thread, so the caller is not held up.
        BackgroundThread.TryStart("Country lookup", () => ReceiveCountry(request.Result));
    }

    /// <summary>The first real channel stays for good.</summary>
    public static void SetUserAcquisitionChannel(string channel)
    {
        lock (Gate)
        {
            if (IsKnown(UserAcquisitionChannel))
                return;
            _data.userAcquisitionChannel = channel;
            Save();
        }
    }

    private static void ReceiveCountry(WebAnswer answer)
    {
        string code = answer.Text.Trim();
        // Two ASCII letters or nothing pass: "KR" is stored, while "KOR" and "K1" become Unknown.
        // An empty answer is saved, but leaves the callback waiting.
        bool isCode = code.Length is 0 or 2 && code.All(char.IsAsciiLetter);
        string? error = answer.Error ?? (isCode ? null : "The answer is not a country code.");
        lock (Gate)
        {
            // A failure is not saved here, and IsKnown rejects Unknown, so a later Initialize
            // looks the country up again.
            _data.countryCode = error is null ? code : Unknown;
            if (error is null)
                Save();
        }

        if (error is null)
            Log.Info("Country code fetched and saved: " + code);
        else if (answer.WasSent)
            Log.Error("Error fetching country code: " + error);
        CheckCompletion();
    }

    private static void CheckCompletion()
    {
        // Unknown has a length too, so a failed lookup also completes. The exchange takes the
        // callback and clears it in one step, so that it runs at most once for each Initialize.
        if (CountryCode.Length > 0)
            Interlocked.Exchange(ref _onInitialized, null)?.Invoke();
    }

    private static bool IsKnown(string value) => value is not ("" or Unknown);

    private static void FillIn(ref string stored, string current)
    {
        if (stored.Length == 0)
            stored = current;
    }

    private static void Save() =>
        RecordFile.Save(FilePath, _data, reason => Log.Error("Failed to save device info: " + reason));

    /// <summary>The record as stored.</summary>
    public sealed class DeviceInfoData
    {
        /// <summary>
        /// These are fields rather than properties, since FillIn takes them by reference.
        /// </summary>
        public string countryCode = "";
        public string userAcquisitionChannel = "";
        public string deviceId = "";
        public string operatingSystem = "";
        public string buildVersion = "";
    }
}
