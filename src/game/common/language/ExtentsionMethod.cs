using Orvane.Statics;

namespace Duskmere.LocaleManager;

public static class ExtentsionMethod
{
    /// <summary>
    /// The key's text. The label, if given, is rewritten at each later change of language, until another label is
    /// given for the same key.
    /// </summary>
    public static string Localized(this string key, Label? label, params object?[] parameters)
    {
        if (label.IsAlive())
            LocaleManager.Replace(key, () => label.IfAlive()?.Text = Text());
        return Text();

        string Text() => parameters.Length == 0 ? key.Locale() : key.Locale(parameters);
    }
}
