namespace Duskmere.Content;

/// <summary>
/// A recipe for scenery, centred on the origin with its foot at y 0 and its front towards -z. It is run a few times
/// with different random numbers, and all stages share the resulting variants.
/// </summary>
internal sealed class Piece(Func<RandomStream, MeshBuilder> recipe, int variants = 4)
{
    private readonly Mesh?[] _variants = new Mesh?[variants];

    /// <summary>One of several pieces, by chance. Name one twice to make it commoner.</summary>
    public static Piece AnyOf(params Piece[] pieces)
    {
        var turn = 0;
        return new(random => new MeshBuilder().Add(pieces[turn++ % pieces.Length].Pick(random)), 3 * pieces.Length);
    }

    public Mesh Pick(RandomStream random)
    {
        // All at once and in order, so that a stage looks the same whichever was loaded before it.
        if (_variants[0] is null)
        {
            for (var i = 0; i < _variants.Length; i++)
                _variants[i] = recipe(new(i));
        }
        return _variants[random.Range(0, _variants.Length)]!;
    }
}
