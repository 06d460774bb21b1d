using System.Text;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// GLSL 330 sources of the scene shaders, one source with a define per <see cref="ShaderVariant"/> flag.
/// Lighting and fog happen in the engine's left-handed world space (normals, light direction and camera
/// position are all world vectors), so the mirror applied on the view never reaches the maths here.
/// The sun's diffuse light is worked out per vertex and folded into the vertex colour: the scenery's faces
/// are flat or finely rounded, so it looks the same as per pixel, and on a software rasteriser the pixels
/// are most of a frame's cost. For the same reason each pixel gets its offset from the eye ready-made
/// (it is linear across a triangle, so interpolating it is exact) and the fog as one multiply-add.
/// </summary>
internal static class SceneShaderSource
{
    public static string Vertex(ShaderVariant variant) => Header(variant) + VertexBody;

    public static string Fragment(ShaderVariant variant) => Header(variant) + FragmentBody;

    private static string Header(ShaderVariant variant)
    {
        var text = new StringBuilder("#version 330\n");
        foreach (var flag in (ReadOnlySpan<ShaderVariant>)[ShaderVariant.Lit, ShaderVariant.Fog, ShaderVariant.Instanced, ShaderVariant.Net, ShaderVariant.Particles, ShaderVariant.Wave, ShaderVariant.Glint])
        {
            if ((variant & flag) != 0)
                text.Append("#define ").Append(flag.ToString().ToUpperInvariant()).Append('\n');
        }
        return text.ToString();
    }

    private const string VertexBody =
        """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        // World matrix per instance; its bottom row, always (0, 0, 0, 1) for a pose, carries the colour.
        in mat4 instanceTransform;
        #endif

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float animationScale;
        uniform float time;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float doubleSided;
        uniform vec3 viewPosition;

        out vec3 fragFromEye;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            vec3 position = vertexPosition;
            vec3 world;
            vec3 normal;
            fragTexCoord = vertexTexCoord;
        #if defined(PARTICLES)
            // The batch's vertices are already in world space.
            world = position;
            normal = vec3(0.0, 1.0, 0.0);
            fragColor = vertexColor;
            gl_Position = mvp * vec4(position, 1.0);
        #elif defined(INSTANCED)
            mat4 model = instanceTransform;
            fragColor = vertexColor * vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            world = vec3(model * vec4(position, 1.0));
            // A piece's pose is a rotation times a scale, so the inverse transpose is the matrix divided
            // by the squared scale along each axis: no matrix inverse per vertex.
            mat3 m3 = mat3(model);
            vec3 scale2 = vec3(dot(m3[0], m3[0]), dot(m3[1], m3[1]), dot(m3[2], m3[2]));
            normal = normalize(m3 * (vertexNormal / scale2));
            gl_Position = mvp * vec4(world, 1.0);
        #else
        #ifdef WAVE
            // Ripple: a travelling wave, strength set by the material. It swells the net along its normal
            // and sways its strings up and down within the face: a net seen face on, as the shooter sees
            // the back of the goal, only shows the ripple through the strings bending.
            float wave = animationScale * sin(time * 9.0 + vertexPosition.x * 2.5 + vertexPosition.y * 3.0);
            vec3 sway = vec3(0.0, 1.0, 0.0) - vertexNormal * vertexNormal.y;
            position += (vertexNormal * 0.8 + sway * 0.5) * wave;
        #endif
            world = vec3(matModel * vec4(position, 1.0));
            normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(position, 1.0);
        #endif
        #ifdef LIT
            float facing = dot(normal, -lightDirection);
            float diffuse = mix(max(facing, 0.0), abs(facing), doubleSided);
            fragColor.rgb *= ambientColor + lightColor * diffuse;
        #endif
            fragFromEye = world - viewPosition;
        }
        """;

    private const string FragmentBody =
        """
        in vec3 fragFromEye;
        in vec2 fragTexCoord;
        in vec4 fragColor;

        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform vec3 fogColor;
        // The fog's amount at a distance d is d * fogLine.x + fogLine.y, clamped to [0, 1].
        uniform vec2 fogLine;
        uniform float gridCells;
        uniform vec2 glint;
        uniform float opacity;

        out vec4 finalColor;

        void main()
        {
        #if defined(INSTANCED) || defined(PARTICLES)
            vec4 surface = fragColor;
        #else
            vec4 surface = baseColor * fragColor;
        #endif
        #ifdef NET
            // Coverage of the net's strings, averaged by the mip levels with distance.
            surface.a *= texture(texture0, fragTexCoord * gridCells).a;
            // A faded net (the user keeps goal and looks out through it) also recedes: the strings near the
            // eye, which would cross the whole view, fade out first; a whole net is drawn as it is.
            float recede = clamp(1.0 - opacity, 0.0, 1.0);
            surface.a *= mix(1.0, 0.15 + 0.85 * smoothstep(3.0, 12.0, length(fragFromEye)), recede);
            if (surface.a < 0.02)
                discard;
        #endif
            vec3 color = surface.rgb;
        #if !defined(INSTANCED) && !defined(PARTICLES)
            color += emission;
        #endif
        #ifdef GLINT
            // A slanted bright band across the surface at the material's reflection offset (glass).
            float band = glint.y * (1.0 - smoothstep(0.0, 0.09, abs(fragTexCoord.x + fragTexCoord.y * 0.4 - 0.2 - glint.x)));
            color = mix(color, vec3(1.0), band * 0.85);
            surface.a = max(surface.a, band * 0.8);
        #endif
        #ifdef FOG
            float amount = clamp(length(fragFromEye) * fogLine.x + fogLine.y, 0.0, 1.0);
            color = mix(color, fogColor, amount);
        #endif
            finalColor = vec4(color, surface.a);
        }
        """;
}
