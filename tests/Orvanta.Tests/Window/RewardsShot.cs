using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene after its loading overlay, while coins and crystals paid ten times a second fly from the planet to the top bar.</summary>
public sealed class RewardsShot() : SceneShot(RewardsSample.Name, "5.1");
