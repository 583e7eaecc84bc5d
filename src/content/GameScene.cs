/*
 * Builds the node tree of the game and returns its root. Build adds the table, save, game flow,
 * screens and sound parts switched off, then hands them, with the splash, to InitializeController.
 * The splash, services, reporting and calibration nodes are added without being switched off here.
 * Holding gives loose components a node to sit on.
 */
namespace Fennickard.Content;

/// <summary>The scene that the game is played in. Start-up switches its parts on one by one.</summary>
public static class GameScene
{
    /// <param name="outsideServices">What the outside services need to have in the scene.</param>
    public static Node Build(Node outsideServices)
    {
        var root = new Node("Game");
        var parts = new StartUpParts(
            Table: Dormant(TableRig.Build()),
            SaveController: Dormant(Holding("Save", new StepRecorder())),
            GameFlow: Dormant(Holding("Game flow", new GameController(LevelFiles.Banks))),
            Screens: Dormant(ScreensRig.Build()),
            Sounds: Dormant(SoundRig.Build()),
            splashCanvas: root.Add(StartScreens.Splash()));

        root.Attach(new InitializeController(parts, ConsentScreen.Build(root)));
        root.Add(Holding("Services", new NiceVibrationManager(), new GoogleReviewManager()));
        root.Add(Holding("Reporting", new FirebaseManager(), new AppsflyerManager(), new FacebookManager()));
        root.Add(outsideServices);
        root.Add(CalibrationPanel.Build());
        return root;

        Node Dormant(Node part)
        {
            // Switched off before it joins the root, so that it enters the scene as an inactive
            // child.
            part.IsActive = false;
            return root.Add(part);
        }
    }

    private static Node Holding(string name, params Component[] components)
    {
        var node = new Node(name);
        foreach (var component in components)
            node.Attach(component);
        return node;
    }
}
