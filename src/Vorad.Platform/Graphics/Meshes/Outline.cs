namespace Vorad.Platform.Graphics;

/// <summary>Lines of points for a <see cref="MeshKit"/>'s lathe and extrusions. Angles are degrees from +x toward +y.</summary>
public static partial class Outline
{
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 6) =>
        Points(steps + 1, i => Polar(x, y, radius, float.Lerp(from, to, (float)i / steps)));

    public static (float X, float Y)[] Circle(float radius, int sides = 16) =>
        Points(sides, i => Polar(0, 0, radius, 90 + 360f * i / sides));

    /// <summary>With one tip straight up.</summary>
    public static (float X, float Y)[] Star(int tips, float outer, float inner) =>
        Points(tips * 2, i => Polar(0, 0, i % 2 == 0 ? outer : inner, 90 + 180f * i / tips));

    /// <summary>The right half of a figure, followed by its mirror image.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) => [.. half, .. half.Reverse().Select(p => (-p.X, p.Y))];

    /// <summary>A smooth line through the points, in three steps from each to the next.</summary>
    public static (float X, float Y)[] Curve(params (float X, float Y)[] points)
    {
        const int Steps = 3;
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)] is var p ? new(p.X, p.Y, 0) : default;

        return Points((points.Length - 1) * Steps + 1, n =>
        {
            var i = n / Steps;
            var place = Spline.Between(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)(n % Steps) / Steps);
            return (place.X, place.Y);
        });
    }

    private static (float X, float Y) Polar(float x, float y, float radius, float degrees) =>
        (x + radius * float.CosPi(degrees / 180), y + radius * float.SinPi(degrees / 180));

    private static (float X, float Y)[] Points(int count, Func<int, (float, float)> point) => [.. Enumerable.Range(0, count).Select(point)];
}
