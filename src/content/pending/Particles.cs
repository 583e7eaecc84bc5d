// A stand-in: delete this file when the real class lands.
namespace Fennickard.Content;

public static class Particles
{
    public static readonly Sprite Sparkle = new("w", 100, 100, s => s.Fill(s.Frame(50), 0xFFFFFF)), Star = Sparkle;
}
