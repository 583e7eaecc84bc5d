/*
 * Kinds by which game code asks the sound controller to play or stop sounds.
 */
namespace BrenmoorSpider;

public enum SoundType
{
    PickUp,
    Place,
    Deal,
    DealFront,
    Rotate,
    Undo,
    Flute,
    Piano,
    PianoChord,
    WrongTap,
    ReloadDeck,
    Button,
    Close,
    HintButton,
    MoveEachOther,
    Gong,
    Shuffle,
    ShuffleLow,
}
