/*
 * Builds a fresh mesh on each call by chaining parts from WeaponParts on a new MeshBuilder. The
 * parts are laid out along +y, and Held comes last because it scales the whole and turns it to +z.
 * Guard, jewel and blade meet at Hilt unless told otherwise.
 */
namespace Duskmere.Content;

/// <summary>The plain weapon of each kind, gripped at the origin and pointing along +z.</summary>
internal static class WeaponModels
{
    public static Mesh ShortSword() =>
        new MeshBuilder()
            .Grip(Palette.Leather, Palette.Brass)
            .Crossguard(Palette.Brass, span: 0.24f)
            .Edge(BladeShapes.Straight, 0.46f, 0.13f, Palette.Steel)
            .Held();

    public static Mesh Sword() => Sword(Palette.Steel);

    public static Mesh Sword(Color blade) =>
        new MeshBuilder()
            .Grip(Palette.Wine, Palette.Brass, length: 0.24f)
            .Crossguard(Palette.Brass, span: 0.36f, sweep: 0.06f)
            .Jewel(Palette.Crimson)
            .Edge(BladeShapes.Straight, 0.8f, 0.17f, blade)
            .Held();

    /// <summary>
    /// The haft ends at its default 0.75, and the head starts at 0.77, inside the fitting centred
    /// on that end; its point reaches 1.15.
    /// </summary>
    public static Mesh Spear() =>
        new MeshBuilder()
            .Haft(Palette.Wood, Palette.Brass)
            .Tassel(Palette.Crimson, 0.65f)
            .Edge(BladeShapes.Leaf, 0.38f, 0.19f, Palette.Steel, from: 0.77f)
            .Held();

    public static Mesh Bow() =>
        new MeshBuilder().BowLimbs(Palette.WoodLight, Palette.Leather).Arrow(Palette.Steel, Palette.Crimson).Held(1.1f);

    public static Mesh Gun() =>
        new MeshBuilder()
            .Stock(Palette.Wood, Palette.Brass)
            .Barrel(Palette.Steel.Darker(0.25f), Palette.Brass, flare: 1.6f)
            .Held(1.15f);
}
