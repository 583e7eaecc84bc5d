namespace BrenmoorSpider;

/// <summary>Only the piano and the pan flute have notes.</summary>
public enum Instrument
{
    Piano,
    Santur,
    PanFlute,
    Bells,
    HangDrum,
    Whistle,
    Guitar,
}
