using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The built-in shaders and the ones the app registers, by name; an unknown name draws unlit. A shader is compiled
/// when something is first drawn with it, so a scene pays only for the shaders it uses.
/// </summary>
internal sealed class ShaderPrograms : IDisposable
{
    private readonly Dictionary<string, ShaderSource> sources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ShaderProgram> programs = new(StringComparer.Ordinal);
    private SceneLight light;
    private Vector3 eye;

    public ShaderPrograms(IEnumerable<ShaderSource> registered)
    {
        ArgumentNullException.ThrowIfNull(registered);
        Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Unlit), SurfaceShaders.Unlit, SurfaceBlend.Opaque));
        Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Lit), SurfaceShaders.Lit, SurfaceBlend.Opaque));
        Add(new ShaderSource(new ShaderDeclaration(ShaderNames.Additive), SurfaceShaders.Additive, SurfaceBlend.Additive));
        foreach (ShaderSource source in registered)
        {
            Add(source);
        }
    }

    public SurfaceBlend BlendOf(string shader) => SourceOf(shader).Blend;

    /// <summary>The compiled program, compiled now on its first use and given the frame's scene.</summary>
    public ShaderProgram For(string shader)
    {
        ShaderSource source = SourceOf(shader);
        if (!programs.TryGetValue(source.Declaration.Name, out ShaderProgram? program))
        {
            program = new ShaderProgram(source);
            program.SetScene(light, eye);
            programs.Add(source.Declaration.Name, program);
        }

        return program;
    }

    /// <summary>The light and the eye of the frame, for every program compiled so far and the ones compiled later.</summary>
    public void SetScene(in SceneLight light, Vector3 eye)
    {
        this.light = light;
        this.eye = eye;
        foreach (ShaderProgram program in programs.Values)
        {
            program.SetScene(light, eye);
        }
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }

        programs.Clear();
    }

    private ShaderSource SourceOf(string shader) => sources.GetValueOrDefault(shader) ?? sources[ShaderNames.Unlit];

    private void Add(ShaderSource source)
    {
        if (!sources.TryAdd(source.Declaration.Name, source))
        {
            throw new ArgumentException($"There is a shader '{source.Declaration.Name}' already.", nameof(source));
        }
    }
}
