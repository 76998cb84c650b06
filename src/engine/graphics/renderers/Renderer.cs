namespace Duskmere.Engine;

public enum ShadowMode
{
    Off,
    On,
    TwoSided,
    ShadowsOnly,
}

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private int _index;

    [NotCloned]
    private Material? _ownMaterial;

    internal static List<Renderer> All { get; } = [];

    /// <summary>Usually shared with other renderers; change <see cref="OwnMaterial"/> instead.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>Swaps <see cref="Material"/> for a copy that only this renderer uses, unless it already is one.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Multiplies this renderer's colour without a material of its own. An alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit result, as far as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>See-through things are drawn by ascending order, and within one order from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Only lit, opaque materials cast shadows.</summary>
    public ShadowMode Shadows { get; set; } = ShadowMode.On;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds a frozen copy of the present shape and pose to a mesh, in world space.</summary>
    public virtual void FreezeInto(Mesh target) { }

    internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        _index = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        (All[_index] = All[^1])._index = _index;
        All.RemoveAt(All.Count - 1);
    }
}
