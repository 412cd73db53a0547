/*
 * Lays out a Sheet as a column of nodes: heading, picture, body, rows, note and buttons, leaving
 * out what the sheet lacks. Nothing here runs an action or closes anything. A pressed row or
 * button hands its action, which may be null, to the close callback, and the caller must close the
 * sheet and run it.
 */
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Desktop;

/// <summary>How a system sheet looks. Its heading is in ink, which tells it from the game's own cards.</summary>
internal static class SheetView
{
    /// <summary>A cautious guess at how many letters of the body fit on a line.</summary>
    private const int LettersPerLine = 26;
    private const int MostLines = 9;
    /// <summary>
    /// Up to seven rows stand in a plain column. An eighth makes the list scroll, in a window of
    /// 7.5 * (68 + 10) = 585.
    /// </summary>
    private const int MostRows = 7;
    private const float RowHeight = 68;
    private const float RowSpacing = 10;
    private const float PictureHeight = 380;

    /// <summary>Every press goes to <paramref name="close"/>, with what it is to do afterwards.</summary>
    public static Node Build(Sheet sheet, Action<Action?> close)
    {
        Node?[] parts =
        [
            Heading(Plain(sheet.Title), Palette.Ink),
            sheet.Picture is null ? null : Preview(sheet.Picture),
            sheet.Body is null ? null : Paragraph(Plain(sheet.Body), LinesFor(sheet.Body)),
            sheet.Rows.Count == 0 ? null : List([.. sheet.Rows.Select(row => ListRow(row, close))]),
            sheet.Note is null ? null : Paragraph(Plain(sheet.Note), lines: 3, size: 22).Tinted(Palette.SoftInk),
            sheet.Buttons.Count == 0 ? null : Buttons(sheet.Buttons, close),
        ];
        // OfType drops the nulls that stand for absent parts and keeps the order of the rest.
        return Kit.Sheet([.. parts.OfType<Node>()]);
    }

    /// <summary>
    /// Each line of the text counts as one, plus one for every 26 letters: 60 letters make 1 + 2 =
    /// 3, and an empty line makes 1. The sum is capped at nine.
    /// </summary>
    private static int LinesFor(string text) =>
        Math.Min(MostLines, text.Split('\n').Sum(line => 1 + (line.Length / LettersPerLine)));

    private static Node Preview(Texture picture)
    {
        // The smaller ratio wins, so the picture keeps its shape and fits both limits. A small
        // picture is enlarged, as the scale may exceed 1.
        float scale = MathF.Min(PictureHeight / picture.Height, ContentWidth / picture.Width);
        Node photo = Photo(picture.Width * scale, picture.Height * scale);
        photo.Get<UiImage>().Texture = picture;
        return photo;
    }

    /// <summary>A long list scrolls, and shows half a row to say so.</summary>
    private static Node List(Node[] rows) => rows.Length <= MostRows
        ? Column(RowSpacing, rows)
        : ScrollList(ContentWidth, (MostRows + 0.5f) * (RowHeight + RowSpacing), RowSpacing, rows);

    private static Node ListRow(SheetRow row, Action<Action?> close)
    {
        const float Margin = 24;
        // A row without a value gives its whole width to the text. With one, the text ends 24 +
        // 130 = 154 from the right edge, short of the value.
        float valueWidth = row.Value.Length == 0 ? 0 : 130;
        Node[] parts =
        [
            Plate(Palette.Mist, 0, 0, 22).Stretched(),
            Caption(Plain(row.Text), 28).Aligned(Anchor.Left).Stretched(Margin, 0, Margin + valueWidth, 0),
            Caption(Plain(row.Value), 28).Tinted(Palette.Sea).Aligned(Anchor.Right)
                .Sized(valueWidth, RowHeight).HeldBy(Anchor.Right).At(Anchor.Right, -Margin),
        ];
        // Without an action the row is a plain box that takes no press, so it cannot close the
        // sheet.
        return row.OnPress is null
            ? Box("Row", ContentWidth, RowHeight, parts)
            : Pressable(cButton.eButton.NOT_SET, ContentWidth, RowHeight, parts).OnClick(() => close(row.OnPress));
    }

    private static Node Buttons(IReadOnlyList<SheetButton> buttons, Action<Action?> close)
    {
        const float Spacing = 16;
        // Adding one spacing to the width gives each button an equal slot of button and gap. Were
        // ContentWidth 624, two buttons would get 640 / 2 - 16 = 304 each, and with the gap fill
        // 624. A lone button stops at 320.
        float width = MathF.Min(320, ((ContentWidth + Spacing) / buttons.Count) - Spacing);
        return Row(Spacing, [.. buttons.Select((button, i) =>
            TextButton(Plain(button.Text), i == buttons.Count - 1 ? Palette.Accent : Palette.Mist, width: width)
                .OnClick(() => close(button.OnPress)))]);
    }
}
