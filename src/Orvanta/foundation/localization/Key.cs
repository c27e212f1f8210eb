/*
 * Compares text table keys by value, so a key built for a lookup finds the separate but equal one
 * stored in the dictionary.
 */
namespace Localization;

/// <summary>A text table key: the entry's element name followed by the values of its extra key attributes.</summary>
public sealed class Key : IEquatable<Key>
{
    private readonly List<string> _allKeys;

    public Key(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _allKeys = [key];
    }

    public Key(IEnumerable<string> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        // Copied, so later changes to the caller's list cannot alter the hash of a key already
        // stored.
        _allKeys = [.. keys];
    }

    public bool Equals(Key? other)
    {
        // Equal counts also keep the index below in range; "a" alone differs from "a" followed by
        // an empty part.
        if (other is null || other._allKeys.Count != _allKeys.Count)
        {
            return false;
        }

        for (int i = 0; i < _allKeys.Count; i++)
        {
            if (!string.Equals(_allKeys[i], other._allKeys[i], StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as Key);

    public override int GetHashCode()
    {
        int hash = 19;
        foreach (string part in _allKeys)
        {
            // Ordinal as in Equals, so equal keys hash alike; multiplying first makes order count,
            // and overflow wraps.
            hash = unchecked((hash * 31) + StringComparer.Ordinal.GetHashCode(part));
        }

        return hash;
    }

    public override string ToString() =>
        _allKeys.Count == 0 ? string.Empty : "[" + _allKeys[0] + "]" + string.Concat(_allKeys.Skip(1).Select(part => ", " + part));
}
