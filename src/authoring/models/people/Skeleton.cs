namespace AnglerBay.Authoring.Models.People;

/// <summary>An arm or a leg: the joint at the body, and the elbow or knee.</summary>
public sealed record Limb(SceneObject Upper, SceneObject Lower);

public sealed record Skeleton(
    SceneObject Hips,
    SceneObject Torso,
    SceneObject Head,
    SceneObject Eyes,
    Limb LeftArm,
    Limb RightArm,
    Limb LeftLeg,
    Limb RightLeg
);
