/*
 * Runs the gallery's entries through the proofreader, in English and in Korean. The cases come
 * from the gallery's own entry table less the skipped names, so a new entry is tested without
 * being listed here. Each language class passes its cases to Proofread, which draws the entry in a
 * studio and gathers the faults picture by picture. A separate test plants misprints on one
 * canvas, to prove that the proofreader reports them at all.
 */
using System.Globalization;
using Duskmere.Content;
using Duskmere.Desktop;
using static Duskmere.Content.UiKit;

namespace Duskmere.Tests.Content;

/// <summary>Proofreads every screen of the gallery, measured with the real fonts.</summary>
public class ScreenTests
{
    /// <summary>Pictures of models, art and places, with no screen of their own.</summary>
    private static readonly string[] Skipped =
    [
        nameof(CollectionGallery),
        nameof(EffectGallery),
        nameof(EnemyGallery),
        nameof(FigureGallery),
        nameof(GraphicsGallery),
        nameof(HeroGallery),
        nameof(IconGallery),
        nameof(StageGallery),
        nameof(CampaignGallery.MidPlay),
        nameof(MinigameGallery.CausewayTracks),
        nameof(StoryGallery.Nightfall),
    ];

    /// <summary>
    /// An entry goes out if any dotted part of its name is in the list. Since nameof gives only the
    /// last part, StoryGallery.Nightfall drops just the parts named Nightfall and leaves the rest
    /// of that gallery in.
    /// </summary>
    public static TheoryData<string> Screens =>
        [.. GalleryVerb.Entries.Keys.Where(entry => !entry.Split('.').Any(Skipped.Contains))];

    [Fact]
    public void TheProofreaderFindsEachKindOfFault() =>
        Driver.OnGame(d =>
        {
            ScreenCanvas(
                    "Misprints",
                    SortOrders.Scene,
                    Text("NO_SUCH_KEY"),
                    Text("Level {0}"),
                    Text("\u0378"),
                    Text("Уровень"),
                    Text("Unbreakable").Wrapped(20),
                    Box("Panel", 60, 60, Text("Wider than its panel")).Skinned(Skins.Panel),
                    Icon(null, 64),
                    Text("Sound")
                )
                .Spawn();
            d.Step();
            // Only faults that name this canvas count, and the number is exact, so a misprint
            // missed or reported twice fails the test.
            Assert.Equal(7, Proofreader.Faults().Count(fault => fault.Contains("Misprints")));
        });

    private static void Proofread(string entry, string language) =>
        Sandbox.Run(() =>
        {
            TextMetrics.Measurer = Fonts.Measurer;
            List<string> faults = [];
            var studio = new Studio(
                CultureInfo.GetCultureInfo(language),
                picture => faults.AddRange(Proofreader.Faults().Select(fault => $"{picture}: {fault}"))
            );
            // The faults are gathered by the studio's callback while this call runs, so the list
            // can be judged only after it.
            GalleryVerb.Entries[entry].CreateDelegate<Action<Studio>>()(studio);
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        });

    // A class for each language, so that the two run side by side.
    public class English
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ScreenTests))]
        public void ReadsWell(string entry) => Proofread(entry, "en");
    }

    public class Korean
    {
        [Theory]
        [MemberData(nameof(Screens), MemberType = typeof(ScreenTests))]
        public void ReadsWell(string entry) => Proofread(entry, "ko");
    }
}
