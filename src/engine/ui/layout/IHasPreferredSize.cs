namespace Duskmere.Engine;

/// <summary>What a <see cref="FitToContent"/> on the same entity sizes the box to.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the box's present width.</summary>
    float PreferredHeight { get; }
}
