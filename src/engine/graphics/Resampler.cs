using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fennickard.Engine;

/// <summary>
/// Resamples a picture of premultiplied 32-bit pixels through an affine map, bilinearly and clamped at its edges, as a
/// filtered draw does. A pixel is painted when its centre falls on the picture; every other pixel is made clear.
/// </summary>
/// <remarks>
/// On the processor this is several times faster than Skia's filtered draw of a turned picture, whose every sample is
/// a gather. The channels are mixed with 8-bit weights, so a result is at most a few levels off a draw in floating point.
/// </remarks>
internal static class Resampler
{
    private const int FixedOne = 1 << 16;
    private const ulong Lanes = 0x00FF_00FF_00FF_00FF;

    /// <param name="source">Rows of <paramref name="sourceSize"/>.Width pixels, <paramref name="sourceStride"/> apart.</param>
    /// <param name="toSource">From target pixels to source pixels, in which pixel (i, j) covers the unit square at (i, j).</param>
    public static void Resample(
        ReadOnlySpan<uint> source, (int Width, int Height) sourceSize, int sourceStride, Matrix3x2 toSource,
        Span<uint> target, (int Width, int Height) targetSize, int targetStride)
    {
        var (width, height) = sourceSize;
        var step = new Vector2(toSource.M11, toSource.M12);
        ref uint pixels = ref MemoryMarshal.GetReference(source);
        for (int y = 0; y < targetSize.Height; y++)
        {
            var row = target.Slice(y * targetStride, targetSize.Width);
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource);

            // The run of the row whose centres fall on the picture.
            float first = 0, end = targetSize.Width;
            Narrow(start.X, step.X, width, ref first, ref end);
            Narrow(start.Y, step.Y, height, ref first, ref end);
            int x0 = Math.Clamp((int)MathF.Ceiling(first), 0, targetSize.Width);
            int x1 = Math.Clamp((int)MathF.Ceiling(end), x0, targetSize.Width);
            row[..x0].Clear();
            row[x1..].Clear();

            // In 16.16 fixed point, a half pixel back, so that the integer part is the upper left of the four samples.
            var at = start + step * x0 - new Vector2(0.5f);
            int u = (int)(at.X * FixedOne), v = (int)(at.Y * FixedOne);
            int du = (int)(step.X * FixedOne), dv = (int)(step.Y * FixedOne);
            ref uint written = ref MemoryMarshal.GetReference(row);
            int x = x0;
            if (Vector256.IsHardwareAccelerated)
            {
                for (; x + Vector256<uint>.Count <= x1; x += Vector256<uint>.Count)
                {
                    if (!TrySampleEight(ref pixels, sourceSize, sourceStride, u, v, du, dv, ref Unsafe.Add(ref written, x)))
                    {
                        for (int k = 0; k < Vector256<uint>.Count; k++)
                            Unsafe.Add(ref written, x + k) = Sample(ref pixels, sourceSize, sourceStride, u + k * du, v + k * dv);
                    }

                    (u, v) = (u + Vector256<uint>.Count * du, v + Vector256<uint>.Count * dv);
                }
            }

            for (; x < x1; x++, u += du, v += dv)
                Unsafe.Add(ref written, x) = Sample(ref pixels, sourceSize, sourceStride, u, v);
        }
    }

    /// <summary>Eight pixels of a row at once, false when any of them needs a sample from beyond the edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TrySampleEight(
        ref uint pixels, (int Width, int Height) size, int stride, int u, int v, int du, int dv, ref uint written)
    {
        var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (across, down) = (Vector256.Create(u) + lane * du, Vector256.Create(v) + lane * dv);
        var (i, j) = (across >> 16, down >> 16);
        var beyond = Vector256.GreaterThanOrEqual(i.AsUInt32(), Vector256.Create((uint)size.Width - 1))
            | Vector256.GreaterThanOrEqual(j.AsUInt32(), Vector256.Create((uint)size.Height - 1));
        if (beyond != Vector256<uint>.Zero)
            return false;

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
        ((redBlue & evenLanes) | ((alphaGreen & evenLanes) << 8)).StoreUnsafe(ref written);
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

    // Each channel to a 16-bit lane of its own, where its product with a weight of up to 256 fits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(uint pixel) => (pixel & 0x00FF00FFu) | ((ulong)(pixel & 0xFF00FF00u) << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(ulong lanes) => (uint)(lanes & 0x00FF00FF) | (uint)((lanes >> 24) & 0xFF00FF00);

    /// <param name="weight">Of <paramref name="b"/>, in 256ths.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong a, ulong b, ulong weight) => ((a * (256 - weight) + b * weight) >> 8) & Lanes;
}
