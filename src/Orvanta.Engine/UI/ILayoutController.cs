namespace Orvanta.Engine;

/// <summary>Sets rects from content: fitters run children first, then groups run parents first.</summary>
internal interface ILayoutController
{
    bool IsFitter { get; }

    void Apply();
}
