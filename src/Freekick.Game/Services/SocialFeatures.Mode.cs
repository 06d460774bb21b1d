namespace Freekick.Game.Services;

public sealed partial class SocialFeatures
{
    /// <summary>The way of playing an event belongs to; written into events by name.</summary>
    public enum Mode
    {
        stage_mode = 0,
        race_mode = 1,
        freekick_mode = 2,
    }
}
