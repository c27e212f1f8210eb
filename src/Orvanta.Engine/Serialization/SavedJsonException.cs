namespace Orvanta.Engine;

/// <summary>Saved JSON that is malformed or does not fit the record it is read into.</summary>
public sealed class SavedJsonException : Exception
{
    public SavedJsonException()
    {
    }

    public SavedJsonException(string message)
        : base(message)
    {
    }

    public SavedJsonException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
