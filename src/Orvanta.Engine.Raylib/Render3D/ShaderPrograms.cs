namespace Orvanta.Engine.Raylib;

/// <summary>The built-in shaders by their engine names; an unknown name draws unlit.</summary>
internal sealed class ShaderPrograms : IDisposable
{
    private readonly Dictionary<string, ShaderProgram> programs;
    private readonly ShaderProgram unlit;

    public ShaderPrograms()
    {
        unlit = new ShaderProgram(SurfaceShaders.Unlit, SurfaceBlend.Opaque);
        programs = new Dictionary<string, ShaderProgram>(StringComparer.Ordinal)
        {
            [ShaderNames.Unlit] = unlit,
            [ShaderNames.Lit] = new ShaderProgram(SurfaceShaders.Lit, SurfaceBlend.Opaque),
            [ShaderNames.Planet] = new ShaderProgram(SurfaceShaders.Planet, SurfaceBlend.Opaque),
            [ShaderNames.Clouds] = new ShaderProgram(SurfaceShaders.Clouds, SurfaceBlend.Alpha),
            [ShaderNames.Additive] = new ShaderProgram(SurfaceShaders.Additive, SurfaceBlend.Additive),
        };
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
}
