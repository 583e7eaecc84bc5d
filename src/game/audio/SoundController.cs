namespace BrenmoorSpider;

/// <summary>Makes every sound of the game: the effects itself, and the deal's melody through its node's note player.</summary>
public sealed partial class SoundController(SoundSettings settings) : Component
{
    private readonly SourcePool pickUpSourceList = new();
    private readonly SourcePool placeSourceList = new();
    private readonly SourcePool rotatingSourceList = new();
    private readonly SourcePool dealSourceList = new();
    private readonly SourcePool wrongTapSourceList = new();
    private readonly SourcePool moveEachOtherList = new();
    private readonly FadeOut reloadFade = new(settings.shuffleLowSource, settings.fadeOutCurve);
    private readonly FadeOut winShuffleFade = new(settings.shuffleSource, settings.fadeOutCurve);
    private int dealClipIndex;
    private int dealFrontIndex;

    /// <summary>How many seconds before a move ends its sound starts.</summary>
    public float placeOffset => settings.placeOffset;

    /// <summary>How many seconds before an undone move ends its sound starts.</summary>
    public float undoOffset => settings.undoOffset;

    /// <summary>The seconds that a button's sound is given before an action that leaves the game.</summary>
    public float delayActionTime => settings.delayActionTime;

    /// <summary>Gets ready for a new deal, and draws its melody. Whatever is sounding goes on.</summary>
    public void Initialize()
    {
        dealClipIndex = 0;
        dealFrontIndex = 0;
        pickUpSourceList.Rewind();
        placeSourceList.Rewind();
        rotatingSourceList.Rewind();
        wrongTapSourceList.Rewind();
        moveEachOtherList.Rewind();
        reloadFade.Drop();
        winShuffleFade.Drop();
        ChooseMelody();
    }

    /// <summary>Does nothing at all while the player has sounds switched off.</summary>
    /// <param name="delayTime">Seconds until an effect starts. Notes and chords always play at once.</param>
    /// <param name="bothPianoFlute">A flute note leaves the melody where it is, for the piano to play the same note.</param>
    public void PlaySound(SoundType soundType, float delayTime = 0, bool bothPianoFlute = false)
    {
        if (!GameData.Sound)
            return;

        switch (soundType)
        {
            case SoundType.Flute:
                PleaseFluteSound(bothPianoFlute);
                break;
            case SoundType.Piano:
                PleasePianoSound();
                break;
            case SoundType.PianoChord:
                PleasePianoChordSound();
                break;
            case SoundType.Deal or SoundType.DealFront:
                PleaseDealSound(delayTime, soundType);
                break;
            default:
                PoolOf(soundType)?.Play(delayTime);
                SourceOf(soundType)?.Play(delayTime);
                break;
        }
    }

    /// <summary>Fades a shuffle out, or cuts the sound of sliding cards short. No other sound can be stopped.</summary>
    public void StopSound(SoundType soundType)
    {
        if (soundType is SoundType.ReloadDeck or SoundType.ShuffleLow)
            reloadFade.Start();
        else if (soundType == SoundType.Shuffle)
            winShuffleFade.Start();
        else if (soundType == SoundType.MoveEachOther)
            moveEachOtherList.StopAll();
    }

    protected override void OnCreate()
    {
        AssignAudioSources();
        MakeSourceLists();
        Initialize();
    }

    protected override float DueIn => DueWhile(reloadFade.IsFading || winShuffleFade.IsFading);

    protected override void OnFrame(float elapsed)
    {
        reloadFade.Advance(elapsed);
        winShuffleFade.Advance(elapsed);
    }

    private void AssignAudioSources()
    {
        foreach (var source in Enum.GetValues<SoundType>().Select(SourceOf).OfType<AudioSource>().Distinct())
            Node.Attach(source);
    }

    private void MakeSourceLists()
    {
        Fill(pickUpSourceList, settings.pickUpSourceNumber, settings.pickUpSource);
        Fill(placeSourceList, settings.placeSourceNumber, settings.placeSource);
        Fill(rotatingSourceList, settings.rotatingSourceNumber, settings.rotatingSource);
        Fill(dealSourceList, settings.dealSourceNumber, settings.dealingSource);
        Fill(wrongTapSourceList, settings.wrongTapSourceNumber, settings.wrongTapSource);
        Fill(moveEachOtherList, settings.moveEachOtherSourceNumber, settings.moveEachOtherSource);

        void Fill(SourcePool pool, int count, AudioSource template) => pool.Fill(Node, count, () =>
            new AudioSource(template.Clip, template.Group) { Pitch = template.Pitch, PlaysOnCreate = template.PlaysOnCreate });
    }

    private SourcePool? PoolOf(SoundType soundType) => soundType switch
    {
        SoundType.PickUp => pickUpSourceList,
        SoundType.Place => placeSourceList,
        SoundType.Rotate => rotatingSourceList,
        SoundType.WrongTap => wrongTapSourceList,
        SoundType.MoveEachOther => moveEachOtherList,
        _ => null,
    };

    private AudioSource? SourceOf(SoundType soundType) => soundType switch
    {
        SoundType.Undo => settings.undoSource,
        SoundType.Button => settings.buttonSource,
        SoundType.Close => settings.closeSource,
        SoundType.HintButton => settings.hintButtonSource,
        SoundType.Gong => settings.gongSource,
        SoundType.Shuffle => settings.shuffleSource,
        SoundType.ShuffleLow or SoundType.ReloadDeck => settings.shuffleLowSource,
        _ => null,
    };

    private void PleaseDealSound(float delayTime, SoundType soundType)
    {
        var clips = settings.dealClips;
        if (soundType == SoundType.Deal)
        {
            dealSourceList.Next.Clip = clips[dealClipIndex];
            dealClipIndex = (dealClipIndex + 1) % (clips.Count - 1);
        }
        else if (dealFrontIndex++ % 2 == 1)
        {
            dealSourceList.Next.Clip = clips[^1];
        }
        else
        {
            rotatingSourceList.Play(delayTime);
        }

        dealSourceList.Play(delayTime);
    }
}
