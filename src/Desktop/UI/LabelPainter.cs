/*
 * Fetches the label's layout, brings it up to date with the frame's size, then adds quads to the
 * shared batch. The batch holds one current place and tint, so both must be set before the shapes
 * they apply to. Letters come from the glyph baker, plates and inline sprites from the image
 * painter.
 */
using System.Runtime.CompilerServices;

namespace Hearthmarch.Desktop.UI;

/// <summary>Turns labels into triangles: the plate, every rim, then letters and sprites, which no rim may cover.</summary>
internal sealed class LabelPainter(UiBatch batch, Typeface typeface, GlyphBaker glyphs, ImagePainter images)
{
    /// <summary>Text that shrinks to fit may have any size; steps keep the number of bakes down.</summary>
    private const float SizeStep = 0.25f;

    /// <summary>
    /// Keys are held weakly, so remembering a layout does not keep its label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public void Paint(Label label, in UiFrame frame)
    {
        var layout = _layouts.GetOrAdd(label, static (_, typeface) => new TextLayout(typeface), typeface);
        layout.Update(label, frame.Size);
        var grid = new PixelGrid(frame);
        batch.Place(grid.ToScreen);
        if (label.Plate != null)
        {
            batch.Tint(label.PlateColor, frame);
            images.Paint(label.Plate, layout.Extent, grid);
        }

        if (label.Outline is { } outline)
        {
            batch.Tint(outline.WithAlpha(outline.A * label.Color.A), frame);
            foreach (ref readonly var mark in layout.Marks)
            {
                PaintLetter(mark, layout.FontSize, grid, GlyphLayer.Rim);
            }
        }

        foreach (ref readonly var mark in layout.Marks)
        {
            // White leaves a sprite its own colours, and a run's colour wins over the label's, but
            // the alpha is taken from the label either way.
            batch.Tint((mark.Sprite != null ? Color.White : mark.Color ?? label.Color).WithAlpha(label.Color.A), frame);
            PaintLetter(mark, layout.FontSize, grid, label.Outline != null ? GlyphLayer.Heavy : GlyphLayer.Plain);
            PaintSprite(mark, layout.FontSize, grid);
        }
    }

    private void PaintLetter(in TextLayout.Mark mark, float fontSize, in PixelGrid grid, GlyphLayer layer)
    {
        if (mark.Sprite == null && !char.IsWhiteSpace(mark.Letter))
        {
            var pen = grid.Locate(mark.Pen);
            // The pen is rounded to thirds of a pixel, then split into a whole pixel and a phase
            // from 0 to 2: 10.4 gives 31 thirds, so pixel 10, phase 1; 10.9 gives 33, so pixel 11,
            // phase 0.
            var phases = MathF.Round(pen.X * GlyphBaker.Phases);
            var pixel = new Vector2(MathF.Floor(phases / GlyphBaker.Phases), MathF.Round(pen.Y));
            var size = MathF.Round(fontSize * grid.Scale / SizeStep) * SizeStep;
            var (texels, box) = glyphs.Bake(mark.Letter, size, (int)(phases - pixel.X * GlyphBaker.Phases), layer);
            batch.AddQuad(new Rect(pixel + box.Min, pixel + box.Max), texels);
        }
    }

    private void PaintSprite(in TextLayout.Mark mark, float fontSize, in PixelGrid grid)
    {
        if (mark.Sprite != null)
        {
            // Centres the sprite on the capitals: (0.727 - 1.3) / 2 puts its bottom about 0.29 em
            // below the baseline.
            var corner = mark.Pen + Vector2.UnitY * ((Typeface.CapHeight - TextLayout.SpriteSide) / 2 * fontSize);
            images.Paint(mark.Sprite, new Rect(corner, corner + new Vector2(TextLayout.SpriteSide * fontSize)), grid);
        }
    }
}
