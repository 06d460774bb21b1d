namespace Freekick.Game.Cameras;

/// <summary>
/// The crowd's look switch: its renderers wear either their default looks or animated ones (the same colours,
/// bobbing), flipped by a debug toggle. The animated looks are made once, one per default look, so a switch
/// allocates nothing; an animated crowd is drawn piece by piece, so it is off by default.
/// </summary>
public sealed class CrowdAnimation : Behaviour
{
    /// <summary>How far the animated look lets the crowd's surfaces bob.</summary>
    public const float Bob = 0.12f;

    /// <summary>scene: the crowd's renderers.</summary>
    public Renderer[] crowdRenderers = [];

    public bool animated;

    private Material[] defaultMaterials = [];
    private Material[] animatedMaterials = [];

    protected override void Awake()
    {
        defaultMaterials = new Material[crowdRenderers.Length];
        animatedMaterials = new Material[crowdRenderers.Length];
        var made = new Dictionary<Material, Material>();
        for (var i = 0; i < crowdRenderers.Length; i++)
        {
            var look = crowdRenderers[i].sharedMaterial!;
            defaultMaterials[i] = look;
            if (!made.TryGetValue(look, out var bobbing))
            {
                bobbing = new Material(look) { name = look.name + " (animated)" };
                bobbing.SetFloat(Material.AnimationScaleProperty, Bob);
                made.Add(look, bobbing);
            }
            animatedMaterials[i] = bobbing;
        }
    }

    /// <summary>Flips the crowd between its animated and its default looks; answers whether it is animated now.</summary>
    public bool AnimateCrowd()
    {
        animated = !animated;
        var looks = animated ? animatedMaterials : defaultMaterials;
        for (var i = 0; i < crowdRenderers.Length; i++)
            crowdRenderers[i].sharedMaterial = looks[i];
        return animated;
    }
}
