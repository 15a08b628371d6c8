/*
 * Measures the models of catches, the rod and people while their animators run. The constructor
 * launches the game for each test case with an empty set-up step, and the tests then add their own
 * models to the world. They set values on an animator, let frames pass and read where the moved
 * parts have gone.
 */
using AnglerBay.Authoring.Models.Items;
using AnglerBay.Authoring.Models.People;
using AnglerBay.Authoring.Models.Tackle;

namespace AnglerBay.Game.Tests.Authoring;

public sealed class FigureTests : FlowTest
{
    public FigureTests() => Prepare(new PlaythroughOptions { SetUp = () => { } }).Launch();

    [Fact]
    public void EveryCatchHasAnIconAndHangsByAPointOnItsModel() =>
        Assert.All(
            ItemModels.Slugs,
            slug =>
            {
                var (root, hookPoint) = ItemModels.Create(slug);
                var vertices = root.Get<Model>().Mesh.Vertices;
                Assert.True(File.Exists(Path.Combine(AssetLibrary.Folder, "sprites", "items", slug + ".svg")));
                Assert.All(vertices, vertex => Assert.InRange(vertex.Position.Length(), 0, 0.45f));
                // At least one vertex has to lie within 0.1 of the hook point, or the catch would
                // hang beside its line.
                Assert.InRange(vertices.Min(vertex => Vector3.Distance(vertex.Position, hookPoint.Position)), 0, 0.1f);
            }
        );

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(-0.4f, -0.4f)]
    [InlineData(0, 1)]
    public void TheRodsTipGoesTowardTheBendAndStraightensWhenTheAnimatorStops(float horizontal, float vertical)
    {
        var (rod, tip) = RodModel.InHand();
        // Evaluated from left to right: the tip is measured once the rod is in the world, but
        // before any bend is set.
        var (animator, straight) = (World.Add(rod).Get<AnimationController>(), tip.Position);
        animator.Set("HorizontalBend", horizontal);
        animator.Set("VerticalBend", vertical);
        Player.WaitFrames();

        // Only the part of the swing along the wanted direction counts: a bend of (-0.4, -0.4) is
        // measured along (-0.71, -0.71).
        var swing = (tip.Position - straight).AsVector2();
        Assert.True(Vector2.Dot(swing, Vector2.Normalize(new(horizontal, vertical))) > 0.3f);
        // No frame passes before the check, so switching the animator off has to put the tip back
        // by itself.
        animator.IsEnabled = false;
        Assert.Equal(straight, tip.Position);
    }

    [Fact]
    public void APersonStridesOnlyWhileWalking()
    {
        var (animator, body) = AddPerson();
        Assert.InRange(WidestStride(), 0, 0.01f);
        animator.Set("IsWalking", true);
        Assert.True(WidestStride() > 0.2f);
        animator.Set("IsWalking", false);
        Player.Wait(1);
        Assert.InRange(WidestStride(), 0, 0.01f);

        // Highest takes absolute values, so it doesn't matter which leg is in front.
        float WidestStride() => Highest(() => body.LeftLeg.Lower.Position.Z - body.RightLeg.Lower.Position.Z);
    }

    [Fact]
    public void AGreetingFiredEveryFrameStillRaisesTheHandAndEndsByItself()
    {
        var (animator, body) = AddPerson();
        Assert.True(
            Highest(() =>
            {
                // Fired before each reading: a greeting that began anew at every call would never
                // get far enough to lift the hand.
                animator.Fire("TurnAround");
                return HandHeight();
            }) > 1.3f
        );
        Player.Wait(2);
        Assert.True(Highest(HandHeight) < 0.9f);

        // The hand is the point one forearm's length below the elbow, taken to world space for its
        // height.
        float HandHeight() => body.RightArm.Lower.ToWorld(new(0, -Anatomy.Forearm, 0)).Y;
    }

    private static (PersonAnimator, Skeleton) AddPerson()
    {
        var root = World.Add(new SceneObject("Cook"));
        var body = Person.AddBody(root, Townsfolk.Cook, lift: 0);
        return (root.Add(new PersonAnimator(body)), body);
    }

    /// <summary>Over the next second.</summary>
    private float Highest(Func<float> measure) =>
        Enumerable
            .Range(0, 60)
            .Max(_ =>
            {
                // The frame comes before the reading, so that even the first one shows what was
                // set before the call.
                Player.WaitFrames();
                return MathF.Abs(measure());
            });
}
