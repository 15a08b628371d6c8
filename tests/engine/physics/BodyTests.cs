/*
 * Throws tiny spheres one after another onto a box or a flat mesh, runs the physics for 4.5
 * seconds, and requires each to lie still on the surface after a single contact reported to the
 * listener on its own object.
 */
namespace AnglerBay.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_small_fast_sphere_comes_to_rest_on_the_surface_after_one_contact(bool onBox)
    {
        Collider surface = onBox ? Block(new(-200, -5, -200), new(200, 0, 200)) : Terrain(120, (_, _) => 0);
        for (var cast = 0; cast < 100; cast++)
        {
            var start = new Vector3(Dice.Between(-60, 60), 2, Dice.Between(-60, 60));
            var ball = Place(new CollisionSphere { Radius = 0.04f }, start).Owner;
            var contacts = ball.Add(new Contacts());
            var direction = Rotations.FromAngles(0, Dice.Between(0, 360), 0).Turn(new Vector3(0, 1, 1));
            // The direction is the square root of 2 long, so the push reaches about 18.4, in equal
            // parts upward and sideways.
            ball.Add(new DynamicBody()).Push(direction * Dice.Between(0, 13));

            Play(4.5f);

            Assert.InRange(ball.Position.Y, 0.04f, 0.045f);
            Assert.Equal(Vector3.Zero, ball.Get<DynamicBody>().Velocity);
            Assert.Equal([surface], contacts.Touched);
            ball.Destroy();
        }
    }

    private sealed class Contacts : Component, IContactListener
    {
        /// <summary>
        /// Keeps repeats, so a bounce reported as a second contact fails the comparison.
        /// </summary>
        public List<Collider> Touched { get; } = [];

        public void OnContact(Hit contact) => Touched.Add(contact.Collider);
    }
}
