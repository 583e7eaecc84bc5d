using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

// Each box brings its own placements. On top of them come the hand, the advert banner and the notch.
public sealed partial class UIController
{
    private const float BannerHeight = 150;
    private const float BannerHeightAboveInset = 220;
    private const float UnreportedNotchHeight = 85;

    /// <summary>Devices whose safe area leaves their notch out. A longer name that contains one of these matches too.</summary>
    private static readonly string[] NotchedModels =
    [
        "HUAWEI EML-L09", "HUAWEI EML-L29", "HUAWEI EML-AL00", "HUAWEI EML-TL00", "HUAWEI ANE-LX1",
        "HUAWEI ANE-LX2", "HUAWEI ANE-LX3", "HUAWEI ANE-LX2J", "HUAWEI ANE-AL00", "HUAWEI ANE-TL00",
    ];

    /// <summary>Lays out every canvas of the scene, shown or not.</summary>
    public void UpdateOrientation(Orientation orientation)
    {
        foreach (var layout in ComponentsIn<OrientationLayout>(Scene.Root))
            layout.Apply(orientation);
        foreach (var element in ComponentsIn<PanelAnimation>(Scene.Root))
            element.Place();
        PlaceAboveBanner();
    }

    /// <summary>Raises what lies along the bottom edge above the banner, and fits the columns again if that moved it.</summary>
    public void ReLayoutForBanner()
    {
        if (PlaceAboveBanner())
            gameController.inGameController.RefitColumns();
    }

    /// <summary>Raises what lies along the bottom edge above the banner, while one shows in portrait.</summary>
    /// <returns>The height that it is raised by has changed.</returns>
    private bool PlaceAboveBanner()
    {
        bool isRaised = AdManager.bannerShown && OrientationController.currentOrientation == Orientation.Portrait;
        float height = isRaised ? AddBannerHeight() : 0;

        BottomBar.RaiseBy(height);
        var bar = Panel(PanelName.Bottom).Motion;
        bool hasMoved = bar.PortraitLift.Visible != height;
        bar.PortraitLift = (height, 0);
        bar.Place();
        WandButton.Motion.PortraitLift = (height, height / 3);
        uiAnimation.SettleWandButton();
        return hasMoved;
    }

    /// <summary>
    /// The top, in world units, of the highest part of the bottom bar or the wand button that lies over a span of the
    /// world's x, with both where they stand when shown; negative infinity where neither does.
    /// </summary>
    public float TopOfBottomControls(float left, float right)
    {
        var bar = Panel(PanelName.Bottom).Motion;
        var wand = Panel(PanelName.Item).Motion;
        var covers = PressableRects(bar.Node, bar.ShiftToShown)
            .Concat(PressableRects(WandButton.Node, wand.ShiftToShown + WandButton.Motion.ShiftToShown));
        return covers
            .Where(rect => rect.Min.X < right && rect.Max.X > left)
            .Select(rect => rect.Max.Y)
            .DefaultIfEmpty(float.NegativeInfinity)
            .Max();
    }

    /// <summary>Where the parts of a control that take presses lie once moved, whether or not its panel is open.</summary>
    private static IEnumerable<Rect> PressableRects(Node control, Vector2 shift) =>
        from box in control.Tree().OfType<Box>()
        where box.BlocksPointer && IsActiveUpTo(box, control)
        select new Rect(box.WorldRect.Min + shift, box.WorldRect.Max + shift);

    private static bool IsActiveUpTo(Node node, Node top) =>
        node.IsActive && (node == top || (node.Parent is { } parent && IsActiveUpTo(parent, top)));

    public float AddBannerHeight() => Scene.Screen.SafeInsets.Bottom == 0 ? BannerHeight : BannerHeightAboveInset;

    public void UpdateLeftHandMode() => UpdateLeftHandItems(GameData.LeftHandMode);

    /// <summary>The wand button goes to the hand's side, and the side message to the other.</summary>
    public void UpdateLeftHandItems(bool leftHand) =>
        Panel(PanelName.Item).Motion.IsMirrored = Panel(PanelName.PromotionLow).Motion.IsMirrored = leftHand;

    /// <summary>Keeps the top bar and the side message clear of a notch, and returns the notch's height.</summary>
    public float PlaceTopUI()
    {
        var insets = Scene.Screen.SafeInsets;
        float notch = NotchedModels.Any(Scene.Host.DeviceModel.Contains) ? UnreportedNotchHeight : insets.Top + insets.Bottom;

        var bar = Panel(PanelName.TopMenu).Motion;
        bar.PortraitLift = (-notch, 0);
        bar.Place();
        SideMessage.KeepClearOfNotch(isAtSide: insets.Left + insets.Right > 0);
        return notch;
    }
}
