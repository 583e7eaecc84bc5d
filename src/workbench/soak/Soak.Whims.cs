namespace Fennickard.Workbench;

// What the random player does. A whim aims at where things are, and doesn't care whether the game is ready for it.
public sealed partial class Soak
{
    private static readonly Screen[] Screens =
    [
        RunOptions.Wide, RunOptions.Tall,
        new(360, 640), new(800, 800), new(1024, 768), new(2560, 700), new(500, 1400), new(3840, 2160),
    ];

    private void FollowHint()
    {
        GetBackToPlay();
        Note("follow-hint");
        Hurried.FollowHint();
    }

    private void GiveUp()
    {
        int game = GameData.NewGameCount;
        GetBackToPlay();
        if (GameData.NewGameCount != game)
            return;

        // Mostly one suit, since that is where wins come from.
        string choice = random.Next(3) > 0
            ? "menu-one-suit"
            : Pick("menu-new-game", "menu-replay", "menu-two-suits", "menu-four-suits");
        Note($"give up by {choice}");
        Patient.Press("menu");
        if (Patient.FindControl(choice) is { } button)
            Hurried.Click(button);
    }

    private void DoAnything()
    {
        Action[] always = [Resize, LoseFocus, PressKey, ClickAnywhere];
        Action[] atTable =
        [
            Tap, Tap, Tap, Drag, Drag, Drag, Deal, Undo, Undo, Undo, UseWand,
            PressControl, PressControl, PressControl, PressControl, HoldCard, Dawdle, Relaunch, SkipToTheEnd,
        ];
        Pick(run.HasStarted && random.Next(5) > 0 ? atTable : always)();
    }

    private void Tap()
    {
        var point = AnyCard();
        Note($"tap at {point}");
        Hurried.Click(point);
    }

    private void Drag()
    {
        HoldCard();
        LetFramesPass();
        var target = Pick(Piles.Columns.AsSpan());
        var drop = (run.Table.Piles.EndCard(target)?.Position ?? run.Table.AnchorOf(target)).XY;
        Note($"drop on {target}");
        Hurried.PointerMove(drop);
        Hurried.PointerUp(drop);
    }

    /// <summary>Presses without letting go, so that whatever comes next comes in the middle of a drag.</summary>
    private void HoldCard()
    {
        var point = AnyCard();
        Note($"hold at {point}");
        Hurried.PointerDown(point);
    }

    private void Deal()
    {
        Note("stock");
        Hurried.Click(run.Table.AnchorOf(Pile.TopDeck3).XY);
    }

    private void Undo() => ClickControl("undo");

    private void UseWand() => ClickControl("wand");

    private void PressControl()
    {
        if (Patient.Controls.ToArray() is [_, ..] controls)
            ClickControl(Pick(controls).Name);
    }

    private void ClickControl(string name)
    {
        if (Patient.FindControl(name) is not { } point)
            return;

        Note($"press {name}");
        for (int clicks = Pick(1, 1, 1, 2); clicks > 0; clicks--)
            Hurried.Click(point);
    }

    private void PressKey()
    {
        var key = Pick(Key.Back, Key.Back, Key.Back, Key.Back, Key.H, Key.W, Key.L, Key.G, Key.X, Key.A, Key.B);
        Note($"key {key}");
        Hurried.PressKey(key);
    }

    private void ClickAnywhere()
    {
        var point = run.Scene.Camera.ToWorld(run.Scene.Screen.WindowSize * new Vector2(random.NextSingle(), random.NextSingle()));
        Note($"click at {point}");
        Hurried.Click(point);
    }

    private void Resize()
    {
        var screen = Pick(Screens);
        Note($"resize to {screen.WindowSize}");
        run.Scene.Resize(screen);
    }

    private void LoseFocus()
    {
        Note("lose focus");
        run.Scene.SetFocus(false);
        run.Scene.SetFocus(true);
    }

    /// <summary>Long enough for an advert to end, or for the automatic hint and the hiding of the bar.</summary>
    private void Dawdle()
    {
        int seconds = Pick(1, 1, 6, 26);
        Note($"wait {seconds}");
        for (float waited = 0; waited < seconds; waited += Scene.MaxFrameTime)
            run.Step(Scene.MaxFrameTime);
    }

    /// <summary>Wins are rare amid many whims, and a win's animation and panels need disturbing too.</summary>
    private void SkipToTheEnd()
    {
        if (GameData.SuitsMode != SuitsMode.OneSuit || !run.Game.IsState_Playing() || !run.IsAtRest || random.Next(4) > 0)
            return;

        Note("skip to the end");
        run.Table.LoadANearWinDeck();
    }

    private void Relaunch()
    {
        var options = new RunOptions(folder.Path) { Screen = run.Scene.Screen, Now = run.Host.Now.AddHours(Pick(0, 0, 5, 24)) };
        Note($"relaunch at {options.Now:s}");
        run.Dispose();
        run = Launch(options);
    }

    /// <summary>The top of a card near the end of some column.</summary>
    private Vector2 AnyCard()
    {
        var column = Pick(Piles.Columns.AsSpan());
        var cards = run.Table.Piles[column];
        if (cards.Count == 0)
            return run.Table.AnchorOf(column).XY;

        var card = cards[Math.Max(0, cards.Count - Pick(1, 1, 2, 3, 6))];
        return card.Position.XY + new Vector2(0, card.Picture.Size.Y * card.Scale.Y * 0.45f);
    }
}
