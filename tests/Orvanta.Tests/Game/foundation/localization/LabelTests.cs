/*
 * Covers the components that write translated texts into labels: DLocalizeMe for a single label
 * and GUILocalizationTool for lists of them. Each test builds nodes in a fixture with small XML
 * tables, sets the codes or keys, and runs a frame, during which the texts are filled in. The
 * language comes from the device setting or, in the language change test, from DataManager.
 */
using global::Localization;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Localization;

public sealed class LabelTests
{
    private const string Main = """
        <Localization>
          <Planet EN="Earth" DE="Erde" />
          <Days EN="days" DE="Tage" />
          <Other EN="Mars" DE="Mars" />
        </Localization>
        """;

    private const string Own = """
        <Own>
          <Planet EN="Own earth" DE="Eigene Erde" />
        </Own>
        """;

    [Fact]
    public void ATemplateHasEachPlaceholderReplacedAndABlankSubstituteChangesNothing()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        fixture.Host.Platform.Language = "de";
        Node node = fixture.Host.Runtime.CreateNode("label");
        Label label = node.Add<Label>();
        DLocalizeMe localize = node.Add<DLocalizeMe>();
        // {planet} stands twice so that both occurrences must be replaced. Each Result is itself a
        // key: "{planet}" leads to "Planet", which German gives as "Erde".
        localize.Code = "{planet}: 3 {days} {planet}";
        localize.Substitutes.Add(new Substitute { Code = "{planet}", Result = "Planet" });
        // The template contains spaces, so applying this substitute literally would put "Mars"
        // between the words; the expected text shows that it is skipped.
        localize.Substitutes.Add(new Substitute { Code = " ", Result = "Other" });
        localize.Substitutes.Add(new Substitute { Code = "{days}", Result = "Days" });

        fixture.Host.RunFrames(1);

        Assert.Equal("Erde: 3 Tage Erde", label.Text);
    }

    [Fact]
    public void APlainCodeIsLookedUpInItsOwnSourceOrTheSharedOne()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        // The own file uses the same key as the shared table with another text, so the two labels
        // show which table answered.
        fixture.Write("Own", Own);
        Runtime runtime = fixture.Host.Runtime;
        DTextSource own = runtime.CreateNode("own texts").Add<DTextSource>();
        own.Resource = "Own";
        Label shared = Localize(runtime, "shared", "Planet", null);
        Label ownLabel = Localize(runtime, "own", "Planet", own);
        // A node without a label is left alone; the host fails the frame if it throws.
        DLocalizeMe bare = runtime.CreateNode("no label").Add<DLocalizeMe>();
        bare.Code = "Planet";

        fixture.Host.RunFrames(1);

        Assert.Equal("Earth", shared.Text);
        Assert.Equal("Own earth", ownLabel.Text);
    }

    [Fact]
    public void ALabelFollowsALanguageChange()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        Label label = Localize(fixture.Host.Runtime, "label", "Planet", null);
        // The value is discarded; the read only makes sure that the singleton exists before the
        // first frame.
        _ = orvanta.DataManager.Instance;
        fixture.Host.RunFrames(1);
        Assert.Equal("Earth", label.Text);

        orvanta.DataManager.Instance.SetLanguage(orvanta.TypeLanguageEnum.German, false);

        // No frame runs after SetLanguage, so the label must have been rewritten within that call.
        Assert.Equal("Erde", label.Text);
    }

    [Fact]
    public void TheToolLocalizesEveryEntryWhenItsSceneStarts()
    {
        using var fixture = new LocalizationFixture(Main, "<LocalizationNews />");
        Runtime runtime = fixture.Host.Runtime;
        var tool = runtime.CreateNode("tool").Add<GUILocalizationTool>();
        // The tool has two lists with separate entry types, and both take a Label, so one entry in
        // each covers both paths.
        tool.LocalizedTexts = [new LocalizedText { Key = "Planet", Text = runtime.CreateNode("plain").Add<Label>() }];
        tool.LocalizedTextMPs = [new LocalizedTextMP { Key = "Days", Text = runtime.CreateNode("rich").Add<Label>() }];

        fixture.Host.RunFrames(1);

        Assert.Equal("Earth", tool.LocalizedTexts[0].Text!.Text);
        Assert.Equal("days", tool.LocalizedTextMPs[0].Text!.Text);
    }

    /// <summary>
    /// Puts a label and its localizer on one node and returns the label to read after a frame. A
    /// null source means the shared table.
    /// </summary>
    private static Label Localize(Runtime runtime, string name, string code, DTextSource? source)
    {
        Node node = runtime.CreateNode(name);
        Label label = node.Add<Label>();
        DLocalizeMe localize = node.Add<DLocalizeMe>();
        localize.Code = code;
        localize.TextSource = source;
        return label;
    }
}
