using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's storage tab: it opens the stored items with the game in its default tool.</summary>
public sealed class ButtonStorage : ButtonBar
{
    protected override string Key => "Hud_TabStorage";

    protected override Color Accent => UiParts.Amber;

    public override bool Opens(GUIScreen candidate) => ScreenNames.Is(candidate, ScreenNames.Storage);

    public override void Open()
    {
        base.Open();
        SwitchTo(GameMode.Default);
    }
}
