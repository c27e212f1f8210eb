namespace orvanta;

/// <summary>The gun levels; the number of rows is the highest gun level.</summary>
public sealed class GunInfoConfig
{
    public GunInfo[] LvlGun = [];

    /// <summary>The first row whose <see cref="GunInfo.Lvl"/> is <paramref name="lvl"/>, or none.</summary>
    public GunInfo? GetInfo(int lvl)
    {
        foreach (GunInfo info in LvlGun)
        {
            if (info.Lvl == lvl)
            {
                return info;
            }
        }

        return null;
    }
}
