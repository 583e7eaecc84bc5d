using System.Runtime.InteropServices;
using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

/// <summary>
/// The window sleeps while the scene rests, and nobody may see or hear that it did. Each case runs twice from the same
/// start, once with a frame every 1/60 s and once resting as the window does, and the two must show and play the same.
/// </summary>
public sealed class WindowRestTests
{
    /// <summary>Seconds that each case goes on watching once its steps are done: what they set moving plays out.</summary>
    private const float Afterwards = 4;

    /// <summary>
    /// Steady frames either side of a moment whose pictures the resting window may show at it: a frame after a rest may
    /// fall between two steady ones, and what input starts may show a frame early.
    /// </summary>
    private const int Slack = 2;

    /// <summary>How far a channel of a pixel may stray beyond what the nearby steady frames show, in levels of 255.</summary>
    private const int Shade = 16;

    /// <summary>How many pixels of a picture may stray further: the odd edge of a shape caught between two frames.</summary>
    private const int StrayPixels = 12;

    /// <summary>How far the loudness of a frame's span may stray beyond that of the nearby steady frames, as a fraction.</summary>
    private const float LoudnessSlack = 0.1f;

    /// <summary>A loudness below which two spans count as alike whatever they hold: about 60 dB below full scale.</summary>
    private const float Hush = 0.001f;

    /// <summary>
    /// Seconds between reaching the table and the start of the steps, every frame: a resting window may come to rest a
    /// frame or two later, and must begin them at the same time.
    /// </summary>
    private const float Lead = 0.5f;

    /// <summary>Seconds within which two moments of the clock count as one.</summary>
    private const double Tolerance = 1e-6;

    private const int SamplesPerFrame = (int)(Mixer.SampleRate * GameRun.FrameTime + 0.5f);

    private static readonly Screen[] Windows = [new(180, 320), new(320, 180)];

    /// <summary>
    /// Steps that leave something moving as control returns, besides those that the gallery takes: its first exhibit
    /// goes from the launch to the table, and others win, earn a badge, collect the daily reward, wave the wand, count
    /// down a video offer and show a side message.
    /// </summary>
    private static IEnumerable<Exhibit> Motions =>
    [
        new("move", player => player.Hurried.FollowHint()),
        new("music-fading", player =>
        {
            for (int move = 0; move < 4; move++)
                player.Hurried.FollowHint();
        }),
        new("deal", player => player.Hurried.Stock()),
        new("undo", player =>
        {
            player.FollowHint();
            player.Hurried.Undo();
        }),
        new("panel-opening", player => player.Hurried.Press("menu")),
        new("panel-closing", player =>
        {
            player.Press("menu");
            player.Hurried.PressKey(Key.Back);
        }),
        new("bar-hiding", player => player.Run.Do(player.Run.Game.HitNoCardsOrUI)),
        new("list-flung", player =>
        {
            Array.ForEach(["menu", "menu-achievements"], player.Press);
            var list = player.Run.Scene.Root.Tree().OfType<ScrollArea>().Single(area => area.IsShown);
            var (from, to) = (list.WorldRect.Centre, list.WorldRect.Centre + new Vector2(0, list.WorldRect.Size.Y / 4));
            player.PointerDown(from);
            player.PointerMove(Vector2.Lerp(from, to, 0.5f));
            player.PointerMove(to);
            player.Hurried.PointerUp(to);
            Assert.True(list.IsMoving, "The flung list glides on.");
        }),
        new("completed-run", player =>
        {
            player.Run.Arrange(["KS-2S", "AS"], stockPiles: 5);
            player.Hurried.Drag(2, 1, 1);
        }),
    ];

    /// <summary>Every screen of the gallery, and each step that leaves something moving.</summary>
    internal static IEnumerable<Exhibit> Cases => [.. Gallery.Exhibits, .. Motions];

    public static TheoryData<string> Names => [.. Cases.Select(exhibit => exhibit.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARestingWindowShowsAndPlaysWhatOneDrawingEveryFrameDoes(string name)
    {
        var exhibit = Cases.Single(exhibit => exhibit.Name == name);
        foreach (var window in Windows)
        {
            string where = $"In a {window.WindowSize.X}x{window.WindowSize.Y} window,";
            var steady = Film.Shoot(exhibit, window, startAt: null);
            var resting = Film.Shoot(exhibit, window, steady.Start);
            Assert.True(
                Math.Abs(steady.End - resting.End) < Tolerance,
                $"{where} the steps took {steady.End:0.000} s every frame, {resting.End:0.000} s at rest.");

            for (int frame = 0; frame < steady.Frames.Count - Slack; frame++)
            {
                double at = steady.Frames[frame];
                var nearby = Enumerable.Range(frame - Slack, 2 * Slack + 1)
                    .Select(other => steady.PictureAt(steady.Frames[Math.Clamp(other, 0, steady.Frames.Count - 1)]));
                var (strays, area) = Strays(resting.PictureAt(at), [.. nearby.Distinct()], (int)window.WindowSize.X);
                Assert.True(
                    strays <= StrayPixels,
                    $"{where} {at:0.000} s into the steps the resting window showed {strays} pixels unlike any "
                    + $"steady frame within {Slack} frames, in {area}.");
            }

            var (steadyLoudness, restingLoudness) = (Loudness(steady.Samples), Loudness(resting.Samples));
            for (int frame = 0; frame < steadyLoudness.Length - Slack; frame++)
            {
                var nearby = steadyLoudness[Math.Max(frame - Slack, 0)..Math.Min(frame + Slack + 1, steadyLoudness.Length)];
                float heard = restingLoudness[frame];
                Assert.True(
                    heard >= nearby.Min() * (1 - LoudnessSlack) - Hush && heard <= nearby.Max() * (1 + LoudnessSlack) + Hush,
                    $"{where} {frame * GameRun.FrameTime:0.000} s into the steps the resting window played at {heard:0.0000}, "
                    + $"where the steady frames nearby played from {nearby.Min():0.0000} to {nearby.Max():0.0000}.");
            }
        }
    }

    /// <summary>The pixels of a picture that stray beyond every one of some others, and the area that holds them.</summary>
    private static (int Count, SKRectI Area) Strays(byte[] shown, byte[][] nearby, int width)
    {
        if (nearby.Any(picture => picture.AsSpan().SequenceEqual(shown)))
            return (0, SKRectI.Empty);

        int count = 0;
        var area = SKRectI.Empty;
        for (int pixel = 0; pixel < shown.Length; pixel += 4)
        {
            for (int channel = pixel; channel < pixel + 3; channel++)
            {
                (int low, int high) = (byte.MaxValue, 0);
                foreach (var picture in nearby)
                    (low, high) = (Math.Min(low, picture[channel]), Math.Max(high, picture[channel]));
                if (shown[channel] >= low - Shade && shown[channel] <= high + Shade)
                    continue;

                var point = new SKRectI(pixel / 4 % width, pixel / 4 / width, pixel / 4 % width + 1, pixel / 4 / width + 1);
                area = count++ == 0 ? point : SKRectI.Union(area, point);
                break;
            }
        }

        return (count, area);
    }

    /// <summary>The root mean square of each frame's span of samples.</summary>
    private static float[] Loudness(List<float> samples)
    {
        const int span = SamplesPerFrame * Mixer.Channels;
        var all = CollectionsMarshal.AsSpan(samples);
        float[] loudness = new float[all.Length / span];
        for (int frame = 0; frame < loudness.Length; frame++)
        {
            float sum = 0;
            foreach (float sample in all.Slice(frame * span, span))
                sum += sample * sample;
            loudness[frame] = MathF.Sqrt(sum / span);
        }

        return loudness;
    }

    /// <summary>What one run showed and played from the start of a case's steps, on the window's clock.</summary>
    private sealed class Film
    {
        private readonly List<(double At, byte[] Pixels)> pictures = [];
        private readonly float[] buffer = new float[Mixer.SampleRate * Mixer.Channels];
        private long mixed;

        public double Start { get; private set; } = double.NaN;


        public double End { get; private set; }

        /// <summary>The time of every frame.</summary>
        public List<double> Frames { get; } = [];

        /// <summary>What the sound device would have played, left and right in turn.</summary>
        public List<float> Samples { get; } = [];

        private bool IsRolling => !double.IsNaN(Start);

        /// <param name="startAt">
        /// The clock's time at which the steps begin, for a run that rests as the window does. Without one, the run draws
        /// every frame, and begins the steps at the launch or a little after it reaches the table.
        /// </param>
        public static Film Shoot(Exhibit exhibit, Screen window, double? startAt)
        {
            var film = new Film();
            byte[] shown = [];
            var watched = exhibit with
            {
                Reach = player =>
                {
                    double start = startAt ?? (exhibit.FromLaunch ? player.Run.Clock : player.Run.Clock + Lead);
                    Assert.True(
                        player.Run.Clock <= start + Tolerance,
                        $"The resting window reached the table at {player.Run.Clock:0.000} s, after the steps began every frame.");
                    while (player.Run.Clock < start - Tolerance)
                        player.Run.Step();

                    film.MixUntil(player.Run);
                    film.Start = player.Run.Clock;
                    film.pictures.Add((0, shown));
                    exhibit.Reach(player);
                    player.Run.Wait(Afterwards);
                    film.MixUntil(player.Run);
                    film.End = player.Run.Clock - film.Start;
                },
            };

            watched.Visit(folder => new RunOptions(folder) { Screen = window, RestsAsTheWindow = startAt is not null }, Launched, _ => { });
            return film;

            void Launched(GameRun run)
            {
                run.Scene.Mixer.IsHeard = true;
                run.FrameStarting += _ => film.MixUntil(run);
                run.FrameDrawn += picture =>
                {
                    using var bitmap = SKBitmap.FromImage(picture);
                    shown = bitmap.Bytes;
                    if (film.IsRolling)
                        film.pictures.Add((run.Clock - film.Start, shown));
                };
                run.FrameEnded += () =>
                {
                    if (film.IsRolling)
                        film.Frames.Add(run.Clock - film.Start);
                };
            }
        }

        /// <summary>The picture on the screen at a moment: the last one drawn by then.</summary>
        public byte[] PictureAt(double at) => pictures.FindLast(picture => picture.At <= at + Tolerance).Pixels ?? pictures[0].Pixels;

        /// <summary>Plays what the device would have asked for up to the clock's time.</summary>
        private void MixUntil(GameRun run)
        {
            for (long until = (long)Math.Round(run.Clock * Mixer.SampleRate); mixed < until;)
            {
                var span = buffer.AsSpan(0, (int)Math.Min(until - mixed, Mixer.SampleRate) * Mixer.Channels);
                run.Scene.Mixer.Mix(span);
                mixed += span.Length / Mixer.Channels;
                if (IsRolling)
                    Samples.AddRange(span);
            }
        }
    }
}
