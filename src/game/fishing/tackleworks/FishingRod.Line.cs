/*
 * Draws the fishing line anew each late frame as a curve from the rod's tip. FishingLine picks the
 * end point: the shown catch first, otherwise the float if the line is whole. DrawLineTo measures
 * the length, stores it in the shared line status, and samples the curve with a point count that
 * depends on that length.
 */
using DrawnLine = AnglerBay.Engine.Graphics.Line;

namespace Tackleworks.Fishing.Rod;

public sealed partial class FishingRod
{
    private const float NearLineLength = 1;
    private const float FarLineLength = 20;
    private const float SagRate = 2;

    private DrawnLine _fishingLineRenderer = null!;
    private float _smoothedSimGravity;

    /// <summary>
    /// A length of 1 gives the range's X and 20 gives its Y; the cast drops any fraction. The
    /// default range gives a short line more points than a long one.
    /// </summary>
    public static int CalculateLineResolution(float distance, Vector2 resolutionRange) =>
        (int)Utils.Evaluate(distance, NearLineLength, FarLineLength, resolutionRange.X, resolutionRange.Y);

    public static Vector3 CalculateBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t, Vector3 floatPosition)
    {
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * floatPosition;
    }

    private void FishingLine()
    {
        // Cleared before the choice below, so a broken line or a missing float leaves nothing
        // drawn.
        _fishingLineRenderer.Points.Clear();
        if (IsShowingCatch)
            DrawLineOnCatchedFish();
        else if (!_lineStatus._isLineBroken && _fishingFloat is not null)
            DrawLineTo(_fishingFloat.Position, _lootCaught);
    }

    private void DrawLineOnCatchedFish() => DrawLineTo(playerFishingHandler.GetCatchedFishHookPoint(), isTaut: true);

    private void DrawLineTo(Vector3 end, bool isTaut)
    {
        // The null-forgiving mark leans on OnCreate, which disables the rod when no attachment is
        // set.
        var tip = _line._lineAttachment!.Position;
        _lineStatus._currentLineLength = Vector3.Distance(tip, end);
        var count = CalculateLineResolution(_lineStatus._currentLineLength, _line._resolutionRange);
        for (var i = 0; i < count; i++)
            _fishingLineRenderer.Points.Add(
                CalculatePointOnCurve((float)i / count, tip, end, isTaut, _line._simulateGravity)
            );
    }

    private Vector3 CalculatePointOnCurve(
        float t,
        Vector3 attachmentPosition,
        Vector3 floatPosition,
        bool lootCaught,
        float simulateGravity
    )
    {
        _smoothedSimGravity = float.Lerp(
            _smoothedSimGravity,
            lootCaught ? 0 : simulateGravity,
            MathF.Min(SagRate * Clock.Delta, 1)
        );
        // The end point serves as the last two control points, so this one alone shapes the sag.
        // Its weight peaks at 4/9, a third of the way along, so a height of -1 hangs the line
        // about 0.44 m at most. At 0 the controls are in line and the curve is straight.
        var middle = (attachmentPosition + floatPosition) / 2 + Vector3.UnitY * _smoothedSimGravity;
        return CalculateBezier(attachmentPosition, middle, floatPosition, t, floatPosition);
    }

    public sealed class FishingLineSettings
    {
        /// <summary>The rod's tip.</summary>
        public SceneObject? _lineAttachment { get; init; }

        /// <summary>How many points a short and a long line have.</summary>
        public Vector2 _resolutionRange { get; init; } = new(40, 10);

        /// <summary>Metres added to the height of a slack line's middle control point.</summary>
        public float _simulateGravity { get; init; } = -1;
        public Color _color { get; init; } = Color.Black;
        public float _width { get; init; } = 0.005f;
    }
}
