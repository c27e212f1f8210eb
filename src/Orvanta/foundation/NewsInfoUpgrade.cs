namespace orvanta;

/// <summary>The line announcing an upgrade of one modificator.</summary>
public sealed class NewsInfoUpgrade : NewsInfo
{
    public ModificatorType TypeModificator;
}
