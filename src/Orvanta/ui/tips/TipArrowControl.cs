namespace orvanta;

/// <summary>The bubble's arrows, of which at most one shows.</summary>
public sealed class TipArrowControl
{
    public TipArrow[] arrows = [];

    /// <summary>Hides every arrow, then shows the first of <paramref name="type"/>; none for a type no arrow has.</summary>
    public void ShowArrowByType(ArrowDirectionType type)
    {
        foreach (TipArrow arrow in arrows)
        {
            arrow.arrowGO?.SetActive(false);
        }

        foreach (TipArrow arrow in arrows)
        {
            if (arrow.type == type)
            {
                arrow.arrowGO?.SetActive(true);
                return;
            }
        }
    }
}
