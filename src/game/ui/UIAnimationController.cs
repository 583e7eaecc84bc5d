using static BrenmoorSpider.PanelAnimation;

namespace BrenmoorSpider;

/// <summary>Starts the screens' animations: the panels' entrances and exits, and the celebrations.</summary>
public sealed partial class UIAnimationController : Component
{
    public required PanelTransitions Transitions { get; init; }

    private UIController uiStatic => Scene.Single<UIController>();

    private PanelAnimation wand => Scene.Single<WandButtonView>().Motion;

    /// <param name="delay">Seconds before the panel starts to move.</param>
    public void Enter(PanelName panel, float delay) => Animate(panel, PanelEnterType.Enterance, delay);

    public void Exit(PanelName panel, float delay) => Animate(panel, PanelEnterType.Exit, delay);

    /// <summary>Puts the wand button above the bottom bar while that is open, and lower otherwise.</summary>
    public void SettleWandButton()
    {
        if (wand.willAnimating)
            wand.Place();
        else
            wand.Jump(isShown: uiStatic.IsOpen(PanelName.Bottom));
    }

    private void Animate(PanelName panel, PanelEnterType direction, float delay)
    {
        uiStatic.Panel(panel).Animate(direction, Transitions, delay);

        bool wandFollows = panel == PanelName.Bottom && OrientationController.currentOrientation == Orientation.Portrait;
        if (wandFollows && wand.IsEnabled && !uiStatic.Panel(PanelName.Item).Motion.willAnimating)
            wand.Animate(direction, Transitions, delay);
    }
}
