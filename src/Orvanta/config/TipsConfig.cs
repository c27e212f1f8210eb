namespace orvanta;

/// <summary>Every screen's tip records, as the tips file lists them.</summary>
public sealed class TipsConfig
{
    public TipsScreen[] Screens = [];

    /// <summary>Fresh copies of the records of the screen named <paramref name="screen"/>, for one scene.</summary>
    public IEnumerable<AddSituationalTips> For(string screen) =>
        Screens.Where(entry => entry.Screen == screen).SelectMany(entry => entry.Tips).Select(tip => tip.Copy());
}
