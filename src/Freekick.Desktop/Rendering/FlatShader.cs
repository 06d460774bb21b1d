using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Vertex colour only, for shapes that carry no picture: the sky's gradient and the UI's plain panels.
/// raylib's default shader would fetch its white shape texel for every pixel of them and multiply by it;
/// the colours come out the same without the fetch, and on a software rasteriser these are a large share
/// of the window's pixels.
/// </summary>
internal sealed class FlatShader : IDisposable
{
    private const string Vertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment =
        """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
    private bool on;

    /// <summary>True when the driver built it; otherwise shapes stay with raylib's default shader.</summary>
    public bool isValid => shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Switches the shapes that follow to this shader, or back to raylib's default (flushing the batch on a change).</summary>
    public void Use(bool flat)
    {
        if (flat == on || (flat && !isValid))
            return;
        on = flat;
        if (flat)
            Gpu.BeginShaderMode(shader);
        else
            Gpu.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
