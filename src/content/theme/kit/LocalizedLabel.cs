using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Keeps a label in the current language, until the game writes a text of its own into it.</summary>
internal sealed class LocalizedLabel : Component
{
    private string _written = "";

    public string Key { get; init; } = "";
    public object[] Arguments { get; init; } = [];

    protected override void OnEnable()
    {
        LocaleManager.LocaleManager.OnChangeLanguageEvent += Write;
        Write();
    }

    protected override void OnDisable() => LocaleManager.LocaleManager.OnChangeLanguageEvent -= Write;

    private void Write()
    {
        var label = Entity.Require<Label>();
        if (label.Text == _written)
            label.Text = _written = Arguments.Length == 0 ? Key.Locale() : Key.Locale(Arguments);
    }
}
