namespace Orvanta.Engine;

/// <summary>A live collider as this physics step sees it.</summary>
internal readonly record struct ColliderEntry(Collider Collider, Rigidbody? Body, WorldShape Shape);
