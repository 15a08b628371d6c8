namespace AnglerBay.Authoring.Models;

public static class ModelObjects
{
    /// <summary>Adds a child that draws the mesh and can be moved.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 position = default)
    {
        var child = new SceneObject(name) { LocalPosition = position };
        child.Add(new Model(mesh));
        return parent.AddChild(child);
    }
}
