using System.Collections;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>Sideways-walk units per second a turning player changes by.</summary>
    private const float TurnRate = 8f;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    protected override void Update()
    {
        MoveObjects();
        MovePlayers();
        SlowMotionNearGoal();
    }

    /// <summary>Rigid objects slide between their two points (ping-pong, or back to the start when one-way), spinning if asked.</summary>
    private void MoveObjects()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < objectMovements.Count; i++)
        {
            var e = objectMovements[i];
            var m = e.movement;
            var from = e.isForward ? m.beginPosition : m.endPosition;
            var to = e.isForward ? m.endPosition : m.beginPosition;
            var p = Vector3.Lerp(from, to, Math.Clamp(e.currentLerp, 0f, 1f));
            if (e.rigidbody_ != null)
                e.rigidbody_.position = p;
            else
                e.transform_.position = p;
            e.currentLerp += m.speed * dt;
            if (e.currentLerp > 1f)
            {
                var next = m.oneWayOnly ? e.isForward : !e.isForward;
                foreach (var tyre in e.tireRotation)
                    tyre.isForward = next;
                if (m.switchRotation)
                    e.transform_.localScale = next ? Vector3.One : new Vector3(1f, 1f, -1f);
                e.isForward = next;
                e.currentLerp = 0f;
            }
            if (m.rotateAround)
                e.transform_.Rotate(m.rotateAroundAxis, m.rotateSpeed, Space.Self);
            objectMovements[i] = e;
        }
    }

    /// <summary>
    /// How far the sliding object that carries <paramref name="part"/> (the part itself or one of its parents)
    /// moves in the next <paramref name="seconds"/>, going on as <see cref="MoveObjects"/> moves it; zero when
    /// nothing carries it. Spinning is not counted.
    /// </summary>
    public Vector3 MovementAhead(Transform part, float seconds)
    {
        foreach (var e in objectMovements)
        {
            if (e.transform_ == null || !(part == e.transform_ || part.IsChildOf(e.transform_)))
                continue;
            var m = e.movement;
            var forward = e.isForward;
            var lerp = Math.Clamp(e.currentLerp, 0f, 1f) + m.speed * MathF.Max(0f, seconds);
            // Each end reached turns the object round, or sends a one-way object back to its start.
            for (var ends = 0; lerp > 1f && ends < 64; ends++)
            {
                lerp -= 1f;
                forward = m.oneWayOnly ? forward : !forward;
            }
            Vector3 At(bool onward, float l) => Vector3.Lerp(onward ? m.beginPosition : m.endPosition, onward ? m.endPosition : m.beginPosition, Math.Clamp(l, 0f, 1f));
            return At(forward, lerp) - At(e.isForward, e.currentLerp);
        }
        return Vector3.Zero;
    }

    /// <summary>Players of wall items walk a circle, or walk to and fro under their own animation and turn at the ends.</summary>
    private void MovePlayers()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < humanMovements.Count; i++)
        {
            var e = humanMovements[i];
            if (e.animator == null)
                continue;
            if (!e.animator.GetCurrentAnimatorStateInfo(0).IsName(MoveState))
                e.animator.Play(MoveState, 0);
            var m = e.movement;
            if (e.radialMovement)
            {
                e.currentLerp += m.speed * dt;
                var onCircle = m.beginPosition + new Vector3(MathF.Cos(e.currentLerp) * e.radius, 0f, MathF.Sin(e.currentLerp) * e.radius);
                if (e.rigidbody_ != null)
                {
                    e.rigidbody_.MovePosition(onCircle);
                    e.lastVelocity = (e.lastVelocity + e.rigidbody_.velocity) * 0.5f;
                }
                var heading = e.lastVelocity.LengthSquared() > 1e-12f ? Vector3.Normalize(e.lastVelocity) : Vector3.Zero;
                e.animator.SetFloat("LeftRight", heading.X);
                e.animator.SetFloat("Backward_Forward", heading.Z);
                humanMovements[i] = e;
                continue;
            }
            if (!e.reverseMovementWorking)
            {
                var target = e.isForward ? m.endPosition : m.beginPosition;
                if (Vector3.Distance(e.transform_.position, target) >= Vector3.Distance(m.endPosition, m.beginPosition))
                {
                    e.isForward = !e.isForward;
                    e.reverseMovementWorking = true;
                }
            }
            // The animator takes the walk value the frame started with; the turn then moves it on.
            e.animator.SetFloat("LeftRight", e.currentLerp);
            if (e.reverseMovementWorking)
                ReverseMovement(ref e);
            humanMovements[i] = e;
        }
    }

    /// <summary>
    /// One frame of a player's smooth turn: its sideways walk runs over to the other direction at a fixed rate,
    /// then settles on it. The turn lives in the player's movement entry and is stepped by the update, not run
    /// as a task of its own, so turning allocates nothing; a new step's entries start with no turn under way.
    /// </summary>
    private static void ReverseMovement(ref ObjectMovement e)
    {
        var goal = e.isForward ? e.movement.speed : -e.movement.speed;
        e.currentLerp += (e.isForward ? 1f : -1f) * TurnRate * Time.deltaTime;
        if (e.isForward ? e.currentLerp < goal : e.currentLerp > goal)
            return;
        e.currentLerp = goal;
        e.reverseMovementWorking = false;
    }

    /// <summary>Starts a player's dance two frame-ends after placement, from a random point of its clip when asked.</summary>
    public IEnumerator SetDance(Transform itemTransform, int cLevel, int cStep, int index)
    {
        yield return EndOfFrame;
        yield return EndOfFrame;
        if (!TryRecord(cLevel, cStep, index, out var record))
            yield break;
        var animator = itemTransform.GetComponent<Animator>();
        if (animator == null)
            yield break;
        var style = record.movement.danceStyle.ToString();
        animator.Play(style, 0, record.movement.startAnimationAtRandomTime ? Random.Range(0f, 1f) : 0f);
    }

    /// <summary>An item record by level number, step and index; false when any of them does not exist.</summary>
    private bool TryRecord(int level, int step, int index, out LevelData.LevelItem record)
    {
        record = default;
        var data = (uint)SlotOf(level) < (uint)levelDatas.Length ? GetLevelData(level) : builtLevel;
        if (data is null || (uint)step >= (uint)data.levelSteps.Length)
            return false;
        var items = data.levelSteps[step].levelItems;
        if ((uint)index >= (uint)items.Length)
            return false;
        record = items[index];
        return true;
    }
}
