using System.Text.Json.Nodes;
using Quorral.Platform;
using Varnwick.BuildTools;
using Varnwick.Core;

namespace Varnwick.Statics;

// Loads from a server the tables that are newer than the shipped ones.
public sealed partial class Helper
{
    private const float VersionsTimeoutSeconds = 15;
    public const string VersionsFileName = "versions.txt";

    public static string URL => BuildSetting.FIREBASE_URL + SEP + BuildSetting.CODE;

    /// <summary>Asks the server for its versions; without a usable answer the shipped tables are loaded instead.</summary>
    public static IEnumerator Co_LoadFromServer(LoadingListener? callback)
    {
        var request = Services.Web.Get(URL + SEP + VERSION + POST_FIX);
        for (float waited = 0; !request.IsCompleted && waited < VersionsTimeoutSeconds; waited += Clock.DeltaTime)
            yield return null;

        var answer = TextOf(request);
        if (Json.Parse(answer) is not JsonObject versions)
        {
            Load(callback);
            yield break;
        }

        staticVersionSet = versions;
        var path = Path.Combine(Host.DataFolder, VersionsFileName);
        Log.Info($"path {path}");
        FileSaveUtil.Save(VersionsFileName, answer, useEncodeFileName: false, useEncodeData: false);
        // A version of the wrong kind names no file; the table is then fetched as one that is not shipped.
        var mender = new ValueMender(VersionsFileName, () => SafeFile.KeepCopy(path));
        foreach (var name in versions.Select(version => version.Key).ToArray())
        {
            var version = mender.Int(versions, name, name, least: 0);
            versions[name] = version;
            yield return Co_LoadTable(name, version);
        }
        if (mender.HasMended)
            FileSaveUtil.Save(
                VersionsFileName,
                versions.ToJsonString(),
                useEncodeFileName: false,
                useEncodeData: false
            );
        callback?.Invoke(true);
    }

    private static IEnumerator Co_LoadTable(string name, int version)
    {
        if (!LoadData(name, version, out var text))
        {
            var request = Services.Web.Get(URL + SEP + Uri.EscapeDataString(name) + SEP + DATA + POST_FIX);
            yield return Wait.Until(() => request.IsCompleted);
            text = TextOf(request);
        }
        TableParser.ParseStatic(name, text);
    }

    private static string TextOf(Task<WebAnswer> request) =>
        request is { IsCompletedSuccessfully: true, Result.Succeeded: true } ? request.Result.Text : "";
}
