/*
 * Paints the three kinds of face, and the hand, for a figure turned towards negative x. QueenFace,
 * JackFace and KingFace each start with Complexion, which fills, shades and outlines the skin, and
 * then add eyes, nose and mouth on top. The kinds differ in the jaw path, the strength of the
 * flush, the weight of the brows and the fullness of the lips. The hair methods call these faces
 * between their back and front locks, while Figure calls Hand by itself after the held object.
 * Colours come from the sitter and the livery.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    /// <summary>
    /// The open upper part of the outline, ending at -20.5,9. The jaw paths below have no starting
    /// point of their own: they continue from there and close back to 22,-12, so they work only
    /// when appended to this one.
    /// </summary>
    private const string Brow = "M22-12C20-30-11-33-17-22C-20-15-20.5-8-19.5-2C-19.5 1-21 4-20.5 9";
    private const string SoftJaw = "C-19.5 17-15 25-10 30C-7.5 32.5-3.5 32.5 0.5 31C9 27.5 17.5 21 20 10Z";
    private const string FirmJaw = "C-19.5 17-16.5 24-12.5 29.5C-10 33-3.5 33.5 0.5 32C9 29 15 25 18 19L21 8Z";
    /// <summary>
    /// Stops higher than the jaws, at about 0.25 * 19 + 0.75 * 29 = 26.5 at its lowest, which
    /// leaves the chin to the beard beneath.
    /// </summary>
    private const string BeardLine = "C-19 14-16 17-14 19C-14 29 3 29 4 19C11 17 16 11 18 2Z";

    private static readonly Color Flush = 0xE2685C;
    private static readonly Color SkinLine = 0x8A4B3A;

    private Color SkinShade => sitter.Skin.Mix(0xC47A5A, 0.42f);

    private void QueenFace()
    {
        Complexion(SoftJaw, flush: 0.36f);
        Eyes(browWeight: 0.8f);
        // Small flicks at the outer corners of the two eyes, which only this face has.
        sketch.Fill("M10 -0.8L13.8-3L11.5 0.8ZM-16.5-1L-19.8-2.8L-17.5 0.8Z", Inks.Line);
        sketch.Stroke("M-8.8-2C-8 3-10 8-11.2 11.5C-11.5 13.5-9 14.6-7 14.6M-5.2 13.8Q-3.5 13.2-2.6 14", SkinLine, 0.8f);
        Lips(Inks.Crimson.Lighter(0.12f), fullness: 1);
    }

    private void JackFace()
    {
        Complexion(FirmJaw, flush: 0.2f);
        Eyes(browWeight: 1.5f);
        StrongNose();
        Lips(SkinShade.Mix(Flush, 0.6f), fullness: 0.72f);
        sketch.Stroke("M-8 26.6Q-5.5 27.4-3 26.6", SkinShade, 1);
    }

    /// <summary>Goes over the beard, which shows around the cheeks and mouth.</summary>
    private void KingFace()
    {
        Complexion(BeardLine, flush: 0.26f);
        Eyes(browWeight: 2.6f);
        sketch.Stroke("M2.5 4.6Q7 6.2 11 3.8M-16.5 4Q-14 5.4-12 4.6M-12-13Q-3-15 8-13", SkinShade, 0.8f);
        Lips(SkinShade.Mix(Flush, 0.6f), fullness: 0.75f);
        // The two halves of the moustache grow from the same root, between y 15.5 and 19.5 at x
        // -6.5, and sweep to either side. They follow the lips so that they overlap the mouth.
        Lock("M-6.5 15.5C0 14 4 18 8 20C11 21.5 14 20.5 16 18", "M-6.5 19.5C-2 20.5 2 24 7 25C12 26 15.5 22.5 16 18", 2);
        Lock("M-6.5 15.5C-12 14.5-15 19-18 20C-21 21-23 20-24.5 18", "M-6.5 19.5C-10 20.5-13 24-17 24.5C-21 25-24 22-24.5 18", 2);
        // Puts skin back over the root of the moustache, so that the nose, drawn next, stands in
        // front of the hair.
        sketch.Fill("M-9 6L-12.8 12.5Q-11 16-7 16L-1.5 14L-4 6Z", sitter.Skin);
        StrongNose();
    }

    private void Complexion(string jaw, float flush)
    {
        var outline = Shape.Path(Brow + jaw);
        sketch.Fill(outline, sitter.Skin);
        // Shadows and flushes run past the face and rely on this clip: the far cheek's flush, for
        // example, is centred at x -19 with radius 6 and would reach x -25. Both flushes fade to
        // nothing at their radius, so they show no rim.
        using (sketch.Clip(outline))
        {
            sketch.Fill("M-22-30H26V36H-2C10 26 15 16 13.5 4C13-4 13-10 10-14C0-16-12-15-22-12Z", SkinShade.WithAlpha(0.45f));
            sketch.Fill("M-3-5Q4-8 12-3L10 0H0C-3 4-2 9-1.5 13L-5 12C-6 6-5.5-1-3-5Z", SkinShade.WithAlpha(0.35f));
            sketch.Dot(7, 12, 9, Ink.Radial(7, 12, 9, Flush.WithAlpha(flush), Flush.WithAlpha(0)));
            sketch.Dot(-19, 11, 6, Ink.Radial(-19, 11, 6, Flush.WithAlpha(flush), Flush.WithAlpha(0)));
        }
        // Stroked after the clip has ended, since inside it the outer half of the line would be
        // cut away. It also tidies the edge of the shading.
        sketch.Stroke(outline, Inks.Line, 0.9f);
    }

    private void Eyes(float browWeight)
    {
        // The near eye spans about x 0 to 11.3. The far one is flipped and narrowed to 0.72,
        // spanning about -18 to -9.8, so both outer corners point away from the nose.
        Eye(5.5f, widening: 1);
        Eye(-13.8f, widening: -0.72f);
        Eyebrow(new(-2, -5.4f), new(14, -4.6f), browWeight);
        Eyebrow(new(-9.5f, -5.3f), new(-19.5f, -5.6f), browWeight);
    }

    /// <summary>
    /// Goes out along a lower curve and comes back along a higher one, ending the given weight
    /// above its start, so the brow is thick at the inner end and pointed at the outer. The bend
    /// lies 60 percent of the way out, at x 7.6 for the near brow. A weight of 0.8 puts the upper
    /// control point at y -10.44, and 2.6 puts it at -12.78.
    /// </summary>
    private void Eyebrow(Vector2 inner, Vector2 outer, float weight) => sketch.Fill(Shape.Build(path =>
    {
        float peak = float.Lerp(inner.X, outer.X, 0.6f);
        path.MoveTo(inner.X, inner.Y);
        path.QuadTo(peak, -9, outer.X, outer.Y);
        path.QuadTo(peak, -9.4f - 1.3f * weight, inner.X, inner.Y - weight);
    }), sitter.Hair.Darker(0.45f));

    /// <param name="widening">Negative for the far eye, which is mirrored and foreshortened.</param>
    private void Eye(float x, float widening)
    {
        var white = Shape.Path("M-5.5 1C-3.5-2.6 2-3.2 5.8 0C3 2.8-2 2.8-5.5 1Z");
        using var placed = sketch.At(x, 0);
        // Must follow At, so that the flip and narrowing happen about the eye's own centre.
        sketch.Canvas.Scale(widening, 1);
        sketch.Fill(white, Inks.Paper);
        using (sketch.Clip(white))
        {
            // The sign cancels the mirroring, so both eyes look the same way: 0.4 stays 0.4 in the
            // near eye, and -0.4 * -0.72 gives about 0.29 in the far one. The highlight uses the
            // same trick to fall on the same side of both pupils.
            float gaze = 0.4f * MathF.Sign(widening);
            sketch.Dot(gaze, -0.3f, 2.8f, livery.Accent.Darker(0.3f));
            sketch.Dot(gaze, -0.3f, 1.4f, Inks.Line);
            sketch.Dot(gaze - MathF.Sign(widening), -0.7f, 0.55f, Color.White);
        }
        sketch.Stroke("M-4.5 1.6C-1 2.9 3 2.6 5.5 0.3M-4.6-1.9C-2-4.4 2.5-4.7 5.6-2.4", SkinLine.WithAlpha(0.7f), 0.5f);
        sketch.Fill("M-6 1.4C-4-3.6 2.5-4.2 6.8 0.4C2-2.2-3-2-6 1.4Z", Inks.Line);
    }

    private void StrongNose() =>
        sketch.Stroke(
            "M-8.8-4C-8 1-11 7-12.8 12C-13 14.5-9.5 15.6-7 15.6M-5.5 14.6C-3.5 13.8-0.5 15.5-1.5 11.8", SkinLine, 0.95f);

    private void Lips(Color color, float fullness)
    {
        using var placed = sketch.At(-5.8f, 21.5f);
        // Only the height is scaled, about the mouth's own origin, so thinner lips keep their
        // width and place.
        sketch.Canvas.Scale(1, fullness);
        sketch.Fill("M-5.4-0.3C-4 4.6 3.5 5 6.5-0.4Z", color.Lighter(0.12f));
        sketch.Fill("M-5.4-0.3Q-3.5-2.8-2-2.6L-0.7-1.9L0.8-2.7Q3.5-2.2 6.5-0.4Q0 1.4-5.4-0.3Z", color.Darker(0.1f));
        sketch.Stroke("M-6-1.2Q-3 0.6-0.7 0.6Q4 0.6 7.6-1.9", color.Darker(0.55f), 0.8f);
    }

    /// <summary>A fist closed on an upright shaft at the origin, with its cuff and sleeve.</summary>
    private void Hand()
    {
        sketch.Outlined("M-13 9C-24 12-36 24-40 44H-6C-2 34 1 26 1 20Z", livery.Accent);
        sketch.Outlined("M-14-2C-12-7-7-10-2-10L3 9L-3 17L-14 10Z", sitter.Skin, 0.8f);
        // Paints from the lowest finger up, at y 8, 3.5, -1 and -5.5, so each finger overlaps the
        // one below. Palm and sleeve are already down, and thumb and cuff follow.
        for (int finger = 3; finger >= 0; finger--)
        {
            using (sketch.At(-0.3f * finger, 4.5f * finger - 5.5f, angle: 8))
                sketch.Outlined("M-6-2.4H5C8.5-2.4 8.5 2.4 5 2.4H-4", sitter.Skin, 0.7f);
        }
        sketch.Outlined("M-12-5C-9-11-4-13.5 1-13C5-12.5 5-8.5 1-8.3L-5-7", sitter.Skin, 0.7f);
        sketch.Outlined("M-17 4C-12 11-5 15 3 16L1 23C-8 22-16 17-21 10Z", Inks.Cream, 0.8f);
        sketch.Cord("M-21 11C-16 18-8 23 1 24", Inks.Gold, 2);
    }
}
