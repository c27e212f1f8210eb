namespace orvanta;

/// <summary>The localization keys of the loot-box kinds' names.</summary>
public static class BoxTitles
{
    public static string KeyOf(TypeBoxEnum box) => "Box_Title_" + box;
}
