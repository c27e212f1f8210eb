namespace Orvanta.Engine;

/// <summary>A loaded scene: the root nodes built for it.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The registered build index; -1 for the scene of objects kept across loads.</summary>
    public int BuildIndex { get; }

    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    public override string ToString() => Name;
}
