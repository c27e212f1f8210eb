using Orvanta.Engine;

namespace orvanta;

/// <summary>The game services' own canvas over every screen and the adverts: the achievements overlay and the sign-in prompt above it.</summary>
internal static class GameServicesLayout
{
    public const int SortOrder = 160;

    public static (SignInPrompt Prompt, AchievementsOverlay Overlay) Build(Node owner)
    {
        Node canvas = owner.Runtime.CreateNode("GameServicesCanvas", owner);
        canvas.Add<Canvas>().SortOrder = SortOrder;
        RectNode.Of(canvas).Stretch();
        AchievementsOverlay overlay = UiParts.Stretched(canvas, "Achievements").Add<AchievementsOverlay>();
        SignInPrompt prompt = UiParts.Stretched(canvas, "SignIn").Add<SignInPrompt>();
        return (prompt, overlay);
    }
}
