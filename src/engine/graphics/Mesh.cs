namespace AnglerBay.Engine.Graphics;

/// <summary>Triangles, three vertices each, whose front is the side that Cross(b - a, c - a) points to. Never changed.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices)
    {
        Vertices = vertices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
