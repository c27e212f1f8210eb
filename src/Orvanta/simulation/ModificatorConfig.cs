namespace orvanta;

/// <summary>The configuration of one modificator of a level.</summary>
public class ModificatorConfig
{
    public ModificatorType ModType;

    /// <summary>The localization key of the modificator's name; also the key of its saved upgrade.</summary>
    public string KeyNameMod = string.Empty;
}
