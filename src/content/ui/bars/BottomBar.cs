/*
 * Builds the bar's buttons and dock, and two controls that stand apart from it, and records the
 * working parts in a BottomBarView attached to the bar. Build makes the parts while filling the
 * view, then reads them back from it to place them. The auto-complete button and the arrow are
 * siblings of the moving bar and not its children, so they don't slide away with it.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The five buttons along the bottom edge, and the arrow that stands in for them while they are away.</summary>
internal static class BottomBar
{
    public static Box Build(UIOnClicksController clicks)
    {
        var dot = Plate(Plates.Pill, Palette.Coral).Sized(26, 26).At(Anchor.Centre, 36, 48).Hidden();
        var view = new BottomBarView
        {
            settingBtnRect = Item("settings", "SETTINGS_TXT", Icons.Settings, clicks.OnSettingsBtnClick, -423, -800),
            dailyChallengeBtnRect = Item("daily", "DAILY_TXT", Icons.Calendar, clicks.OnDailyChallengeBtnClick, -207, -400),
            gameBtnRect = Item("menu", "MENU_TXT", Icons.Cards, clicks.OnGameMenuBtnClick, 11, 11, rise: 5),
            hintBtnRect = Item("hint", "HINT_TXT", Icons.Hint, clicks.OnHintBtnClick, 225, 400),
            undoBtn = Item("undo", "UNDO_TXT", Icons.Undo, clicks.OnUndoBtnClick, 421, 800),
            dailyChallengeDot = dot,
            arrowPnl = Arrow(clicks).At(Anchor.Bottom, y: 40).ScaledInLandscape(1.4f).Hidden(),
            autoCompleteBtnImg = Buttons.Primary("auto-complete", "SOLVE_TXT", null)
                .At(Anchor.Bottom, y: 400).ScaledInLandscape(1.4f).Hidden(),
        };
        // Added after Item has filled the button, so the dot lies over the icon and the text.
        view.dailyChallengeBtnRect.Add(dot);

        // This keeps the middle button in line with the others.
        view.gameBtnRect.Pivot += new Vector2(0.04f, 0.03f);

        // The bar lies below the screen, and its parts stand on its bottom edge.
        var bar = new Box("Bottom bar") { Anchor = Anchor.Bottom, Pivot = new(0.5f, 1), Size = new(0, 251) }.With(
            new Image("Dock", Plates.Glass) { Anchor = Anchor.Bottom, BlocksPointer = true }
                .Placed(new(1, (0, 400), (1058, 156)), new(1.4f, (0, 354), (1424, 150))),
            view.settingBtnRect, view.dailyChallengeBtnRect, view.gameBtnRect, view.hintBtnRect, view.undoBtn);
        bar.Attach(view);

        // The bar's top is on the screen's bottom edge. A portrait button at 400 is centred 400 -
        // 251 - 55 = 94 above that edge when shown and 91 below it when away, which hides all of
        // its 136 height.
        var motion = new PanelAnimation(PanelAnimation.PanelAnimationType.Bottom)
        {
            visiblePosition = new(new(0, -55), new(0, 20)),
            invisiblePosition = new(new(0, -240), new(0, -220)),
        };
        return new Box("Bottom edge").Filling().With(
            view.autoCompleteBtnImg,
            view.arrowPnl,
            Panels.Moving(UIAnimationController.PanelName.Bottom, bar, motion, isShown: true));
    }

    /// <summary>
    /// The menu button's X and rise work with its shifted pivot: in portrait, 0.04 of 194 moves it
    /// about 8 left and 0.03 of 136 about 4 down, so 11 and 405 come out near 3 and 401.
    /// </summary>
    private static Button Item(
        string name, string key, Sprite icon, Action onClick, float portraitX, float landscapeX, float rise = 0) =>
        Buttons.Bare(name, face: null, onClick)
            .At(Anchor.Bottom)
            .Placed(new(1, (portraitX, 400 + rise), (194, 136)), new(1.4f, (landscapeX, 354 + rise), (260, 130)))
            .With(
                Icon(icon, size: 60).At(Anchor.Centre, y: 22),
                Text(key, TypeScale.Small, Palette.Mist).Sized(-4, 44).At(Anchor.AcrossMiddle, y: -37));

    private static Button Arrow(UIOnClicksController clicks) =>
        new Button("bar-arrow", Plates.GlassPill) { Silhouette = Plates.Pill, OnClick = clicks.OnBottomArrowClick }
            .Sized(170, 72)
            .Pivoted(0.5f, 0.3f)
            .With(Icon(Icons.ChevronUp, size: 52));
}
