namespace Freekick.Game.Content.Scenery;

/// <summary>
/// What one play scene looks and sounds like around the match, read from its file in assets/Scenes: sky and
/// light, the ground the ball rolls on, and the blocks around it (stands, buildings, streets, traffic, water,
/// a hall, props). The match itself (goal, ball, figures, cameras, interface) is the same in every scene, so a
/// new scene is a new file of numbers; <see cref="SceneryBuilder"/> composes it.
/// </summary>
public sealed class SceneLook
{
    public SkyLook sky = new();
    public SunLook sun = new();
    public GroundLook ground = new();
    public PlayAreaLook playArea = new();
    public AmbienceLook ambience = new();
    public StandsLook[] stands = [];
    public BuildingRow[] buildings = [];
    public StreetLook[] streets = [];
    public TrafficLook[] traffic = [];
    public WaterLook[] water = [];
    public HallLook? hall;
    public PropGroup[] props = [];
}
