/*
 * Checks the order in which objects and components are created, enabled, called each frame and
 * destroyed, and how scene loads, spawns and exceptions fit into that. Probe components append
 * their callbacks to one shared list, and Taken returns that list as text and empties it, so an
 * assertion covers what happened since the previous call. Step plays the frame on which deferred
 * work, such as destruction or a spawn, takes effect. The last test stands apart and fixes the
 * signs and ranges of rotations.
 */
namespace AnglerBay.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ALoadCreatesEverythingInSceneOrderBeforeAnyFirstFrame()
    {
        AssetLibrary.Register(
            "scene",
            () =>
            {
                var root = Probed("a");
                root.AddChild(Probed("off")).IsOn = false;
                root.AddChild(Probed("b"));
                return root;
            }
        );
        Host.Launch(() => SceneLoader.LoadBeside("scene"));
        Step();

        // The switched-off child gets no callback at all, and both first-frame calls come before
        // either frame call.
        Assert.Equal("a create, a enable, b create, b enable, a first, b first, a frame, b frame", Taken());
        // Creation is made up for inside the assignment, without a step. The first-frame call is
        // absent because no frame has followed yet.
        World.Roots.SelectMany(root => root.Tree()).Single(thing => thing.Name == "off").IsOn = true;
        Assert.Equal("off create, off enable", Taken());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndDisablesFirst()
    {
        var parent = World.Add(new SceneObject("parent"));
        var child = parent.AddChild(Probed("child"));
        Step();
        // Drops the calls from setting up, so that the later comparison sees the destruction
        // alone.
        Taken();

        parent.Destroy();
        Assert.True(child.IsPresent());
        Step();

        // The child still gets its frame after Destroy was called on its parent, and the disable
        // and destroy calls follow at the end of that frame.
        Assert.Equal("child frame, child disable, child destroy", Taken());
        Assert.False(child.IsPresent());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ASingleLoadSparesOnlyWhatIsKeptAcrossLoads()
    {
        var kept = World.Add(new SceneObject("old")).AddChild(Probed("kept"));
        // The kept object is a child of one that the load removes, so it has to survive without
        // its parent. It hears no disable or enable on the way, as the last assertion shows.
        World.KeepAcrossLoads(kept);
        AssetLibrary.Register("next", () => new SceneObject("next"));
        Step();
        Taken();

        SceneLoader.LoadAlone("next");
        Step();

        Assert.Equal(["kept", "next"], World.Roots.SelectMany(root => root.Tree()).Select(thing => thing.Name));
        Assert.Equal("kept frame", Taken());
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        World.Add(new SceneObject("faulty")).Add(new Faulty());
        World.Add(Probed("sound"));
        Step();

        ExpectError("in a callback");
        ExpectError("in a routine");
        // The sound object was added after the faulty one, so its frame call proves that the frame
        // went on past the exceptions.
        Assert.EndsWith("sound frame", Taken());
        Step();
        // The exception of the async method is expected only after a second step, unlike the other
        // two.
        ExpectError("in a task");
    }

    [Fact]
    public void ASpawnArrivesOnALaterFrameUnlessItsParentIsGone()
    {
        AssetLibrary.Register("thing", () => new SceneObject("thing"));
        var (parent, doomed) = (World.Add(new SceneObject("parent")), World.Add(new SceneObject("doomed")));
        doomed.Destroy();
        // Completes the destruction of the doomed parent before anything is spawned under it.
        Step();

        var (spawn, orphan) = (AssetLibrary.SpawnAsync("thing", parent), AssetLibrary.SpawnAsync("thing", doomed));
        Assert.Empty(parent.Children);
        Step();

        // A spawn whose parent is gone ends as cancelled, not as failed or as an object without a
        // parent.
        Assert.True(spawn.IsCompletedSuccessfully && orphan.IsCanceled);
        Assert.Single(parent.Children);
    }

    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        // A yaw of 90 turns forward from +Z to +X, so the eye, 2 ahead of a body at x = 1, is at x
        // = 3. Its pitch of 30 gives a forward of (cos 30, -sin 30, 0), about (0.866, -0.5, 0).
        var body = new SceneObject("body", new Pose(new(1, 0, 0), Yaw: 90));
        var eye = body.AddChild(
            new SceneObject("eye") { LocalPosition = new(0, 0, 2), LocalRotation = Rotations.FromAngles(30, 0, 0) }
        );

        Assert.True(Vector3.Distance(new(3, 0, 0), eye.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(MathF.Sqrt(0.75f), -0.5f, 0), eye.Forward) < 1e-4f);
        // Angles are read back in the range from 0 up to 360, so a roll of -10 returns as 350.
        Assert.True(Vector3.Distance(new(30, 200, 350), Rotations.FromAngles(30, 200, -10).ToAngles()) < 1e-2f);
        Assert.True(Vector3.Distance(eye.Forward, Rotations.Facing(eye.Forward).Turn(Vector3.UnitZ)) < 1e-4f);
    }

    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(_calls)).Owner;

    private string Taken()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Owner.Name} create");

        protected override void OnEnabled() => calls.Add($"{Owner.Name} enable");

        protected internal override void OnFirstFrame() => calls.Add($"{Owner.Name} first");

        protected internal override void OnFrame() => calls.Add($"{Owner.Name} frame");

        protected override void OnDisabled() => calls.Add($"{Owner.Name} disable");

        protected override void OnDestroyed() => calls.Add($"{Owner.Name} destroy");
    }

    private sealed class Faulty : Component
    {
        /// <summary>
        /// Goes through a routine even with no delay, so the exception arises there and not in the
        /// creation callback.
        /// </summary>
        protected override void OnCreate() => RunAfter(0, () => throw new InvalidOperationException("in a routine"));

        protected internal override void OnFirstFrame()
        {
            FailLater();
            throw new InvalidOperationException("in a callback");
        }

        /// <summary>
        /// As the method is async void, its exception does not reach the caller but goes to the
        /// synchronization context. OnFirstFrame therefore continues to its own throw.
        /// </summary>
        private static async void FailLater()
        {
            await Task.CompletedTask;
            throw new InvalidOperationException("in a task");
        }
    }
}
