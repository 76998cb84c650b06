namespace Duskmere.Content;

/// <summary>
/// A recipe for scenery, centred on the origin with its foot at y 0 and its front towards -z. It is run a few times
/// with different random numbers, and all stages share the resulting variants.
/// </summary>
internal sealed class Piece(Func<RandomStream, MeshBuilder> recipe, int variants = 4)
{
    private static readonly Dictionary<Piece, Mesh[]> Made = [];
    private static int _madeForChapter;

    /// <summary>One of several pieces, by chance. Name one twice to make it commoner.</summary>
    public static Piece AnyOf(params Piece[] pieces)
    {
        var turn = 0;
        return new(random => new MeshBuilder().Add(pieces[turn++ % pieces.Length].Pick(random)), 3 * pieces.Length);
    }

    /// <summary>Lets the meshes of the chapter before go; any that are needed again are made again.</summary>
    public static void BeginChapter(int chapter)
    {
        if (chapter != _madeForChapter)
            Made.Clear();
        _madeForChapter = chapter;
    }

    public Mesh Pick(RandomStream random) => random.Pick(Made.GetValueOrDefault(this) ?? (Made[this] = MakeVariants()));

    // All at once and in order, so that a stage looks the same whichever was loaded before it.
    private Mesh[] MakeVariants() => [.. Enumerable.Range(0, variants).Select(seed => recipe(new(seed)).Build())];
}
