/*
 * Checks the graphics visible at the moment of the call and yields one line for each that has a
 * fault, with its path, text and fault. Faults passes every graphic to FaultOf, which sorts images
 * from labels and sends labels through a chain of tests. The query is lazy, so the screen is read
 * when the result is enumerated.
 */
using System.Text.RegularExpressions;
using Duskmere.Desktop;
using Orvane.Statics;

namespace Duskmere.Harness;

/// <summary>
/// Finds raw keys, missing or foreign letters, missing pictures, and text that does not fit, in what is on screen now.
/// </summary>
internal static class Proofreader
{
    private const float Tolerance = 2;

    public static IEnumerable<string> Faults() =>
        from graphic in Ui.VisibleGraphics()
        let fault = FaultOf(graphic)
        where fault is not null
        select $"{graphic.Entity.Path} \"{(graphic as Label)?.Text}\" {fault}";

    /// <summary>
    /// A sprite-less image in any colour but white passes, as a plain coloured area. Empty labels
    /// pass too.
    /// </summary>
    private static string? FaultOf(Graphic graphic) =>
        graphic switch
        {
            Image { Sprite: null } image when image.Color == Color.White => "has no picture",
            Label { Text: not "" } label => FaultOf(label, label.PlainText),
            _ => null,
        };

    /// <summary>
    /// The first test that matches names the fault, so a label gets one at most. "TOAST_FAIELD"
    /// matches by its "T_F" and an unfilled "{0}" by its "{0". A text that is itself a Locale key
    /// also counts, unless its English is the same word.
    /// </summary>
    private static string? FaultOf(Label label, string text) =>
        Regex.IsMatch(text, @"[A-Z]_[A-Z\d]|\{\d") || DataBase.Get<Locale>(text) is { } row && row.en != text
            ? "shows a raw key or placeholder"
        : text.EnumerateRunes().Any(letter => letter.Value != '\n' && Fonts.Find(letter.Value, label.Bold).IsMissing)
            ? "has a letter that no font has"
        : Lettering.ForeignLetters(text) is not "" and var foreign ? $"has letters of neither language: {foreign}"
        : label.IsOverflowing ? "overflows its box"
        : IsWiderThanItsPanel(label) ? "is wider than what it is written on"
        : null;

    /// <summary>Most labels grow with their text, so their own box proves little.</summary>
    private static bool IsWiderThanItsPanel(Label label)
    {
        // Climbs to the nearest ancestor with a sliced sprite, which is taken as the panel;
        // without one, the screen's width is the limit.
        var panel = label.Entity.Parent;
        while (panel is not null && panel.Get<Image>() is not { Sprite.IsSliced: true })
            panel = panel.Parent;
        var (min, max) = (label.Box.LocalToScreen(label.TextRect.Min), label.Box.LocalToScreen(label.TextRect.Max));
        // Only widths are compared: on a panel 200 wide, text of 202 passes and text of 203 does
        // not.
        return max.X - min.X > (panel?.Box.ScreenRect.Width ?? Screen.Width) + Tolerance;
    }
}
