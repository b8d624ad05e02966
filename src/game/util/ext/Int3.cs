namespace Varnwick.Util;

/// <summary>Three whole numbers, such as a cell of a volume.</summary>
public readonly record struct Int3(int X, int Y, int Z);
