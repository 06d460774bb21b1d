/*
 * Checks that the relay plays its beep through the engine's one-shot list, with the right clip,
 * volume and place.
 */
using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;

namespace Freekick.Tests.Game.Core;

/// <summary>The animation-event relay's beep.</summary>
public sealed class AnimEventTransferTests
{
    [Fact]
    public void The_beep_sounds_once_from_the_shooting_camera_at_half_volume()
    {
        using var f = new StadiumFixture();
        var relay = EngineObject.FindObjectOfType<AnimEventTransfer>()!;
        // The list is static and may already hold sounds from building the stadium; Single needs
        // it empty.
        AudioPlayback.oneShots.Clear();
        relay.PlayBeepSound();
        var beep = Assert.Single(AudioPlayback.oneShots);
        Assert.Same(StockSounds.beep, beep.clip);
        Assert.Equal(AnimEventTransfer.BeepVolume, beep.volume);
        Assert.Equal(MainController.instance!.mainVirtualCameraTransform.position, beep.position);
    }
}
