/*
 * Drives a scene's mixer by hand and checks the samples it returns. Time moves in two ways:
 * `scene.Tick` advances it by frames, and `Hear` advances it by pulling samples through
 * `Mixer.Mix`, each call going on from where the last one ended. Most sounds use one constant
 * clip, so a sample's value is the gain at that moment.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The clip fills its samples with 1 and is heard at this level, so a source at full volume
    /// gives 0.5.
    /// </summary>
    private const float Level = 0.5f;

    /// <summary>A second at a constant level, so that the output shows the gain.</summary>
    private static readonly AudioClip Flat = new("flat", duration: 1, Level, samples => samples.Fill(1));

    private readonly ScratchFolder folder = new();
    private readonly WorkbenchHost host;
    private readonly Scene scene;

    public MixerTests()
    {
        host = new WorkbenchHost(new RunOptions(folder.Path));
        scene = new Scene(host, RunOptions.Wide);
        scene.Show(new Node());
        // The tests that listen need this on; the one about unheard sources turns it off again.
        scene.Mixer.IsHeard = true;
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// At pitch 2 the one-second clip lasts 0.5 s, so with its delay it ends at 0.75 s: still
    /// playing after frame 7, over after frame 8. Synthesising the clip at any point fails the
    /// test.
    /// </summary>
    [Fact]
    public void ASourceKeepsTimeByFramesAndSynthesisesNothingUnheard()
    {
        scene.Mixer.IsHeard = false;
        var clip = new AudioClip("costly", duration: 1, Level, _ => Assert.Fail("The clip was synthesised."));
        var source = scene.Root.Attach(new AudioSource(clip) { Pitch = 2 });

        source.Play(delay: 0.25f);
        for (int frame = 1; frame <= 10; frame++)
        {
            scene.Tick(0.1f);
            Assert.Equal(frame < 8, source.IsPlaying);
        }

        Assert.All(Hear(0.5f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void DelayPitchAndLevelsShapeTheOutput()
    {
        var source = scene.Root.Attach(new AudioSource(Flat, new MixerGroup(volume: 0.5f)) { Pitch = 2, Volume = 0.8f });

        source.Play(delay: 0.25f);
        float[] heard = Hear(1);

        // At 48000 samples a second the delay ends at sample 12000 and the sound at 36000; sample
        // 24000 lies midway, at 0.5 × 0.5 × 0.8 = 0.2.
        Assert.InRange(Array.FindIndex(heard, sample => sample != 0), 12000, 12001);
        Assert.InRange(Array.FindLastIndex(heard, sample => sample != 0), 35990, 36000);
        Assert.Equal(Level * 0.5f * 0.8f, heard[24000], 1e-4f);
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("hide", 0)]
    [InlineData("restart later", 0)]
    [InlineData("turn down", Level / 4)]
    public void AChangeInMidSoundGlidesWithoutAClick(string change, float endLevel)
    {
        var source = scene.Root.Add(new Node()).Attach(new AudioSource(Flat));
        source.Play();
        float before = Hear(0.1f)[^1];

        Action act = change switch
        {
            "stop" => source.Stop,
            "hide" => () => source.Node.IsActive = false,
            "restart later" => () => source.Play(delay: 1),
            _ => () => source.Volume = 0.25f,
        };
        act();
        // The last sample before the change leads the array, so a jump at the join is caught too.
        float[] heard = [before, .. Hear(0.05f)];

        // The level may never rise, and a fall from 0.5 to 0 must take at least 100 samples.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
        Assert.Equal(endLevel, heard[^1], 1e-3f);
    }

    [Fact]
    public void ASoundStoppedDuringItsDelayIsNeverHeard()
    {
        var source = scene.Root.Attach(new AudioSource(Flat));
        source.Play(delay: 0.11f);
        Hear(0.1f);

        source.Stop();

        // These samples span 0.1 to 0.2 s, across the 0.11 s at which the sound would have begun.
        Assert.All(Hear(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AnOverloadIsLimitedWithoutAllocatingAndDiesAwayToSilence()
    {
        var group = new MixerGroup(room: 1);
        // Synthesis happens here, before allocations are counted.
        Flat.Warm();
        Hear(0.01f);
        // The last source ends at about 1.2 s, leaving the room's echo the rest of the four
        // seconds to fade.
        for (int i = 0; i < 200; i++)
            scene.Root.Attach(new AudioSource(Flat, group)).Play(delay: i * 0.001f);
        float[] output = new float[4 * Mixer.SampleRate * Mixer.Channels];

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Mixer.Mix(output);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(output.Max(Math.Abs), 0.8f, Mixer.Ceiling);
        Assert.Equal(0, output[^1000..].Max(Math.Abs));
    }

    [Fact]
    public void ASnapshotIsReachedOverItsTransition()
    {
        var group = new MixerGroup(volume: 1, room: 0);

        scene.Mixer.TransitionTo(new MixerSnapshot((group, 0.2f, 0.4f)), seconds: 0.2f);
        scene.Tick(0.1f);
        Assert.Equal(0.6f, group.Volume, 1e-5f);
        scene.Tick(0.1f);

        // The end values must be met exactly, without a tolerance.
        Assert.Equal((0.2f, 0.4f), (group.Volume, group.Room));
    }

    /// <summary>The left channel, pulled in pieces that don't line up with the mixer's blocks.</summary>
    private float[] Hear(float seconds)
    {
        const int Piece = 100 * Mixer.Channels;
        float[] output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (int at = 0; at < output.Length; at += Piece)
            scene.Mixer.Mix(output.AsSpan(at, Math.Min(Piece, output.Length - at)));
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
