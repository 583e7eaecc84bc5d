namespace BrenmoorSpider;

/// <summary>The look of a setting that is on or off.</summary>
public sealed record SwitchView(Image Track, Box Handle, Color OnColor, Color OffColor)
{
    private const float HandleTravel = 40;

    public void Show(bool activated)
    {
        Track.Color = activated ? OnColor : OffColor;
        Handle.Offset = new Vector2(activated ? HandleTravel : -HandleTravel, 0);
    }
}
