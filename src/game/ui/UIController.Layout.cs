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
        ReLayoutForBanner();
    }

    /// <summary>Raises what lies along the bottom edge above the banner, while one shows in portrait.</summary>
    public void ReLayoutForBanner()
    {
        bool isRaised = AdManager.bannerShown && OrientationController.currentOrientation == Orientation.Portrait;
        float height = isRaised ? AddBannerHeight() : 0;

        BottomBar.RaiseBy(height);
        var bar = Panel(PanelName.Bottom).Motion;
        bar.PortraitLift = (height, 0);
        bar.Place();
        WandButton.Motion.PortraitLift = (height, height / 3);
        uiAnimation.SettleWandButton();
    }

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
