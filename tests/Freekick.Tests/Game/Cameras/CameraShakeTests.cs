/*
 * Checks the camera shake through its amplitude, forcePower, and through the offset it gives the
 * camera from its rest position. The rest position is read before Shake is called, because
 * afterwards the local position includes the swing.
 */
using Freekick.Game.Cameras;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The shake: its starting amplitude and how fast it dies away.</summary>
public sealed class CameraShakeTests
{
    [Fact]
    public void A_shake_of_one_starts_a_metre_up_and_a_fifth_sideways_and_is_down_to_a_hundredth_after_about_0_42_s()
    {
        using var f = new StadiumFixture();
        var shake = CameraShake.instance!;
        var rest = shake.transform.localPosition;
        shake.Shake(1f);
        Assert.Equal(new Vector3(-0.2f, -1f, -0.2f), shake.forcePower);
        // Each frame at 60 fps keeps five sixths of the amplitude: 0.0105 after 25 frames, 0.0087 after 26.
        f.h.Frames(25);
        Assert.InRange(MathF.Abs(shake.forcePower.Y), 0.01f, 0.011f);
        f.h.Frame();
        Assert.True(MathF.Abs(shake.forcePower.Y) < 0.01f);
        var offset = shake.transform.localPosition - rest;
        // The swing is the amplitude times a cosine, so the offset can't be longer than the
        // amplitude itself.
        Assert.True(offset.Length() <= shake.forcePower.Length() + 1e-6f);

        f.h.Frames(60);
        // DoUpdate is a delegate; once the shake has died away it points at Dummy, and the camera
        // is back at rest.
        Assert.Equal(nameof(CameraShake.Dummy), shake.DoUpdate.Method.Name);
        Assert.True(Vector3.Distance(rest, shake.transform.localPosition) < 1e-4f);
    }

    [Fact]
    public void The_shake_rings_about_the_rest_position_at_eighty_radians_a_second()
    {
        using var f = new StadiumFixture();
        var shake = CameraShake.instance!;
        var rest = shake.transform.localPosition;
        shake.Shake(0.5f);
        f.h.Frame();
        // Time and forcePower are both read after the frame, so they are the values that frame
        // used, decay included.
        var expected = rest + MathF.Cos(CameraShake.Rate * Time.time) * shake.forcePower;
        Assert.True(Vector3.Distance(expected, shake.transform.localPosition) < 1e-5f);
    }
}
