using System.Text;
using System.Text.Json;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The windowed bench's JSON object: the start scene's load time to its first frame, frames per second of
/// whole presented frames after the warm-up, the game thread's CPU per frame, the whole process's CPU per
/// frame, the game thread's share spent recording the world's draws, its median time per stage, the render
/// thread's time per frame, the draws and triangles of a frame, and the bytes the game thread allocated per
/// frame (the whole frame: the host's input and window work, the step and the hand-over).
/// </summary>
internal static class WindowBenchReport
{
    public static string Write(string scene, HostOptions options, int frames, WindowBenchProbe probe, LogCounter log, double sceneLoadSeconds)
    {
        var samples = probe.frames.samples;
        var last = probe.last;
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("program", "game");
            json.WriteString("scene", scene);
            json.WriteString("window", $"{options.Width}x{options.Height}");
            json.WriteNumber("extraFigures", options.ExtraFigures);
            json.WriteNumber("frames", frames);
            json.WriteNumber("warmupFrames", samples.warmupFrames);
            json.WriteNumber("sceneLoadMs", Math.Round(sceneLoadSeconds * 1000.0, 1));
            json.WriteNumber("fps", Math.Round(probe.frames.SimulatedSecondsPerWallSecond() / HeadlessRunner.FrameSeconds, 1));
            json.WriteStartObject("frameCpuMs");
            json.WriteNumber("median", Math.Round(samples.MedianMs(), 3));
            json.WriteNumber("p99", Math.Round(samples.P99Ms(), 3));
            json.WriteEndObject();
            json.WriteNumber("processCpuMsPerFrame", Math.Round(probe.processCpuMsPerFrame, 2));
            json.WriteStartObject("drawSubmitMs");
            json.WriteNumber("median", Math.Round(probe.submission.MedianMs(), 3));
            json.WriteNumber("p99", Math.Round(probe.submission.P99Ms(), 3));
            json.WriteNumber("picturesMedian", Math.Round(probe.pictureSubmission.MedianMs(), 3));
            json.WriteEndObject();
            json.WriteStartObject("renderThreadMs");
            json.WriteNumber("median", Math.Round(probe.renderThread.MedianMs(), 3));
            json.WriteNumber("p99", Math.Round(probe.renderThread.P99Ms(), 3));
            json.WriteNumber("allocatedBytes", probe.renderThreadAllocatedBytes);
            json.WriteEndObject();
            var (simulation, world, ui, present, host) = probe.StageMedians();
            json.WriteStartObject("stageMs");
            json.WriteNumber("simulation", Math.Round(simulation, 3));
            json.WriteNumber("world", Math.Round(world, 3));
            json.WriteNumber("ui", Math.Round(ui, 3));
            json.WriteNumber("present", Math.Round(present, 3));
            json.WriteNumber("host", Math.Round(host, 3));
            json.WriteEndObject();
            json.WriteNumber("drawCalls", last.drawCalls);
            json.WriteNumber("mostDrawCalls", probe.mostDrawCalls);
            json.WriteNumber("medianDrawCalls", probe.medianDrawCalls);
            json.WriteNumber("medianTriangles", probe.medianTriangles);
            json.WriteNumber("triangles", last.triangles);
            json.WriteNumber("instancedDraws", last.instancedDraws);
            json.WriteNumber("instances", last.instances);
            json.WriteNumber("culled", last.culled);
            json.WriteNumber("pictures", last.pictures);
            json.WriteStartObject("allocatedBytesPerFrame");
            json.WriteNumber("mean", Math.Round(samples.MeanBytes(), 1));
            json.WriteNumber("max", samples.MaxBytes());
            json.WriteNumber("framesAllocating", samples.FramesAllocating());
            json.WriteEndObject();
            json.WriteStartObject("drawAllocatedBytes");
            json.WriteNumber("total", probe.drawAllocatedBytes);
            json.WriteNumber("framesAllocating", probe.drawFramesAllocating);
            json.WriteEndObject();
            json.WriteNumber("gestures", probe.frames.gestures.completed);
            json.WriteNumber("logWarnings", log.warnings);
            json.WriteNumber("logErrors", log.errors);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
