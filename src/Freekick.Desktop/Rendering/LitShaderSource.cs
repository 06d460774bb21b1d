/*
 * Holds the vertex and fragment stages that LitShader compiles together. The vertex stage's out
 * variables must match the fragment stage's in variables by name and type. LitShader finds its
 * uniforms by their string names, so a rename here has to be repeated there.
 */
namespace Freekick.Desktop.Rendering;

/// <summary>
/// GLSL 330 sources of the one shader every mesh is drawn with. Lighting and fog happen in the engine's
/// left-handed world space (normals, light direction and camera position are all world vectors), so the
/// mirror applied on the view never reaches the maths here.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The ripple moves the position before both the world and clip positions are computed, so fog
    /// distance follows the displaced surface, while the normal stays that of the resting mesh.
    /// With a unit normal and animationScale 0.5, the shift peaks at 0.5 * 0.4 = 0.2 model units.
    /// </summary>
    public const string Vertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float animationScale;
        uniform float time;

        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            vec3 position = vertexPosition;
            // Ripple: a travelling wave along the normal, strength set by the material.
            if (animationScale > 0.0)
                position += vertexNormal * animationScale * 0.4 *
                    sin(time * 9.0 + vertexPosition.x * 2.5 + vertexPosition.y * 3.0);
            fragPosition = vec3(matModel * vec4(position, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// With gridCells 10, uv (0.203, 0.55) gives cell (0.03, 0.5) and edge 0.03, so the pixel
    /// stays; uv (0.25, 0.55) gives edge 0.5 and is discarded. Double-sided surfaces take
    /// abs(facing), so a side turned from the light is lit like the one facing it. Emission is
    /// added after lighting, so it also shows on unlit surfaces, and fog comes last and fades it
    /// too. A fog range of 20 to 120 at distance 70 mixes in half the fog colour; the 0.001 floor
    /// prevents division by zero when start equals end.
    /// </summary>
    public const string Fragment =
        """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;

        uniform vec4 colDiffuse;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform int lit;
        uniform int doubleSided;
        uniform int fogEnabled;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float gridCells;

        out vec4 finalColor;

        void main()
        {
            if (gridCells > 0.0)
            {
                // Nets: keep only thin lines of a square grid over the uv square.
                vec2 cell = fract(fragTexCoord * gridCells);
                float edge = min(min(cell.x, 1.0 - cell.x), min(cell.y, 1.0 - cell.y));
                if (edge > 0.07)
                    discard;
            }
            vec4 surface = baseColor * fragColor;
            vec3 color = surface.rgb;
            if (lit == 1)
            {
                vec3 n = normalize(fragNormal);
                float facing = dot(n, -lightDirection);
                float diffuse = doubleSided == 1 ? abs(facing) : max(facing, 0.0);
                color = surface.rgb * (ambientColor + lightColor * diffuse);
            }
            color += emission;
            if (fogEnabled == 1)
            {
                float distance = length(fragPosition - viewPosition);
                float amount = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                color = mix(color, fogColor, amount);
            }
            finalColor = vec4(color, surface.a);
        }
        """;
}
