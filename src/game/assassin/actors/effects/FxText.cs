namespace Duskmere.Assassin.Fx;

/// <summary>A floating number or word, scattered a little so that two in a row do not cover each other.</summary>
public sealed class FxText : FxBillboardBase
{
    internal Entity _contents = null!;
    internal Label? _text;
    internal Vector3 _offsett;
    internal Vector3 _randomRange;

    public void SetText(string text) => _text?.Text = text;

    public override void Play()
    {
        base.Play();
        _contents.LocalPosition =
            _offsett + _randomRange * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    }
}
