namespace Fennickard.Content;

/// <summary>The colours that every panel, control and illustration shares: midnight blue, ivory and brass.</summary>
public static class Palette
{
    /// <summary>The darkest tone: backdrops, wells and tracks.</summary>
    public static readonly Color Night = 0x0C1622;

    /// <summary>The body of a panel.</summary>
    public static readonly Color Panel = 0x172738;

    /// <summary>A row or block that sits on a panel.</summary>
    public static readonly Color Raised = 0x22374D;

    /// <summary>A quiet button, or a switch that is off.</summary>
    public static readonly Color Slate = 0x35506C;

    public static readonly Color Ivory = 0xFBF6EA;

    /// <summary>Captions and other secondary text.</summary>
    public static readonly Color Mist = 0xA9BBCD;

    /// <summary>The accent: the main action, rewards and whatever is selected.</summary>
    public static readonly Color Brass = 0xE8BC5E;

    public static readonly Color BrassDeep = 0xB9862F;

    /// <summary>Progress, and a switch that is on.</summary>
    public static readonly Color Jade = 0x3FBF8F;

    /// <summary>Something that waits for the player.</summary>
    public static readonly Color Coral = 0xE8604F;

    /// <summary>The wand and its magic.</summary>
    public static readonly Color Violet = 0xA58BF2;
}
