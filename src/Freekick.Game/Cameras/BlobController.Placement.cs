using Freekick.Game.Core;

namespace Freekick.Game.Cameras;

public sealed partial class BlobController
{
    /// <summary>How steeply the shadow fades with the target's height above the threshold's start.</summary>
    public const float HeightFadeSlope = 1.1f;

    // After the figures' animation, so the shadow is under this frame's pose.
    protected override void LateUpdate()
    {
        if (blob is null || target is null)
            return;
        // The quality level can take shadows away (or give them back) at any frame.
        if (spriteRenderer is not null && spriteRenderer.enabled != (shown && QualitySettings.shadows))
            spriteRenderer.enabled = shown && QualitySettings.shadows;
        var alpha = FadeNearCamera();
        var t = target.position;
        blob.position = new Vector3(t.X, verticalPosition11, t.Z) + offset;
        blob.rotation = Quaternion.Euler(rotation.X, rotation.Y, rotation.Z);
        SetAlpha(alpha * HeightFactor(t.Y - blob.position.Y));
    }

    /// <summary>The share of the alpha left for a target this high above the sprite: 1 near the ground, 0 from the threshold up.</summary>
    public float HeightFactor(float heightAboveSprite) =>
        Mathf.Clamp01((distanceThreshold - heightAboveSprite) * HeightFadeSlope);

    /// <summary>Drawn far only: the alpha sinks to 0 near the camera's shadow point and rises back beyond it.</summary>
    private float FadeNearCamera()
    {
        if (!drawFarOnly || MainController.instance?.cameraShadowOffset is not { } shadowPoint)
            return chosenAlpha;
        var near = Vector3.Distance(blob!.position, shadowPoint.position) < drawFarDistance;
        selectedAlpha = Mathf.MoveTowards(selectedAlpha, near ? 0f : chosenAlpha, Time.deltaTime);
        return selectedAlpha;
    }

    private void SetAlpha(float alpha)
    {
        if (spriteRenderer?.material is not { } material)
            return;
        material.color = material.color with { a = alpha };
    }
}
