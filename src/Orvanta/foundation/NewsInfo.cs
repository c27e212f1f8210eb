using Orvanta.Engine;

namespace orvanta;

/// <summary>A news source: a message is drawn from its text keys at random.</summary>
public sealed class NewsInfo
{
    public TypeNewsEnum TypeNews;
    public List<string> partOne = [];
    public List<NewsParameterKey> partTwo = [];

    /// <summary>Shuffles the keys in place and returns their first entries; with no first part an empty default message.</summary>
    public NewsMessage GenerateMessage()
    {
        if (partOne.Count == 0)
        {
            return new NewsMessage { typeNews = TypeNewsEnum.Default };
        }

        IRandom? random = SingletonRuntime.Current?.Random;
        Shuffle(partOne, random);
        if (partTwo.Count > 0)
        {
            Shuffle(partTwo, random);
        }

        return new NewsMessage { typeNews = TypeNews, partOne = partOne[0], partTwo = partTwo.Count > 0 ? partTwo[0] : null };
    }

    private static void Shuffle<T>(List<T> list, IRandom? random)
    {
        if (random is null)
        {
            return;
        }

        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
