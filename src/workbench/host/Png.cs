/*
 * Encodes an image as PNG and saves it, replacing any file at the path.
 */
using SkiaSharp;

namespace Fennickard.Workbench;

internal static class Png
{
    public static void Write(SKImage image, string path)
    {
        // The full path gives a bare file name the current folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
