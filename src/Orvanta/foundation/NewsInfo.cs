using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A news source: a message is drawn from its text keys at random.</summary>
public class NewsInfo
{
    public TypeNewsEnum TypeNews;
    public List<string> partOne = [];
    public List<NewsParameterKey> partTwo = [];

    /// <summary>
    /// Shuffles the keys in place, so the source's order stays shuffled for the scene, and returns their first
    /// entries; with no first part an empty default message.
    /// </summary>
    public NewsMessage GenerateMessage()
    {
        if (partOne.Count == 0)
        {
            return new NewsMessage { typeNews = TypeNewsEnum.Default };
        }

        if (SingletonRuntime.Current?.Random is { } random)
        {
            UtilityDG.Shuffle(random, partOne);
            if (partTwo.Count > 0)
            {
                UtilityDG.Shuffle(random, partTwo);
            }
        }

        return new NewsMessage { typeNews = TypeNews, partOne = partOne[0], partTwo = partTwo.Count > 0 ? partTwo[0] : null };
    }
}
