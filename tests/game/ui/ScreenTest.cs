using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

/// <summary>A test that walks through the screens.</summary>
public abstract class ScreenTest : GameTest
{
    private static readonly PanelName[] Bars = [PanelName.TopMenu, PanelName.Bottom, PanelName.Item];

    /// <summary>The names of the panels that are shown, without the bars.</summary>
    protected string ShownPanels => string.Join(' ', Enum.GetValues<PanelName>().Except(Bars).Where(UI.IsActive));

    /// <summary>
    /// Takes steps that are parted by blanks: "back" is the back key, "lose" ends the game, and any other is a control.
    /// </summary>
    protected void Walk(string steps)
    {
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "back")
                Player.PressKey(Key.Back);
            else if (step == "lose")
                Game.OnGameLose();
            else
                Player.Press(step);
            Run.WaitForRest();
        }
    }

    protected Button Control(string name) => Player.Controls.Single(button => button.Name == name);

    /// <summary>The texts that a panel shows, a clock's figures among them.</summary>
    protected IEnumerable<string> TextsOn(PanelName panel) => UI.Panel(panel).Node.Tree().Where(node => node.IsShown)
        .Select(node => node switch { Label label => label.Text, FigureLabel figures => figures.Text, _ => null }).OfType<string>();
}
