namespace Varnwick.Util;

/// <summary>A colour as four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
