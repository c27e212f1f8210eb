using Orvanta.Engine;

namespace orvanta;

/// <summary>One streak of a meteor shower: the node that flies, its glowing head and the trail it draws.</summary>
public sealed record StreakParts(Node Head, MeshRenderer Glow, ParticleEmitter Trail);
