using System.Diagnostics.CodeAnalysis;

namespace Quorral.Platform;

/// <summary>Tells web addresses from everything else a URI can be: files, programs, other schemes.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
