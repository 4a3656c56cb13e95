namespace Valmora.Desktop.Rendering;

/// <summary>
/// GLSL 330 of the built-in shaders. Vertex colours arrive straight and unclamped; every fragment shader returns
/// premultiplied colour for the ONE, ONE_MINUS_SRC_ALPHA blend.
/// </summary>
internal static class ShaderSources
{
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProjection;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
            vUv = aUv;
            vColor = clamp(aColor, 0.0, 1.0);
        }
        """;

    private const string Header = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        out vec4 fragColor;
        uniform sampler2D uTexture;
        uniform float uStraightTexture;
        uniform vec4 uColor;
        vec4 premultiply(vec4 c) { return vec4(c.rgb * c.a, c.a); }
        vec4 sampleTexture()
        {
            vec4 t = texture(uTexture, vUv);
            return uStraightTexture > 0.5 ? premultiply(t) : t;
        }

        """;

    /// <summary>Textured and tinted by the vertex colour and the material's "_Color" (white when unset).</summary>
    public const string SpritesDefault = Header + """
        void main() { fragColor = sampleTexture() * premultiply(vColor * uColor); }
        """;

    /// <summary>The texture's alpha is glyph coverage; "_AlphaColor" fades the whole label.</summary>
    public const string TextLabelAlpha = Header + """
        uniform float uAlpha;
        void main() { fragColor = premultiply(vColor) * texture(uTexture, vUv).a * clamp(uAlpha, 0.0, 1.0); }
        """;

    /// <summary>One flat colour (vertex times material) cut out by the texture's alpha.</summary>
    public const string SimpleColor = Header + """
        void main() { fragColor = premultiply(clamp(vColor * uColor, 0.0, 1.0)) * sampleTexture().a; }
        """;

    /// <summary>The fog texture tinted by the material colour and the vertex colour.</summary>
    public const string Hole = Header + """
        void main() { fragColor = sampleTexture() * premultiply(clamp(vColor * uColor, 0.0, 1.0)); }
        """;

    /// <summary>_color1 at the centre of the uv square blending to _color2 at its edge; _spread narrows the blend.</summary>
    public const string RadialGradient = Header + """
        uniform vec4 uColor1;
        uniform vec4 uColor2;
        uniform float uSpread;
        uniform float uOpacity;
        void main()
        {
            float d = length(vUv - vec2(0.5)) * 2.0;
            float t = smoothstep(0.0, 1.0, clamp(d * (1.0 + max(uSpread, 0.0)), 0.0, 1.0));
            vec4 c = mix(uColor1, uColor2, t) * vColor;
            c.a *= clamp(uOpacity, 0.0, 1.0);
            fragColor = premultiply(clamp(c, 0.0, 1.0));
        }
        """;

    /// <summary>Unlit: vertex colour times material colour.</summary>
    public const string PolygonMesh = Header + """
        void main() { fragColor = premultiply(clamp(vColor * uColor, 0.0, 1.0)); }
        """;

    /// <summary>Copies an offscreen picture to the screen, blended toward its luminance grey.</summary>
    public const string Saturation = """
        #version 330 core
        in vec2 vUv;
        out vec4 fragColor;
        uniform sampler2D uTexture;
        uniform float uSaturation;
        void main()
        {
            vec4 c = texture(uTexture, vUv);
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            fragColor = vec4(mix(vec3(grey), c.rgb, clamp(uSaturation, 0.0, 1.0)), c.a);
        }
        """;

    public const string FullScreenVertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        out vec2 vUv;
        void main()
        {
            gl_Position = vec4(aPosition, 0.0, 1.0);
            vUv = aPosition * 0.5 + 0.5;
        }
        """;
}
