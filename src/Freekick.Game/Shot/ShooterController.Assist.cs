namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>The assist only pulls toward a point this close to the target.</summary>
    public const float AssistRadius = 1f;

    /// <summary>
    /// Pulls a target toward the nearest important point within <see cref="AssistRadius"/>: fast shots almost
    /// fully, slow ones hardly at all.
    /// </summary>
    public Vector3 Assist(Vector3 target, float speed)
    {
        if (ImportantPositionList.Count == 0)
            return target;
        var nearest = Vector3.Zero;
        var nearestDistance = float.PositiveInfinity;
        for (var i = 0; i < ImportantPositionList.Count; i++)
        {
            var tf = ImportantPositionList[i].tf;
            if (tf == null)
                continue;
            var distance = Vector3.Distance(tf.position, target);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = tf.position;
            }
        }
        if (nearestDistance > AssistRadius)
            return target;
        return target + (nearest - target) * MathF.Pow(speed / maxShootSpeed, 5f);
    }

    public static void AddImportantPoint(Transform tf, Vector3 offset)
    {
        var point = new ImportantPoint(tf, offset);
        if (!ImportantPositionList.Contains(point))
            ImportantPositionList.Add(point);
    }

    public static void RemoveImportantPoint(Transform tf)
    {
        for (var i = ImportantPositionList.Count - 1; i >= 0; i--)
        {
            if (ImportantPositionList[i].tf == tf)
                ImportantPositionList.RemoveAt(i);
        }
    }
}
