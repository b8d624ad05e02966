namespace Quorral.Engine.Storage;

/// <summary>The running game's <see cref="PreferenceStore"/>. A write is visible at once and saved moments later.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>A switch stored as an integer: on exactly when it holds 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <inheritdoc cref="PreferenceStore.Mender"/>
    public static ValueMender Mender => Store.Mender;

    /// <inheritdoc cref="PreferenceStore.FilePath"/>
    public static string FilePath => Store.FilePath;

    /// <summary>Writes pending changes now, on the caller's thread.</summary>
    public static void Flush() => Store.Flush();
}
