namespace Orvanta.Engine;

/// <summary>
/// A tree of nodes described in code, made as many times as needed with <see cref="Runtime.Instantiate(Template, Node?)"/>.
/// The build action receives the new root and adds its behaviours and children; Awake runs once the whole tree exists.
/// </summary>
public sealed class Template
{
    public Template(string name, Action<Node> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        Name = name;
        Build = build;
    }

    public string Name { get; }

    internal Action<Node> Build { get; }

    public override string ToString() => Name;
}
