namespace AnglerBay.Engine.Physics;

/// <summary>Triangles that block from both sides. Meant for scenery: moving one places every triangle anew.</summary>
public sealed class CollisionMesh : Collider
{
    // Filing triangles by the cell, not one by one, makes a town several times quicker to build.
    private const float CellSize = 6;

    private List<int>[] _cells = [];

    /// <summary>Three for each triangle, in the object's space.</summary>
    public required Vector3[] Corners { private get; init; }

    private protected override Patch[] CreatePatches()
    {
        var cells = new Dictionary<int, List<int>>();
        for (var first = 0; first + 2 < Corners.Length; first += 3)
        {
            var cell = Vector3.Round(Corners[first] / CellSize);
            var key = ((int)cell.X << 16) + (int)cell.Z;
            if (!cells.TryGetValue(key, out var triangles))
                cells[key] = triangles = [];
            triangles.Add(first);
        }
        _cells = [.. cells.Values];
        return Array.ConvertAll(_cells, triangles => new Patch(this, new Hull[triangles.Count]));
    }

    private protected override void Place(in Matrix4x4 pose)
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            var hulls = Patches[cell].Hulls;
            for (var i = 0; i < hulls.Length; i++)
            {
                var first = _cells[cell][i];
                hulls[i] = Hull.Triangle(
                    Vector3.Transform(Corners[first], pose),
                    Vector3.Transform(Corners[first + 1], pose),
                    Vector3.Transform(Corners[first + 2], pose)
                );
            }
        }
    }
}
