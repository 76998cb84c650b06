namespace Duskmere.Content;

/// <summary>What the parts of an outfit are modelled on, in the ordinary human's measures and facing +z.</summary>
internal sealed class Mannequin
{
    public const float HeadRadius = 0.3f;
    public const float ArmLength = 0.29f;
    public const float LegLength = 0.29f;

    public Mannequin(Outfit outfit)
    {
        Skin = outfit.Skin;
        Head.Sphere(HeadRadius, Skin, 14);
        (outfit.Garment + outfit.Face + outfit.Hair + outfit.Headwear + outfit.Cape + outfit.Extras)(this);
    }

    /// <summary>Shapes of exactly this colour count as bare skin, which the infection tints.</summary>
    public Color Skin { get; }

    /// <summary>About the centre of the skull.</summary>
    public MeshBuilder Head { get; } = new();

    /// <summary>In the head's space; these shapes blink.</summary>
    public MeshBuilder Eyes { get; } = new();

    /// <summary>In the head's space; these shapes gape.</summary>
    public MeshBuilder Mouth { get; } = new();

    /// <summary>From the hips at 0 to the neck at 0.4, and round, with a radius of 0.2; it is flattened afterwards.</summary>
    public MeshBuilder Torso { get; } = new();

    /// <summary>The right arm, hanging from the shoulder at the origin; the left is its mirror image.</summary>
    public MeshBuilder Arm { get; } = new();

    /// <summary>The right leg, hanging from the hip at the origin; the left is its mirror image.</summary>
    public MeshBuilder Leg { get; } = new();

    /// <summary>Hangs from the nape at the origin, and flies up in a run.</summary>
    public MeshBuilder Cape { get; } = new();

    /// <summary>Gripped at the origin and pointing along +z.</summary>
    public MeshBuilder LeftHand { get; } = new();

    /// <inheritdoc cref="LeftHand"/>
    public MeshBuilder RightHand { get; } = new();
}
