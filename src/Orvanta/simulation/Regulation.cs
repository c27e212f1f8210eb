namespace orvanta;

/// <summary>The spending and the day-to-day regulation shared by the regulated protections.</summary>
internal static class Regulation
{
    private const float LeastPriority = -100f;
    private const float MostPriority = 100f;

    /// <summary>
    /// The share of the day's production at the factor, and what is taken of it: the share while enough is
    /// unspent, else the rest. What is taken counts as used.
    /// </summary>
    public static (float Share, float Take) Spend(DayInfoParameters day, float koefMod)
    {
        float share = day.Production * koefMod;
        float rest = day.Production - day.ProductionUsed;
        float take = rest >= share ? share : rest;
        day.ProductionUsed = day.ProductionUsed + take;
        return (share, take);
    }

    /// <summary>1 while the protection is behind its pressure, -1 while ahead, 0 when even.</summary>
    public static int Direction(float ratio) => ratio < 1f ? 1 : ratio > 1f ? -1 : 0;

    /// <summary>Raises or lowers the factor and the priority one step, then clamps both.</summary>
    public static void Step(
        int direction,
        ref float koefMod,
        ref float priorityMod,
        float addKoef,
        float addPriority,
        float removeKoef,
        float removePriority)
    {
        if (direction > 0)
        {
            koefMod += addKoef;
            priorityMod += addPriority;
        }
        else if (direction < 0)
        {
            koefMod -= removeKoef;
            priorityMod -= removePriority;
        }

        koefMod = Math.Clamp(koefMod, 0f, float.MaxValue);
        priorityMod = Math.Clamp(priorityMod, LeastPriority, MostPriority);
    }
}
