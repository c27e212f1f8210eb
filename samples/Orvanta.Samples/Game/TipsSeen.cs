using orvanta;

namespace Orvanta.Samples;

/// <summary>A profile that has met the tutorial: a sample's run starts at once, with no tip over what it shows.</summary>
internal static class TipsSeen
{
    public static void Mark(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        data.FinishTutor();
        data.StartFirstMars();
        data.StartFirstSatellite();
        data.StartFirstShield();
        data.StartFirstRocket();
        data.StartFirstDamageRocket();
        data.StartFirstBunker();
        data.StartFirstDome();
        data.StartFirstEvent();
        data.StartFirstMarsEvents();
        data.StartFirstMarsMode();
        data.StartFirstBonus();
    }
}
