namespace Quorral.Platform;

/// <summary>A file sent as one field of a form.</summary>
public sealed record FormFile(string Field, string FileName, string ContentType, byte[] Bytes);
