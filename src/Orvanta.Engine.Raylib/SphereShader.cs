/*
 * Lights a sphere in one base colour without textures, through a vertex and a fragment stage that
 * belong together, as the second reads the first's three outputs by name.
 */
namespace Orvanta.Engine.Raylib;

/// <summary>GLSL 330 lighting for the placeholder sphere: diffuse, ambient, a soft rim and faint bands that show it turning.</summary>
internal static class SphereShader
{
    /// <summary>
    /// localPosition is passed on before the model matrix applies, so the bands stick to the mesh
    /// and turn with it.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec3 localPosition;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            localPosition = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Six band pairs circle the y axis, scaling brightness between 0.92 and 1. Unlit sides keep
    /// 0.22 of the colour. The rim grows towards the outline: facing 1 adds nothing, 0.5 gives
    /// 0.125, and 0 the full tint.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec3 localPosition;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 viewPosition;
        out vec4 finalColor;
        void main()
        {
            vec3 normal = normalize(fragNormal);
            float diffuse = max(dot(normal, normalize(-lightDirection)), 0.0);
            float facing = max(dot(normal, normalize(viewPosition - fragPosition)), 0.0);
            float rim = pow(1.0 - facing, 3.0);
            float angle = atan(localPosition.z, localPosition.x);
            float band = 0.92 + 0.08 * smoothstep(-0.2, 0.2, sin(angle * 6.0));
            vec3 colour = colDiffuse.rgb * (0.22 + 0.78 * diffuse) * band + vec3(0.55, 0.85, 0.9) * rim * 0.45;
            finalColor = vec4(colour, 1.0);
        }
        """;
}
