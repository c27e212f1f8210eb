namespace Orvanta.Engine.Raylib;

/// <summary>The built-in shaders and the ones the app registers, by name; an unknown name draws unlit.</summary>
internal sealed class ShaderPrograms : IDisposable
{
    private readonly Dictionary<string, ShaderProgram> programs = new(StringComparer.Ordinal);
    private readonly ShaderProgram unlit;

    public ShaderPrograms(IEnumerable<ShaderSource> registered)
    {
        ArgumentNullException.ThrowIfNull(registered);
        unlit = Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Unlit), SurfaceShaders.Unlit, SurfaceBlend.Opaque));
        Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Lit), SurfaceShaders.Lit, SurfaceBlend.Opaque));
        Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Additive), SurfaceShaders.Additive, SurfaceBlend.Additive));
        foreach (ShaderSource source in registered)
        {
            Add(source);
        }
    }

    /// <summary>Every program; the collection's own type, so walking it each frame boxes no enumerator.</summary>
    public Dictionary<string, ShaderProgram>.ValueCollection All => programs.Values;

    public ShaderProgram For(string shader) => programs.GetValueOrDefault(shader, unlit);

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram Add(ShaderSource source)
    {
        if (programs.ContainsKey(source.Declaration.Name))
        {
            throw new ArgumentException($"There is a shader '{source.Declaration.Name}' already.", nameof(source));
        }

        var program = new ShaderProgram(source);
        programs.Add(source.Declaration.Name, program);
        return program;
    }
}
