/*
 * Turns sprites, particles and images into textured quads. Each draw finds the parsed picture in
 * Drawings, gets a stamp of it from Stamps at the scale being drawn, and hands the parts to Quads,
 * which holds them until it flushes; so the order of calls is the order of painting. Images are
 * first cut to their filled share, then drawn flat, fitted or in nine patches. A picture that
 * Drawings lacks is skipped.
 */
namespace Emberstride.Desktop;

/// <summary>Draws sprites, particles and images.</summary>
internal sealed class PicturePainter(Stamps stamps, Quads quads)
{
    private const float PixelsPerSpriteUnit = View.PixelsPerUnit / Sprite.Resolution;
    private const float ScrollBarGap = 3;
    private const float ScrollBarWidth = 5;

    /// <summary>
    /// The clear ring round a stamp, cut off tiles and patches so that neighbours meet without a
    /// gap.
    /// </summary>
    private static readonly Vector2 Margin = new(Bitmap.Margin);

    /// <summary>The very middle of the white stamp, where no filtering can reach its clear margin.</summary>
    private static readonly Box PureWhite = new(new(2), new(2));

    public void Draw(Sprite sprite, Frame frame, float viewWidth)
    {
        if (!sprite.Enabled || Drawings.Get(sprite.Picture) is not { } drawing) return;
        var scale = frame.Detail * PixelsPerSpriteUnit;
        var colour = frame.Shade(sprite.Tint, sprite.Glows);
        if (sprite.Fit == SpriteFit.Single)
        {
            // Generous, since the picture may be mirrored or turned.
            var reach = Math.Max(-drawing.Bounds.Left, drawing.Bounds.Right) * scale + drawing.Bounds.Height * scale / 2;
            // Tested before a stamp is asked for, so a sprite out of view costs no rasterising.
            // With bounds from -50 to 50, height 80 and scale 2, reach is 100 + 80 = 180 pixels
            // either side.
            var middle = frame.Transform.Translation.X;
            if (middle + reach > 0 && middle - reach < viewWidth)
                DrawWhole(stamps.Picture(sprite.Picture, drawing, new Vector2(scale)), frame, colour);
            return;
        }

        // A tile must be a whole number of pixels wide, or its seams would show.
        var width = MathF.Round(drawing.Bounds.Width * scale);
        // Only the width is adjusted: 100 units at scale 1.234 round to 123 pixels, so x is scaled
        // by 1.23 and y still by 1.234.
        var stamp = stamps.Picture(sprite.Picture, drawing, new Vector2(width / drawing.Bounds.Width, scale));
        var shift = sprite.Materials[0].Offset;
        // A sky stays at the view's corner whatever its frame or offset. Other tiles follow both,
        // snapped to whole pixels.
        var start = sprite.Fit == SpriteFit.Sky ? default : Vector2.Round(frame.Transform.Translation - shift * stamp.Size);
        var part = new Box(Margin, new Vector2(Margin.X + width, stamp.Size.Y - Margin.Y));
        // Steps back to the first tile at or left of zero: a start of 130 with width 100 gives
        // -70, then 30, 130 and so on.
        for (var x = start.X - width * MathF.Ceiling(start.X / width); x < viewWidth; x += width)
            quads.Add(stamp, part, part, Matrix3x2.CreateTranslation(new Vector2(x, start.Y) - stamp.Origin), colour);
    }

    public void Draw(ParticleEffect effect, Frame frame)
    {
        var style = effect.Style;
        if (!effect.IsPlaying || Drawings.Get(style.Picture) is not { } drawing) return;
        // One stamp at the style's size serves all the particles; each then stretches it through
        // its pose, so that sizes that change need no new stamps.
        var stamp = stamps.Picture(style.Picture, drawing, new Vector2(frame.Detail * PixelsPerSpriteUnit * style.Size));
        for (var slot = 0; slot < style.Count; slot++)
        {
            if (effect.ParticleAt(slot) is not { } particle) continue;
            // Nested multiplies opacity by 1 - Fade, hence the inversion. Grow is relative: size 3
            // in a style of size 2 gives 0.5.
            var pose = new Pose(Turn: particle.Rotation, Fade: 1 - particle.Opacity) { Grow = particle.Size / style.Size - 1 };
            var own = frame.Nested(View.ToPixels(particle.Position), pivot: default, scale: 1, mirrored: false, pose);
            DrawWhole(stamp, own, own.Shade(style.Colour, style.Glows));
        }
    }

    public void Draw(Image image, Frame frame)
    {
        if (image.Tint.A == 0 || image.Fill == 0) return;
        var size = Vector2.Round(image.Size * frame.Detail);
        // In drawn pixels. At a fill of 0.25, a 40-pixel-high image filling upwards shows 30 to
        // 40, its bottom; a 200-pixel-wide one filling sideways shows 0 to 50.
        var filled = image.FillsUpwards
            ? new Box(size * new Vector2(0, 1 - image.Fill), size)
            : new Box(default, size * new Vector2(image.Fill, 1));
        if (image.Picture is null) Fill(filled, frame, image.Tint);
        else if (Drawings.Get(image.Picture) is not { } drawing) return;
        else if (image.Border > 0) DrawFramed(image, drawing, size, filled, frame);
        else DrawFitted(image.Picture, drawing, new Box(default, size), filled, frame, image.Tint);
    }

    /// <summary>Draws a picture as large as fits a box given in drawn pixels.</summary>
    public void DrawIcon(string picture, Box box, Frame frame)
    {
        if (Drawings.Get(picture) is { } drawing) DrawFitted(picture, drawing, box, box, frame, Colour.White);
    }

    /// <summary>A thin bar just right of an element; both numbers are shares of the whole content.</summary>
    public void DrawScrollBar(Element scrolled, float above, float shown, Frame frame)
    {
        Fill(Bar(0, 1), frame, Colour.White.WithOpacity(0.1f));
        Fill(Bar(above, above + shown), frame, Colour.White.WithOpacity(0.5f));

        Box Bar(float from, float to)
        {
            // Worked out in interface pixels, then multiplied by Detail, because Fill takes drawn
            // pixels.
            var left = scrolled.Size.X + ScrollBarGap;
            var topLeft = new Vector2(left, scrolled.Size.Y * from);
            var bottomRight = new Vector2(left + ScrollBarWidth, scrolled.Size.Y * to);
            return new Box(topLeft * frame.Detail, bottomRight * frame.Detail);
        }
    }

    /// <summary>
    /// The source box has no size, so all four corners sample one white point and the tint alone
    /// gives the colour.
    /// </summary>
    public void Fill(Box box, Frame frame, Colour colour) => quads.Add(stamps.White, PureWhite, box, frame.Pixels, frame.Shade(colour));

    /// <summary>
    /// Shifts the target by the stamp's origin, so the picture's own origin lands on the frame's
    /// and turns about it.
    /// </summary>
    private void DrawWhole(Stamp stamp, Frame frame, Vector4 colour) =>
        Add(stamp, new Box(default, stamp.Size), new Box(-stamp.Origin, stamp.Size - stamp.Origin), frame.Pixels, colour, frame);

    private void DrawFitted(string picture, Drawing drawing, Box box, Box visible, Frame frame, Colour tint)
    {
        // The smaller ratio keeps the proportions: a 200 by 200 picture in a 100 by 50 box is
        // scaled by 0.25 and centred.
        var scale = Math.Min(box.Size.X / drawing.Bounds.Width, box.Size.Y / drawing.Bounds.Height);
        var stamp = stamps.Picture(picture, drawing, new Vector2(scale));
        var middle = new Vector2(drawing.Bounds.MidX, drawing.Bounds.MidY) * scale;
        var corner = Vector2.Round(box.Min + box.Size / 2 - middle) - stamp.Origin;
        AddVisible(stamp, new Box(default, stamp.Size), new Box(corner, corner + stamp.Size), visible, frame, tint);
    }

    /// <summary>Nine patches: the corners keep their size, the sides and the middle stretch.</summary>
    private void DrawFramed(Image image, Drawing drawing, Vector2 size, Box visible, Frame frame)
    {
        // Held to half the shorter side so that opposite corners cannot overlap: a border of 16 at
        // detail 1.5 would be 24, but becomes 20 in a box 40 high. The stamp is then scaled to
        // match, by 20 / 16.
        var border = MathF.Floor(Math.Min(image.Border * frame.Detail, Math.Min(size.X, size.Y) / 2));
        if (border < 1) return;
        var stamp = stamps.Picture(image.Picture!, drawing, new Vector2(border / image.Border));
        var inset = new Vector2(border);
        var end = stamp.Size - Margin;
        // Cuts are lines in the stamp, places the matching lines in the target; both need the same
        // order, since Patch indexes them alike.
        ReadOnlySpan<Vector2> cuts = [Margin, Margin + inset, end - inset, end];
        ReadOnlySpan<Vector2> places = [default, inset, size - inset, size];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                AddVisible(stamp, Patch(cuts, column, row), Patch(places, column, row), visible, frame, image.Tint);

        static Box Patch(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private void AddVisible(Stamp stamp, Box part, Box target, Box visible, Frame frame, Colour tint)
    {
        var shown = target.Within(visible);
        if (shown.IsEmpty) return;
        // Trims the source in step with the target, so a part-filled bar is cut off, not squeezed.
        // With 50 source pixels over a target of 100 and 60 visible, the ratio is 0.5 and 30 are
        // used. An empty target has already returned, which keeps zero out of the division.
        var ratio = part.Size / target.Size;
        var shownPart = new Box(part.Min + (shown.Min - target.Min) * ratio, part.Min + (shown.Max - target.Min) * ratio);
        Add(stamp, shownPart, shown, frame.Pixels, frame.Shade(tint), frame);
    }

    private void Add(Stamp stamp, Box part, Box target, in Matrix3x2 transform, Vector4 colour, Frame frame)
    {
        quads.Add(stamp, part, target, transform, colour);
        // The same quad again with zero alpha adds light without covering: a flash of 0.5 adds
        // half the colour once more. Fill and repeated tiles go straight to Quads and do not
        // flash.
        if (frame.Flash > 0) quads.Add(stamp, part, target, transform, colour with { W = 0 } * frame.Flash);
    }
}
