using Localization;
using orvanta;
using Orvanta.Engine;

namespace PolicyPopup;

/// <summary>
/// The consent scene's controller: with the consent stored it moves on to the next scene at once; otherwise it shows
/// the window, stores the consent on accept and moves on, and quits on the back key.
/// </summary>
public sealed class PolicyManager : Behaviour
{
    public const string PREFS_KEY = "PrivacyPolicyAccepted";

    public DTextSource? textSource;
    public PolicyView? view;
    public PolicyViewOrientation viewOrientation = PolicyViewOrientation.Portrait;
    public string urlLink = string.Empty;
    public PolicyTypeStyleEnum typeStyle;
    public List<PolicyViewStyle> styles = [];

    private bool? m_isPolicyAccepted;

    private bool IsPolicyAccepted => m_isPolicyAccepted ??= Runtime.Settings.GetInt(PREFS_KEY, 0) == 1;

    /// <summary>Stores the consent and loads the next scene.</summary>
    public void Accept()
    {
        Runtime.Settings.SetInt(PREFS_KEY, 1);
        Runtime.Settings.Save();
        m_isPolicyAccepted = true;
        LoadNextScene();
    }

    protected override void Awake()
    {
        if (IsPolicyAccepted)
        {
            LoadNextScene();
        }
    }

    protected override void Start()
    {
        if (styles.Count == 0)
        {
            throw new InvalidOperationException($"{nameof(PolicyManager)} has no style to show its window in.");
        }

        PolicyViewStyle style = styles.Find(candidate => candidate.typeStyle == typeStyle) ?? styles[0];
        PolicyView shown = Wiring.Required(view, this);
        shown.Init(viewOrientation, style, urlLink, Wiring.Required(textSource, this));
        shown.OnUserAcceptsPolicy = Accept;
    }

    protected override void Update()
    {
        // Once accepted the next scene is on its way; the key no longer belongs to the window.
        if (Runtime.Input.BackPressed && !IsPolicyAccepted)
        {
            Runtime.Platform.Quit();
        }
    }

    private void LoadNextScene() => Runtime.Scenes.Load(Runtime.Scenes.ActiveScene.BuildIndex + 1);
}
