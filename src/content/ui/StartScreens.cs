namespace Fennickard.Content;

/// <summary>What start-up shows: the intro, the splash and the consent panel.</summary>
public static class StartScreens
{
    /// <summary>Adds the intro's picture, and returns its animation, which is switched off.</summary>
    public static Node Intro(Node root)
    {
        var canvas = root.Add(Splash());
        return canvas.Add(new Box("Animation") { IsActive = false });
    }

    public static Canvas Splash()
    {
        var canvas = new Canvas("Splash", order: 20);
        canvas.Add(new Image("Backdrop") { Color = Palette.Night, CoversWindow = true, BlocksPointer = true });
        return canvas;
    }

    public static ConsentPanel Consent(Node root)
    {
        var canvas = root.Add(new Canvas("Consent", order: 5) { IsActive = false });
        return new ConsentPanel(canvas, canvas.Add(new Box("Yes") { IsActive = false }), canvas.Add(new Box("No") { IsActive = false }));
    }
}
