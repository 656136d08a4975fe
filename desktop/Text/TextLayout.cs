/*
 * Parses the markup once, then breaks the letters into lines and lowers the size until the widest
 * line and the stack of lines both fit the box. Only then does Place give the inked letters their
 * positions. Line widths are in ems, so they are multiplied by Size wherever they meet the box.
 */
namespace Tovrena.Desktop;

/// <summary>A text set in a box, at the largest size that fits. Positions count from the box's bottom left.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;

    private readonly Letter[] _letters;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _letters = Markup.Parse(text);
        box = Vector2.Max(box, Vector2.One);
        Size = style.Size;
        List<Line> lines;
        while (true)
        {
            lines = BreakLines(style.Wraps ? box.X / Size : float.PositiveInfinity);
            // The height in ems is 1 for the first line and 1.2 for each further one: two lines in
            // a box 100 high allow 100 / 2.2, about 45. Blank text has width 0, which divides to
            // infinity and leaves the height to decide.
            float fitting = MathF.Min(box.X / lines.Max(line => line.Width), box.Y / (1 + (lines.Count - 1) * LineHeight));
            if (!(fitting < Size))
                break;

            // Smaller letters may wrap better, so a wrapping text comes down in steps.
            Size = style.Wraps ? MathF.Max(fitting, Size * ShrinkStep) : fitting;
        }

        Place(lines, style.Align, box);
    }

    public float Size { get; }

    /// <summary>The letters that leave ink.</summary>
    public List<Letter> Letters { get; } = [];

    private List<Line> BreakLines(float widest)
    {
        var lines = new List<Line>();
        var line = new Line(0, 0, 0);
        // Runs one past the end, where a newline is assumed, so the last line is closed and even
        // empty text gives one line.
        for (int end = 0; end <= _letters.Length; end++)
        {
            char next = end < _letters.Length ? _letters[end].Character : '\n';
            if (next is not (' ' or '\n'))
                continue;

            var longer = Measure(line.Start, end);
            // Breaks only if the line already holds something and a new word follows. A single
            // word that is too wide therefore stays whole, and the constructor shrinks the text
            // instead.
            if (longer.Width > widest && line.End > line.Start && end > line.End + 1)
            {
                lines.Add(line);
                longer = Measure(line.End + 1, end);
            }

            line = longer;
            if (next == '\n')
            {
                lines.Add(line);
                line = new Line(end + 1, end + 1, 0);
            }
        }

        return lines;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0, width = 0;
        foreach (var letter in _letters.AsSpan(start..end))
        {
            pen += letter.Glyph.Advance;
            // Spaces at the end do not count, so they neither force a break nor shift the
            // alignment.
            if (letter.Character != ' ')
                width = pen;
        }

        return new Line(start, end, width);
    }

    private void Place(List<Line> lines, float align, Vector2 box)
    {
        // Centres the block from the first line's capitals to the last baseline. Two lines at size
        // 40 in a box 100 high start at 59.72 and 11.72, leaving 11.72 above and below.
        float baseline = (box.Y + ((lines.Count - 1) * LineHeight - Glyph.CapHeight) * Size) / 2;
        foreach (var line in lines)
        {
            float pen = (box.X - line.Width * Size) * align;
            foreach (var letter in _letters.AsSpan(line.Start..line.End))
            {
                if (letter.Glyph.Face is not null)
                    Letters.Add(letter with { Origin = new Vector2(pen, baseline) });
                pen += letter.Glyph.Advance * Size;
            }

            baseline -= LineHeight * Size;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
