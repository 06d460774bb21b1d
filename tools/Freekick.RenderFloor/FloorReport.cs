/*
 * Turns one floor run's measurements into an indented JSON string. FloorRun.Run fills the record
 * after its last frame, and Write then rounds and lays out the values without measuring anything
 * itself.
 */
using System.Text;
using System.Text.Json;

namespace Freekick.RenderFloor;

/// <summary>The floor's figures, as JSON with the same names as the game's windowed bench.</summary>
internal readonly record struct FloorReport(int width, int height, int frames, double fps, double submitMedianMs, double submitP99Ms, double presentMedianMs, double processCpuMsPerFrame, int drawCalls, long triangles)
{
    /// <summary>
    /// Only echoes extraFigures into the output. The frames value still includes the warm-up
    /// frames, which are listed beside it, so 1200 frames with 120 of warm-up means 1080 measured.
    /// </summary>
    public string Write(int extraFigures)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, flushing its pending bytes into the buffer; reading
        // the buffer before that could give truncated JSON.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("program", "floor");
            json.WriteString("window", $"{width}x{height}");
            json.WriteNumber("extraFigures", extraFigures);
            json.WriteNumber("frames", frames);
            json.WriteNumber("warmupFrames", FloorRun.WarmupFrames);
            json.WriteNumber("fps", Math.Round(fps, 1));
            json.WriteStartObject("drawSubmitMs");
            json.WriteNumber("median", Math.Round(submitMedianMs, 3));
            json.WriteNumber("p99", Math.Round(submitP99Ms, 3));
            json.WriteEndObject();
            json.WriteStartObject("stageMs");
            // The same submit median as in drawSubmitMs, repeated under the stage name.
            json.WriteNumber("world", Math.Round(submitMedianMs, 3));
            json.WriteNumber("present", Math.Round(presentMedianMs, 3));
            json.WriteEndObject();
            json.WriteNumber("processCpuMsPerFrame", Math.Round(processCpuMsPerFrame, 2));
            json.WriteNumber("drawCalls", drawCalls);
            json.WriteNumber("triangles", triangles);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
