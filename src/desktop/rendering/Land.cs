namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// All that the land's pixels follow in a frame: the view, the picture, the level of detail, the scenery, the lamps and
/// the light. It is made once a frame, as the world is begun, and each picture kept of the land (the choice of faces,
/// the sun's view, the mirror, the land of a still view) keeps the one it was made from and is made again when what
/// it reads of it differs.
/// </summary>
internal readonly struct Land(
    in View view,
    (int Width, int Height) picture,
    Quality quality,
    float detailReach,
    int sceneryVersion,
    int lampsVersion,
    in Daylight light
)
{
    public View View { get; } = view;
    public (int Width, int Height) Picture { get; } = picture;
    public Quality Quality { get; } = quality;

    /// <summary>A thing is drawn from up to this many times its size away.</summary>
    public float DetailReach { get; } = detailReach;
    public int SceneryVersion { get; } = sceneryVersion;
    public int LampsVersion { get; } = lampsVersion;
    public Daylight Light { get; } = light;

    /// <summary>The real time of the frame, which the land's pixels do not follow but a picture may age by.</summary>
    public double Time { get; } = Clock.RealNow;

    /// <summary>The land as the water below the eye reflects it, with less detail, into a picture of its own.</summary>
    public Land MirroredIn(float waterLevel) =>
        new(
            View.MirroredIn(waterLevel),
            Picture,
            Quality,
            DetailReach / Mirror.Coarseness,
            SceneryVersion,
            LampsVersion,
            Light
        );

    /// <summary>Whether the same faces are chosen for both: the same scenery, seen alike at the same detail.</summary>
    public bool ChoosesAlike(in Land other) =>
        View.ViewProjection == other.View.ViewProjection
        && View.Pixels == other.View.Pixels
        && DetailReach == other.DetailReach
        && SceneryVersion == other.SceneryVersion;

    /// <summary>Whether the sun sees the same: the same scenery, from the same side.</summary>
    public bool CastsAlike(in Land other) => SceneryVersion == other.SceneryVersion && Light.ToSun == other.Light.ToSun;

    /// <summary>Whether the land's pixels are the same under both: all but the time.</summary>
    public bool LooksAlike(in Land other) =>
        ChoosesAlike(other)
        && Picture == other.Picture
        && Quality == other.Quality
        && LampsVersion == other.LampsVersion
        && Light == other.Light;
}
