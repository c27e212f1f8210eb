using Localization;
using orvanta;
using Orvanta.Engine;

namespace PolicyPopup;

/// <summary>Fills the consent window in the device's language and fades it in.</summary>
public sealed class PolicyView : Behaviour
{
    public const string DEFAULT_LANGUAGE_CODE = "EN";

    /// <summary>The link's colour, whatever the theme says.</summary>
    public const string LinkColor = "#0099ff";

    public PolicyWindow? windowLandscape;
    public PolicyWindow? windowPortrait;
    public CanvasGroup? transitionCanvas;
    public float transitionsDuration = 0.5f;

    // Device languages are two-letter ISO codes; the codes are the window's own, chosen for their sentence order.
    private readonly Dictionary<string, string> _SystemLanguagesToCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "EN",
        ["ru"] = "RU",
        ["ja"] = "JP",
        ["de"] = "DE",
        ["pt"] = "PT",
        ["ko"] = "KO",
    };

    /// <summary>The layout in use.</summary>
    public PolicyWindow? window { get; private set; }

    public string language { get; private set; } = DEFAULT_LANGUAGE_CODE;

    public Action? OnUserAcceptsPolicy { get; set; }

    /// <summary>The sentence with the policy link placed as the language's word order wants it.</summary>
    /// <remarks>An address that could leave the link tag, or open anything but a web page, is shown as plain text.</remarks>
    public static string MainText(string language, string mainText, string policyText, string urlLink)
    {
        ArgumentNullException.ThrowIfNull(language);
        string link = IsLinkable(urlLink) ? $"<link={urlLink}><{LinkColor}>{policyText}</color></link>" : policyText;
        return language switch
        {
            "KO" => link + " " + mainText,
            "JP" => link + mainText,
            _ => mainText + " " + link,
        };
    }

    public void Init(PolicyViewOrientation orientation, PolicyViewStyle viewStyle, string urlLink, DTextSource textSource)
    {
        ArgumentNullException.ThrowIfNull(viewStyle);
        ArgumentNullException.ThrowIfNull(textSource);
        window = orientation switch
        {
            PolicyViewOrientation.Landscape => windowLandscape,
            PolicyViewOrientation.Portrait => windowPortrait,
            _ => window,
        };
        PolicyWindow shown = Wiring.Required(window, this);
        shown.Style = viewStyle;

        string code = _SystemLanguagesToCodes.GetValueOrDefault(Runtime.Platform.Language, string.Empty);
        language = string.IsNullOrEmpty(code) ? DEFAULT_LANGUAGE_CODE : code;
        if (!IsLinkable(urlLink))
        {
            Runtime.Log.Error($"The privacy-policy address '{urlLink}' is not an absolute http or https address; it is shown without a link.");
        }

        Wiring.Required(shown.headerText, shown).Text = textSource.GetLocalText("header_text");
        Wiring.Required(shown.mainText, shown).Text =
            MainText(language, textSource.GetLocalText("main_text"), textSource.GetLocalText("main_text_policy"), urlLink);
        Wiring.Required(shown.okText, shown).Text = textSource.GetLocalText("button_ok");
        Button ok = Wiring.Required(shown.okButton, shown);
        ok.OnClick.RemoveAllListeners();
        ok.OnClick.AddListener(() => OnUserAcceptsPolicy?.Invoke());
        shown.Node.SetActive(true);
    }

    protected override void Update()
    {
        if (transitionCanvas is null || transitionCanvas.Alpha >= 1f)
        {
            return;
        }

        transitionCanvas.Alpha = Math.Clamp(transitionCanvas.Alpha + (Runtime.Time.DeltaTime / transitionsDuration), 0f, 1f);
    }

    private static bool IsLinkable(string? urlLink) =>
        WebAddress.IsSafe(urlLink) && urlLink!.IndexOfAny(['<', '>']) < 0;
}
