/*
 * Builds the colliders that the physics tests share: each helper puts a new object into the world,
 * attaches the collider and returns it, so that a test can compare it with what a query or contact
 * reports.
 */
namespace AnglerBay.Engine.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider =>
        World.Add(new SceneObject(typeof(T).Name) { LocalPosition = position, Layer = layer }).Add(collider);

    /// <summary>A box between two corners.</summary>
    protected static CollisionBox Block(Vector3 min, Vector3 max, int layer = 0) =>
        Place(new CollisionBox { Size = max - min }, (min + max) / 2, layer);

    /// <summary>Ground of two-metre squares around the origin.</summary>
    protected static CollisionMesh Terrain(int halfWidth, Func<float, float, float> height)
    {
        var corners = new List<Vector3>();
        // A half width of 12 gives 12 by 12 squares, each cut into two triangles along the
        // diagonal from (x, z + 2) to (x + 2, z). Both are wound so that their normals point up.
        for (var x = -halfWidth; x < halfWidth; x += 2)
        for (var z = -halfWidth; z < halfWidth; z += 2)
            corners.AddRange(At(x, z), At(x, z + 2), At(x + 2, z), At(x + 2, z), At(x, z + 2), At(x + 2, z + 2));
        return Place(new CollisionMesh { Corners = [.. corners] }, Vector3.Zero);

        Vector3 At(float x, float z) => new(x, height(x, z), z);
    }
}
