namespace Duskmere.Content;

/// <summary>One area's share of the content. Every class that implements this is found by <see cref="GameContent"/>.</summary>
internal interface IContentPack
{
    /// <summary>Registers recipes with <see cref="Resources"/> and <see cref="Scenes"/>; builds nothing yet.</summary>
    void Register();
}
