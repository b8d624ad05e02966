namespace Varnwick.Core;

/// <summary>The file store's text encoding: Base64 of the UTF-16 bytes.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(string txt) => txt.EncodeToBase64();

    public static string DecodeFromBase64(string base64) => base64.DecodeFromBase64();
}
