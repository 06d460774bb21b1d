/*
 * Blends the ball's particle trail between a plain and a bent-shot look. Both public setters go
 * through StartTrailTransition, which stores the target, speeds and start time in fields and
 * starts a coroutine only if none is running. The coroutine rereads those fields every frame, so a
 * later request redirects the blend in progress instead of starting a second one.
 */
using System.Collections;

namespace Freekick.Game.Core;

public sealed partial class MainController
{
    /// <summary>Seconds the trail takes to reach a new look; a new request restarts the window.</summary>
    public const float TrailTransitionSeconds = 0.75f;

    /// <summary>
    /// Speeds are multiplied by the frame time to give a Lerp fraction: at 0.02 s, 8 closes 16% of
    /// the remaining colour gap and 3 closes 6% of the alpha gap.
    /// </summary>
    private const float BentColorSpeed = 8f;
    private const float BentAlphaSpeed = 3f;
    private const float BentTrailWidth = 1.75f;
    private const float PlainColorSpeed = 3f;
    private const float PlainAlphaSpeed = 8f;
    private const float PlainTrailWidth = 1f;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>
    /// Guards against two coroutines writing to the same gradient; every exit of TrailTransition
    /// must clear it, or later requests would never start one.
    /// </summary>
    private bool trailTransitionRunning;
    private float trailColorSpeed;
    private float trailAlphaSpeed;
    private float trailStartTime;
    private float trailScaleTarget;
    private Gradient targetGrad = new();
    private GradientColorKey[] trailColorKeys = [];
    private GradientAlphaKey[] trailAlphaKeys = [];

    /// <summary>The trail of a shot the user is bending: wider and in the bent-shot colours.</summary>
    public void BallTrailColorSet() =>
        StartTrailTransition(effectedTrailColorGrad, BentColorSpeed, BentAlphaSpeed, BentTrailWidth);

    /// <summary>Back to the plain trail.</summary>
    public void BallTrailColorReset() =>
        StartTrailTransition(defaultTrailColorGrad, PlainColorSpeed, PlainAlphaSpeed, PlainTrailWidth);

    /// <summary>A transition task is moving the trail toward its target look.</summary>
    public bool TrailTransitionRunning => trailTransitionRunning;

    private void StartTrailTransition(Gradient target, float colorSpeed, float alphaSpeed, float scaleTarget)
    {
        targetGrad = target;
        trailColorSpeed = colorSpeed;
        trailAlphaSpeed = alphaSpeed;
        trailScaleTarget = scaleTarget;
        // Restarting the clock also extends a running transition, which then gets the full window
        // for the new target.
        trailStartTime = Time.time;
        if (!trailTransitionRunning)
            StartCoroutine(TrailTransition());
    }

    private IEnumerator TrailTransition()
    {
        trailTransitionRunning = true;
        var effect = userBall?.gameObject.GetComponentInChildren<ParticleSystem>();
        if (effect is null)
        {
            // Without a ball or particle system there is nothing to blend, so the flag is released
            // for the next request.
            trailTransitionRunning = false;
            yield break;
        }
        var gradient = effect.colorOverLifetime.color;
        // The loop writes into these arrays, so it works on clones, starting from the trail's
        // present look.
        trailColorKeys = (GradientColorKey[])gradient.colorKeys.Clone();
        trailAlphaKeys = (GradientAlphaKey[])gradient.alphaKeys.Clone();
        var effectTransform = effect.transform;
        while (Time.time - trailStartTime < TrailTransitionSeconds)
        {
            var dt = Time.deltaTime;
            // Keys are paired by index; a target with fewer keys leaves the extra ones alone.
            var colors = targetGrad.colorKeys;
            for (var i = 0; i < trailColorKeys.Length && i < colors.Length; i++)
                trailColorKeys[i].color = Color.Lerp(trailColorKeys[i].color, colors[i].color, dt * trailColorSpeed);
            var alphas = targetGrad.alphaKeys;
            for (var j = 0; j < trailAlphaKeys.Length && j < alphas.Length; j++)
                trailAlphaKeys[j].alpha = Mathf.Lerp(trailAlphaKeys[j].alpha, alphas[j].alpha, dt * trailAlphaSpeed);
            var scale = effectTransform.localScale;
            // Only the X scale changes, at the alpha speed.
            scale.X = Mathf.Lerp(scale.X, trailScaleTarget, dt * trailAlphaSpeed);
            effectTransform.localScale = scale;
            gradient.SetKeys(trailColorKeys, trailAlphaKeys);
            yield return EndOfFrame;
        }
        // Lerp only approaches its target, so the exact keys are set at the end, including any the
        // index pairing skipped.
        gradient.SetKeys((GradientColorKey[])targetGrad.colorKeys.Clone(), (GradientAlphaKey[])targetGrad.alphaKeys.Clone());
        trailTransitionRunning = false;
    }
}
