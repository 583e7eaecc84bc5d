namespace Fennickard.Engine;

/// <summary>One of several choices. A click switches it on, and the other toggles under the same parent off.</summary>
public sealed class Toggle(string name, Sprite? sprite = null) : Button(name, sprite)
{
    /// <summary>Setting it updates the toggle's look, and is not a click.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState?.Invoke(value);
        }
    }

    /// <summary>Gives the toggle the look of being on or off.</summary>
    public Action<bool>? ShowState { get; set; }

    internal override void Click()
    {
        foreach (var toggle in Parent?.Children.OfType<Toggle>() ?? [])
            toggle.IsOn = toggle == this;
        base.Click();
    }
}
