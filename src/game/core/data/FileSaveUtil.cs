using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Varnwick.Core;

/// <summary>
/// Whole files in the data folder, their names and texts encoded. Nothing here throws or loses data: a save is atomic,
/// a damaged file is kept aside, and one that cannot be read is never overwritten.
/// </summary>
public static class FileSaveUtil
{
    public const bool DEFAULT_ENCODE_OPTION = true;

    /// <summary>Replaces the file; false, with an error logged, when it was not written.</summary>
    public static bool Save(
        string? fileName,
        string? data,
        bool useEncodeFileName = DEFAULT_ENCODE_OPTION,
        bool useEncodeData = DEFAULT_ENCODE_OPTION
    )
    {
        if (PathOf(fileName, useEncodeFileName) is not { } path)
            return false;
        if (string.IsNullOrEmpty(data))
            WarnOfNoData();
        data ??= "";
        return Attempt(
            fileName,
            () => SafeFile.Write(path, useEncodeData ? ExtensionMethod.EncodeToBase64(data) : data)
        );
    }

    /// <summary>The file's text; "" when it is absent, unreadable, too large or not validly encoded.</summary>
    public static string Load(
        string? fileName,
        bool useEncodeFileName = DEFAULT_ENCODE_OPTION,
        bool useEncodeData = DEFAULT_ENCODE_OPTION
    )
    {
        if (
            PathOf(fileName, useEncodeFileName) is not { } path
            || Read(path, fileName, SafeFile.ReadText) is not { } text
        )
            return "";
        if (text is "")
        {
            // No save is empty, so an empty file is what a crash of the disk leaves behind.
            Log.Error($"[FileSaveUtil - Load] \"{fileName}\" is empty. {SafeFile.SetAside(path)}");
            return "";
        }
        try
        {
            return useEncodeData ? ExtensionMethod.DecodeFromBase64(text) : text;
        }
        catch (FormatException)
        {
            Log.Error($"[FileSaveUtil - Load] \"{fileName}\" is damaged: it is not Base64. {SafeFile.SetAside(path)}");
            return "";
        }
    }

    /// <summary>
    /// How every store loads: null when there is nothing usable. A file for which <paramref name="parse"/> answers
    /// null is damaged and is kept aside, so the store may go on with fresh data and save as usual. The log says why
    /// in the words of <paramref name="fault"/>, when it is given.
    /// </summary>
    public static T? LoadDocument<T>(string fileName, Func<string, T?> parse, Func<string, string>? fault = null)
        where T : class
    {
        if (Load(fileName) is not { Length: > 0 } text)
            return null;
        if (parse(text) is { } document)
            return document;
        var outcome = SafeFile.SetAside(PathOf(fileName, DEFAULT_ENCODE_OPTION)!);
        var why = fault is null ? "" : $" {fault(text)}";
        Log.Error($"[FileSaveUtil - Load] \"{fileName}\" is damaged.{why} {outcome}");
        return null;
    }

    /// <summary>
    /// Keeps a copy of a file whose values are about to be mended in place, and answers a sentence for the log, as
    /// <see cref="SafeFile.KeepCopy"/> does.
    /// </summary>
    public static string KeepCopy(string fileName) =>
        PathOf(fileName, DEFAULT_ENCODE_OPTION) is { } path ? SafeFile.KeepCopy(path) : "";

    /// <summary>Loads a document that is one JSON object, as <see cref="LoadDocument"/> does.</summary>
    public static JsonObject? LoadJson(string fileName) =>
        LoadDocument(fileName, text => Json.Parse(text) as JsonObject);

    public static bool SaveBytes(string? fileName, byte[]? data, bool useEncodeFileName = DEFAULT_ENCODE_OPTION)
    {
        if (PathOf(fileName, useEncodeFileName) is not { } path)
            return false;
        if (data is null)
            WarnOfNoData();
        return data is not null && Attempt(fileName, () => SafeFile.Write(path, data));
    }

    public static byte[]? LoadBytes(string? fileName, bool useEncodeFileName = DEFAULT_ENCODE_OPTION) =>
        PathOf(fileName, useEncodeFileName) is { } path ? Read(path, fileName, SafeFile.ReadBytes) : null;

    /// <summary>The name that the file has on the disk.</summary>
    public static string StoredName(string fileName, bool encode = DEFAULT_ENCODE_OPTION) =>
        encode ? ExtensionMethod.EncodeToBase64(fileName) : fileName;

    /// <summary>Where the file is kept, for what must be written before or after it.</summary>
    public static string PathFor(string fileName, bool useEncodeFileName = DEFAULT_ENCODE_OPTION) =>
        PathOf(fileName, useEncodeFileName) ?? throw new ArgumentException("A file name is needed.", nameof(fileName));

    private static string? PathOf(string? fileName, bool encode, [CallerMemberName] string operation = "")
    {
        if (!string.IsNullOrEmpty(fileName))
            return $"{Host.DataFolder}/{StoredName(fileName, encode)}";
        Log.Error($"[Varnwick.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
        return null;
    }

    /// <summary>The file's content, or null when it is absent or was not read; a file too large for a save is damaged.</summary>
    private static T? Read<T>(
        string path,
        string? fileName,
        Func<string, T?> read,
        [CallerMemberName] string operation = ""
    )
        where T : class
    {
        try
        {
            return read(path);
        }
        catch (OversizedFileException failure)
        {
            Log.Error(
                $"[FileSaveUtil - {operation}] \"{fileName}\" is damaged. {failure.Message} {SafeFile.SetAside(path)}"
            );
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure) || failure is ArgumentException)
        {
            Log.Error($"[FileSaveUtil - {operation}] \"{fileName}\": {failure.Message}");
        }
        return null;
    }

    private static bool Attempt(string? fileName, Action access, [CallerMemberName] string operation = "")
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure) || failure is ArgumentException)
        {
            // The file system's refusal is the player's to mend, and its stack says nothing to them.
            Log.Error($"[FileSaveUtil - {operation}] \"{fileName}\": {failure.Message}");
            return false;
        }
    }

    private static void WarnOfNoData([CallerMemberName] string operation = "") =>
        Log.Warning($"[Varnwick.Core.FileSaveUtil.{operation}] 저장할 정보가 비어있습니다.");
}
