/*
 * Drives a scene through Step or Tick and checks component events, sequence waits, rests, picking,
 * curves and the thread that game work belongs to. Witness writes its events to a list that a test
 * can compare, while Sleeper asks for no frames and so lets the scene rest. Entries holds an
 * action for each way into a scene: the refusal test runs it through OnAnotherThread, compares
 * Describe before and after, then runs it on the scene's own thread.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class SceneTests : SceneTest
{
    /// <summary>The ways in which game work enters a scene, each of which belongs to the scene's own thread.</summary>
    private static readonly Dictionary<string, Action<Scene>> Entries = new()
    {
        ["tick"] = scene => scene.Tick(GameRun.FrameTime),
        ["resize"] = scene => scene.Resize(RunOptions.Wide),
        ["focus"] = scene => scene.SetFocus(false),
        ["idle"] = scene => scene.Idle(),
        ["show"] = scene => scene.Show(new Node()),
        ["load"] = scene => scene.Load(() => new Node()),
        ["add a node"] = scene => scene.Root.Add(new Node()),
        ["switch a node"] = scene => scene.Root.Children[0].IsActive = false,
        ["destroy a node"] = scene => scene.Root.Children[0].Destroy(),
        ["attach a component"] = scene => scene.Root.Attach(new Sleeper()),
        ["start a sequence"] = scene => scene.Root.Children[0].Get<Sleeper>().After(1, () => { }),
        ["press"] = scene => scene.Input.ReportPress(Vector2.One),
        ["type"] = scene => scene.Input.ReportText("a"),
        ["store a value"] = scene => scene.Host.Preferences.SetInt("value", 1),
    };

    private readonly List<string> steps = [];

    public static TheoryData<string> EntryNames => [.. Entries.Keys];

    [Fact]
    public void ComponentsComeToLifeWhenFirstShownAndKeepThatOrder()
    {
        // late stands first in the tree but is shown second, so tree order would put b before a in
        // the expected text.
        var late = Scene.Root.Add(new Node { IsActive = false });
        late.Add(new Node()).Attach(new Witness("b", steps));
        Scene.Root.Add(new Node()).Attach(new Witness("a", steps));

        late.IsActive = true;
        Step();
        late.IsActive = false;
        Step();

        Assert.Equal("a create, b create, a start, a frame, b start, b frame, b disable, a frame", string.Join(", ", steps));
    }

    [Fact]
    public void ASequenceStartsAtOnceResumesInLaterFramesAndEndsWithItsNode()
    {
        // This witness gets a list of its own, so that its events do not mix with the sequence's
        // steps.
        var owner = Scene.Root.Add(new Node()).Attach(new Witness("", []));
        owner.Run(Sequence());
        Assert.Equal(["at once"], steps);

        Step(seconds: 0.05f);
        Step(seconds: 60); // a stall counts for a tenth of a second
        // The 60 seconds counted as 0.1, short of the 0.15 asked for; the next 0.06 brings the
        // wait to 0.16 and ends it.
        Assert.Equal(["at once", "next frame"], steps);
        Step(seconds: 0.06f);
        Assert.Equal(3, steps.Count);

        // Switching the node off ends the sequence for good: if it came back, the next step would
        // add a fourth entry.
        owner.Node.IsActive = false;
        owner.Node.IsActive = true;
        Step(60);
        Assert.Equal(3, steps.Count);

        IEnumerator<Wait> Sequence()
        {
            steps.Add("at once");
            yield return Wait.Seconds(0);
            steps.Add("next frame");
            yield return Wait.Seconds(0.15f);
            steps.Add("later");
            yield return Wait.NextFrame;
            steps.Add("never");
        }
    }

    [Fact]
    public void ARestLastsUntilTheEarliestWaitAndCountsInFullWhileAPressWaitsForTheLastFrame()
    {
        float resumedAt = 0;
        var owner = Scene.Root.Add(new Node()).Attach(new Sleeper());
        owner.Run(Sequence());
        Step();
        Assert.Equal(5 - GameRun.FrameTime, Scene.NextDue, 0.0001f);

        Scene.Input.ReportPress(new Vector2(1, 1));
        Step(seconds: 60);
        // The 60 seconds count in full on top of the first frame. The wait still ended near 5, so
        // the scene stopped on the way to resume the sequence, while the press was seen at the
        // very end.
        Assert.Equal(60 + GameRun.FrameTime, Scene.Time, 0.001f);
        Assert.InRange(resumedAt, 5 - 0.0001f, 5 + 1.01f * GameRun.FrameTime);
        Assert.Equal(Scene.Time, owner.PressedAt);

        // Something that moves ends the rest, and a stall counts for a tenth of a second again.
        Scene.Root.Add(new Node()).Attach(new Witness("mover", []));
        Step();
        float before = Scene.Time;
        Step(seconds: 60);
        Assert.Equal(before + Scene.MaxFrameTime, Scene.Time, 0.001f);

        IEnumerator<Wait> Sequence()
        {
            yield return Wait.Seconds(5);
            resumedAt = Scene.Time;
        }
    }

    [Fact]
    public void PickingFindsTheNearestSpriteThroughItsParentsTransforms()
    {
        // Turned by 90 degrees and doubled, the 10 by 2 sprite covers x from 8 to 12 and y from
        // -10 to 10. So (11, 9) lies on both sprites and the nearer wins, while (19, 1) would hit
        // near if the turn were left out.
        var parent = Scene.Root.Add(new Node { LocalPosition = new(10, 0, -1), Scale = new(2), Rotation = 90 });
        var near = parent.Add(new SpriteNode("near", null, new Vector2(10, 2)) { IsPickable = true });
        var far = Scene.Root.Add(new SpriteNode("far", null, new Vector2(100)) { IsPickable = true });

        Assert.Same(near, Scene.Camera.Pick(new Vector2(11, 9)));
        Assert.Same(far, Scene.Camera.Pick(new Vector2(19, 1)));
        Assert.Null(Scene.Camera.Pick(new Vector2(51, 0)));
    }

    [Fact]
    public void ACurveMeetsItsKeysWithoutOvershootAndHoldsItsEnds()
    {
        // The key at 0.2 is a sharp low point between 0.9 and 1, where a smooth curve could dip
        // below 0.
        var curve = Curve.Through((0, 1), (0.1f, 0.9f), (0.2f, 0), (1, 1));

        Assert.Equal([1, 0.9f, 0, 1], new[] { -1, 0.1f, 0.2f, 5 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0, 1));
        Assert.Equal(0.25f, Curve.Linear(2).At(0.5f), 0.0001f);
    }

    [Fact]
    public void WorkPostedFromAnotherThreadIsQueuedBeforeItWakesTheHostAndRunsOnTheScenesThread()
    {
        // The thread that posts is held in its wake until the frame that the wake brings has run.
        using var woken = new SemaphoreSlim(0);
        using var stepped = new SemaphoreSlim(0);
        using var folder = new ScratchFolder();
        using var host = new WorkbenchHost(new RunOptions(folder.Path) { OnWake = HoldWake });
        using var scene = new Scene(host, RunOptions.Tall);
        scene.Show(new Node());
        scene.Tick(GameRun.FrameTime);
        Assert.True(scene.IsResting);

        int? ranOn = null;
        var poster = new Thread(() => scene.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        Eventually.True(() => woken.CurrentCount > 0 || !poster.IsAlive, "a wake or the end of the post");
        Assert.True(woken.CurrentCount > 0, "The post did not wake the host.");

        // The poster still sits in HoldWake, so this frame finds the work only if it was queued
        // before the wake; otherwise ranOn stays null.
        scene.Tick(GameRun.FrameTime);
        // Must come before Join, as the poster cannot end until HoldWake gets this release.
        stepped.Release();
        poster.Join();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);

        void HoldWake()
        {
            woken.Release();
            stepped.Wait();
        }
    }

    [Theory]
    [MemberData(nameof(EntryNames))]
    public void GameWorkFromAnotherThreadIsRefusedAtOnceWithTheThreadItBelongsTo(string entry)
    {
        // Several entries, and Describe, reach for the root's first child, and one needs its
        // Sleeper, so both must exist first.
        Scene.Root.Add(new Node()).Attach(new Sleeper());
        Step();
        string before = Describe();

        var refused = Assert.IsType<InvalidOperationException>(OnAnotherThread(() => Entries[entry](Scene)));
        // The word boundary keeps thread 1 from matching a message about thread 12.
        Assert.Matches($@"belongs to thread {Environment.CurrentManagedThreadId}\b", refused.Message);

        // What was refused left nothing behind, and the scene goes on on its own thread.
        Assert.Equal(before, Describe());
        Step();
        // Infinity means that nothing is waiting, so a refused sequence left no wait behind.
        Assert.Equal(float.PositiveInfinity, Scene.NextDue);
        // The same call goes through here, so it was the thread that got it refused.
        Entries[entry](Scene);
    }

    private string Describe()
    {
        var child = Scene.Root.Children[0];
        var (input, preferences) = (Scene.Input.HasPendingEvents, Host.Preferences.HasKey("value"));
        return $"{Scene.Time} {Scene.Screen} {Scene.HasFocus} {Scene.Root.Children.Count} {Scene.Root.TryGet<Sleeper>()} " +
            $"{child.IsActive} {child.IsShown} {input} {preferences}";
    }

    /// <summary>Runs an action on a thread of its own, to its end, and gives what it threw.</summary>
    private static Exception? OnAnotherThread(Action action)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            // An exception that leaves a thread's delegate ends the process, so it is kept for the
            // caller, who gets null when the action ran through.
            try
            {
                action();
            }
            catch (Exception fault)
            {
                thrown = fault;
            }
        });
        thread.Start();
        thread.Join();
        return thrown;
    }

    /// <summary>Answers input, which needs no frames of its own.</summary>
    private sealed class Sleeper : Component
    {
        public float? PressedAt { get; private set; }

        protected override float DueIn => NotDue;

        protected override void OnFrame(float elapsed)
        {
            if (Scene.Input.WasPointerPressed)
                PressedAt = Scene.Time;
        }
    }

    /// <summary>
    /// Leaves DueIn as inherited, which keeps the scene from resting. Witnesses given the same list
    /// record their events in one common order.
    /// </summary>
    private sealed class Witness(string name, List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnFrame(float elapsed) => steps.Add($"{name} frame");

        protected override void OnDisable() => steps.Add($"{name} disable");
    }
}
