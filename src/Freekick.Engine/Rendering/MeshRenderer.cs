namespace Freekick.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with <see cref="Renderer.material"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    /// <summary>The mesh drawn, found once on the same object (a filter added later is found then).</summary>
    public Mesh? mesh
    {
        get
        {
            if (filter == null || filter.gameObject != gameObject)
                filter = GetComponent<MeshFilter>();
            return filter == null ? null : filter.mesh;
        }
    }

    private protected override void Register() => RenderRegistry.Add(RenderRegistry.meshRenderers, this);

    private protected override void Unregister() => RenderRegistry.Remove(RenderRegistry.meshRenderers, this);

    protected override void OnInstantiated()
    {
        base.OnInstantiated();
        filter = null;
    }
}
