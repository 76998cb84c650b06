namespace Duskmere.Desktop;

// The shaders take their values in arrays of vec4, one upload each, and know these slots by the same names.

/// <summary>What all draws of one picture have in common.</summary>
internal enum ViewSlot
{
    WorldToClip = 0,
    WorldToShadow = 4,

    /// <summary>With w = 1 a position; with w = 0 the direction towards an orthographic view.</summary>
    Eye = 8,

    /// <summary>w: how far to step off a surface before testing for shadow.</summary>
    KeyDirection,

    KeyRadiance,

    /// <summary>w: the shadow map's size.</summary>
    AmbientAbove,
    AmbientBelow,
    DistanceFog,

    /// <summary>Its dot product with a point is the fog's density there.</summary>
    DistanceFogPlane,
    HeightFog,
    HeightFogPlane,
}

/// <summary>What belongs to one draw.</summary>
internal enum PaintSlot
{
    Paint,
    Shade,
    Rim,
    Emission,
    Flash,
    FadeStart,
    FadeEnd,

    /// <summary>x and y: the texture's scale. z: the v at which the bold edge begins. w: how many lamps reach it.</summary>
    Tiling,

    /// <summary>Each 0 or 1: receives shadows, takes fog, covers instead of adding, is see-through.</summary>
    Switches,
}
