/*
 * Gathers static helpers for ranges, chance, angles, time text, the pointer and scene objects. The
 * range helpers build on CalculateProgress01, the list helpers on the whole-number RandomValue,
 * and the mouse position and ray on GetMainCamera. The camera is the only state kept between
 * calls.
 */
namespace AnglerBay.Game.Foundation;

public static class Utils
{
    /// <summary>
    /// Percentage points taken off the draw for each point of luck. With 20 points a draw of 10.5
    /// counts as 9.5 and passes a chance of 10.
    /// </summary>
    private const float LuckPerPoint = 0.05f;

    private static Camera? _mainCamera;

    /// <summary>Mind the order: the maximum comes first.</summary>
    public static float NormalizeValue(float valueToNormalize, float valueMax, float valueMin) =>
        CalculateProgress01(valueToNormalize, valueMin, valueMax);

    /// <summary>
    /// 15 between 10 and 20 gives 0.5, and 25 gives 1. The ends must differ, since their distance
    /// is the divisor.
    /// </summary>
    public static float CalculateProgress01(float value, float min, float max) =>
        Maths.Clamp01((value - min) / (max - min));

    public static float Evaluate(float value, float rangeMin, float rangeMax, float resultMin, float resultMax) =>
        Evaluate(CalculateProgress01(value, rangeMin, rangeMax), resultMin, resultMax);

    /// <summary>
    /// Does not clamp: a progress of 1.5 between 10 and 20 gives 25. The overload above passes in a
    /// clamped progress.
    /// </summary>
    public static float Evaluate(float progress, float resultMin, float resultMax) =>
        resultMin + (resultMax - resultMin) * progress;

    public static float RandomValue(float min, float max) => Dice.Between(min, max);

    /// <summary>Both ends included.</summary>
    public static int RandomValue(int min, int max) => min + Dice.Below(max - min + 1);

    /// <summary>
    /// The list must hold at least one element.
    /// </summary>
    public static T RandomListElement<T>(IReadOnlyList<T> list) => list[RandomValue(0, list.Count - 1)];

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The element may be swapped with itself; leaving that out would make some orders
            // impossible.
            var other = RandomValue(0, last);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <param name="drawRarity">The chance in percent.</param>
    public static bool HandleRngDraw(float drawRarity, int luckModifier) =>
        RandomValue(0f, 100f) - LuckPerPoint * luckModifier <= drawRarity;

    /// <summary>The same angle in [-180, 180).</summary>
    public static float GetEuler360Rotation(float rotationInEuler)
    {
        var shifted = rotationInEuler + 180;
        // 270 becomes 450, wraps to 90 and ends as -90, while 180 ends as -180. The clamp catches
        // a remainder that rounding has pushed just out of range.
        return Math.Clamp(shifted - MathF.Floor(shifted / 360) * 360, 0, 360) - 180;
    }

    public static string GetTimeStringFromSeconds(int seconds, string format) =>
        TimeSpan.FromSeconds(seconds).ToString(format);

    /// <summary>
    /// Looks the camera up again once the kept one is gone, as after a change of scene.
    /// </summary>
    public static Camera GetMainCamera() =>
        _mainCamera.IsPresent()
            ? _mainCamera
            : _mainCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>
    /// Z carries the camera's distance from the plane Z = 0, which GetMouseWorldPos passes on as
    /// the depth.
    /// </summary>
    public static Vector3 GetMousePos() => new(InputState.PointerPosition, MathF.Abs(GetMainCamera().Owner.Position.Z));

    public static Vector3 GetMouseWorldPos() => GetMainCamera().ToWorld(GetMousePos());

    public static Ray GetMouseRay() => GetMainCamera().RayThrough(InputState.PointerPosition);

    public static bool IsInputOverUI() => HitTest.At(InputState.PointerPosition) is not null;

    /// <summary>Unlike <see cref="IsInputOverUI"/>, this sees through the areas for looking and walking.</summary>
    public static bool IsCursonOverUI(Vector2 position) => HitTest.At(position, Widget.InterfaceTag) is not null;

    public static void CleanChildrens(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }
}
