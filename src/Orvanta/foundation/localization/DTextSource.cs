using System.Globalization;
using Orvanta.Engine;

namespace Localization;

/// <summary>
/// A text table for one language, built from the text resources <see cref="Resource"/> and
/// <see cref="ResourceNews"/>; texts are looked up by key with <see cref="GetLocalText"/>.
/// </summary>
public class DTextSource : Behaviour
{
    public const string DEFAULT_LANGUAGE_CODE = "EN";

    /// <summary>The settings-store key the profile store writes when the player picks a language.</summary>
    public const string LanguageSettingKey = "language";

    private const string ResourceFolder = "Resources/";

    private static readonly string[] StoredLanguageCodes = ["RU", "EN", "DE", "ES", "PT", "FR"];

    private readonly Dictionary<string, string> _SystemLanguagesToCodes = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> brokenFormats = new(StringComparer.Ordinal);
    private Dictionary<Key, string> dictionary = [];
    private List<string> extraKeys = [];
    private List<string> languageCodes = [];
    private string language = string.Empty;
    private bool inited;

    public DTextSource()
    {
        _SystemLanguagesToCodes.Add("en", "EN");
        _SystemLanguagesToCodes.Add("ru", "RU");
        _SystemLanguagesToCodes.Add("de", "DE");
        _SystemLanguagesToCodes.Add("es", "ES");
        _SystemLanguagesToCodes.Add("pt", "PT");
        _SystemLanguagesToCodes.Add("fr", "FR");
        RuntimeLanguageDefinition = true;
    }

    /// <summary>The name of the main text resource, read from "Resources/&lt;name&gt;.xml" in the assets.</summary>
    public string Resource { get; set; } = string.Empty;

    /// <summary>The name of the second text resource; empty for none.</summary>
    public string ResourceNews { get; set; } = string.Empty;

    /// <summary>When set, <see cref="Init"/> takes the language from the device, overridden by the stored setting.</summary>
    public bool RuntimeLanguageDefinition { get; set; }

    /// <summary>The current language code ("EN", "RU", "DE", "ES", "PT", "FR").</summary>
    public string Language => language;

    /// <summary>The language codes the main resource offers.</summary>
    public IReadOnlyList<string> LanguageCodes => languageCodes;

    /// <summary>The extra key attributes of the resource read last.</summary>
    public IReadOnlyList<string> ExtraKeys => extraKeys;

    public bool Inited => inited;

    /// <summary>The text of the key made of <paramref name="key"/> and <paramref name="moreKeys"/>; "" when there is none.</summary>
    public string GetLocalText(string key, params string[] moreKeys)
    {
        ArgumentNullException.ThrowIfNull(key);
        Init(false);
        Key lookup = moreKeys is null || moreKeys.Length == 0 ? new Key(key) : new Key([key, .. moreKeys]);
        return dictionary.TryGetValue(lookup, out string? text) ? text : string.Empty;
    }

    /// <summary>The text of <paramref name="key"/> filled in with <paramref name="args"/>; see <see cref="Format"/>.</summary>
    public string GetLocalFormat(string key, params object?[] args) => Format(GetLocalText(key), args);

    /// <summary>
    /// Fills a localized format in with <paramref name="args"/> in the invariant culture. A translation whose braces
    /// do not fit its arguments is shown as it is, and logged the first time it is met, rather than stopping the screen.
    /// </summary>
    public string Format(string format, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(format);
        ArgumentNullException.ThrowIfNull(args);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            if (brokenFormats.Add(format))
            {
                Runtime.Log.Error($"The text \"{format}\" in {language} is not a format for {args.Length} values; it is shown unformatted.");
            }

            return format;
        }
    }

    /// <summary>Rebuilds the table for <paramref name="other"/>; with <see cref="RuntimeLanguageDefinition"/> the stored setting decides.</summary>
    public void ChangeLanguage(string other)
    {
        language = other ?? string.Empty;
        inited = false;
        Init(false);
    }

    /// <summary>Builds the table unless it is built already and <paramref name="forced"/> is false.</summary>
    public void Init(bool forced)
    {
        if (inited && !forced)
        {
            return;
        }

        if (RuntimeLanguageDefinition)
        {
            language = SettledLanguage();
        }

        // A missing or broken resource leaves an empty table rather than retrying on every lookup.
        inited = true;
        dictionary = [];
        TextResource? main = Load(Resource);
        if (main is null)
        {
            return;
        }

        languageCodes = main.LanguageCodes;
        extraKeys = main.ExtraKeys;
        if (string.IsNullOrEmpty(language) || !languageCodes.Contains(language))
        {
            language = DEFAULT_LANGUAGE_CODE;
        }

        main.AddTo(dictionary, language, DEFAULT_LANGUAGE_CODE);
        if (string.IsNullOrEmpty(ResourceNews))
        {
            return;
        }

        TextResource? news = Load(ResourceNews);
        if (news is not null)
        {
            extraKeys = news.ExtraKeys;
            news.AddTo(dictionary, language, DEFAULT_LANGUAGE_CODE);
        }
    }

    private string SettledLanguage()
    {
        string code = _SystemLanguagesToCodes.GetValueOrDefault(Runtime.Platform.Language, DEFAULT_LANGUAGE_CODE);
        ISettingsStore settings = Runtime.Settings;
        if (settings.HasKey(LanguageSettingKey))
        {
            // A key of another kind reads as -1, an unknown number, so it gives English rather than Russian.
            int stored = settings.GetInt(LanguageSettingKey, -1);
            code = stored >= 0 && stored < StoredLanguageCodes.Length ? StoredLanguageCodes[stored] : DEFAULT_LANGUAGE_CODE;
        }

        return code;
    }

    private TextResource? Load(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Runtime.Log.Error($"{Node.Name}: no text resource is set.");
            return null;
        }

        string? text = Runtime.Resources.LoadText(ResourceFolder + name + ".xml");
        if (text is null)
        {
            Runtime.Log.Error($"Text resource '{name}' is missing.");
            return null;
        }

        TextResource? resource = TextResource.Parse(text, _SystemLanguagesToCodes.Values, out string? error);
        if (resource is null)
        {
            Runtime.Log.Error(string.Create(CultureInfo.InvariantCulture, $"Text resource '{name}' is not valid XML: {error}"));
        }

        return resource;
    }
}
