/*
 * Assembles a person from the meshes of a look as a tree of scene objects: body, then hips, with
 * torso and legs below them, and head and arms on the torso. Create does the whole job and adds a
 * PersonAnimator, while AddBody returns the Skeleton for a caller that brings an animator of its
 * own. Meshes are cached by look, so people who look alike share them.
 */
using System.Collections.Concurrent;

namespace AnglerBay.Authoring.Models.People;

public static class Person
{
    private const float ShadowRadius = 0.42f;
    /// <summary>
    /// Records compare by value, so equal looks find the same entry, and a copy with one colour
    /// changed gets its own. Callers racing for a new look may each build the parts, but only one
    /// result is kept. Nothing here removes an entry.
    /// </summary>
    private static readonly ConcurrentDictionary<Appearance, BodyParts> PartsByAppearance = [];

    /// <summary>A figure that stands on its origin and faces +Z, with a <see cref="PersonAnimator"/> on the root.</summary>
    /// <param name="lift">Metres to raise the body by, for a root that is sunk into the ground.</param>
    public static SceneObject Create(string name, Appearance look, float lift = 0)
    {
        var root = new SceneObject(name);
        // The body has to exist first, because the animator takes its joints in the constructor.
        root.Add(new PersonAnimator(AddBody(root, look, lift)));
        return root;
    }

    public static Skeleton AddBody(SceneObject root, Appearance look, float lift)
    {
        var parts = PartsByAppearance.GetOrAdd(look, static look => new(look));
        // Stature scales the body and leaves the root alone. The lift is a position in the root's
        // space, so stature does not change it.
        var body = root.AddChild(
            new SceneObject("Body") { LocalPosition = new(0, lift, 0), LocalScale = new(look.Stature) }
        );
        body.Add(new GroundShadow { Radius = ShadowRadius });

        var hips = body.AddChild(new SceneObject("Hips") { LocalPosition = new(0, Anatomy.HipHeight, 0) });
        var torso = hips.AddModel("Torso", parts.Torso);
        var head = torso.AddModel("Head", parts.Head, new(0, Anatomy.NeckHeight, 0));
        // Undoes the shift that BodyParts gave the eyes, so their origin is on the eye line and a
        // blink closes them in place.
        var eyes = head.AddModel("Eyes", parts.Eyes, new(0, Anatomy.EyeHeight, 0));
        return new(hips, torso, head, eyes, Arm(-1), Arm(1), Leg(-1), Leg(1));

        // Side -1 fills the left slots and 1 the right. The offset grows with girth, as the torso
        // mesh does, while the arm keeps its thickness.
        Limb Arm(int side)
        {
            var upper = torso.AddModel(
                "Arm",
                parts.UpperArm,
                new(side * Anatomy.ShoulderOffset * look.Girth, Anatomy.ShoulderHeight, 0)
            );
            return new(upper, upper.AddModel("Forearm", parts.Forearm, new(0, -Anatomy.UpperArm, 0)));
        }

        // Legs hang from the hips and not from the torso, so leaning and breathing leave them
        // alone.
        Limb Leg(int side)
        {
            var upper = hips.AddModel("Thigh", parts.Thigh, new(side * Anatomy.HipOffset * look.Girth, 0, 0));
            return new(upper, upper.AddModel("Shin", parts.Shin, new(0, -Anatomy.Thigh, 0)));
        }
    }
}
