namespace BrenmoorSpider;

public enum GameState
{
    /// <summary>The opening deal runs, or no game has been dealt yet.</summary>
    Starting,
    Playing,
    WinAnimation,
    Shuffle,
    Wand,

    /// <summary>A stock deal or its undo runs.</summary>
    SubDeal,

    /// <summary>A completed run flies to a foundation or back.</summary>
    Gather,

    /// <summary>Play is held behind a panel.</summary>
    Idle,
}
