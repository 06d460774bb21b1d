namespace Freekick.Game.Content.Scenery;

/// <summary>The scene's sound: a looping bed (a stock sound's name) and whether its pitch drifts like a crowd's.</summary>
public sealed class AmbienceLook
{
    public string bed = "crowd";
    public float volume = 0.35f;
    public bool drift = true;
}
