using System.Numerics;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

// The arguments of the GL commands that take more than one value, as they are written into a frame's
// command list. Every field is a value (raylib's handles are ids and pointers to what the render thread
// owns), so a frame's list holds everything it needs once the game has gone on to the next frame.

internal readonly record struct IntRect(int x, int y, int width, int height);

internal readonly record struct ShaderValueArgs(Shader shader, int location, ShaderUniformDataType type, Vector4 value);

internal readonly record struct DrawMeshArgs(Mesh mesh, Material material, Matrix4x4 transform);

/// <summary>Followed in the list by <see cref="count"/> transforms.</summary>
internal readonly record struct DrawInstancedArgs(Mesh mesh, Material material, int count);

internal readonly record struct TextureArgs(Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float rotation, Color tint);

internal readonly record struct RectangleArgs(Rectangle rectangle, Color color);

internal readonly record struct RoundedArgs(Rectangle rectangle, float roundness, int segments, Color color);

internal readonly record struct TurnedArgs(Rectangle rectangle, Vector2 origin, float rotation, Color color);

internal readonly record struct SectorArgs(Vector2 center, float radius, float startAngle, float endAngle, int segments, Color color);

internal readonly record struct GlyphArgs(Font font, int codepoint, Vector2 position, float size, Color tint);
