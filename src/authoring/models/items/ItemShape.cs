namespace AnglerBay.Authoring.Models.Items;

/// <summary>A catch's mesh, and the point on it where the line is tied.</summary>
public sealed record ItemShape(Mesh Mesh, Vector3 HookPoint);
