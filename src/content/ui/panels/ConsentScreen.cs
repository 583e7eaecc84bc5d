/*
 * Builds the hidden consent canvas: a backdrop, and a sheet with the question, two links, two
 * answers and a close button. Two more sheets, one for each answer, lie hidden over the question
 * and are handed with the canvas to ConsentPanel. Presses go to the InitializeController on the
 * root.
 */
using static Fennickard.Content.Buttons;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>
/// The question about adverts, on a canvas of its own above the settings. An answer covers it with what follows from it.
/// </summary>
internal static class ConsentScreen
{
    /// <param name="root">Where the canvas goes, and where the start-up component will be.</param>
    public static ConsentPanel Build(Node root)
    {
        var yes = Answer("CONSENT_GIVEN_TXT", Icons.Check, Palette.Jade);
        var no = Answer("CONSENT_REFUSED_TXT", Icons.Shield, Palette.Mist);
        // Children go back to front. The answer sheets come after the question and its buttons, so
        // as to cover them, but before the close button, which stays on top of either.
        var sheet = Panels.Sheet(920, 860).ScaledInLandscape(1.4f).With(
            Panels.Title("CONSENT_TXT", width: 690),
            Text("CONSENT_QUESTION_TXT", TypeScale.Body.AtStart).Below(HeaderHeight, 340, Margin),
            new Box("Links").Above(Margin + ButtonHeight + Gap, 100, Margin).WithColumns(
                Gap,
                Page("consent-privacy", "PP_TXT", () => StartUp().OnGDPRClick_PP()),
                Page("consent-terms", "TOT_TXT", () => StartUp().OnGDPRClick_TOS())),
            new Box("Answers").Above(Margin, ButtonHeight, Margin).WithColumns(
                Gap,
                Quiet("consent-no", "GDPR_NO", () => StartUp().OnGDPRClick_NO()),
                Quiet("consent-yes", "GDPR_YES", () => StartUp().OnGDPRClicked_YES())),
            yes,
            no,
            Panels.CloseButton("consent-close", Close));

        var canvas = root.Add(new Canvas("Consent", order: 5).Hidden()).With(Panels.Backdrop(), sheet);
        canvas.Attach(new FadeInAnimation(Panels.Transitions.Fade.Entrance));
        return new ConsentPanel(canvas, yes, no);

        // Looked up at each press and not while building, since the root may not have the
        // component yet.
        InitializeController StartUp() => root.Get<InitializeController>();

        void Close() => StartUp().OnGDPRClick_Close();

        // Being a sheet, it blocks the pointer, so the buttons beneath cannot be pressed while it
        // shows. From the top of the 860 units, the disc spans 140 to 340, the text 380 to 650 and
        // the button 684 to 804.
        Image Answer(string key, Sprite icon, Color color) => Panels.Sheet().Filling().Hidden().With(
            Plate(Plates.Pill, color).Sized(200, 200).At(Anchor.Top, y: -240).With(Icon(icon, Palette.Night, size: 116)),
            Text(key, TypeScale.Body).Below(380, 270, Margin),
            Primary("consent-done", "OK_TXT", Close).Above(Margin, ButtonHeight, Margin));
    }

    private static Button Page(string name, string key, Action open) =>
        Bare(name, face: null, open).With(Text(key, TypeScale.Caption, Palette.Brass).Filling(left: Gap / 2, right: Gap / 2));
}
