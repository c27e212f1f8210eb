namespace orvanta;

/// <summary>
/// GLSL 330 fragment stages of the planet's shaders, run after the backend's shared vertex stage. Texture slots are
/// the samplers texture0, texture1, ... in the order the declarations give them; floats are uniforms of their names.
/// </summary>
internal static class PlanetShaderCode
{
    // The day side fades into the night over a band either side of the terminator instead of a hard edge; lava
    // glows by its own light (the lava texture's alpha), and a thin blue haze lines the lit limb. Ice and lava are
    // sampled only while they show: texture reads are what a software rasteriser pays most for.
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
        uniform float _BlendIce;
        uniform float _BlendLava;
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
            float iceAmount = clamp(_BlendIce, 0.0, 1.0);
            if (iceAmount > 0.0)
            {
                surface = mix(surface, texture(texture1, surfaceTexCoord).rgb, iceAmount);
            }

            vec4 lava = vec4(0.0);
            float lavaAmount = clamp(_BlendLava, 0.0, 1.0);
            if (lavaAmount > 0.0)
            {
                lava = texture(texture2, surfaceTexCoord);
                surface = mix(surface, lava.rgb, lavaAmount);
            }

            surface *= colDiffuse.rgb;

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
        uniform float _Fader;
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
            finalColor = vec4(colour, cloud.a * clamp(_Fader, 0.0, 1.0));
        }
        """;
}
