namespace BrenmoorSpider;

/// <summary>What a request to <see cref="NotePlayer.PlayMusic"/> plays.</summary>
public enum MusicState
{
    /// <summary>A note at a newly chosen position.</summary>
    Start,

    /// <summary>The current note.</summary>
    During,

    /// <summary>The chord of the note before, which becomes the current note.</summary>
    End,

    /// <summary>The row's first note.</summary>
    Reset,
}
