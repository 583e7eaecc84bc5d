/*
 * Plays whole games at random and stops at the first thing that breaks. Play repeats PlayOneGame,
 * where each step is a hint, a whim or giving up, followed by a random number of frames. Launch
 * hooks each run's FrameEnded to check the invariants and to note wins and losses, while
 * NoteException catches what the game itself would hide. The choices come from one seeded
 * generator, so an added or dropped draw changes all that a seed plays afterwards.
 */
using System.Runtime.ExceptionServices;

namespace Fennickard.Workbench;

/// <summary>
/// A seeded player who does anything at any frame, with uneven frame times, from a fresh installation on.
/// It follows hints often enough to win and to lose, and checks the <see cref="Invariants"/> as it goes.
/// </summary>
public sealed partial class Soak : IDisposable
{
    private const int MaxStepsPerGame = 400;
    private const int StepsInReport = 60;

    private readonly int seed;
    private readonly Random random;
    private readonly ScratchFolder folder = new();
    private readonly List<string> steps = [];
    private readonly int thread = Environment.CurrentManagedThreadId;
    private Exception? thrown;
    private GameRun run;
    private bool isWon;
    private bool isLost;

    public Soak(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        // One seed in three plays with this setting. The file has to be there before the launch
        // below, which is given the folder.
        if (seed % 3 == 0)
            File.WriteAllText(Path.Combine(folder.Path, Local.AppSettings.FileName), """{ "houseAdverts": true }""");

        run = Launch(new RunOptions(folder.Path));
        AppDomain.CurrentDomain.FirstChanceException += NoteException;
    }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    /// <summary>
    /// Made anew at each use, because a relaunch replaces the run.
    /// </summary>
    private Player Patient => new(run);

    private Player Hurried => Patient.Hurried;

    /// <exception cref="StepException">Something went wrong; the message has the seed and the last steps.</exception>
    public void Play(int games)
    {
        try
        {
            // The counter is 0 until the first deal. For one game, the pass at 0 gets to that
            // deal, and the pass at 1 lasts until the next deal raises the counter.
            while (GameData.NewGameCount <= games)
                PlayOneGame();
        }
        catch (Exception failure)
        {
            throw new StepException(
                $"Seed {seed} failed at step {steps.Count}: {(failure is StepException ? failure.Message : failure)}\n"
                + $"Its last steps:\n  {string.Join("\n  ", steps.TakeLast(StepsInReport))}");
        }
    }

    public void Dispose()
    {
        // The event belongs to the process and would keep this object alive. Leaving it first also
        // keeps exceptions thrown while disposing out of the notes.
        AppDomain.CurrentDomain.FirstChanceException -= NoteException;
        run.Dispose();
        folder.Dispose();
    }

    private void PlayOneGame()
    {
        int game = GameData.NewGameCount;
        // Drawn once a game: at 0.01 the game nearly follows the hints and may be won, at 0.6 it
        // is mostly disorder.
        double whimsy = Pick(0.01, 0.04, 0.15, 0.6);
        // The frame handler only ever sets these flags. A game that is lost, undone and then won
        // has both, and is counted as a win.
        isWon = isLost = false;

        for (int step = 0; GameData.NewGameCount == game; step++)
        {
            // A lost game goes on for a few steps, with one chance in three to give up at each, so
            // that undo and the panels are tried after a loss too.
            if (step > MaxStepsPerGame || (isLost && random.Next(3) == 0))
                GiveUp();
            else if (random.NextDouble() < whimsy)
                DoAnything();
            else
                FollowHint();

            LetFramesPass();
            if (thrown is not null)
                throw new StepException($"An exception was swallowed: {thrown}");
        }

        (Wins, Losses) = (Wins + (isWon ? 1 : 0), Losses + (isLost && !isWon ? 1 : 0));
    }

    private GameRun Launch(RunOptions options)
    {
        // The run's own seed is drawn from the generator, so relaunches repeat with the seed as
        // well.
        var launched = new GameRun(options with { Seed = random.Next() });
        launched.FrameEnded += () =>
        {
            Invariants.CheckEveryFrame(launched);
            isWon |= launched.HasStarted && launched.IsWon;
            isLost |= launched.HasStarted && launched.IsLost;
        };
        return launched;
    }

    private void LetFramesPass()
    {
        // No frame at all is a choice, so that two whims can fall in the same frame. A frame may
        // also last no time, or a quarter of a second.
        for (int frames = Pick(0, 0, 1, 2, 5, 9, 14, 30); frames > 0; frames--)
            run.Step(Pick(1 / 60f, 1 / 60f, 1 / 60f, 1 / 144f, 1 / 30f, 0.25f, 0));
    }

    private void ComeToRest()
    {
        run.WaitForRest();
        Invariants.CheckAtRest(run);
    }

    /// <summary>Whatever is up, the player must have a way to go on.</summary>
    private void GetBackToPlay()
    {
        const int Attempts = 12;
        // A whim may have left a card held, and the table can't be checked at rest in the middle
        // of a drag.
        if (run.Scene.Input.IsPointerDown)
            Hurried.PointerUp(run.Scene.Pointer.World);

        ComeToRest();
        for (int attempt = 0; !run.Game.IsState_Playing(); attempt++)
        {
            if (attempt == Attempts)
                throw new StepException("The player has no way back to play.");

            // A new game may start here, so a caller that cares must compare the game count before
            // and after.
            if (Patient.FindControl("win-new-game") is { } newGame)
                Patient.Click(newGame);
            else
                Patient.PressKey(Key.Back);
            ComeToRest();
        }
    }

    private T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Called before the step is done, so the state in the report is the one that the step met.
    /// </summary>
    private void Note(string step) => steps.Add(run.HasStarted ? $"{step} ({run.Game.solitaireState})" : step);

    private void NoteException(object? sender, FirstChanceExceptionEventArgs arguments)
    {
        // This event comes on the thread that throws, even if the exception is caught later. Other
        // threads are passed over, and only the first exception is kept, as later ones may just
        // follow from it.
        if (Environment.CurrentManagedThreadId == thread)
            thrown ??= arguments.Exception;
    }
}
