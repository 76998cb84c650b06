namespace Duskmere.Engine;

/// <summary>One line of text, typed at its end. A press gives it the keyboard; Enter or a press elsewhere ends the edit.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1;

    private static TextInput? _focused;

    private string _text = "";

    /// <summary>Raised by typing and by setting <see cref="Text"/> alike.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Keys are going into some field, so they are not meant as commands.</summary>
    public static bool IsTyping => _focused.IsAlive();

    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }

    public bool IsFocused => _focused == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            SetSilently(value);
            Changed?.Invoke(_text);
        }
    }

    public void SetSilently(string text)
    {
        _text = text;
        Show();
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        _focused?.EndEdit();
        _focused = this;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    /// <summary>Ends the edit before a press elsewhere is handled.</summary>
    internal static void NotePress(Entity? pressed)
    {
        if (_focused is { } input && pressed?.IsWithin(input.Entity) != true)
            input.EndEdit();
    }

    protected override void OnFrame()
    {
        if (IsFocused)
            ReadKeyboard();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            _focused = null;
    }

    private void ReadKeyboard()
    {
        if (InputDevice.PressedKeys.Contains(Key.Backspace) && _text.Length > 0)
            Text = _text[..^1];
        foreach (var character in InputDevice.Text)
        {
            if (_text.Length < MaxLength && Accepts(character))
                Text += character;
        }
        if (InputDevice.PressedKeys.Contains(Key.Enter) || !IsUsable)
            EndEdit();
    }

    private bool Accepts(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character) && !char.IsSurrogate(character);

    private void EndEdit()
    {
        _focused = null;
        EditEnded?.Invoke(_text);
    }

    private void Show()
    {
        Placeholder?.Enabled = _text.Length == 0 && !IsFocused;
        if (Label is null)
            return;
        Label.RichText = false;
        Label.Text = _text;
        Caret?.Enabled = IsFocused && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        if (IsFocused)
            Caret?.Entity.LocalPosition = new(Label.TextRect.Max.X + Caret.Box.Width, Label.Box.Rect.Center.Y, 0);
    }
}
