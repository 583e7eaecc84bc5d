using static BrenmoorSpider.PanelAnimation;
using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

/// <summary>Makes its box one of the named panels. The box is active from the panel's opening until its exit has ended.</summary>
/// <param name="motion">The element whose movement ends a transition.</param>
/// <param name="backdrop">Fades in without the panel's delay, so that a press is answered at once.</param>
public sealed class ScreenPanel(PanelName name, PanelAnimation motion, PanelAnimation? backdrop = null) : Component
{
    public PanelName Name => name;

    public PanelAnimation Motion => motion;

    /// <summary>Shown or about to be, and not closing.</summary>
    public bool IsOpen => Node.IsActive && !IsClosing;

    public bool IsClosing { get => Box.IsLocked; private set => Box.IsLocked = value; }

    /// <summary>Runs once, when the movement that the last opening or closing started has ended.</summary>
    internal UIController.OnComplete? Completion { get; set; }

    private Box Box => (Box)Node;

    /// <summary>Shows or hides the panel at once, dropping any transition and its completion.</summary>
    public void Jump(bool isShown)
    {
        motion.Jump(isShown);
        backdrop?.Jump(isShown);
        (Completion, IsClosing, Node.IsActive) = (null, false, isShown);
    }

    internal void Animate(PanelEnterType direction, PanelTransitions transitions, float delay)
    {
        IsClosing = direction == PanelEnterType.Exit;
        Node.IsActive = true;

        // The wait before it rises is time enough to paint it elsewhere, so its first frame comes on time.
        if (!IsClosing && delay > 0)
            Scene.PaintAhead(Node);
        motion.Animate(direction, transitions, delay, AnimationFinished);
        backdrop?.Animate(direction, transitions, delay: 0);
    }

    private void AnimationFinished()
    {
        (var completion, Completion) = (Completion, null);
        if (IsClosing)
            Jump(isShown: false);
        completion?.Invoke();
    }
}
