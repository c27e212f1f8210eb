using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, a few days into the satellites, with the defense popup the
/// top bar's defense button opens.
/// </summary>
internal sealed class DefenseInfoSample : EarthRunSample
{
    public const string Name = "defense-info-sample";

    public const int Days = 3;

    public static void Build(Runtime runtime) => BuildScene<DefenseInfoSample>(runtime, "Defense info");

    protected override IEnumerator<Wait> Play() => Open();

    // The sample skips the tutorial, so the overlay ends in the running game.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        for (int i = 0; i < Days; i++)
        {
            DeathGame.Instance.TamblorController.Click();
        }

        yield return Wait.Realtime(1f);
        GUIController.Instance.FoundScreen<ScreenTopBar>()!.infoDefenseButton.OnClick.Invoke();
    }
}
