namespace Pelorix.Engine;

/// <summary>A way from one state of a layer to another.</summary>
/// <param name="From">Null stands for any other state.</param>
/// <param name="To">The state that takes over.</param>
/// <param name="Seconds">The length of the cross-fade.</param>
/// <param name="When">Asked in every frame.</param>
public sealed record Transition(Motion? From, Motion To, float Seconds, Func<Animator, bool> When);
