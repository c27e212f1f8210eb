using Orvanta.Engine;

namespace Helpers;

public static class UtilityDG
{
    /// <summary>Shuffles in place: each position in turn takes a random element from itself to the end.</summary>
    public static void Shuffle<T>(IRandom random, T[] objects) => Shuffle(random, objects.AsSpan());

    /// <inheritdoc cref="Shuffle{T}(IRandom, T[])"/>
    public static void Shuffle<T>(IRandom random, List<T> objects) =>
        Shuffle(random, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(objects));

    private static void Shuffle<T>(IRandom random, Span<T> objects)
    {
        int last = objects.Length - 1;
        for (int i = 0; i < objects.Length; i++)
        {
            int j = random.Range(i, last);
            (objects[i], objects[j]) = (objects[j], objects[i]);
        }
    }
}
