/*
 * Compares two tool classes of the same name when the language changes: the one in orvanta
 * relabels its texts, the one in Localization sets them only at its start. All tools first get
 * German texts in one frame, then one listening tool is destroyed, and the switch to French must
 * reach only the listening tool that is left.
 */
using global::Localization;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class LanguageChangeTests
{
    private const string Main = """
        <Localization>
          <Planet EN="Earth" DE="Erde" FR="Terre" />
          <Days EN="days" DE="Tage" FR="jours" />
        </Localization>
        """;

    [Fact]
    public void ALanguageChangeRelabelsTheLiveListeningToolsOnly()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        fixture.Host.Platform.Language = "de";
        Runtime runtime = fixture.Host.Runtime;
        var listening = runtime.CreateNode("listening").Add<orvanta.GUILocalizationTool>();
        listening.LocalizedTexts = [new LocalizedText { Key = "Planet", Text = runtime.CreateNode("plain").Add<Label>() }];
        listening.LocalizedTextMPs = [new LocalizedTextMP { Key = "Days", Text = runtime.CreateNode("rich").Add<Label>() }];
        var once = runtime.CreateNode("once").Add<global::Localization.GUILocalizationTool>();
        once.LocalizedTexts = [new LocalizedText { Key = "Planet", Text = runtime.CreateNode("once label").Add<Label>() }];
        var gone = runtime.CreateNode("gone").Add<orvanta.GUILocalizationTool>();
        gone.LocalizedTexts = [new LocalizedText { Key = "Days", Text = runtime.CreateNode("gone label").Add<Label>() }];
        fixture.Host.RunFrames(1);
        Assert.Equal("Erde", listening.LocalizedTexts[0].Text!.Text);
        // Only the tool's node is destroyed. Its label sits on a node of its own, so the text can
        // still be read afterwards, and the extra frame lets the destruction take effect.
        runtime.Destroy(gone.Node);
        fixture.Host.RunFrames(1);

        DataManager.Instance.SetLanguage(TypeLanguageEnum.French, false);

        // French is stored as number 5, while the table reports it as the code "FR".
        Assert.Equal(5, runtime.Settings.GetInt(DTextSource.LanguageSettingKey));
        Assert.Equal("FR", DLocalizationManager.Instance.Language);
        Assert.Equal("Terre", listening.LocalizedTexts[0].Text!.Text);
        Assert.Equal("jours", listening.LocalizedTextMPs[0].Text!.Text);
        Assert.Equal("Erde", once.LocalizedTexts[0].Text!.Text);
        Assert.Equal("Tage", gone.LocalizedTexts[0].Text!.Text);
    }
}
