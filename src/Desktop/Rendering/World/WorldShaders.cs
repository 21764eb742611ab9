namespace FenwaDrift.Desktop;

/// <summary>The shaders of the 3D world. All write premultiplied colours.</summary>
internal static class WorldShaders
{
    private const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec3 surface;
        uniform mat4 toWorld;
        uniform mat4 toClip;
        uniform vec4 cut;
        uniform vec4 color;
        void place(vec3 shift) {
            vec4 point = toWorld * vec4(position, 1) + vec4(shift, 0);
            gl_ClipDistance[0] = dot(cut, point);
            gl_Position = toClip * point;
        }

        """;

    /// <summary>
    /// One lamp from the upper left moves a colour along its own ramp, from its darkest shade to a bright tint. A face
    /// that lies flat shows the colour exactly. Lighting each vertex is smooth enough on the rounded edges, and leaves
    /// software OpenGL next to nothing to do for each pixel.
    /// </summary>
    public const string Lit =
        VertexInputs
        + """
            uniform vec4 finish; // The darkest shade, and the gloss.
            centroid out vec4 vColor;
            const vec3 lamp = normalize(vec3(-0.32, 0.58, -0.75));
            const vec3 glint = normalize(vec3(-0.3, 0.52, -0.8));
            void main() {
                place(vec3(0));
                vec3 facing = normalize(mat3(toWorld) * normal);
                float turn = dot(facing, lamp) + lamp.z;
                float shine = max(pow(max(dot(facing, glint), 0), 14) - pow(-glint.z, 14), 0) * finish.a;
                float tone = surface.x + surface.z * (turn * (turn > 0 ? 1.1 : 0.4) + shine * 0.8);
                vec3 tint = mix(min(color.rgb * 1.35 + 0.42, 1), vec3(1), clamp(tone, 0, 1));
                vec3 shaded = mix(color.rgb, tone > 0 ? tint : finish.rgb, min(abs(tone), 1));
                vColor = vec4(shaded, 1) * color.a * surface.y;
            }
            """;

    public const string Silhouette =
        VertexInputs
        + """
            uniform vec4 finish; // Only x: how far the silhouette grows.
            centroid out vec4 vColor;
            void main() {
                place(vec3(normalize(mat3(toWorld) * normal).xy * finish.x, 0));
                vColor = vec4(color.rgb, 1) * color.a;
            }
            """;

    public const string Picture =
        VertexInputs
        + """
            out vec2 vUv;
            out vec4 vColor;
            void main() {
                place(vec3(0));
                vUv = uv;
                vColor = vec4(color.rgb, 1) * color.a;
            }
            """;

    public const string PlainPixels = """
        centroid in vec4 vColor;
        out vec4 result;
        void main() { result = vColor; }
        """;

    public const string PicturePixels = """
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D sprite;
        out vec4 result;
        void main() { result = texture(sprite, vUv) * vColor; }
        """;
}
