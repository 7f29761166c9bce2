/*
 * Checks how the engine runs a game: the order of hooks in a frame, creation and copying of
 * objects, routines and tweens, pointer and buttons, cameras, settings across loads, faults,
 * allocation and repeatable runs. Tests build a scene through Load, drive it with Frames or
 * Seconds, and compare what happened with an exact expectation. Many of them collect events in the
 * shared log, which a Recorder or a callback fills as hooks run. Frames are 1/60 s long, so counts
 * of frames stand for exact times.
 */
namespace OneFinger.Tests.Engine;

public sealed class SceneTests : StageTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for every test, so the log starts empty
    /// each time.
    /// </summary>
    private readonly List<string> log = [];

    [Fact]
    public void AFrameRunsItsStagesInOrderAndComponentsInOrderOfCreation()
    {
        Load(() =>
        {
            // A step as long as a frame gives exactly one physics step in the frame, so each
            // "step" appears once.
            Clock.Step = Clock.RealDelta;
            Recorded("a");
            // Comes first in the expected log because components are created only after the
            // builder has finished.
            log.Add("built");
            // At 0.45 the ball is sunk 0.05 into the floor, so its contact begins in the very
            // first step.
            Recorded("b").At(0, 0.45f).With(new Body(), new SphereCollider(0.5f));
            new SceneObject("Floor").At(0, -0.5f).With(new BoxCollider(4, 1, 4));
        });
        var a = Scene.Find<Recorder>()!;
        a.Run(Routine.Delayed(Wait.Frame, () => log.Add("routine")));
        a.Owner.Animate(0, _ => log.Add("tween"));
        // Destroyed before the frame runs, yet it still takes part in the whole of it: "off" and
        // "destroyed" come at the very end.
        a.Owner.Destroy();
        Frames(1);

        Assert.Equal(
            "built, a create, a on, b create, b on, a first, b first, a step, b step, b contact, a frame, b frame, routine, tween, a late, b late, a off, a destroyed",
            string.Join(", ", log));
        Assert.False(a.Exists() || a.Owner.Exists());
    }

    [Fact]
    public void AHiddenComponentIsCreatedWhenFirstShownAndASpawnedOneBeforeTheCallReturns()
    {
        Load(() => Recorded("hidden").Under(new SceneObject("Parent").Hidden()));
        Frames(2);
        Assert.Empty(log);

        var spawned = Scene.Spawn(() => Recorded("spawned"), new Vector3(1, 2, 3));
        // The position is recorded inside OnCreate, so it must have been set before the hook ran.
        Assert.Equal(new(1, 2, 3), spawned.Get<Recorder>().CreatedAt);
        // Every also finds components that have not been created yet. The hidden one was made
        // first and so is at index 0.
        Scene.Every<Recorder>()[0].Owner.Parent!.Show();
        Assert.Equal(["spawned create", "spawned on", "hidden create", "hidden on"], log);
    }

    [Fact]
    public void ACopyHasTheWorldPoseAndTheStateOfItsOriginal()
    {
        Load(() => { });
        var parent = new SceneObject("Parent").At(5, 0).Turned(0, 90, 0).Scaled(2);
        // The tag and colour are changed after the spawn, so a copy that merely ran the builder
        // again would lack them.
        var original = Scene.Spawn(() => new SceneObject("Thing").Showing(Props.Coin), parent).At(0, 0, 1).Tagged("changed");
        original.Get<MeshView>().Color = Palette.Pink;

        var copy = Scene.Copy(original);
        // One unit ahead, doubled by the parent's scale and turned to the right by its yaw, is 5 +
        // 2 = 7. The copy has no parent, so it carries the scale of 2 itself.
        Near(new(7, 0, 0), copy.Position);
        Near(new(2), copy.LocalScale);
        Assert.Equal((null, "changed", Palette.Pink), (copy.Parent, copy.Tag, copy.Get<MeshView>().Color));
    }

    [Fact]
    public void RoutinesWaitOnTheirOwnClocksAndEndForGoodWhenTheirObjectIsHidden()
    {
        Load(() => Recorded("host"));
        var (host, ended) = (Scene.Find<Recorder>()!, new Dictionary<string, int>());
        // At half speed, 0.5 s of game time takes a full second, or 60 frames, while 0.5 s of real
        // time still takes 30.
        Clock.Scale = 0.5f;
        host.Run(Routine.Delayed(Wait.Seconds(0.5f), () => ended["game"] = Clock.Frame));
        host.Run(Routine.Delayed(Wait.RealSeconds(0.5f), () => ended["real"] = Clock.Frame));
        // Would be due after two real seconds, at frame 120. The object is hidden at frame 70, and
        // showing it again must not revive the wait, although the test runs on to frame 170.
        host.After(1, () => ended["interrupted"] = Clock.Frame);
        Frames(70);
        host.Owner.Hide();
        host.Owner.Show();
        Frames(100);
        Assert.Equal(new() { ["real"] = 30, ["game"] = 60 }, ended);
    }

    [Fact]
    public void TweensEaseOutSpinBeyondAFullTurnAndLeaveNoTraceOfOverlappingPunches()
    {
        Load(() => { });
        var (thing, completions) = (new SceneObject("Thing"), 0);
        thing.MoveXTo(8, 1).Then(() => completions++);
        // 720 degrees is the same pose as 0, so the tween has to count angles rather than turn the
        // shortest way.
        thing.SpinLocalTo(new(0, 720, 0), 1).Eased(Ease.Linear);
        thing.PunchScale(Vector3.One, 0.6f);
        Seconds(0.25f);
        // Starts while the first punch is still running. Had it taken the scale of that moment as
        // its resting point, the object would not return to exactly 1.
        thing.PunchScale(Vector3.One, 0.5f);
        // After a quarter of the time the default ease has covered 1 - 0.75² = 0.4375 of the way,
        // and 8 × 0.4375 = 3.5.
        Near(3.5f, thing.Position.X);
        Near(180, thing.EulerAngles.Y, 0.1f);
        Seconds(1);
        Near(Vector3.One, thing.LocalScale, 1e-4f);

        thing.MoveXTo(0, 1).Then(() => completions++);
        // The object goes when this move is half done, so its completion must never be called and
        // the count stays at 1.
        thing.Destroy(after: 0.5f);
        Seconds(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AClickBetweenTwoFramesIsSeenAsAPressAndThenARelease()
    {
        Load(() => { });
        foreach (var x in new[] { 10, 20 })
        {
            Stage.Pointer.MoveTo(new(x, 0));
            Stage.Pointer.Press();
            Stage.Pointer.Release();
        }
        // Two whole clicks are waiting before the first frame. They are handed out one change per
        // frame, so none is lost; the fifth frame has no change left and shows only the last
        // position.
        for (var i = 0; i < 5; i++)
        {
            Frames(1);
            log.Add($"{(Pointer.Pressed ? "down" : "")}{(Pointer.Released ? "up" : "")}{Pointer.Position.X}");
        }
        Assert.Equal(["down10", "up10", "down20", "up20", "20"], log);
    }

    [Fact]
    public void AButtonActsOnReleaseOverItUnlessItIsDisabledOrCovered()
    {
        Load(() => { });
        var button = Overlay.Create("Low").Place(new Button(200, 100, Palette.Gain, () => log.Add("click")), Anchor.TopRight, -150, -100);
        Tap(new Vector2(500, 1200));
        Assert.True(Pointer.IsOverInterface);

        // A press that starts on the button but is let go elsewhere does not count as a click.
        Press(button.ScreenCentre);
        DragTo(Screen.Centre);
        Release();
        button.Interactable = false;
        Tap(button);
        button.Interactable = true;
        // The backdrop is fully clear but lies in a higher overlay, so it takes the tap although
        // the button can still be seen.
        Overlay.Create("High", order: 1).Place(Panel.Backdrop(Color.Clear), Anchor.Centre);
        Tap(button);
        Assert.Equal(["click"], log);
    }

    [Fact]
    public void TheCameraBlendsToTheViewOfHighestPriorityAndStaysWhenFollowingStops()
    {
        Load(() => VirtualCamera.Following(new SceneObject("Runner").At(0, 0, 5), new(0, 2, -4)));
        var (follower, runner) = (Scene.Find<VirtualCamera>()!, Scene.Find("Runner")!);
        Near(new(0, 2, 1), Camera.Main.Position);
        Frames(2);

        // The new view has the same priority as the first and wins by being newer. Halfway through
        // the blend the camera is halfway from x = 0 to x = 10.
        var other = VirtualCamera.Fixed(new(10, 2, 1), default);
        Seconds(other.BlendTime / 2);
        Near(5, Camera.Main.Position.X, 0.1f);
        follower.Priority = 1;
        runner.At(0, 0, 9);
        Seconds(2);
        Near(new(0, 2, 5), Camera.Main.Position);

        runner.At(0, -50, 9);
        // The runner's drop and the end of following happen between frames, so the camera must
        // keep its last place and not chase the drop.
        follower.Follow = null;
        Seconds(1);
        Near(new(0, 2, 5), Camera.Main.Position);
    }

    [Fact]
    public void AViewThatLeansAwayFromItsSubjectSlidesOnlyAsFarAsKeepsTheSubjectInItsZone()
    {
        // The second pair is a size, so the zone runs from 100 to 620 across and from 150 to 620
        // up.
        var zone = new Rect(new(100, 150), new(520, 470));
        Load(() =>
        {
            var focus = new SceneObject("Focus");
            var camera = VirtualCamera.Following(focus, new(0, 10, -6), aimAt: new(0, 0, 1), fieldOfView: 56);
            (camera.Keep, camera.KeepZone) = (new SceneObject("Subject"), zone);
        });
        var (focus, subject, camera) = (Scene.Find("Focus")!, Scene.Find("Subject")!, Scene.Find<VirtualCamera>()!);
        Frames(2);
        Near(new(0, 10, -6), Camera.Main.Position);

        // Leaning back would lift the subject over the zone's top; leaning right and ahead would push it out at the bottom left.
        // A soft hold eases back to inside the edge, and never lets it past.
        foreach (var (lean, softness, held) in new (Vector3, float, Vector2)[]
        {
            (new(0, 0, -9), 0, new(360, 620)), (new(14, 0, 8), 0, new(100, 150)), (new(0, 0, -9), 50, new(360, 570)),
        })
        {
            (camera.KeepSoftness, focus.Position) = (softness, lean);
            for (var i = 0; i < 120; i++)
            {
                Frames(1);
                // Checked on each frame with one pixel to spare, so even a brief overshoot of the
                // top or bottom edge fails.
                Assert.InRange(OnScreen(subject.Position).Y, 149, 621);
            }
            Assert.True(Vector2.Distance(held, OnScreen(subject.Position)) < 1, $"Expected {held} but saw {OnScreen(subject.Position)}.");
        }

        // Within the zone it follows as ever, and from the point where it was held.
        focus.At(1, 0, 1);
        // Three frames are too few to arrive; they show that the camera sets off without throwing
        // the subject out of the zone.
        Seconds(0.05f);
        Assert.InRange(OnScreen(subject.Position).X, 100, 620);
        Seconds(2);
        Near(new(1, 10, -5), Camera.Main.Position);
    }

    [Fact]
    public void SettingsAndClassValuesOutliveAReloadButOnlyClassValuesAnotherGame()
    {
        var value = new ClassValue<int>(3);
        // The second builder makes a further level, which Stage.Load(1) opens within the same
        // game.
        Load(() => { }, () => log.Add("endless"));
        (value.Value, Gravity.Down, Clock.Scale) = (4, 20, 0.5f);
        Stage.Load(1);
        Frames(1);
        Assert.Equal(("endless", 20, 0.5f), (log.Single(), Gravity.Down, Clock.Scale));

        Load(() => { });
        Assert.Equal((4, 9.8f, 1), (value.Value, Gravity.Down, Clock.Scale));
        // A class value belongs to the current stage: a new stage sees the initial 3, and once it
        // is disposed the earlier stage's 4 is back.
        using (new Stage()) Assert.Equal(3, value.Value);
        Assert.Equal(4, value.Value);
    }

    [Fact]
    public void AFaultNamesTheGameTheObjectAndTheHook()
    {
        // The object has no Body, so asking for one in OnFrame fails, and the message must lead
        // from the game by way of the object's path to the hook.
        Load(() => new SceneObject("Parent").Child("Child").Add(new Faulty()));
        Assert.StartsWith("test: \"Parent/Child\", Faulty.OnFrame:", Assert.Throws<ComponentFault>(() => Frames(1)).Message);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Start("drill");
        // Lets the game settle first, so that one-time allocations at the start are not counted.
        Seconds(3);
        var bytes = Enumerable.Range(0, 60).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // In ascending order, a zero at index 50 means that at least 51 of the 60 frames allocated
        // nothing; a few stray ones are tolerated. The sequence is lazy and runs the frames while
        // it is sorted, so going through it twice would run them again.
        Assert.Equal(0, bytes.Order().ElementAt(50));
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRunInAnotherProcess()
    {
        // Ragdolls, joints, bounces, the random generator, pieces cut in play that meet many others at once and triggers that
        // take many bodies in one step, after whatever this process has run before.
        const string Games = "hook,cannon,vacuum,magnet";
        var here = Games.Split(',').Select(id =>
        {
            using var run = new Playthrough(Catalog.Find(id)).RunToEnd();
            // The digest is written as 16 hexadecimal digits in lower case, so the other process
            // must print it in the same form to match.
            return $"{id} {run.Digest:x16}";
        });

        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "OneFinger.slnx"))) root = root.Parent!;
        using var lab = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(Path.Combine(root.FullName, "lab"), ["play", Games])
        {
            RedirectStandardOutput = true,
        })!;
        // The output is read to its end before waiting for the exit; the other way round, a full
        // pipe could leave both processes waiting for each other.
        var there = lab.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            var fields = System.Text.Json.JsonDocument.Parse(line).RootElement;
            return $"{fields.GetProperty("game").GetString()} {fields.GetProperty("digest").GetString()}";
        });
        lab.WaitForExit();
        // The games in this process run only now, as the lazy sequence is compared, after the
        // other process has ended.
        Assert.Equal(here, there);
    }

    private SceneObject Recorded(string name) => new SceneObject(name).With(new Recorder(log));

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => Get<Body>();
    }

    /// <summary>
    /// Writes the object's name and the hook to the test's log, so that events of several objects
    /// end up in one common order.
    /// </summary>
    private sealed class Recorder(List<string> log) : Component
    {
        public Vector3 CreatedAt { get; private set; }

        protected override void OnCreate()
        {
            CreatedAt = Position;
            Note("create");
        }

        protected override void OnActivated() => Note("on");

        protected override void OnDeactivated() => Note("off");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnContactBegin(Contact contact) => Note("contact");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => log.Add($"{Owner.Name} {hook}");
    }
}
