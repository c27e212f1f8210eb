using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's achievements tab: it refreshes the list, then fades it in with the game in its default tool.</summary>
public sealed class ButtonAchievement : ButtonBar
{
    protected override string Key => "Hud_TabAchievements";

    protected override Color Accent => UiParts.Gold;

    public override bool Opens(GUIScreen candidate) => candidate is IAchievementScreen;

    public override void Open()
    {
        base.Open();
        Root.GameMode = GameMode.Default;
        ((IAchievementScreen)Screen).UpdateInfo();
        Bar.ShowScreen(Screen, this);
    }
}
