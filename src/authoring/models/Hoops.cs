namespace AnglerBay.Authoring.Models;

public static class Hoops
{
    /// <summary>A ring of three-sided wire in the XY plane.</summary>
    public static void Hoop(this MeshBuilder mesh, Vector3 center, float radius, float wire, int links, Color color)
    {
        Vector2[] section = [new(radius - wire, 0), new(radius + wire / 2, -wire), new(radius + wire / 2, wire)];
        using (mesh.At(center, pitch: 90))
            mesh.Lathe(default, [.. section, section[0]], links, color);
    }
}
