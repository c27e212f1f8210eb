namespace Orvanta.Engine.Raylib;

/// <summary>
/// GLSL 330 sources of the built-in shaders. All share one vertex stage; the main texture's coordinates are moved
/// by textureTransform (scale in xy, offset in zw), the surface's own coordinates are passed on unchanged.
/// </summary>
internal static class SurfaceShaders
{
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

    public const string Additive = Unlit;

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

    // The day side fades into the night over a band either side of the terminator instead of a hard edge; lava
    // glows by its own light (the lava texture's alpha), and a thin blue haze lines the lit limb.
    public const string Planet = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec2 surfaceTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        uniform vec4 colDiffuse;
        uniform float blendIce;
        uniform float blendLava;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        out vec4 finalColor;
        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec3 toView = normalize(viewPosition - fragPosition);
            vec3 surface = texture(texture0, fragTexCoord).rgb;
            surface = mix(surface, texture(texture1, surfaceTexCoord).rgb, clamp(blendIce, 0.0, 1.0));
            vec4 lava = texture(texture2, surfaceTexCoord);
            float lavaAmount = clamp(blendLava, 0.0, 1.0);
            surface = mix(surface, lava.rgb, lavaAmount) * colDiffuse.rgb;

            float facing = dot(normal, -lightDirection);
            float day = smoothstep(-0.12, 0.28, facing);
            float diffuse = day * (0.35 + 0.65 * max(facing, 0.0));
            vec3 colour = surface * (ambientColor + lightColor * diffuse);
            colour += lava.rgb * lava.a * lavaAmount * (0.45 + 0.55 * (1.0 - day));

            float rim = pow(1.0 - max(dot(normal, toView), 0.0), 2.5);
            colour += vec3(0.32, 0.58, 1.0) * rim * (0.15 + 0.85 * smoothstep(-0.3, 0.5, facing)) * 0.85;
            finalColor = vec4(colour, 1.0);
        }
        """;

    public const string Clouds = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float fader;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec4 cloud = texture(texture0, fragTexCoord) * colDiffuse;
            float facing = dot(normalize(fragNormal), -lightDirection);
            float day = smoothstep(-0.12, 0.28, facing) * (0.4 + 0.6 * max(facing, 0.0));
            vec3 colour = cloud.rgb * (ambientColor + lightColor * day);
            finalColor = vec4(colour, cloud.a * clamp(fader, 0.0, 1.0));
        }
        """;
}
