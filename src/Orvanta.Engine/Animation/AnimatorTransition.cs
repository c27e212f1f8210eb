namespace Orvanta.Engine;

/// <summary>A move to the clip <see cref="To"/>; from any clip when <see cref="From"/> is null.</summary>
internal sealed record AnimatorTransition(string? From, string To, AnimatorCondition[] Conditions);
