namespace Hearthmarch.Desktop.UI;

/// <summary>Turns images, icons and panels into triangles.</summary>
internal sealed class ImagePainter(UiBatch batch, Atlas atlas, SpriteBaker sprites)
{
    public void Paint(Image image, in UiFrame frame)
    {
        var grid = new PixelGrid(frame);
        var area = new Rect(Vector2.Zero, frame.Size);
        batch.Place(grid.ToScreen);
        batch.Tint(image.Color, frame);
        if (image.Texture != null)
        {
            batch.EndRun(null);
            batch.AddQuad(grid.Snap(area), new Rect(Vector2.Zero, Vector2.One));
            batch.EndRun(image.Texture);
        }
        else
        {
            Paint(image.Sprite, area, grid, image.FillAmount, image.FillMode);
        }
    }

    /// <summary>Adds a sprite in the batch's present place and tint.</summary>
    public void Paint(Sprite? sprite, Rect area, in PixelGrid grid, float fill = 1, FillMode mode = default)
    {
        var (box, region, border) = Fit(sprite, area, grid);
        if (mode == FillMode.Radial && fill < 1)
        {
            batch.AddSweep(box, region.Texels, fill);
            return;
        }

        // Without a border, all but the middle one of the nine slices are empty.
        var texels = region.Texels;
        ReadOnlySpan<Vector2> cuts =
            [box.Min, box.Min + border.BottomLeft * region.Size, box.Max - border.TopRight * region.Size, box.Max];
        ReadOnlySpan<Vector2> texelCuts =
            [texels.Min, texels.Min + border.BottomLeft * texels.Size, texels.Max - border.TopRight * texels.Size, texels.Max];
        var filledTo = float.Lerp(box.Min.X, box.Max.X, fill);
        for (var x = 0; x < 3; x++)
        {
            var shown = Scalar.Clamp01((filledTo - cuts[x].X) / (cuts[x + 1].X - cuts[x].X));
            for (var y = 0; y < 3 && shown > 0; y++)
            {
                batch.AddQuad(Slice(cuts, x, y, shown), Slice(texelCuts, x, y, shown));
            }
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y, float shown) =>
        new(new(cuts[x].X, cuts[y].Y), new(float.Lerp(cuts[x].X, cuts[x + 1].X, shown), cuts[y + 1].Y));

    /// <summary>The pixels that a sprite covers, its bake, and its border as shares of that bake.</summary>
    private (Rect Box, Atlas.Region Region, Insets Border) Fit(Sprite? sprite, Rect area, in PixelGrid grid)
    {
        if (sprite == null)
        {
            return (grid.Snap(area), atlas.White, default);
        }

        var size = sprites.SizeOf(sprite);
        if (sprite.Border is not { } border)
        {
            var zoom = Least(area.Size / size);
            var fitted = new Rect(area.Center - size * zoom / 2, area.Center + size * zoom / 2);
            return (grid.Snap(fitted), sprites.Bake(sprite, zoom * grid.Scale), default);
        }

        // A panel that is too small for its border shrinks it, keeping a sliver of middle so that slices never cross.
        var box = grid.Snap(area);
        var region = sprites.Bake(sprite, MathF.Min(grid.Scale, Least(box.Size / (border.Total + Vector2.One))));
        return (box, region, new(border.Left / size.X, border.Top / size.Y, border.Right / size.X, border.Bottom / size.Y));
    }

    private static float Least(Vector2 both) => MathF.Min(both.X, both.Y);
}
