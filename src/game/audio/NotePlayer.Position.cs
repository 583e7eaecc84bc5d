namespace BrenmoorSpider;

public sealed partial class NotePlayer
{
    private int jumpPattern;
    private bool isWorldChanged;
    private bool isSpecificMusic;

    public int worldID { get; private set; }

    public int patternRow { get; private set; }

    /// <summary>The note of the row that the next request plays.</summary>
    public int patternIndex { get; private set; }

    private string[] Row => patternWorld[worldID][patternRow];

    /// <param name="_isPlaced">When false, <see cref="MusicState.During"/> steps one note back in silence.</param>
    /// <param name="_isSpecificMusic">Swaps whether a new world starts at its beginning or at a random place.</param>
    public void PlayMusic(int _worldID, MusicState _state, bool _isPlaced = true, bool _isSpecificMusic = false)
    {
        isWorldChanged |= _worldID != worldID;
        worldID = _worldID;
        isSpecificMusic = _isSpecificMusic;

        try
        {
            CarryOut(_state, _isPlaced);
        }
        catch (Exception failure)
        {
            App.Log.Error($"MC100:{failure.Message}");
        }
    }

    public void ChoosePattern(int patternNumber) => patternRow = patternNumber;

    public void SetJumpPattern(int _jumpPattern) => jumpPattern = _jumpPattern;

    /// <summary>Moves to a random note of a row.</summary>
    public void ChooseStartIndex(int world, int row)
    {
        patternRow = row;
        worldID = world;

        try
        {
            patternIndex = App.Random.Next(Row.Length);
        }
        catch (Exception failure)
        {
            App.Log.Error($"MC106:{failure.Message}");
        }
    }

    /// <summary>Moves on by one note. After a row's last, the row starts again, or with a jump another one does.</summary>
    public void MoveMelody(bool isJumpOk)
    {
        if (isJumpOk && patternIndex + 1 >= Row.Length)
        {
            patternRow = (patternRow + jumpPattern) % patternWorld[worldID].Length;
            ResetPatternIndex();
        }
        else
        {
            patternIndex = (patternIndex + 1) % Row.Length;
        }
    }

    private void CarryOut(MusicState state, bool isPlaced)
    {
        switch (state)
        {
            case MusicState.Start:
                ChooseStart();
                PlayNote();
                break;
            case MusicState.During when isPlaced:
                PlayNote();
                break;
            case MusicState.During:
                StepBack();
                break;
            case MusicState.End:
                PlayChord();
                break;
            case MusicState.Reset:
                ResetPatternIndex();
                PlayNote();
                break;
        }
    }

    private void ChooseStart()
    {
        if (isWorldChanged)
            InitializeWorldMusic();
        else
            ChooseStartIndex(world: 1, row: 1);
        isWorldChanged = false;
    }

    private void ResetPatternIndex() => patternIndex = 0;

    private void StepBack() => patternIndex = (patternIndex > 0 ? patternIndex : Row.Length) - 1;

    private void InitializeWorldMusic()
    {
        bool usuallyRoams = instrument is Instrument.PanFlute or Instrument.Guitar && worldID is not (3 or 5 or 10);
        if (usuallyRoams == isSpecificMusic)
        {
            ChoosePattern(0);
            ResetPatternIndex();
            return;
        }

        try
        {
            int rows = patternWorld[worldID].Length;
            int row = App.Random.Next(rows - NumberOFPLevelPattern(), rows);
            (patternRow, patternIndex) = (row, App.Random.Next(patternWorld[worldID][row].Length));
        }
        catch (Exception failure)
        {
            App.Log.Error($"MC107:{failure.Message}");
        }
    }

    /// <summary>How many of the world's last rows a random start is drawn from.</summary>
    private int NumberOFPLevelPattern() => worldID switch
    {
        5 => 4,
        1 or 4 or 6 or 10 or 13 or 16 or 17 => 3,
        _ => 2,
    };
}
