/*
 * Registers a lobby prefab and a map thumbnail for each chapter. Both are lambdas that call Of
 * when they run, so no scene is built during registration.
 */
namespace Duskmere.Content;

/// <summary>Each chapter's lobby background and map thumbnail.</summary>
internal sealed class LobbyDioramas : IContentPack
{
    private const int Chapters = 8;

    public void Register()
    {
        // Each pass has its own chapter variable for the lambdas to capture; the shared counter of
        // a for loop would leave them all at 9.
        foreach (var chapter in Enumerable.Range(1, Chapters))
        {
            Resources.RegisterBulky($"Prefabs/Lobby/Chapter_{chapter}", () => Of(chapter).Template());
            Resources.Register($"thumbnail/chapter_{chapter}", () => Of(chapter).Postcard(ChapterMap.ThumbnailSize));
        }
    }

    /// <summary>A chapter without a diorama of its own shows the quay.</summary>
    public static LobbyDiorama Of(int chapter) =>
        chapter switch
        {
            2 => MarketDiorama.Create(),
            3 => FenDiorama.Create(),
            4 => KeepDiorama.Create(),
            5 => HillDiorama.Create(),
            6 => UndercroftDiorama.Create(),
            7 => FoundryDiorama.Create(),
            8 => AbbeyDiorama.Create(),
            _ => QuayDiorama.Create(),
        };
}
