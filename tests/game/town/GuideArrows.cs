namespace AnglerBay.Game.Tests.Town;

internal static class GuideArrows
{
    /// <summary>As the eye sees it, the guide arrow of that name points left, right, up or down as the place lies.</summary>
    public static void AssertLeadsTo(string name, Vector3 place)
    {
        var body = PlayerObject.Instance.Owner;
        var model = body.Tree().Single(part => part.Name == name).Children[0];
        var way = body.ToLocal(place).Level();
        if (way.Length() < 7)
            return;

        var tip = model.Get<Model>().Mesh.Vertices.MaxBy(vertex => MathF.Abs(vertex.Position.Z)).Position.Level();
        var eye = Camera.Main!.Owner;
        var seen = eye.ToLocal(model.ToWorld(tip)) - eye.ToLocal(model.Position);
        Assert.True(model.IsActive);
        Assert.InRange(Vector3.Dot(way.Unit(), new Vector3(seen.X, 0, seen.Y).Unit()), 0.9f, 1.01f);
    }
}
