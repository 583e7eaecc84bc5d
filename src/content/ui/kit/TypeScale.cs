namespace Fennickard.Content;

/// <summary>The text styles. All shrink to fit their box, but no further than can be read in a small window.</summary>
public static class TypeScale
{
    /// <summary>11 pixels in a 1280 by 720 window.</summary>
    private const float Smallest = 30;

    /// <summary>The same for what landscape enlarges by 1.3 or more; 540 by 960 is then the harder case.</summary>
    private const float SmallestEnlarged = 23;

    public static readonly TextStyle Title = new(62, FontWeight.Bold) { MinSize = 38 };
    public static readonly TextStyle Heading = new(44, FontWeight.SemiBold) { MinSize = Smallest };
    public static readonly TextStyle Figure = new(60, FontWeight.Bold) { MinSize = Smallest };
    public static readonly TextStyle Body = new(40) { MinSize = Smallest, Wraps = true, LineHeight = 1.35f };
    public static readonly TextStyle Button =
        new(40, FontWeight.SemiBold) { MinSize = Smallest, Wraps = true, LineHeight = 1.1f };
    public static readonly TextStyle Caption =
        new(34, FontWeight.SemiBold) { MinSize = Smallest, Wraps = true, LineHeight = 1.1f };

    /// <summary>Only for what landscape enlarges: the bars, and the tiles of a scaled panel.</summary>
    public static readonly TextStyle Small = new(28, FontWeight.SemiBold) { MinSize = SmallestEnlarged };

    extension(TextStyle style)
    {
        /// <summary>The same style, set from where a line begins instead of centred.</summary>
        public TextStyle AtStart => style with { Align = TextAlign.Start };
    }
}
