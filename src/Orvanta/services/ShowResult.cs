namespace orvanta;

/// <summary>The outcome of one rewarded video.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
