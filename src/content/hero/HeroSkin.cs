/*
 * Dresses a Figure in an outfit and wraps it as a UserCharacterSkin on an outer entity. From
 * gathers bones, animator and renderers; on the way SplitOffBareSkin replaces the figure's mesh in
 * place, with Extract copying out both halves. The outfit's Skin colour alone decides the cut, so
 * clothes of exactly that colour would count as bare skin.
 */
using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>Makes the template that the hero wears from an outfit.</summary>
internal static class HeroSkin
{
    private const string FaceMaterialName = "Player_colormap_face";

    public static UserCharacterSkin From(Outfit outfit, string name = "Skin")
    {
        var figure = new Figure(outfit, HeroStyle.Unarmed.Controller);
        var skin = new UserCharacterSkin
        {
            _weaponRoot = figure.Bone(Bones.HandRight),
            _headRoot = figure.Bone(Bones.Crown),
            _spineRoot = figure.Bone(Bones.Chest),
            _animator = figure.Animator,
            _animationReceiver = figure.Root.Add<CharacterAnimationReceiver>(),
            _skinnedRenderList = [SplitOffBareSkin(figure.Renderer, outfit.Skin), figure.Renderer],
            // Centred on the origin and facing a camera that looks along +z.
            _itemUnlockTransform = new(new(0, -0.68f, 0), new(0, 180, 0), Vector3.One),
        };
        var stride = new AttackStride(figure.Animator, figure.Bone(Bones.LegLeft), figure.Bone(Bones.LegRight));
        return new Entity(name, figure.Root, stride).Add(skin);
    }

    /// <summary>Bare skin gets a renderer whose material carries its colour, so that the infection can change it.</summary>
    private static RigRenderer SplitOffBareSkin(RigRenderer clothes, Color tone)
    {
        var whole = clothes.Mesh;
        // The two filters are opposites, so a triangle lands in exactly one mesh. Bare vertices
        // turn white to leave the tone to the material.
        var bare = Extract(whole, color => color == tone, _ => Color.White);
        clothes.Mesh = Extract(whole, color => color != tone, color => color);
        var material = Materials.Figure.Copy();
        (material.Name, material.Color, material.Shade) = (FaceMaterialName, tone, tone);
        // Extract copies bone data unchanged, so both renderers must use the same bones.
        var renderer = new RigRenderer(bare, material, clothes.Bones);
        clothes.Entity.With(new Entity("Face", renderer));
        return renderer;
    }

    /// <summary>
    /// A triangle goes whole with the colour of its first corner, even if its corners differ; the
    /// source mesh is only read.
    /// </summary>
    private static Mesh Extract(Mesh whole, Func<Color, bool> wanted, Func<Color, Color> repaint)
    {
        var part = new Mesh();
        var newIndices = new Dictionary<int, int>();
        foreach (var corner in whole.Triangles.Chunk(3).Where(t => wanted(whole.Colors[t[0]])).SelectMany(t => t))
        {
            // The count before the append is the index the vertex is about to get: corners 5, 6,
            // 7, 7, 6, 8 become 0, 1, 2, 2, 1, 3.
            if (newIndices.TryAdd(corner, part.Vertices.Count))
            {
                part.Vertices.Add(whole.Vertices[corner]);
                part.Normals.Add(whole.Normals[corner]);
                part.Colors.Add(repaint(whole.Colors[corner]));
                part.Glows.Add(whole.Glows[corner]);
                part.Bones.Add(whole.Bones[corner]);
            }
            part.Triangles.Add(newIndices[corner]);
        }
        return part;
    }
}
