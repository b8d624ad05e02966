namespace Varnwick.Util;

/// <summary>Marks a scene that exists only for trying the loading overlay.</summary>
public sealed class SimpleLoadingTestMain : Behaviour;
