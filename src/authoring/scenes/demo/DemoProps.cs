using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;
using Tackleworks.Example;

namespace AnglerBay.Authoring.Scenes.Demo;

/// <summary>The things that can be used in the demo, their labels, and the mark that is shown on them.</summary>
internal static class DemoProps
{
    private const float TableHeight = 1;

    public static SceneObject InteractionMark()
    {
        const float radius = 0.13f;
        var mesh = new MeshBuilder { ToneVariation = 0 };
        using (mesh.At(default, pitch: -90))
            mesh.Lathe(
                default,
                [new(radius, 0), new(radius * 0.82f, 0.001f), new(0, 0.002f)],
                20,
                Palette.Ink,
                Palette.Gold
            );
        mesh.Box(new(-0.03f, 0, -0.01f), new(0.026f, 0.12f, 0.002f), Palette.Ink);
        foreach (var y in new[] { -0.048f, 0, 0.048f })
            mesh.Box(new(0.004f, y, -0.01f), new(0.076f, 0.024f, 0.002f), Palette.Ink);
        var mark = new SceneObject("InteractionMark") { IsOn = false };
        mark.Add(new Model(mesh.Build()) { Surface = Surface.Marker });
        return mark;
    }

    public static SceneObject BaitBucket(
        Vector3 foot,
        CharacterMovement viewer,
        LocalizationSystem texts,
        Action onUse
    ) =>
        OnBarrel(
            "Bait",
            texts.GetLocalizedString("ui_demo_bait"),
            foot,
            viewer,
            onUse,
            site => site.Bucket(0, 0, Palette.Red)
        );

    public static SceneObject Lantern(Vector3 foot, CharacterMovement viewer, LocalizationSystem texts, Action onUse) =>
        OnBarrel(
            "Lantern",
            texts.GetLocalizedString("ui_demo_lantern"),
            foot,
            viewer,
            onUse,
            site =>
            {
                site.Lantern(default, 0.8f);
                site.Light(new(0, 0.6f, 0), range: 7);
            }
        );

    private static SceneObject OnBarrel(
        string name,
        string label,
        Vector3 foot,
        CharacterMovement viewer,
        Action onUse,
        Action<Site> draw
    )
    {
        var site = new Site();
        site.Barrel(0, 0);
        using (site.At(new Vector3(0, TableHeight, 0)))
            draw(site);
        var root = site.Finish(name + "Barrel").ToObject(isScenery: true);
        root.LocalPosition = foot;

        var thing = root.AddChild(
            new SceneObject(name) { LocalPosition = new(0, TableHeight + 0.25f, 0), Layer = Layers.Interactable }
        );
        thing.Add(new CollisionSphere { Radius = 0.4f });
        thing.Add(new InteractionHandler { _interactionEvents = [onUse] });
        root.AddChild(Label(label)).Add(new ItemInfo { _characterMovement = viewer });
        return root;
    }

    private static SceneObject Label(string text)
    {
        var board = new MeshBuilder();
        using var lit = board.Glowing();
        board.Box(new(0, 0, 0.02f), new(1.16f, 0.32f, 0.01f), Palette.Ink);
        board.Box(new(0, 0, 0.01f), new(1.11f, 0.27f, 0.01f), Palette.White);
        var label = new SceneObject("Label") { LocalPosition = new(0, TableHeight + 0.7f, 0), LocalScale = new(0.8f) };
        label.Add(new Model(board.Build()));
        label
            .AddChild(new SceneObject("Lettering") { LocalRotation = Rotations.FromAngles(0, 180, 0) })
            .Add(
                new SignText
                {
                    Text = text,
                    Size = new(1, 0.22f),
                    Color = Palette.Ink,
                }
            );
        return label;
    }
}
