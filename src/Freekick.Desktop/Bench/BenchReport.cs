/*
 * Turns the results of a windowless run into indented JSON text. Write takes the time and byte
 * figures from the probe's samples, the collector counts and speed from the probe itself, and the
 * message counts from the log counter. It only reads them, so it is called after the last frame,
 * when those counts have stopped growing.
 */
using System.Text;
using System.Text.Json;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The bench's one JSON object. Frame times are CPU milliseconds of one engine step; bytes are those
/// allocated on the main thread during the step; every figure except <c>frames</c> and <c>gestures</c>
/// leaves out the warm-up frames.
/// </summary>
internal static class BenchReport
{
    public static string Write(string scene, int frames, BenchProbe probe, LogCounter log)
    {
        var samples = probe.samples;
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes what it still holds; the
        // buffer is complete only after that.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", scene);
            json.WriteNumber("frames", frames);
            json.WriteNumber("warmupFrames", samples.warmupFrames);
            json.WriteNumber("seed", BenchRunner.Seed);
            json.WriteStartObject("frameMs");
            json.WriteNumber("median", Math.Round(samples.MedianMs(), 4));
            json.WriteNumber("p99", Math.Round(samples.P99Ms(), 4));
            json.WriteNumber("max", Math.Round(samples.MaxMs(), 4));
            json.WriteEndObject();
            json.WriteStartObject("allocatedBytesPerFrame");
            json.WriteNumber("mean", Math.Round(samples.MeanBytes(), 1));
            json.WriteNumber("max", samples.MaxBytes());
            json.WriteNumber("framesAllocating", samples.FramesAllocating());
            json.WriteEndObject();
            json.WriteStartObject("gcCollections");
            json.WriteNumber("gen0", probe.Collections(0));
            json.WriteNumber("gen1", probe.Collections(1));
            json.WriteNumber("gen2", probe.Collections(2));
            json.WriteEndObject();
            // Game time over wall time: 3360 measured frames are 56 game seconds, so a wall time
            // of 0.5 s gives 112.
            json.WriteNumber("simulatedSecondsPerWallSecond", Math.Round(probe.SimulatedSecondsPerWallSecond(), 1));
            json.WriteNumber("gestures", probe.gestures.completed);
            // The log counter knows no warm-up, so messages logged while the scene loads count as
            // well.
            json.WriteNumber("logWarnings", log.warnings);
            json.WriteNumber("logErrors", log.errors);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
