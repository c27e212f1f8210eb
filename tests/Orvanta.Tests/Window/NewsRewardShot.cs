using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene with the ticker's reward offer counting down.</summary>
public sealed class NewsRewardShot() : SceneShot(NewsRewardSample.Name, "6");
