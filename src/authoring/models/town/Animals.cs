/*
 * Adds small animals to a Site from blobs, blocks and tubes. Each method opens a local frame at
 * the animal's place and draws inside it, mirroring paired parts with BothSides; Duck and Gull
 * share Bird and differ in colours and in what they rest on.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Creatures at rest, each looking along its heading.</summary>
public static class Animals
{
    public static void Sheep(this Site s, float x, float z)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180));
        s.Blob(new(0, 0.65f, 0), new(0.42f, 0.38f, 0.6f), Palette.White, 7, 4, 0.1f);
        // The head is either low, as if grazing, or raised.
        s.Blob(new(0, s.Scatter.Pick(0.3f, 0.85f), 0.66f), new(0.14f, 0.16f, 0.22f), Palette.Iron, 5, 3);
        s.BothSides(() =>
        {
            // Legs start 0.1 below the ground so that a slope shows no gap, and end inside the
            // body.
            s.Block(new(0.17f, -0.1f, 0.3f), new(0.09f, 0.55f, 0.09f), Palette.Iron);
            s.Block(new(0.17f, -0.1f, -0.3f), new(0.09f, 0.55f, 0.09f), Palette.Iron);
        });
    }

    public static void Duck(this Site s, Vector3 waterline, float yaw) =>
        s.Bird(waterline, yaw, Palette.PaleTimber, Palette.Pine);

    public static void Gull(this Site s, Vector3 perch, float yaw)
    {
        s.Block(perch, new(0.06f, 0.12f, 0.02f), Palette.Orange);
        s.Bird(perch + new Vector3(0, 0.14f, 0), yaw, Palette.Steel, Palette.White);
    }

    /// <summary>
    /// The body reaches 0.04 below the given point, so a duck sits slightly in the water and a
    /// gull's body covers the top of its leg.
    /// </summary>
    private static void Bird(this Site s, Vector3 belly, float yaw, Color wings, Color head)
    {
        using var spot = s.At(belly, yaw);
        s.Blob(new(0, 0.07f, 0), new(0.12f, 0.11f, 0.21f), Palette.White, 6, 4);
        s.Blob(new(0, 0.11f, -0.08f), new(0.135f, 0.075f, 0.24f), wings, 6, 3);
        s.Blob(new(0, 0.21f, 0.14f), new(0.075f, 0.11f, 0.085f), head, 6, 4);
        s.BothSides(() =>
        {
            using (s.At(new(0.066f, 0.245f, 0.165f), yaw: 65))
                s.Dot(0, 0, 0, 0.014f, Palette.Ink, 5);
        });
        s.Tube(new(0, 0.23f, 0.2f), new(0, 0.21f, 0.31f), 0.03f, 0.01f, 4, Palette.Orange);
    }
}
