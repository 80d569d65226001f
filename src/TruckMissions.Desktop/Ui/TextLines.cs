namespace TruckMissions.Desktop.Ui;

/// <summary>
/// A text broken into lines for one font size and width, kept by the drawer so a label that does
/// not change is measured once. Built again only when the text (compared by reference: strings do
/// not change), the size, the width or the wrapping does.
/// </summary>
internal sealed class TextLines
{
    private readonly List<Line> lines = [];
    private int[] codepoints = [];
    private string? text;
    private float size;
    private float width;
    private bool wrap;

    public readonly record struct Line(int Start, int Length, float Width);

    public IReadOnlyList<Line> Lines => lines;

    public ReadOnlySpan<int> Codepoints(Line line) => codepoints.AsSpan(line.Start, line.Length);

    /// <summary>The code points of the whole text, for measuring up to a caret.</summary>
    public ReadOnlySpan<int> All => codepoints.AsSpan(0, Count);

    public int Count { get; private set; }

    /// <summary>Lays the text out again if anything it depends on changed.</summary>
    public void Update(string newText, float newSize, float newWidth, bool newWrap, UiFont font)
    {
        if (ReferenceEquals(newText, text) && newSize == size && newWrap == wrap && (!wrap || newWidth == width))
            return;
        text = newText;
        size = newSize;
        width = newWidth;
        wrap = newWrap;
        Decode(newText);
        lines.Clear();
        var start = 0;
        for (var i = 0; i <= Count; i++)
        {
            if (i == Count || codepoints[i] == '\n')
            {
                AddParagraph(start, i - start, font);
                start = i + 1;
            }
        }
    }

    private void Decode(string value)
    {
        if (codepoints.Length < value.Length)
            codepoints = new int[value.Length];
        var count = 0;
        for (var i = 0; i < value.Length; i++)
        {
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                codepoints[count++] = char.ConvertToUtf32(value[i], value[i + 1]);
                i++;
            }
            else
            {
                codepoints[count++] = value[i];
            }
        }
        Count = count;
    }

    /// <summary>Breaks one paragraph after the last space that fits the width; a word longer than the width is broken where it must.</summary>
    private void AddParagraph(int start, int length, UiFont font)
    {
        var end = start + length;
        var lineStart = start;
        var lineWidth = 0f;
        var lastSpace = -1;
        var widthBeforeSpace = 0f;
        for (var i = start; i < end; i++)
        {
            var c = codepoints[i];
            var advance = font.Advance(c, size);
            if (wrap && i > lineStart && c != ' ' && lineWidth + advance > width)
            {
                var breakAt = lastSpace > lineStart ? lastSpace : i;
                lines.Add(new Line(lineStart, breakAt - lineStart, lastSpace > lineStart ? widthBeforeSpace : lineWidth));
                lineStart = breakAt;
                while (lineStart < i && codepoints[lineStart] == ' ')
                    lineStart++;
                lineWidth = font.Measure(codepoints.AsSpan(lineStart, i - lineStart), size);
                lastSpace = -1;
            }
            if (c == ' ' && i > lineStart)
            {
                lastSpace = i;
                widthBeforeSpace = lineWidth;
            }
            lineWidth += advance;
        }
        lines.Add(new Line(lineStart, end - lineStart, lineWidth));
    }
}
