namespace Backblast.Platform;

/// <summary>Draws a mesh with a material for each of its sections. Disable it to hide the mesh.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each section of the mesh; the last also serves any further sections.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first of the <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    /// <summary>The first material, replaced on first use by a copy that no other renderer shares.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial != Material)
            {
                Material = _ownMaterial = Material.Copy();
            }

            return _ownMaterial;
        }
    }

    /// <summary>Fades the whole renderer, whatever its materials: 1 is solid and 0 unseen.</summary>
    public float Opacity { get; set; } = 1;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Where a rigid mesh is drawn: at its object, unless the renderer sizes it there.</summary>
    public virtual Matrix4x4 Placement => Object.WorldMatrix;

    /// <summary>A box along the world's axes that holds all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the renderer is in the view of a running camera. Needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning || Mesh is null)
            {
                return false;
            }

            var bounds = Bounds;
            foreach (var camera in Stage<Camera>.All)
            {
                if (camera.Shows(Object) && camera.Frustum.Touches(bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public Material MaterialOf(int section) =>
        Materials.Length == 0 ? Material.Default : Materials[Math.Min(section, Materials.Length - 1)];

    protected override void OnEnable() => Stage<Renderer>.Enter(this);

    protected override void OnDisable() => Stage<Renderer>.Leave(this);
}
