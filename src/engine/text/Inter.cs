/*
 * Loads each weight's font from an embedded resource when it is first asked for, and keeps the
 * typeface for later calls.
 */
using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>
/// The values index Faces, so they must run from 0 without gaps; the names complete resource names,
/// as in Inter-Bold.ttf.
/// </summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>The typeface that is built in. It covers Latin, Cyrillic and Vietnamese.</summary>
public static class Inter
{
    private static readonly Lazy<SKTypeface>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    public static SKTypeface Typeface(FontWeight weight) => Faces[(int)weight].Value;

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Inter).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
