using System.Text;
using Quorral.Engine.Storage;
using Quorral.Lobby.UI.BossRaid;
using Quorral.Platform;
using Quorral.ShadowReward;
using Quorral.Shop;
using Quorral.TrialReward;
using Varnwick.Ads;
using Varnwick.Analytics.DeviceInfo;
using Varnwick.Analytics.Session;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Desktop;

/// <summary>The names of the files that the game keeps in its data folder, as they stand on the disk.</summary>
internal static class SaveNames
{
    /// <summary>The files whose names are encoded, as most saves are.</summary>
    private static readonly string[] Encoded =
    [
        User.FILENAME_RECORD,
        User.FILENAME_BIGCOIN,
        BossRaidManager.RecordFileName,
        PurchaseManager.FILE_NAME,
        TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage,
        ShadowRewardManager.FILE_NAME,
        UMPHelper.SAVE_FILE_NAME,
    ];

    private static readonly string[] Plain =
    [
        PreferenceStore.FileName,
        SessionFileManager.FileName,
        DeviceInfoManager.InfoFileName,
        DeviceInstallationInfo.InfoFileName,
        Helper.VersionsFileName,
        EventJournal.FileName,
    ];

    /// <summary>The files themselves, which the game reads as it starts and replaces as it plays.</summary>
    public static IEnumerable<string> Stores => Encoded.Select(name => FileSaveUtil.StoredName(name)).Concat(Plain);

    /// <summary>Whether the file is added to where it lies rather than replaced whole.</summary>
    public static bool IsAddedTo(string path) => Path.GetFileName(path) == EventJournal.FileName;

    /// <summary>Every name, with the drafts and the copies kept aside that are made beside the files.</summary>
    public static IEnumerable<string> All =>
        Stores
            .SelectMany(name => SafeFile.NamesBeside(name).Prepend(name))
            .Concat([DataFolderLock.FileName, DataFolderLock.ProbeName]);

    /// <summary>The longest of them, as the system measures a name: in bytes.</summary>
    public static string Longest => All.MaxBy(Encoding.UTF8.GetByteCount)!;
}
