using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// One render texture cut into equal cells, one per far figure drawn as a picture. Cells are handed out and
/// taken back by slot number; the texture is made on first use, so a scene without groups costs nothing.
/// Each cell keeps a clear border of one texel, so filtering at a picture's edge never reads its neighbour.
/// </summary>
internal sealed class ImpostorAtlas : IDisposable
{
    public const int CellWidth = 80;
    public const int CellHeight = 160;
    public const int Columns = 32;
    public const int Rows = 16;
    public const int Slots = Columns * Rows;
    public const int Width = CellWidth * Columns;
    public const int Height = CellHeight * Rows;

    private readonly int[] free = new int[Slots];
    private int freeCount;
    private RenderTexture2D target;
    private bool loaded;

    public ImpostorAtlas()
    {
        // Handed out from slot 0 up, which keeps the used cells together at the bottom of the texture.
        for (var i = 0; i < Slots; i++)
            free[i] = Slots - 1 - i;
        freeCount = Slots;
    }

    public int inUse => Slots - freeCount;

    public RenderTexture2D texture
    {
        get
        {
            if (!loaded)
            {
                target = Gpu.OnGlThread(static () =>
                {
                    var made = Raylib.LoadRenderTexture(Width, Height);
                    Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
                    return made;
                });
                loaded = true;
            }
            return target;
        }
    }

    public bool TryTake(out int slot)
    {
        if (freeCount == 0)
        {
            slot = -1;
            return false;
        }
        slot = free[--freeCount];
        return true;
    }

    public void Give(int slot) => free[freeCount++] = slot;

    /// <summary>The cell's lower-left texel (OpenGL's origin: rows count up from the bottom of the texture).</summary>
    public static (int x, int y) Corner(int slot) => (slot % Columns * CellWidth, slot / Columns * CellHeight);

    public void Dispose()
    {
        if (loaded)
            Raylib.UnloadRenderTexture(target);
        loaded = false;
    }
}
