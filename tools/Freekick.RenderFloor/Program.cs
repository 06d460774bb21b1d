using Freekick.Desktop;
using Freekick.RenderFloor;

// The render floor: a bare raylib program drawing the game's own mesh set (see FloorRun), printing the
// same figures as `Freekick --bench --window WxH [--figures N] [--scene NAME]`, so a script can put the two side by side.
const string Usage = "usage: Freekick.RenderFloor [--window WxH] [--figures N] [--frames N] [--scene NAME]";
int width = HostOptions.DefaultWidth, height = HostOptions.DefaultHeight, figures = 0, frames = 1200;
var scene = Freekick.Game.Content.HyperStadium.Name;
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    var ok = args[i] switch
    {
        "--window" => value is not null && HostOptionsParser.TryParseSize(value, out width, out height),
        "--figures" => int.TryParse(value, out figures) && figures is >= 0 and <= HostOptionsParser.MaxExtraFigures,
        "--frames" => int.TryParse(value, out frames) && frames > FloorRun.WarmupFrames,
        "--scene" => (scene = value ?? string.Empty).Length > 0,
        _ => false,
    };
    if (!ok)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    i++;
}
var snapshot = SceneSnapshot.Take(width, height, figures, scene);
Console.WriteLine(new FloorRun(snapshot, width, height).Run(frames).Write(figures));
return 0;
