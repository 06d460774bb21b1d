namespace Freekick.Engine;

/// <summary>What an animator state plays: a clip, or a blend of motions on float parameters.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips this motion plays now, with their share of <paramref name="weight"/>.</summary>
    internal abstract void CollectClips(IAnimatorParameters parameters, float weight, List<WeightedClip> into);

    /// <summary>Adds every clip this motion can ever play, whatever the parameters.</summary>
    internal abstract void CollectAllClips(List<AnimationClip> into);
}

/// <summary>A clip and its weight in the pose being built.</summary>
internal readonly record struct WeightedClip(AnimationClip clip, float weight);

/// <summary>Read access to an animator's float parameters, for blend trees.</summary>
internal interface IAnimatorParameters
{
    float GetFloat(string name);
}
