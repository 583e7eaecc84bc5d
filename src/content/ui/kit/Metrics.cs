namespace Fennickard.Content;

/// <summary>The spacing, radii and heights that all screens share, in canvas units.</summary>
public static class Metrics
{
    /// <summary>From a panel's edge to what is in it.</summary>
    public const float Margin = 56;

    /// <summary>From a block's edge to what is in it.</summary>
    public const float Padding = 36;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 24;

    public const float PanelRadius = 52;
    public const float BlockRadius = 28;

    /// <summary>The strip at the top of a panel that holds its title and close button.</summary>
    public const float HeaderHeight = 190;

    public const float ButtonHeight = 120;
    public const float RoundButtonSize = 88;
    public const float IconSize = 56;
}
