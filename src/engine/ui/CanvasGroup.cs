namespace Duskmere.Engine;

/// <summary>Fades, disables or opens up everything from its entity down. An alpha of 0 alone still blocks the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false the controls do not answer, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }
}

/// <summary>What the canvas groups around a widget add up to.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksInput)
{
    private static GroupState Free => new(1, true, true);

    public static GroupState Of(Entity? entity) => entity is null ? Free : Of(entity.Parent).Within(entity);

    internal GroupState Within(Entity entity)
    {
        if (entity.Get<CanvasGroup>() is not { Enabled: true } group)
            return this;
        var outer = group.IgnoreParentGroups ? Free : this;
        return new(
            outer.Alpha * group.Alpha,
            outer.Interactable && group.Interactable,
            outer.BlocksInput && group.BlocksInput
        );
    }
}
