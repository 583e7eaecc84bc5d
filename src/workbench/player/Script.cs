/*
 * Drives a Player from a text script. Play reads the steps until the reader ends and hands each
 * line to PlayStep, which splits it into words and matches them to a call on the player or its
 * run. The number of words is part of the match, so a step with a word too few or too many is
 * unknown. Number and KeyNamed turn words into values and throw a StepException for a bad one,
 * which Play catches to add the line.
 */
using System.Globalization;

namespace Fennickard.Workbench;

/// <summary>Plays steps that are written one a line. Empty lines and lines that start with # are passed over.</summary>
public static class Script
{
    /// <exception cref="StepException">A step is unknown or can't be played; the message names its line.</exception>
    public static void Play(Player player, TextReader steps)
    {
        // Counts empty and comment lines too, so the number in a message is the line's place in
        // the text.
        for (int number = 1; steps.ReadLine() is { } line; number++)
        {
            try
            {
                PlayStep(player, line);
            }
            catch (StepException failure)
            {
                throw new StepException($"Line {number}, '{line.Trim()}': {failure.Message}");
            }
        }
    }

    public static void PlayStep(Player player, string line)
    {
        // A null separator splits at any white space, so tabs and indentation are fine.
        switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tap", var column, var card]:
                player.Tap(Number<int>(column), Number<int>(card));
                break;
            case ["drag", var column, var card, var target]:
                player.Drag(Number<int>(column), Number<int>(card), Number<int>(target));
                break;
            case ["stock"]:
                player.Stock();
                break;
            case ["undo"]:
                player.Undo();
                break;
            case ["wand"]:
                player.Wand();
                break;
            case ["follow-hint"]:
                // A script may ask for more hints than its game turns out to take.
                if (!player.Run.IsWon && !player.Run.IsLost)
                    player.FollowHint();
                break;
            case ["press", var control]:
                player.Press(control);
                break;
            case ["key", var key]:
                player.PressKey(KeyNamed(key));
                break;
            case ["wait", var seconds]:
                player.Run.Wait(Number<float>(seconds));
                player.Run.WaitForRest();
                break;
            // The path is cut from the line itself, not joined from the words, so that spaces
            // inside it survive. The pattern only makes sure that there is one.
            case ["shot", _, ..]:
                player.Run.SavePicture(line.Trim()["shot".Length..].Trim());
                break;
            default:
                throw new StepException("That is not a step.");
        }
    }

    /// <summary>
    /// T decides what passes: "1.5" is refused as an int and taken as a float. IsFinite turns away
    /// "NaN", which float would parse.
    /// </summary>
    private static T Number<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new StepException($"'{text}' is not a number.");

    /// <summary>
    /// Enum.TryParse also accepts digits, as in "13", so a name has to start with a letter before
    /// it gets that far.
    /// </summary>
    private static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "escape" or "esc" => Key.Back,
        [>= 'a' and <= 'z', ..] when Enum.TryParse(name, ignoreCase: true, out Key key) => key,
        _ => throw new StepException($"The game has no use for a key named '{name}'."),
    };
}
