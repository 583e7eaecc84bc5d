/*
 * Builds the icon sprites once, as static fields, by handing a name and a painter to the Icon
 * helpers. Most icons are SVG path text: the first string is stroked with Pen, the optional second
 * one filled. Rim, Dot and Box return fragments of such text that can be joined with a plus, and
 * the string a fragment is put in decides whether it shows as an outline or a solid. Settings,
 * Score and Wand use computed shapes and so pass a painter of their own.
 */
using SkiaSharp;

namespace Fennickard.Content;

/// <summary>White line icons for tinting, all drawn with one pen on a square of 100 units.</summary>
public static class Icons
{
    private const float Pen = 8;

    /// <summary>
    /// Two half circles of radius 38 about (50, 50), since a single arc that ends where it starts
    /// draws nothing. The closing space lets more path text follow.
    /// </summary>
    private const string Rim = "M50 12 A38 38 0 0 1 50 88 A38 38 0 0 1 50 12Z ";

    public static readonly Sprite Settings = Icon(nameof(Settings), sketch =>
    {
        sketch.Stroke(Cog(), Color.White, Pen);
        sketch.Stroke(Shape.Circle(50, 50, 12), Color.White, Pen);
    });

    public static readonly Sprite Calendar = Icon(nameof(Calendar),
        Box(14, 20, 72, 66, 11) + "M14 41 H86 M33 12 V26 M67 12 V26",
        Dot(33, 56) + Dot(50, 56) + Dot(67, 56) + Dot(33, 71) + Dot(50, 71));

    /// <summary>
    /// White cannot hide white, so the rear card is an open line that starts and ends on the front
    /// card's edge.
    /// </summary>
    public static readonly Sprite Cards = Icon(nameof(Cards),
        Box(37, 13, 52, 72, 9) + "M37 22 L17 27 Q9 29 11 37 L22 81 Q24 89 32 87 L42 84",
        "M63 32 Q68 42 76 49 Q68 56 63 66 Q58 56 50 49 Q58 42 63 32Z");

    public static readonly Sprite Hint = Icon(nameof(Hint),
        "M37 73 C37 59 22 56 22 38 A28 28 0 0 1 78 38 C78 56 63 59 63 73Z M41 89 H59");

    public static readonly Sprite Undo = Icon(nameof(Undo), "M35 16 L15 36 L35 56 M15 36 H61 A24 24 0 0 1 61 84 H38");
    /// <summary>
    /// Both bars are solids, so the pen adds nothing to their width of 18, and the gap from 42 to
    /// 58 stays 16.
    /// </summary>
    public static readonly Sprite Pause = Icon(nameof(Pause), "", Box(24, 17, 18, 66, 6) + Box(58, 17, 18, 66, 6));
    /// <summary>
    /// Stroking and filling the same triangle pushes the solid half a pen, 4 units, past its
    /// outline.
    /// </summary>
    public static readonly Sprite Play = Icon(nameof(Play), "M31 19 L81 50 L31 81Z", "M31 19 L81 50 L31 81Z");
    public static readonly Sprite Close = Icon(nameof(Close), "M24 24 L76 76 M76 24 L24 76");
    public static readonly Sprite Help = Icon(nameof(Help), Rim + "M38 40 C39 26 62 26 62 40 C62 48 50 48 50 56", Dot(50, 70));
    public static readonly Sprite Check = Icon(nameof(Check), "M18 53 L39 74 L82 28");
    public static readonly Sprite ChevronUp = Icon(nameof(ChevronUp), "M21 64 L50 35 L79 64");
    public static readonly Sprite ChevronLeft = Icon(nameof(ChevronLeft), "M63 21 L34 50 L63 79");
    public static readonly Sprite ChevronRight = Icon(nameof(ChevronRight), "M37 21 L66 50 L37 79");
    public static readonly Sprite Plus = Icon(nameof(Plus), "M50 20 V80 M20 50 H80");
    public static readonly Sprite Replay = Icon(nameof(Replay), "M15 56 A35.5 35.5 0 1 0 25 25 L14 36 M14 15 V36 H35");

    public static readonly Sprite Trophy = Icon(nameof(Trophy),
        "M29 14 H71 V41 A21 21 0 0 1 29 41Z M29 23 H12 C12 40 18 48 30 50 M71 23 H88 C88 40 82 48 70 50 " +
        "M50 62 V75 M31 87 Q32 75 43 75 H57 Q68 75 69 87Z");

    public static readonly Sprite Leaderboard = Icon(nameof(Leaderboard), "M37 83 V19 H63 V83 M37 43 H11 V83 H89 V55 H63");

    public static readonly Sprite Statistics = Icon(nameof(Statistics),
        "M14 14 V76 Q14 86 24 86 H87 M34 68 V54 M54 68 V24 M74 68 V40");

    public static readonly Sprite Themes = Icon(nameof(Themes),
        "M50 88 A38 38 0 1 1 88 48 C88 60 79 65 70 65 H62 C55 65 52 71 56 77 C60 83 56 88 50 88Z",
        Dot(29, 53, 6) + Dot(35, 35, 6) + Dot(53, 28, 6) + Dot(69, 41, 6));

    public static readonly Sprite Book = Icon(nameof(Book),
        "M50 28 C42 18 26 17 11 19 V75 C26 73 42 74 50 84 C58 74 74 73 89 75 V19 C74 17 58 18 50 28 V84");

    public static readonly Sprite Share = Icon(nameof(Share),
        Dot(25, 50, 12) + Dot(72, 23, 12) + Dot(72, 77, 12) + "M36 44 L61 29 M36 56 L61 71");

    public static readonly Sprite Document = Icon(nameof(Document),
        "M57 11 H29 Q20 11 20 20 V80 Q20 89 29 89 H71 Q80 89 80 80 V34Z M56 12 V35 H79 M36 54 H64 M36 70 H64");

    public static readonly Sprite Shield = Icon(nameof(Shield),
        "M50 11 Q64 22 82 23 V48 C82 70 66 83 50 90 C34 83 18 70 18 48 V23 Q36 22 50 11Z M50 46 V63", Dot(50, 44, 9));

    public static readonly Sprite Consent = Icon(nameof(Consent),
        "M84 52 V73 Q84 85 72 85 H27 Q15 85 15 73 V28 Q15 16 27 16 H62 M35 47 L50 62 L87 22");

    public static readonly Sprite Profile = Icon(nameof(Profile), Dot(50, 31, 18) + "M17 87 C17 56 83 56 83 87");

    public static readonly Sprite Sound = Icon(nameof(Sound),
        "M11 38 H26 L47 20 V80 L26 62 H11Z M63 37 Q73 50 63 63 M76 24 Q100 50 76 76");

    public static readonly Sprite Haptics = Icon(nameof(Haptics),
        Box(31, 14, 38, 72, 9) + "M16 32 L9 44 L16 56 L9 68 M84 32 L91 44 L84 56 L91 68", Dot(50, 72, 4));

    public static readonly Sprite Hand = Icon(nameof(Hand),
        "M35 61 V18 A8.5 8.5 0 0 1 52 18 V51 M52 43 A8 8 0 0 1 68 43 V53 M68 48 A8 8 0 0 1 84 48 V64 Q84 90 58 90 " +
        "C44 90 38 86 31 78 L16 61 C10 53 20 45 27 52 L35 61");

    public static readonly Sprite Score = Icon(nameof(Score),
        sketch => sketch.Stroke(Shape.Star(50, 53, 41, 20.5f, 5), Color.White, Pen));

    public static readonly Sprite Moves = Icon(nameof(Moves), "M16 31 H84 M68 15 L84 31 L68 47 M84 69 H16 M32 53 L16 69 L32 85");
    public static readonly Sprite Clock = Icon(nameof(Clock), Rim + "M50 28 V51 L65 60");

    public static readonly Sprite Wand = Icon(nameof(Wand), sketch =>
    {
        var star = Shape.Star(36, 36, 25, 12.5f, 5, angle: -45);
        sketch.Fill(star, Color.White);
        sketch.Stroke(star, Color.White, Pen / 2);
        sketch.Stroke("M55 55 L86 86", Color.White, Pen);
        sketch.Fill(Particles.Glint(79, 27, 15, waist: 0.2f), Color.White);
        sketch.Fill(Particles.Glint(27, 79, 12, waist: 0.2f), Color.White);
    });

    public static readonly Sprite Video = Icon(nameof(Video),
        Box(10, 15, 80, 56, 10) + "M34 86 H66 M44 34 L59 43 L44 52Z", "M44 34 L59 43 L44 52Z");

    public static readonly Sprite Lock = Icon(nameof(Lock),
        Box(19, 43, 62, 45, 10) + "M32 43 V30 A18 18 0 0 1 68 30 V43 M50 61 V70");

    public static readonly Sprite Gift = Icon(nameof(Gift),
        Box(13, 33, 74, 19, 5) + "M20 52 V79 Q20 88 29 88 H71 Q80 88 80 79 V52 M50 33 V88 " +
        "M33 33 A10.5 10.5 0 0 1 33 12 C44 12 48 24 50 33 C52 24 56 12 67 12 A10.5 10.5 0 0 1 67 33");

    /// <summary>
    /// Stroked, a Dot becomes a ring, here from 17 to 25 units out; filled, it is a disc of 7. The
    /// rim covers 34 to 42, so gaps of 10 and 9 stay clear.
    /// </summary>
    public static readonly Sprite Target = Icon(nameof(Target), Rim + Dot(50, 50, 21), Dot(50, 50, 7));

    /// <summary>
    /// The second arrow is the first turned half round about (50, 50), so each (x, y) becomes (100
    /// - x, 100 - y): 15 44 turns into 85 56. Change both together.
    /// </summary>
    public static readonly Sprite Reset = Icon(nameof(Reset),
        "M15 44 A35.5 35.5 0 0 1 75 25 L86 36 M86 15 V36 H65 M85 56 A35.5 35.5 0 0 1 25 75 L14 64 M14 85 V64 H35");

    public static readonly Sprite Flag = Icon(nameof(Flag), "M21 89 V17 C43 4 57 30 82 17 V59 C57 72 43 46 21 59");

    public static readonly Sprite Flame = Icon(nameof(Flame),
        "M50 10 C54 29 80 37 80 60 A30 29 0 0 1 20 60 C20 50 24 43 29 37 Q32 46 39 48 C36 34 39 20 50 10Z",
        "M52 54 C55 61 62 63 62 70 A11 10 0 0 1 40 70 C40 63 48 61 52 54Z");

    public static readonly Sprite Crown = Icon(nameof(Crown), "M21 68 L11 28 L34 43 L50 16 L66 43 L89 28 L79 68Z M22 84 H78");
    public static readonly Sprite Bolt = Icon(nameof(Bolt), "M57 10 L19 57 H47 L43 90 L81 43 H53Z");
    public static readonly Sprite Info = Icon(nameof(Info), Rim + "M50 48 V69", Dot(50, 32));

    /// <summary>
    /// The prefix keeps these names apart from those in Illustrations, which has a Wand of its own.
    /// </summary>
    private static Sprite Icon(string name, Action<Sketch> painter) => new($"Icon{name}", 100, 100, painter);

    private static Sprite Icon(string name, string lines, string solids = "") => Icon(name, sketch =>
    {
        sketch.Stroke(lines, Color.White, Pen);
        sketch.Fill(solids, Color.White);
    });

    /// <summary>
    /// Draws a circle as two relative half arcs from its leftmost point: Dot(33, 56) starts at 28
    /// 56, goes 10 to the right and comes 10 back. Whole numbers keep a culture's decimal comma out
    /// of the path text.
    /// </summary>
    private static string Dot(int x, int y, int r = 5) => $"M{x - r} {y} a{r} {r} 0 0 1 {2 * r} 0 a{r} {r} 0 0 1 -{2 * r} 0Z ";

    /// <summary>
    /// Runs clockwise from the end of the top left corner, with absolute lines and relative corner
    /// arcs: Box(14, 20, 72, 66, 11) starts at 25 20, goes to 75 20 and turns to 86 31. The radius
    /// must not exceed half the shorter side, or the lines run backwards.
    /// </summary>
    private static string Box(int x, int y, int width, int height, int r) =>
        $"M{x + r} {y} H{x + width - r} a{r} {r} 0 0 1 {r} {r} V{y + height - r} a{r} {r} 0 0 1 -{r} {r} " +
        $"H{x + r} a{r} {r} 0 0 1 -{r} -{r} V{y + r} a{r} {r} 0 0 1 {r} -{r}Z ";

    /// <summary>
    /// Six teeth of five corners each, 60 degrees apart. The angles must rise along the list,
    /// because the next tooth begins at 60 - 19 = 41 degrees and the outline would otherwise cross
    /// itself. The last corner, at 30 degrees, is the middle of the valley between 19 and 41.
    /// </summary>
    private static SKPath Cog()
    {
        (float Radius, float Angle)[] tooth = [(29, -19), (39, -11), (39, 11), (29, 19), (28.5f, 30)];
        return Shape.Lines(Enumerable.Range(0, 6)
            .SelectMany(i => tooth.Select(corner => Shape.Polar(50, 50, corner.Radius, 60 * i + corner.Angle))));
    }
}
