using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's upgrades tab: it opens the parameter upgrades with the game in its default tool.</summary>
public sealed class ButtonUpgradeParameters : ButtonBar
{
    protected override string Key => "Hud_TabUpgrades";

    protected override Color Accent => UiParts.Violet;

    public override bool Opens(GUIScreen candidate) => ScreenNames.Is(candidate, ScreenNames.Upgrades);

    public override void Open()
    {
        base.Open();
        SwitchTo(GameMode.Default);
    }
}
