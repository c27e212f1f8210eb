/*
 * Supplies the GLSL text that ShaderProgram compiles, one fragment source at a time against
 * Vertex. Raylib's DrawMesh fills the matrices, colDiffuse and the samplers, and ShaderProgram
 * sets the rest by name, so renaming a uniform here means renaming it there.
 */
namespace Orvanta.Engine.Raylib;

/// <summary>
/// GLSL 330 sources of the built-in shaders. Every shader shares one vertex stage; the main texture's coordinates are moved
/// by textureTransform (scale in xy, offset in zw), the surface's own coordinates are passed on unchanged.
/// </summary>
internal static class SurfaceShaders
{
    /// <summary>
    /// With scale 2 and offset 0.25, a coordinate of 0.5 samples at 1.25. Normals take w = 0, so
    /// moving the model does not bend them.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 textureTransform;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec2 surfaceTexCoord;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord * textureTransform.xy + textureTransform.zw;
            surfaceTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Unlit = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse;
        }
        """;

    /// <summary>
    /// Same colour as Unlit; the glow comes from the blend mode set around the draw.
    /// </summary>
    public const string Additive = Unlit;

    /// <summary>
    /// lightDirection points the way the light travels, hence the minus. Back faces of two-sided
    /// surfaces flip their normal to be lit from the side in view. Surfaces turned 90 degrees or
    /// more from the light get ambient alone.
    /// </summary>
    public const string Lit = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 normal = gl_FrontFacing ? normalize(fragNormal) : -normalize(fragNormal);
            float diffuse = max(dot(normal, -lightDirection), 0.0);
            finalColor = vec4(base.rgb * (ambientColor + lightColor * diffuse), base.a);
        }
        """;
}
