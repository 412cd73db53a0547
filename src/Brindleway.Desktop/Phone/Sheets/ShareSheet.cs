/*
 * Turns a share chooser into a system sheet, with the text and picture taken from the intent
 * inside it. Text gives the sheet a body and a copy button; a picture is first saved under the
 * data folder and then previewed. If saving fails, the sheet still appears, with a note in place
 * of the picture.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindleway.Desktop;

/// <summary>
/// The desktop has no apps to share with, so it keeps the picture in a folder and offers to copy the text.
/// </summary>
internal sealed partial class ShareSheet(SystemSheets sheets, Action<string> copyText)
{
    private const string Folder = "pictures";

    public void Show(Intent chooser)
    {
        // The chooser must carry the shared intent, and a title that ends a "Sheets/" term; text
        // and stream may be missing.
        var shared = (Intent)chooser.Extras[Intent.ExtraIntent]!;
        string? text = shared.Extras.GetValueOrDefault(Intent.ExtraText) as string;
        var close = new SheetButton(Localization.Translate("Sheets/Close"));
        // The text may be null here, but the button is only put on the sheet when it is not.
        var copy = new SheetButton(Localization.Translate("Sheets/CopyText"), () => copyText(text!));
        var sheet = new Sheet(Localization.Translate($"Sheets/{chooser.Extras[Intent.ExtraTitle]}"))
        {
            // A link is copied whole, but shown by its host alone.
            Body = text is null ? null : Link().Replace(text, "\n${host}/…").TrimStart(),
            Buttons = text is null ? [close] : [close, copy],
        };
        var picture = shared.Extras.GetValueOrDefault(Intent.ExtraStream) as JavaFile;
        sheets.Show(picture is null ? sheet : WithPicture(sheet, picture));
    }

    /// <summary>
    /// Takes in one space before the link, which the line break replaces. A link with nothing after
    /// its host does not match and is shown whole.
    /// </summary>
    [GeneratedRegex(@" ?https?://(?<host>[^/\s]+)/\S+")]
    private static partial Regex Link();

    private static Sheet WithPicture(Sheet sheet, JavaFile file)
    {
        try
        {
            // The bytes are read once, then both saved and decoded, so the preview shows just what
            // was written.
            byte[] png = File.ReadAllBytes(file.GetPath());
            // The invariant culture keeps the calendar and digits of the file name the same in
            // every locale.
            string stamp = Time.LocalNow.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
            string path = Path.Combine(Directory.CreateDirectory(Storage.DataPath(Folder)).FullName, $"{stamp}.png");
            Storage.WriteAtomically(path, png);
            return sheet with { Picture = Png.Decode(png), Note = Localization.Format("Sheets/PictureSaved", path) };
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Warning($"The shared picture could not be saved: {exception.Message}");
            return sheet with { Note = Localization.Translate("Sheets/PictureNotSaved") };
        }
    }
}
