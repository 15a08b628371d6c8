/*
 * Holds the joint positions and limb lengths of a person, with hulls for the head and torso. Both
 * hulls carry the same half ring, Section, through stations listed from the bottom up, and each is
 * built once and shared by its readers.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>The proportions that everyone shares, in metres. Each part is measured from its own joint.</summary>
public static class Anatomy
{
    public const float HipHeight = 0.74f;
    public const float HipOffset = 0.092f;
    public const float Thigh = 0.34f;
    public const float NeckHeight = 0.6f;
    public const float ShoulderHeight = 0.485f;
    public const float ShoulderOffset = 0.195f;
    public const float UpperArm = 0.27f;
    public const float Forearm = 0.28f;
    public const float EyeHeight = 0.185f;
    /// <summary>
    /// Falls on the flat of the face, which runs to 0.54 of the half width, or about 0.1 at eye
    /// height.
    /// </summary>
    public const float EyeOffset = 0.068f;

    /// <summary>
    /// Must stay above Head and Torso: static initializers run in textual order, so a Section
    /// placed after them would still be null when they read it.
    /// </summary>
    private static readonly Vector2[] Section =
    [
        new(-1, 0),
        new(-0.9f, 0.6f),
        new(-0.54f, 1),
        new(0.54f, 1),
        new(0.9f, 0.6f),
        new(1, 0),
    ];

    public static Hull Head { get; } =
        new(
            Section,
            [
                new(0, 0.08f, 0.11f),
                new(0.045f, 0.148f, 0.156f),
                new(0.125f, 0.185f, 0.168f),
                new(0.26f, 0.18f, 0.168f),
                new(0.33f, 0.14f, 0.13f),
                new(0.365f, 0.07f, 0.07f),
            ],
            coat: 0.0015f
        );

    public static Hull Torso { get; } =
        new(
            Section,
            [
                new(-0.08f, 0.175f, 0.11f),
                new(0.06f, 0.195f, 0.135f),
                new(0.3f, 0.19f, 0.14f),
                new(0.51f, 0.205f, 0.12f),
                new(0.585f, 0.09f, 0.07f),
            ],
            coat: 0.003f
        );
}
