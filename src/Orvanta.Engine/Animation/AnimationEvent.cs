/*
 * Pairs an action with its clip time, which AnimationClip.AddEvent keeps within 0..Length.
 */
namespace Orvanta.Engine;

internal readonly record struct AnimationEvent(float Time, Action Action);
