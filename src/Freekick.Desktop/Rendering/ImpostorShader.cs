using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Draws the far figures' pictures: the light and fog are already in the texels, so the shader only samples.
/// It drops texels under half cover, so the quads write depth like the pieces did. The atlas is cleared to
/// transparent black, so a filtered edge texel holds the colour scaled by its cover, and dividing by the
/// cover brings back the colour without a dark rim.
/// </summary>
internal sealed class ImpostorShader : IDisposable
{
    private const string Vertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 uv;
        void main()
        {
            uv = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment =
        """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, uv);
            if (texel.a < 0.5)
                discard;
            finalColor = vec4(texel.rgb / texel.a, 1.0);
        }
        """;

    public ImpostorShader() => shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);

    public Shader shader { get; }

    public bool isValid => shader.Id != Rlgl.GetShaderIdDefault();

    public void Dispose() => Raylib.UnloadShader(shader);
}
