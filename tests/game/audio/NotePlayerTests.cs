/*
 * Checks how NotePlayer chooses its world, row and note, and how piano and flute notes share and
 * give up their sources. The tests set the melody's position through Notes, play, and then read
 * either that position or the cues that SoundTest collects. Cues pile up until they are cleared or
 * Play is called, so a test clears them after its own set-up.
 */
namespace Fennickard.Tests;

public sealed class NotePlayerTests : SoundTest
{
    [Theory]
    [InlineData(Instrument.PanFlute, 4, false, 3)]
    [InlineData(Instrument.PanFlute, 4, true, 0)]
    [InlineData(Instrument.PanFlute, 5, false, 0)]
    [InlineData(Instrument.PanFlute, 5, true, 4)]
    [InlineData(Instrument.Piano, 8, false, 0)]
    [InlineData(Instrument.Piano, 8, true, 2)]
    public void ANewWorldStartsAtItsBeginningOrInOneOfItsLastRows(Instrument instrument, int world, bool isSpecific, int lastRows)
    {
        Notes.SwitchInstrument(instrument);
        var starts = new HashSet<(int Row, int Index)>();
        // Fifty starts make it all but certain that each of up to four rows turns up at least
        // once.
        for (int i = 0; i < 50; i++)
        {
            // Leaves the world under test, so that the next call enters it as a new one each time
            // round.
            Notes.ChooseStartIndex(world: 2, row: 1);
            Notes.PlayMusic(world, MusicState.Start, _isSpecificMusic: isSpecific);
            starts.Add((Notes.patternRow, Notes.patternIndex));
        }

        int rows = Notes.patternWorld[world].Length;
        Assert.Equal(50, Cues.Count);
        if (lastRows == 0)
            Assert.Equal([(0, 0)], starts);
        else
            Assert.Equal(Enumerable.Range(rows - lastRows, lastRows), starts.Select(start => start.Row).Distinct().Order());

        Notes.PlayMusic(world, MusicState.Start);
        Assert.Equal((1, 1), (Notes.worldID, Notes.patternRow));
    }

    [Fact]
    public void SteppingBackWrapsAndAJumpLeavesARowOnlyAtItsEnd()
    {
        Notes.ChoosePattern(4);
        Notes.SetJumpPattern(3);
        Notes.PlayMusic(2, MusicState.Reset);
        Cues.Clear();

        Notes.PlayMusic(2, MusicState.End);
        Notes.PlayMusic(2, MusicState.During, _isPlaced: false);
        // Stepping back from the first note wraps to the last, and one chord is all that the two
        // calls play.
        Assert.Equal(Chord(^1), Names(Cues));

        // The jump is allowed at once but waits: the first move still goes to note 5 of row 4, and
        // only the second, past the row's end, lands on the first note of row 2.
        Notes.MoveMelody(isJumpOk: true);
        Assert.Equal((4, 5), (Notes.patternRow, Notes.patternIndex));
        Notes.MoveMelody(isJumpOk: true);
        Assert.Equal((2, 0), (Notes.patternRow, Notes.patternIndex));
    }

    [Fact]
    public void ChordsAndNotesShareTenPianoSources()
    {
        // A chord starts several cues at once, so the loop counts cues and not calls. It needs
        // eleven: ten with sources of their own, and one that comes round to the first.
        while (Cues.Count <= 10)
        {
            Sounds.PleasePianoChordSound();
            Sounds.PleasePianoSound();
        }

        Assert.Distinct(Cues[..10].Select(cue => cue.Source));
        Assert.Same(Cues[0].Source, Cues[10].Source);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.05f)]
    [InlineData(1.25f)]
    public void AFluteNoteEndsInSilenceWheneverTheNextOneComes(float gap)
    {
        var source = Play(SoundType.Flute)[0].Source;
        float fullVolume = source.Volume;
        Run.Wait(gap);
        float volume = source.Volume;

        // Play clears the cues first, so this is the new note, which must start at full volume
        // while the old one fades on its own source.
        Assert.Equal(fullVolume, Play(SoundType.Flute)[0].Source.Volume);
        Run.Wait(0.1f);
        Assert.True(source.Volume < volume || !source.IsPlaying);
        Run.Wait(1.2f);
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public void WhatCannotBePlayedIsLoggedAndSilent()
    {
        Notes.ChoosePattern(0);
        Notes.SwitchInstrument(Instrument.Bells);
        // An instrument that does not exist is refused, and the Bells chosen before it stay, as
        // the end of the test checks.
        Notes.SwitchInstrument((Instrument)7);
        Run.Host.LogLines.Clear();

        Notes.PlayMusic(1, MusicState.Reset);
        Notes.ChooseStartIndex(world: 0, row: 2);
        Notes.PlayMusic(0, MusicState.End);
        Notes.PlayMusic(0, MusicState.During, _isPlaced: false);
        Notes.PlayMusic(25, MusicState.Start, _isSpecificMusic: true);

        Assert.Empty(Cues);
        Assert.Equal(Instrument.Bells, Notes.instrument);
        // The first six characters of a line are its code with the colon. Five calls leave six
        // lines, so one of them logs twice.
        Assert.Equal(["MC101:", "MC106:", "MC102:", "MC100:", "MC107:", "MC101:"], Run.Host.LogLines.Select(line => line[..6]));
        Assert.EndsWith(" / World Number = 25 / Row = 2 / Index = 0", Run.Host.LogLines[^1]);
    }
}
