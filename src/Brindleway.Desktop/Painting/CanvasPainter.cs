/*
 * Walks the node tree of each canvas and draws its graphics in tree order, a parent beneath its
 * children. Paint works out the scale and the world-to-picture matrix of one sheet, PaintTree
 * carries the opacity down, and PaintGraphic hands over to the text or image painter. The private
 * fields set in Paint hold for the sheet being drawn, so the other methods rely on being called
 * from there.
 */
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>
/// Draws every running canvas. Once it has seen a picture or a colour, drawing it again allocates nothing.
/// </summary>
public sealed class CanvasPainter : IDisposable
{
    private static readonly Matrix3x2 s_flip = Matrix3x2.CreateScale(1, -1);

    private readonly ImagePainter _images = new();
    private readonly TextPainter _texts = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _worldToPicture;
    private float _pixelsPerUnit;

    /// <param name="canvas">Set up so that the screen runs from (0, 0) at its top left to its size in pixels.</param>
    public void Paint(SKCanvas canvas)
    {
        _canvas = canvas;
        SKMatrix view = canvas.TotalMatrix;
        // SKMatrix multiplies column vectors and Matrix3x2 row vectors, so the skews change
        // places.
        var screenToPicture = new Matrix3x2(view.ScaleX, view.SkewY, view.SkewX, view.ScaleY, view.TransX, view.TransY);
        foreach (UiCanvas sheet in UiCanvas.InDrawOrder)
        {
            float scale = sheet.Node.FindInParents<UiScaler>()!.PixelsPerUnit;
            _pixelsPerUnit = scale * view.ScaleX;
            // The leftmost factor applies first. On a 1080x1920 screen at scale 2, world (10, 20)
            // becomes (20, -40), then (560, 920): the world's origin is mid-screen and its y runs
            // up.
            _worldToPicture = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.Size / 2)
                * screenToPicture;
            PaintTree(sheet.Node, UiGroup.OpacityOf(sheet.Node.Parent));
        }

        canvas.SetMatrix(view);
    }

    public void Dispose()
    {
        _images.Dispose();
        _texts.Dispose();
    }

    private void PaintTree(Node node, float opacity)
    {
        opacity *= node.Find<UiGroup>()?.Opacity ?? 1;
        // Opacity multiplies down the tree, so nothing below an invisible or flattened node could
        // show.
        if (opacity <= 0 || node.LocalScale.X == 0)
        {
            return;
        }

        if (node.Find<UiGraphic>() is { Enabled: true, Alpha: > 0 } graphic)
        {
            PaintGraphic(graphic, opacity);
        }

        // The clip comes after the node's own graphic and so binds only its children. Restoring to
        // the count undoes it, and does nothing where no clip was set.
        int saved = _canvas.SaveCount;
        if (node.Find<UiRect>() is { ClipsChildren: true } window)
        {
            _canvas.Save();
            EnterSpaceOf(node);
            _canvas.ClipRect(window.Area.Flipped());
        }

        foreach (Node child in node.Children)
        {
            // A nested canvas is skipped because it has its own turn in Paint, which fetches the
            // opacity of its parents.
            if (child.Active && child.Find<UiCanvas>() is null)
            {
                PaintTree(child, opacity);
            }
        }

        _canvas.RestoreToCount(saved);
    }

    private void PaintGraphic(UiGraphic graphic, float opacity)
    {
        EnterSpaceOf(graphic.Node);
        if (_canvas.QuickReject(graphic.Rect.Area.Flipped()))
        {
            return;
        }

        if (graphic is UiText text)
        {
            _texts.Paint(_canvas, text, opacity);
        }
        else if (graphic is UiImage image)
        {
            _images.Paint(_canvas, image, opacity, _pixelsPerUnit);
        }
    }

    /// <summary>
    /// Areas are drawn with y negated; the flip turns them back before the node's matrix applies.
    /// SetMatrix replaces the former matrix, so nodes need not undo each other's.
    /// </summary>
    private void EnterSpaceOf(Node node) =>
        _canvas.SetMatrix((s_flip * UiRect.FlatWorldMatrix(node) * _worldToPicture).ToSkia());
}
