using System.Globalization;
using Topten.RichTextKit;

namespace Zelkora.Engine;

/// <summary>Text shaped, ordered and broken into lines. Lines are spaced here, as the face's own spacing is very loose.</summary>
sealed class TextLayout
{
    const char LeftToRightMark = '\u200E';
    const char RightToLeftMark = '\u200F';
    const char Yeh = '\u06CC';
    const char AlefMaksura = '\u0649';
    const char ZeroWidthJoiner = '\u200D';
    const float LatinPitch = 1.16f;
    const float PersianPitch = 1.42f;
    const float FirstLineHeight = 1.2f;
    const float LatinBaseline = 0.9f;
    const float PersianBaseline = 0.87f;
    const float OutlineDrop = 0.5f;

    readonly TextBlock block;
    readonly TextStyle style;
    readonly (float Left, float Right)[] extents;
    readonly Dictionary<FontRun, float> moved = [];
    readonly float pitch;
    readonly float baseline;

    /// <param name="text">It may open with a direction mark, which then decides how it reads, whatever its letters.</param>
    /// <param name="rightToLeft">Whether the screen reads from the right. Unmarked text without a Persian letter never does.</param>
    public TextLayout(string text, TextStyle style, bool rightToLeft, float wrapWidth = float.PositiveInfinity)
    {
        this.style = style;
        var hasPersian = text.Any(IsPersian);
        IsRightToLeft = ReadsFromRight(text, rightToLeft);
        (pitch, baseline) = hasPersian ? (PersianPitch, PersianBaseline) : (LatinPitch, LatinBaseline);
        block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            Alignment = TextAlignment.Left,
            BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            MaxWidth = float.IsFinite(wrapWidth) ? Math.Max(wrapWidth, style.Size) : null,
        };
        var look = new Style { FontSize = style.Size, FontWeight = style.Light ? Fonts.LightWeight : Fonts.HeavyWeight };
        block.AddText(WithBareFinalYeh(text), look);
        extents = [.. block.Lines.Select(Extent)];
        if (hasPersian && !IsRightToLeft)
            ReorderPersianPhrases();

        var width = extents.Length == 0 ? 0 : extents.Max(extent => extent.Right - extent.Left);
        Size = new Vector2(
            MathF.Ceiling(width), MathF.Ceiling(style.Size * (FirstLineHeight + (Math.Max(extents.Length - 1, 0) * pitch))));
    }

    public Vector2 Size { get; }

    public bool IsRightToLeft { get; }

    public static bool ReadsFromRight(string text, bool rightToLeft) => text.Length > 0 && text[0] switch
    {
        RightToLeftMark => true,
        LeftToRightMark => false,
        _ => text.Any(IsPersian) && (rightToLeft || IsPersian(text.FirstOrDefault(char.IsLetter))),
    };

    IReadOnlyList<FontRun> FirstLine => extents.Length == 0 ? [] : block.Lines[0].Runs;

    /// <summary>
    /// Paints the lines from a top left corner; <paramref name="side"/> is 0 to rag right, 1 to rag left, 0.5 to centre.
    /// </summary>
    public void Paint(SKCanvas canvas, Vector2 corner, float side)
    {
        using var glyphs = Glyphs(side);
        if (glyphs is null)
            return;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.OutlineWidth > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (style.Outline, SKPaintStyle.Stroke, 2 * style.OutlineWidth);
            canvas.DrawText(glyphs, corner.X, corner.Y + (style.OutlineWidth * OutlineDrop), paint);
            canvas.DrawText(glyphs, corner.X, corner.Y, paint);
        }

        (paint.Color, paint.Style) = (style.Color, SKPaintStyle.Fill);
        canvas.DrawText(glyphs, corner.X, corner.Y, paint);
        if (style.Underline)
            canvas.DrawRect(corner.X, corner.Y + Size.Y - (style.Size * 0.12f), Size.X, style.Size * 0.07f, paint);
    }

    /// <summary>Where the caret stands before a code point of the first line.</summary>
    public float CaretX(int index) =>
        FirstLine.FirstOrDefault(run => index >= run.Start && index <= run.End) is { } run ? XOf(run, index) : 0;

    /// <summary>The caret place nearest to a point along the first line.</summary>
    public int IndexAt(float x) => extents.Length == 0 ? 0 : block.CaretIndicies.MinBy(index => Math.Abs(CaretX(index) - x));

    /// <summary>The stretches of the first line that a range of code points covers: several where directions mix.</summary>
    public IEnumerable<(float Left, float Right)> Cover(int start, int end) =>
        from run in FirstLine
        where run.Start < end && run.End > start
        let a = XOf(run, Math.Max(start, run.Start))
        let b = XOf(run, Math.Min(end, run.End))
        select (Math.Min(a, b), Math.Max(a, b));

    /// <summary>
    /// The face joins a yeh that ends a word to a yeh before it as Arabic is written, with dots under both. In Persian the
    /// last one is bare, as alef maksura's final form is, which the face draws alike and leaves unjoined. Length is kept,
    /// so that places in the text stay where they were.
    /// </summary>
    static string WithBareFinalYeh(string text)
    {
        if (!text.Contains($"{Yeh}{Yeh}", StringComparison.Ordinal))
            return text;

        var letters = text.ToCharArray();
        for (var i = 1; i < letters.Length; i++)
        {
            if (letters[i] == Yeh && text[i - 1] == Yeh && !IsJoinedOnward(text, i + 1))
                letters[i] = AlefMaksura;
        }

        return new string(letters);
    }

    /// <summary>Whether a Persian letter comes at <paramref name="index"/>, or after the marks that stand there.</summary>
    static bool IsJoinedOnward(string text, int index)
    {
        while (index < text.Length && CharUnicodeInfo.GetUnicodeCategory(text[index]) == UnicodeCategory.NonSpacingMark)
            index++;

        return index < text.Length && ((IsPersian(text[index]) && char.IsLetter(text[index])) || text[index] == ZeroWidthJoiner);
    }

    static bool IsPersian(char letter) => letter is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC');

    static IEnumerable<FontRun> InkRuns(TextLine line) => line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace);

    static (float, float) Extent(TextLine line) => InkRuns(line).Any()
        ? (InkRuns(line).Min(run => run.XCoord), InkRuns(line).Max(run => run.XCoord + run.Width))
        : (0, 0);

    static bool IsNumber(FontRun run) => !run.CodePoints.Any(point => point <= char.MaxValue && char.IsLetter((char)point))
        && run.CodePoints.Length > 0 && run.CodePoints[0] <= char.MaxValue && char.IsDigit((char)run.CodePoints[0]);

    float XOf(FontRun run, int index) => run.GetXCoordOfCodePointIndex(index) + moved.GetValueOrDefault(run) - extents[0].Left;

    /// <summary>In a left-to-right line the library ends a Persian phrase at a number, which belongs inside it.</summary>
    void ReorderPersianPhrases()
    {
        foreach (var line in block.Lines)
        {
            var runs = InkRuns(line).OrderBy(run => run.Start).ToList();
            for (var i = 0; i < runs.Count; i++)
            {
                if (runs[i].Direction != TextDirection.RTL)
                    continue;

                var phrase = runs.Skip(i).TakeWhile(run => run.Direction == TextDirection.RTL || IsNumber(run)).ToList();
                var x = phrase.Max(run => run.XCoord + run.Width);
                foreach (var run in phrase)
                    moved[run] = (x -= run.Width) - run.XCoord;

                i += phrase.Count - 1;
            }
        }
    }

    SKTextBlob? Glyphs(float side)
    {
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < extents.Length; i++)
        {
            var line = block.Lines[i];
            var (left, right) = extents[i];
            var shift = new SKPoint(
                ((Size.X - right + left) * side) - left, (style.Size * (baseline + (i * pitch))) - line.YCoord - line.BaseLine);
            foreach (var run in InkRuns(line))
            {
                var nudge = new SKPoint(moved.GetValueOrDefault(run), 0);
                using var font = new SKFont(run.Typeface, style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddPositionedRun(
                    run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(point => point + shift + nudge)]);
            }
        }

        return builder.Build();
    }
}
