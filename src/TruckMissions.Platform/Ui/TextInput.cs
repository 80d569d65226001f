using System.Text;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Platform.Ui;

/// <summary>
/// A one-line text field, such as the player's name. Clicking it gives it the keyboard focus;
/// typed printable characters go in at the caret, up to <see cref="MaxLength"/>.
/// </summary>
public sealed class TextInput : InteractiveWidget
{
    private string text = "";
    private int caret;
    private int maxLength;

    /// <summary>
    /// The text. Setting it keeps printable characters only, cut to <see cref="MaxLength"/>, and
    /// puts the caret at the end; a change while the scene runs runs <see cref="Changed"/>.
    /// </summary>
    public string Text
    {
        get => text;
        set => Replace(Clean(value ?? ""), caretAt: -1);
    }

    /// <summary>Characters before the caret, from 0 to the text's length.</summary>
    public int Caret
    {
        get => caret;
        set
        {
            var next = Math.Clamp(value, 0, text.Length);
            if (next == caret)
                return;
            caret = next;
            Version++;
        }
    }

    /// <summary>Most characters the text may hold; 0 for no limit. Lowering it cuts the text.</summary>
    public int MaxLength
    {
        get => maxLength;
        set
        {
            maxLength = Math.Max(0, value);
            if (maxLength > 0 && text.Length > maxLength)
                Replace(text[..maxLength], caretAt: Math.Min(caret, maxLength));
        }
    }

    /// <summary>Shown, greyed, while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Has the keyboard: typed characters and editing keys come here.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>Height of the text in reference pixels.</summary>
    public float FontSize { get; set; } = 24;

    public Colour TextColour { get; set; } = Colour.White;

    public Colour PlaceholderColour { get; set; } = new(1, 1, 1, 0.45f);

    /// <summary>Reference pixels between the rectangle's left and right edges and the text.</summary>
    public float Padding { get; set; } = 8;

    /// <summary>Run with the new text after every change while the scene runs.</summary>
    public List<Action<string>> Changed { get; } = [];

    /// <summary>Run with the text when the player presses Enter in it.</summary>
    public List<Action<string>> Submitted { get; } = [];

    /// <summary>Changes whenever the text or caret changes, so drawers can keep measured text.</summary>
    public int Version { get; private set; }

    /// <summary>Characters that can be typed: anything but control characters and halves of surrogate pairs.</summary>
    public static bool IsPrintable(int codepoint) =>
        codepoint is >= 0x20 and <= 0xFFFF && !char.IsControl((char)codepoint) && !char.IsSurrogate((char)codepoint);

    /// <summary>Puts a typed character in at the caret; false when it is not printable or the text is full.</summary>
    public bool Type(int codepoint)
    {
        if (!IsPrintable(codepoint) || (maxLength > 0 && text.Length >= maxLength))
            return false;
        Replace(text.Insert(caret, ((char)codepoint).ToString()), caret + 1);
        return true;
    }

    /// <summary>Carries out an editing key; Enter runs <see cref="Submitted"/>. True when the key ends editing.</summary>
    public bool Press(TextKey key)
    {
        switch (key)
        {
            case TextKey.Backspace when caret > 0:
                Replace(text.Remove(caret - 1, 1), caret - 1);
                break;
            case TextKey.Delete when caret < text.Length:
                Replace(text.Remove(caret, 1), caret);
                break;
            case TextKey.Left:
                Caret = caret - 1;
                break;
            case TextKey.Right:
                Caret = caret + 1;
                break;
            case TextKey.Home:
                Caret = 0;
                break;
            case TextKey.End:
                Caret = text.Length;
                break;
            case TextKey.Enter:
                Notify(Submitted, "submitted", text);
                return true;
        }
        return false;
    }

    private void Replace(string next, int caretAt)
    {
        var changed = !string.Equals(next, text, StringComparison.Ordinal);
        text = next;
        caret = caretAt < 0 ? text.Length : Math.Clamp(caretAt, 0, text.Length);
        Version++;
        if (changed)
            Notify(Changed, "changed", text);
    }

    private string Clean(string value)
    {
        var clean = true;
        foreach (var c in value)
            clean &= IsPrintable(c);
        if (clean)
            return maxLength > 0 && value.Length > maxLength ? value[..maxLength] : value;
        var kept = new StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (IsPrintable(c) && (maxLength == 0 || kept.Length < maxLength))
                kept.Append(c);
        }
        return kept.ToString();
    }
}
