/*
 * Checks which clips SoundController starts for a SoundType, on which source, after what delay,
 * and how they stop. Most tests call Play, which clears the cues, plays the given sounds and
 * returns what started. The melody's position in Notes outlives these calls: flute and piano notes
 * move it on, while a chord does not. Tests that name exact notes therefore call Sounds.Initialize
 * first, which puts the melody on the first note of a row.
 */
using Fennickard.Content;
using Fennickard.Workbench;
using static BrenmoorSpider.SoundType;

namespace Fennickard.Tests;

public sealed class SoundControllerTests : SoundTest
{
    [Fact]
    public void EachEffectPlaysItsOwnClipAfterTheDelayButNotesPlayAtOnce()
    {
        // The order is that of the expected names below. ReloadDeck has no clip of its own and
        // plays shuffle-low.
        SoundType[] effects =
        [
            PickUp, Place, Rotate, Undo, WrongTap, ReloadDeck, SoundType.Button, Close, HintButton,
            MoveEachOther, Gong, Shuffle, ShuffleLow,
        ];

        // The value 18 adds no cue, so thirteen effects and the flute are all that is heard. The
        // flute comes last and is cut from the names, since its clip depends on the row drawn.
        foreach (var sound in effects.Append((SoundType)18))
            Sounds.PlaySound(sound, delayTime: 0.5f);
        Sounds.PlaySound(Flute, delayTime: 0.5f);

        Assert.Equal(
            "pick-up place rotate undo wrong-tap shuffle-low button close hint-button move-each-other gong shuffle shuffle-low",
            string.Join(' ', Names(Cues[..^1])));
        Assert.Equal([.. effects.Select(_ => 0.5f), 0], Cues.Select(cue => cue.Delay));
        Assert.All(Cues, cue => Assert.Contains(cue.Clip, SoundLibrary.All));
    }

    [Fact]
    public void PooledEffectsOverlapUntilThePoolComesRound()
    {
        var sources = Play(PickUp, PickUp, PickUp, PickUp).Select(cue => cue.Source).ToList();

        Assert.Distinct(sources[..3]);
        // The pool has three sources, so the fourth sound takes over the first one's.
        Assert.Same(sources[0], sources[3]);
    }

    [Fact]
    public void DealtCardsGoRoundAllClipsButTheLastWhichEveryOtherFaceUpCardGets()
    {
        Sounds.Initialize();

        Assert.Equal(Enumerable.Range(0, 16).Select(i => $"deal-{i % 7 + 1}"), Names(Play([.. Enumerable.Repeat(Deal, 16)])));
        // The second face-up card gets deal-front alone, the others a rotate with their deal clip.
        // After sixteen cards the first round would go on at deal-3, so deal-1 shows that face-up
        // cards are counted apart.
        Assert.Equal(["rotate", "deal-1", "deal-front", "rotate", "deal-3"], Names(Play(DealFront, DealFront, DealFront)));
    }

    [Theory]
    [InlineData(Shuffle, Shuffle)]
    [InlineData(ShuffleLow, ShuffleLow)]
    [InlineData(ShuffleLow, ReloadDeck)]
    public void AStoppedShuffleFadesOnceThenGetsItsVolumeBack(SoundType played, SoundType stopped)
    {
        var source = Play(played)[0].Source;

        Sounds.StopSound(stopped);
        Run.Wait(0.2f);
        Assert.True(source is { IsPlaying: true, Volume: > 0 and < 0.2f });
        // A second stop must not start the fade again: 0.3 seconds after the first one the source
        // is silent, with its volume back at 1 for the next sound.
        Sounds.StopSound(stopped);
        Run.Wait(0.1f);

        Assert.True(source is { IsPlaying: false, Volume: 1 });
    }

    [Fact]
    public void OfTheOtherSoundsOnlySlidingCardsCanBeStopped()
    {
        var cues = Play(MoveEachOther, MoveEachOther, Gong);

        Sounds.StopSound(MoveEachOther);
        Sounds.StopSound(Gong);

        Assert.Equal([false, false, true], cues.Select(cue => cue.Source.IsPlaying));
    }

    [Fact]
    public void ADealsMelodyStartsAtItsFirstNoteAndGoesRoundItsRow()
    {
        var drawn = new HashSet<(int, int)>();
        for (int deal = 0; deal < 10; deal++)
        {
            Sounds.Initialize();
            drawn.Add((Notes.worldID, Notes.patternRow));
            int length = Notes.patternWorld[Notes.worldID][Notes.patternRow].Length;

            Assert.Equal(Chord(Notes.patternIndex), Names(Play(PianoChord)));
            // A flute and a piano note each take one step, so i goes up by two. In a row of five,
            // i = 4 gives the flute note 4 and the piano note 0.
            for (int i = 0; i < 2 * length; i += 2)
                Assert.Equal([Note("flute", i % length), Note("piano", (i + 1) % length)], Names(Play(Flute, Piano)));
        }

        Assert.True(drawn.Count > 5);
    }

    [Fact]
    public void ALandingPlaysChordFluteAndPianoOnOneNote()
    {
        Run.Arrange(["KS-2S", "AS", "5S"], stockPiles: 1);
        Sounds.Initialize();
        // Moves the melody from note 0 to note 2. The landing then plays all three parts on note 2
        // and moves on by one, not three.
        Play(Flute, Flute);
        Cues.Clear();

        Player.Tap(2, 1);

        Assert.Equal(["pick-up", "place", "shuffle", .. Chord(2), Note("flute", 2), Note("piano", 2)], Names(Cues));
        Assert.Equal(3, Notes.patternIndex);
    }

    [Fact]
    public void WithSoundsOffNothingPlaysAndTheMelodyWaits()
    {
        Sounds.Initialize();
        Play(Flute);

        GameData.Sound = false;
        Assert.Empty(Play(Enum.GetValues<SoundType>()));
        GameData.Sound = true;

        // The flute took note 0, so note 1 shows that the muted sounds did not move the melody.
        Assert.Equal([Note("piano", 1)], Names(Play(Piano)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroIsHeardOnlyWithSoundsOnAndAlwaysPlaysToItsEnd(bool isSoundOn)
    {
        Launch(() => GameData.Sound = isSoundOn);
        using var recorder = new Recorder(Run);

        Run.Wait(1.6f);

        Assert.NotNull(Run.Scene.Find<Intro>());
        Assert.Equal(isSoundOn, recorder.Peak > 0);
    }

    [Fact]
    public void ADealAndAWinStayBelowTheLimiter()
    {
        using var recorder = new Recorder(Run);

        Table.NewGame(replay: false);
        Run.WaitForRest();
        Player.Stock();
        // With seven suits put away, the Ace completes the eighth and wins the game.
        Run.Arrange(["KS-2S", "AS"], foundations: 7);
        Player.Tap(2, 1);

        Assert.Contains("shuffle-low", Names(Cues));
        // The lower bound shows that the recorder did hear something; the upper keeps a margin of
        // 0.1 below the mixer's ceiling.
        Assert.InRange(recorder.Peak, 0.2f, Mixer.Ceiling - 0.1f);
    }
}
