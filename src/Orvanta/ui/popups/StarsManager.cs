using Orvanta.Engine;

namespace orvanta;

/// <summary>The rate-us window's five stars: a tap on one lights it and those before it and reports its index.</summary>
public sealed class StarsManager : Behaviour
{
    public Button[] stars = [];
    public Image[] starsImage = [];

    /// <summary>Raised with the index (0 to 4) of the tapped star.</summary>
    public event Action<int>? NewRating;

    /// <summary>Lights the stars up to and including <paramref name="index"/> and reports it.</summary>
    public void Tap(int index)
    {
        for (int i = 0; i < starsImage.Length; i++)
        {
            starsImage[i].Color = starsImage[i].Color.WithAlpha(i <= index ? 1f : 0f);
        }

        NewRating?.Invoke(index);
    }

    /// <summary>Dims every star, as the window shows before a rating is chosen.</summary>
    public void Dim()
    {
        foreach (Image image in starsImage)
        {
            image.Color = image.Color.WithAlpha(0f);
        }
    }

    /// <summary>Wires each star to its tap; the stars start all lit.</summary>
    public void Connect()
    {
        for (int i = 0; i < stars.Length; i++)
        {
            int index = i;
            stars[i].OnClick.RemoveAllListeners();
            stars[i].OnClick.AddListener(() => Tap(index));
        }

        Tap(stars.Length - 1);
    }
}
