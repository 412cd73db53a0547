namespace Brindleway.Platform;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a tap elsewhere ends the entry.</summary>
public sealed class UiTextField : UiControl
{
    private string _textAtFocus = "";

    /// <summary>An entry ended with Enter, or in another way after the text was changed.</summary>
    public event Action<string>? Submitted;

    public required UiText Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.SetText(value);
            Placeholder?.Active = value.Length == 0 && !HasFocus;
        }
    }

    internal void SetFocus(bool focused)
    {
        HasFocus = Label.HasCaret = focused;
        string text = Text;
        Placeholder?.Active = text.Length == 0 && !focused;
        if (focused)
        {
            _textAtFocus = text;
        }
        else if (text != _textAtFocus)
        {
            Submitted?.Invoke(text);
        }
    }

    /// <returns>Whether the entry goes on.</returns>
    internal bool Type(InputChannel input)
    {
        if (!IsUsable)
        {
            return false;
        }

        if (input.TypedText.Length == 0 && input.Keys.IsEmpty)
        {
            return true;
        }

        string text = Text;
        text = text[..Math.Max(0, text.Length - input.Keys.Count(Key.Backspace))] + input.TypedText;
        Text = text[..Math.Min(text.Length, MaxLength)];
        if (input.WasPressed(Key.Enter))
        {
            _textAtFocus = Text;
            Submitted?.Invoke(_textAtFocus);
            return false;
        }

        return true;
    }
}
