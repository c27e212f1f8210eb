namespace orvanta;

public sealed partial class NewsController
{
    /// <summary>Posts the upgrade line of <paramref name="typeModificator"/>; the planets' news carries no upgrade lines, so none is posted.</summary>
    public void GenerateNewsUpdate(ModificatorType typeModificator)
    {
    }
}
