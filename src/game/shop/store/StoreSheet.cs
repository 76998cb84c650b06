/*
 * Asks one question per sheet: Open fills in the product and wires the buttons, and either button
 * runs Answer, which destroys the sheet and then reports the choice.
 */
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>The local store's Buy / Cancel question. It outlives scene loads, so every request gets its answer.</summary>
public sealed class StoreSheet : Component
{
    public const string TemplatePath = "StoreSheet";

    internal Label TMP_Product = null!;
    internal Label TMP_Price = null!;
    internal Button BTN_Buy = null!;
    internal Button BTN_Cancel = null!;

    private Action<bool>? _onAnswer;

    /// <summary>
    /// Call it once per clone, as each call adds further click handlers.
    /// </summary>
    public void Open(ShopProductDef product, Action<bool> onAnswer)
    {
        Entity.KeepAcrossScenes();
        _onAnswer = onAnswer;
        TMP_Product.Text = product.Title.Locale();
        TMP_Price.Text = product.Price;
        BTN_Buy.Clicked += () => Answer(true);
        BTN_Cancel.Clicked += () => Answer(false);
    }

    /// <summary>
    /// The callback is taken out of its field first, so a second click finds null and reports
    /// nothing.
    /// </summary>
    private void Answer(bool confirmed)
    {
        (var onAnswer, _onAnswer) = (_onAnswer, null);
        Entity.Destroy();
        onAnswer?.Invoke(confirmed);
    }
}
