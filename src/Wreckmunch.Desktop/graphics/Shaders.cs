namespace Wreckmunch.Desktop;

/// <summary>The GLSL sources. All colour is premultiplied, and the common case is kept bare for software GL.</summary>
internal static class Shaders
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerTint;
        uniform vec2 targetSize;
        noperspective out vec2 uv;
        noperspective out vec4 tint;

        void main()
        {
            uv = cornerUv;
            tint = cornerTint;
            gl_Position = vec4(position / targetSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public const string Plain = $$"""
        {{FragmentHeader}}
        void main()
        {
            color = texture(picture, uv) * tint;
        }
        """;

    /// <summary>
    /// For corners that are all white: a software renderer spends about a twentieth of a pixel's time on the tint that
    /// would change nothing.
    /// </summary>
    public const string Bare = $$"""
        {{FragmentHeader}}
        void main()
        {
            color = texture(picture, uv);
        }
        """;

    public const string Recolored = $$"""
        {{FragmentHeader}}
        uniform float flash;
        uniform float grey;

        void main()
        {
            vec4 texel = texture(picture, uv);
            texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), grey);
            color = texel * tint;
            color.rgb = mix(color.rgb, vec3(max(color.a, max(color.r, max(color.g, color.b)))), flash);
        }
        """;

    public const string ScreenPass = $$"""
        {{FragmentHeader}}
        uniform sampler2D map;
        uniform float strength;
        uniform vec4 channels;

        void main()
        {
            vec4 push = texture(map, uv);
            color = texture(picture, uv - (2.0 * push.rg - push.a) * strength) * channels;
        }
        """;

    private const string FragmentHeader = """
        #version 330
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        uniform sampler2D picture;
        out vec4 color;
        """;
}
