using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Effect objects of which a random few are shown while an event runs: the choice is made once, when the group is
/// shown, and holds until it is hidden.
/// </summary>
public sealed class ShuffledGroup
{
    private int shownCount;

    /// <summary>The objects the choice is made from; hidden until chosen.</summary>
    public Node[] Objects { get; set; } = [];

    public bool IsShown { get; private set; }

    /// <summary>Shuffles the objects and shows the first <paramref name="count"/> of them (all of them at most, none below 1); nothing while shown.</summary>
    public void Show(IRandom random, int count)
    {
        if (IsShown)
        {
            return;
        }

        UtilityDG.Shuffle(random, Objects);
        shownCount = Math.Clamp(count, 0, Objects.Length);
        for (int i = 0; i < shownCount; i++)
        {
            Objects[i].SetActive(true);
        }

        IsShown = true;
    }

    /// <summary>Stops the shown objects' animations and hides them at once.</summary>
    public void Hide(TweenManager tweens)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        for (int i = 0; i < shownCount; i++)
        {
            tweens.Kill(Objects[i]);
            Objects[i].SetActive(false);
        }

        shownCount = 0;
        IsShown = false;
    }
}
