using System.Xml;
using System.Xml.XPath;

namespace Localization;

/// <summary>
/// One parsed text resource: the document element's children are the entries, and the attributes of the first
/// child fix which attributes are languages and which are extra key parts.
/// </summary>
internal sealed class TextResource
{
    // No DTDs and no resolver: a resource never reaches outside itself.
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    private readonly List<XPathNavigator> entries;

    private TextResource(List<XPathNavigator> entries, List<string> languageCodes, List<string> extraKeys)
    {
        this.entries = entries;
        LanguageCodes = languageCodes;
        ExtraKeys = extraKeys;
    }

    public List<string> LanguageCodes { get; }

    public List<string> ExtraKeys { get; }

    /// <summary>Parses the resource text; null when it is not well-formed XML.</summary>
    public static TextResource? Parse(string text, IReadOnlyCollection<string> knownCodes, out string? error)
    {
        XPathNavigator root;
        try
        {
            using var input = new StringReader(text);
            using var reader = XmlReader.Create(input, ReaderSettings);
            root = new XPathDocument(reader).CreateNavigator();
        }
        catch (XmlException e)
        {
            error = e.Message;
            return null;
        }

        error = null;
        List<XPathNavigator> entries = [];
        XPathNodeIterator children = root.Select("/*/*");
        while (children.MoveNext())
        {
            entries.Add(children.Current!.Clone());
        }

        List<string> languageCodes = [];
        List<string> extraKeys = [];
        if (entries.Count > 0)
        {
            foreach (string name in AttributeNames(entries[0]))
            {
                (knownCodes.Contains(name) ? languageCodes : extraKeys).Add(name);
            }
        }

        return new TextResource(entries, languageCodes, extraKeys);
    }

    /// <summary>Adds the texts of <paramref name="language"/> to the table; a key already present keeps its text.</summary>
    public void AddTo(Dictionary<Key, string> dictionary, string language, string fallbackLanguage)
    {
        foreach (XPathNavigator entry in entries)
        {
            string? text = Attribute(entry, language);
            if (text is null)
            {
                continue;
            }

            if (text.Length == 0)
            {
                text = Attribute(entry, fallbackLanguage) ?? string.Empty;
            }

            List<string> parts = [entry.Name];
            foreach (string extraKey in ExtraKeys)
            {
                parts.Add(Attribute(entry, extraKey) ?? string.Empty);
            }

            dictionary.TryAdd(new Key(parts), text);
        }
    }

    private static List<string> AttributeNames(XPathNavigator element)
    {
        List<string> names = [];
        XPathNavigator cursor = element.Clone();
        if (cursor.MoveToFirstAttribute())
        {
            do
            {
                names.Add(cursor.Name);
            }
            while (cursor.MoveToNextAttribute());
        }

        return names;
    }

    private static string? Attribute(XPathNavigator element, string name)
    {
        XPathNavigator cursor = element.Clone();
        return cursor.MoveToAttribute(name, string.Empty) ? cursor.Value : null;
    }
}
