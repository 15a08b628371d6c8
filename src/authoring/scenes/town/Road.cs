using AnglerBay.Authoring.Models;

namespace AnglerBay.Authoring.Scenes.Town;

/// <param name="Course">Its middle line, on level ground.</param>
public sealed record Road(float Width, IReadOnlyList<Vector3> Course)
{
    private const int Roundings = 3;

    /// <summary>A road that rounds off the corners of a line written as "x,z x,z ...".</summary>
    public static Road Through(float width, string corners)
    {
        List<Vector3> course = [.. Outlines.Parse(corners).Select(corner => new Vector3(corner.X, 0, corner.Y))];
        for (var pass = 0; pass < Roundings; pass++)
        {
            List<Vector3> rounder = [course[0]];
            for (var i = 1; i < course.Count; i++)
            {
                rounder.Add(Vector3.Lerp(course[i - 1], course[i], 0.25f));
                rounder.Add(Vector3.Lerp(course[i - 1], course[i], 0.75f));
            }
            rounder.Add(course[^1]);
            course = rounder;
        }
        return new(width, course);
    }

    /// <summary>Points at even distances along it, each with the unit vector to the right of the way.</summary>
    public IEnumerable<(Vector3 Middle, Vector3 Right)> Every(float metres)
    {
        var next = 0f;
        var right = Vector3.Zero;
        for (var i = 1; i < Course.Count; i++)
        {
            var length = Vector3.Distance(Course[i - 1], Course[i]);
            var ahead = (Course[i] - Course[i - 1]) / length;
            right = new(ahead.Z, 0, -ahead.X);
            for (; next < length; next += metres)
                yield return (Course[i - 1] + ahead * next, right);
            next -= length;
        }
        yield return (Course[^1], right);
    }
}
