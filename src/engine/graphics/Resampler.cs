using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fennickard.Engine;

/// <summary>
/// Samples a picture of premultiplied 32-bit pixels along a row of another, bilinearly and clamped at its edges, as a
/// filtered draw does, and lays each sample over the pixel that is there.
/// </summary>
/// <remarks>
/// On the processor this is several times faster than Skia's filtered draw of a turned picture, whose every sample is
/// a gather. The channels are mixed with 8-bit weights, so a result is at most a few levels off a draw in floating point.
/// Positions are in 16.16 fixed point, counted from the row's pixel 0, so a pixel gets the same sample whichever run it
/// is drawn in.
/// </remarks>
internal static class Resampler
{
    private const int FixedOne = 1 << 16;
    private const ulong Lanes = 0x00FF_00FF_00FF_00FF;

    /// <summary>Where a row of the target samples the picture: the centre of its pixel 0, and the step to the next.</summary>
    public readonly record struct Row(Vector2 Start, Vector2 Step)
    {
        /// <summary>The pixels [first, end) of the row whose centres fall on a picture of this size, within [first, end).</summary>
        public (int First, int End) Within(Vector2 size, int first, int end)
        {
            (float from, float to) = (first, end);
            Narrow(Start.X, Step.X, size.X, ref from, ref to);
            Narrow(Start.Y, Step.Y, size.Y, ref from, ref to);
            int start = Math.Clamp((int)MathF.Ceiling(from), first, end);
            return (start, Math.Clamp((int)MathF.Ceiling(to), start, end));
        }

        /// <summary>Narrows [first, end) to the x at which <c>start + step * x</c> lies in [0, size).</summary>
        private static void Narrow(float start, float step, float size, ref float first, ref float end)
        {
            if (step == 0)
            {
                if (start < 0 || start >= size)
                    end = first;
                return;
            }

            float a = -start / step, b = (size - start) / step;
            first = MathF.Max(first, MathF.Min(a, b));
            end = MathF.Min(end, MathF.Max(a, b));
        }
    }

    /// <param name="source">Rows of <paramref name="sourceSize"/>.Width pixels, <paramref name="sourceStride"/> apart.</param>
    /// <param name="row">In source pixels, in which pixel (i, j) covers the unit square at (i, j).</param>
    /// <param name="target">The whole target row; pixels <paramref name="first"/> to <paramref name="end"/> are drawn.</param>
    /// <param name="alpha">The opacity of the whole picture, 255 for none.</param>
    public static void Composite(
        ReadOnlySpan<uint> source, (int Width, int Height) sourceSize, int sourceStride, Row row,
        Span<uint> target, int first, int end, uint alpha)
    {
        // A half pixel back, so that the integer part is the upper left of the four samples.
        int du = (int)MathF.Round(row.Step.X * FixedOne), dv = (int)MathF.Round(row.Step.Y * FixedOne);
        long u0 = (long)Math.Round((row.Start.X - 0.5) * FixedOne), v0 = (long)Math.Round((row.Start.Y - 0.5) * FixedOne);
        int u = (int)(u0 + (long)first * du), v = (int)(v0 + (long)first * dv);

        ref uint pixels = ref MemoryMarshal.GetReference(source);
        ref uint written = ref MemoryMarshal.GetReference(target);
        int x = first;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; x + Vector256<uint>.Count <= end; x += Vector256<uint>.Count)
            {
                ref uint at = ref Unsafe.Add(ref written, x);
                if (TrySampleEight(ref pixels, sourceSize, sourceStride, u, v, du, dv, out var samples))
                {
                    Over(Fade(samples, alpha), Vector256.LoadUnsafe(ref at)).StoreUnsafe(ref at);
                }
                else
                {
                    for (int k = 0; k < Vector256<uint>.Count; k++)
                    {
                        ref uint pixel = ref Unsafe.Add(ref at, k);
                        pixel = Over(Fade(Sample(ref pixels, sourceSize, sourceStride, u + k * du, v + k * dv), alpha), pixel);
                    }
                }

                (u, v) = (u + Vector256<uint>.Count * du, v + Vector256<uint>.Count * dv);
            }
        }

        for (; x < end; x++, u += du, v += dv)
        {
            ref uint pixel = ref Unsafe.Add(ref written, x);
            pixel = Over(Fade(Sample(ref pixels, sourceSize, sourceStride, u, v), alpha), pixel);
        }
    }

    /// <summary>Eight pixels of a row at once, false when any of them needs a sample from beyond the edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TrySampleEight(
        ref uint pixels, (int Width, int Height) size, int stride, int u, int v, int du, int dv, out Vector256<uint> samples)
    {
        var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (across, down) = (Vector256.Create(u) + lane * du, Vector256.Create(v) + lane * dv);
        var (i, j) = (across >> 16, down >> 16);
        var beyond = Vector256.GreaterThanOrEqual(i.AsUInt32(), Vector256.Create((uint)size.Width - 1))
            | Vector256.GreaterThanOrEqual(j.AsUInt32(), Vector256.Create((uint)size.Height - 1));
        if (beyond != Vector256<uint>.Zero)
        {
            samples = default;
            return false;
        }

        // Each pixel's two upper samples are one 64-bit load, and its two lower ones another.
        var at = j * stride + i;
        ref uint below = ref Unsafe.Add(ref pixels, stride);
        var (upper, lower) = (Pairs(ref pixels, at), Pairs(ref below, at));
        var (upperLeft, upperRight) = (Vector256.Narrow(upper.Lower, upper.Upper), Vector256.Narrow(upper.Lower >>> 32, upper.Upper >>> 32));
        var (lowerLeft, lowerRight) = (Vector256.Narrow(lower.Lower, lower.Upper), Vector256.Narrow(lower.Lower >>> 32, lower.Upper >>> 32));

        var (weightAcross, weightDown) = (Weights(across), Weights(down));
        var evenLanes = Vector256.Create(0x00FF00FFu);
        var redBlue = Mix(
            Mix(upperLeft & evenLanes, upperRight & evenLanes, weightAcross),
            Mix(lowerLeft & evenLanes, lowerRight & evenLanes, weightAcross),
            weightDown);
        var alphaGreen = Mix(
            Mix((upperLeft >>> 8) & evenLanes, (upperRight >>> 8) & evenLanes, weightAcross),
            Mix((lowerLeft >>> 8) & evenLanes, (lowerRight >>> 8) & evenLanes, weightAcross),
            weightDown);
        samples = (redBlue & evenLanes) | ((alphaGreen & evenLanes) << 8);
        return true;
    }

    private static (Vector256<ulong> Lower, Vector256<ulong> Upper) Pairs(ref uint pixels, Vector256<int> at) => (
        Vector256.Create(Pair(ref pixels, at[0]), Pair(ref pixels, at[1]), Pair(ref pixels, at[2]), Pair(ref pixels, at[3])),
        Vector256.Create(Pair(ref pixels, at[4]), Pair(ref pixels, at[5]), Pair(ref pixels, at[6]), Pair(ref pixels, at[7])));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(ref uint pixels, int at) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref pixels, at)));

    /// <summary>The fraction in 16.16 fixed point as a weight in 256ths, in both 16-bit halves of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Weights(Vector256<int> position)
    {
        var weight = ((position >> 8) & Vector256.Create(0xFF)).AsUInt32();
        return weight | (weight << 16);
    }

    /// <param name="weight">Of <paramref name="b"/>, in 256ths, for each 16-bit lane.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Mix(Vector256<uint> a, Vector256<uint> b, Vector256<uint> weight)
    {
        var (first, second, of) = (a.AsUInt16(), b.AsUInt16(), weight.AsUInt16());
        return ((first * (Vector256.Create((ushort)256) - of) + second * of) >>> 8).AsUInt32();
    }

    /// <summary>Each channel times a level out of 255, rounded as Skia's own blending does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Scale(Vector256<uint> pixels, Vector256<ushort> level)
    {
        var evenLanes = Vector256.Create(0x00FF00FFu);
        var redBlue = (pixels & evenLanes).AsUInt16();
        var alphaGreen = ((pixels >>> 8) & evenLanes).AsUInt16();
        var bias = Vector256.Create((ushort)255);
        return (((redBlue * level + bias) >>> 8).AsUInt32() & evenLanes) | (((alphaGreen * level + bias) >>> 8).AsUInt32() & evenLanes) << 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Fade(Vector256<uint> pixels, uint alpha) =>
        alpha == 255 ? pixels : Scale(pixels, Vector256.Create((ushort)alpha));

    /// <summary>A premultiplied pixel laid over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> top, Vector256<uint> under)
    {
        // The top's alpha, left to stand for, in both 16-bit halves of each lane.
        var through = Vector256.Create(0xFFu) - (top >>> 24);
        return top + Scale(under, (through | (through << 16)).AsUInt16());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Fade(uint pixel, uint alpha) => alpha == 255 ? pixel : Pack(Scale(Spread(pixel), alpha));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint top, uint under) => top + Pack(Scale(Spread(under), 0xFF - (top >> 24)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Scale(ulong lanes, ulong level) => ((lanes * level + 255 * 0x0001_0001_0001_0001UL) >> 8) & Lanes;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Sample(ref uint pixels, (int Width, int Height) size, int stride, int u, int v)
    {
        int i = u >> 16, j = v >> 16;
        ulong across = (uint)(u >> 8) & 0xFF, down = (uint)(v >> 8) & 0xFF;
        if ((uint)i < (uint)(size.Width - 1) && (uint)j < (uint)(size.Height - 1))
        {
            ref uint upperLeft = ref Unsafe.Add(ref pixels, j * stride + i);
            ref uint lowerLeft = ref Unsafe.Add(ref upperLeft, stride);
            ulong upper = Mix(Spread(upperLeft), Spread(Unsafe.Add(ref upperLeft, 1)), across);
            ulong lower = Mix(Spread(lowerLeft), Spread(Unsafe.Add(ref lowerLeft, 1)), across);
            return Pack(Mix(upper, lower, down));
        }

        // Along the edge, the samples that would fall outside repeat the edge's pixels.
        int left = Math.Clamp(i, 0, size.Width - 1), right = Math.Clamp(i + 1, 0, size.Width - 1);
        int top = Math.Clamp(j, 0, size.Height - 1) * stride, bottom = Math.Clamp(j + 1, 0, size.Height - 1) * stride;
        ulong above = Mix(Spread(Unsafe.Add(ref pixels, top + left)), Spread(Unsafe.Add(ref pixels, top + right)), across);
        ulong below = Mix(Spread(Unsafe.Add(ref pixels, bottom + left)), Spread(Unsafe.Add(ref pixels, bottom + right)), across);
        return Pack(Mix(above, below, down));
    }

    // Each channel to a 16-bit lane of its own, where its product with a weight of up to 256 fits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(uint pixel) => (pixel & 0x00FF00FFu) | ((ulong)(pixel & 0xFF00FF00u) << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(ulong lanes) => (uint)(lanes & 0x00FF00FF) | (uint)((lanes >> 24) & 0xFF00FF00);

    /// <param name="weight">Of <paramref name="b"/>, in 256ths.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong a, ulong b, ulong weight) => ((a * (256 - weight) + b * weight) >> 8) & Lanes;
}
