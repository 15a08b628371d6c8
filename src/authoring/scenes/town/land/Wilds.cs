using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Land;

/// <summary>What grows wherever nothing was built: woods, groves, bushes, flowers, and the reeds along the shores.</summary>
internal sealed class Wilds
{
    private const int Span = (int)(2 * Landform.Extent);
    private const float TreeLine = 109;

    // One flag for each square metre.
    private readonly bool[] _taken = new bool[Span * Span];

    public Wilds(IEnumerable<Zone> claims)
    {
        foreach (var claim in claims)
        {
            var (right, ahead) = (claim.Center.Rotation.Turn(Vector3.UnitX), claim.Center.Rotation.Turn(Vector3.UnitZ));
            for (var x = -claim.Size.X / 2; x <= claim.Size.X / 2; x += 0.7f)
            for (var z = -claim.Size.Z / 2; z <= claim.Size.Z / 2; z += 0.7f)
            {
                var place = claim.Center.Position + right * x + ahead * z;
                _taken[Index(place.X, place.Z)] = true;
            }
        }
    }

    public void Woods(Site site) =>
        Sow(
            site,
            6.3f,
            Landform.Extent - 6,
            (x, z, height) =>
            {
                var rim = Landform.Rim(x, z);
                if (
                    rim < TreeLine + 5 * Scatter.Noise(x / 9, z / 9)
                    || rim > Landform.Extent - 6
                    || height < 0
                    || !IsFree(x, z, 2)
                )
                    return;
                var isLeafy = Scatter.Noise(x / 17 + 40, z / 17) + site.Scatter.Spread(0.2f) > 0.66f;
                if (rim > Landform.Boundary + 1)
                    site.FarTree(x, z, isLeafy);
                else if (isLeafy)
                    site.Oak(x, z, site.Scatter.Between(1.1f, 1.5f));
                else
                    site.Pine(x, z, site.Scatter.Between(1.1f, 1.7f));
            }
        );

    public void Groves(Site site) =>
        Sow(
            site,
            6.5f,
            TreeLine,
            (x, z, height) =>
            {
                var thickness = Scatter.Noise(x / 22 + 9, z / 22 + 3);
                if (Landform.Rim(x, z) > TreeLine || height < -0.05f || !IsFree(x, z, 1))
                    return;
                if (IsFree(x, z, 2) && IsFree(x, z, 3) && site.Scatter.Chance(0.34f + 0.65f * thickness * thickness))
                {
                    var (kind, size) = (site.Scatter.Next(), site.Scatter.Between(0.9f, 1.35f));
                    if (kind < (Landform.Rim(x, z) - 55) / 90)
                        site.Pine(x, z, size);
                    else if (kind < 0.8f)
                        site.Oak(x, z, size);
                    else
                        site.Birch(x, z, size);
                }
                else if (site.Scatter.Chance(0.5f))
                    site.Bush(
                        x,
                        z,
                        site.Scatter.Between(0.7f, 1.25f),
                        site.Scatter.Chance(0.3f) ? Palette.White : null
                    );
                else if (site.Scatter.Chance(0.2f))
                    site.Rock(x, z, site.Scatter.Between(0.4f, 0.9f));
            }
        );

    public void Meadows(Site site) =>
        Sow(
            site,
            2.1f,
            TreeLine,
            (x, z, height) =>
            {
                // Lushest beside roads and walls, where the player walks.
                if (height < -0.12f || !IsFree(x, z, 0) || !site.Scatter.Chance(IsFree(x, z, 3) ? 0.14f : 0.75f))
                    return;
                if (Scatter.Noise(x / 7, z / 7 + 20) > 0.6f)
                    site.Flowers(
                        x,
                        z,
                        0.6f,
                        4,
                        Plants.Blooms[(int)(Scatter.At((int)x / 9, (int)z / 9) * Plants.Blooms.Length)]
                    );
                else
                    site.Tuft(x, z, Terrain.GrassAt(new(x, 0, z)));
            }
        );

    public void Shores(Site site) =>
        Sow(
            site,
            1.7f,
            Landform.Boundary,
            (x, z, height) =>
            {
                var depth = TownPlan.WaterLevel - height;
                if (depth is < -0.5f or > 1.5f || !IsFree(x, z, 1))
                    return;
                var growth = Scatter.Noise(x / 8, z / 8);
                if (depth is > -0.1f and < 0.5f && growth > 0.5f)
                    site.Reeds(x, z);
                else if (depth > 0.6f && z > 0 && growth > 0.55f)
                    site.Lilies(x, z);
                else if (depth < 0.4f && growth < 0.35f && site.Scatter.Chance(z > 0 ? 0.15f : 0.3f))
                    site.Rock(x, z, site.Scatter.Between(0.3f, 1.2f));
            }
        );

    private static void Sow(Site site, float spacing, float reach, Action<float, float, float> grow)
    {
        for (var row = -reach; row < reach; row += spacing)
        for (var column = -reach; column < reach; column += spacing)
        {
            var (x, z) = (column + site.Scatter.Spread(spacing * 0.4f), row + site.Scatter.Spread(spacing * 0.4f));
            grow(x, z, Landform.Height(x, z));
        }
    }

    private bool IsFree(float x, float z, int clearance)
    {
        for (var east = -1; east <= 1; east++)
        for (var north = -1; north <= 1; north++)
            if (_taken[Index(x + east * clearance, z + north * clearance)])
                return false;
        return true;
    }

    private static int Index(float x, float z) =>
        Math.Clamp((int)(z + Landform.Extent), 0, Span - 1) * Span
        + Math.Clamp((int)(x + Landform.Extent), 0, Span - 1);
}
