namespace Quorral.Engine.Animation;

/// <summary>A way out of a state, taken when all its conditions hold.</summary>
/// <param name="To">The state entered.</param>
/// <param name="After">How much of the state must have played, 1 being its length.</param>
/// <param name="Fade">Seconds of cross-fade.</param>
/// <param name="Conditions">Tests of the animator's parameters.</param>
internal sealed record Transition(AnimationState To, float After, float Fade, Condition[] Conditions);
