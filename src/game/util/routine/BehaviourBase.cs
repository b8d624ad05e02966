namespace Varnwick.Util;

/// <summary>A common base for the library's behaviours, with nothing of its own.</summary>
public class BehaviourBase : Behaviour;
