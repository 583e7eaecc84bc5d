namespace Fennickard.Content;

/// <summary>Each value is the step of the major scale on which the mode begins.</summary>
internal enum ScaleMode
{
    Major = 0,
    Dorian = 1,
    Lydian = 3,
    Mixolydian = 4,
    Minor = 5,
}

/// <summary>A scale. Its steps count from 0 at the tonic, and go on upwards and downwards through the octaves.</summary>
internal sealed class Scale(string tonic, ScaleMode mode)
{
    public const int Steps = 7;

    private const int PerfectFifth = 7;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private readonly Pitch home = Pitch.Parse(tonic);

    public Pitch this[int step] => home + (InMajor(step + (int)mode) - InMajor((int)mode));

    /// <summary>How many steps a note lies above a root, within an octave: 0, 2 and 4 make up the root's triad.</summary>
    public static int Above(int root, int step) => ((step - root) % Steps + Steps) % Steps;

    public static bool IsInTriad(int root, int step) => Above(root, step) is 0 or 2 or 4;

    /// <summary>The root of the major or minor triad that holds a note and has most in common with another triad.</summary>
    public int TriadFor(int step, int nearRoot)
    {
        int[] roots = [step - 4, step, step - 2];
        return roots
            .Where(root => this[root + 4] == this[root] + PerfectFifth)
            .MaxBy(root => Enumerable.Range(0, Steps).Count(shared => IsInTriad(root, shared) && IsInTriad(nearRoot, shared)));
    }

    private static int InMajor(int step) => MajorScale[Above(0, step)] + (step - Above(0, step)) / Steps * Pitch.PerOctave;
}
