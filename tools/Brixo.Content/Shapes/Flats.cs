namespace Brixo.Content.Shapes;

/// <summary>One-sided shapes without thickness. Keep them about a centimetre off what they lie on.</summary>
public static class Flats
{
    extension(Model model)
    {
        /// <summary>A rectangle that faces up, about its centre.</summary>
        public void Flat(Xyz centre, double width, double depth, Color color)
        {
            var (x, z) = (width / 2, depth / 2);
            model.Polygon(
                (0, 1, 0),
                color,
                centre.Plus(-x, 0, -z),
                centre.Plus(x, 0, -z),
                centre.Plus(x, 0, z),
                centre.Plus(-x, 0, z)
            );
        }

        /// <summary>A circle that faces up.</summary>
        public void Disc(Xyz centre, double radius, Color color, int sides = 12) =>
            model.Polygon((0, 1, 0), color, [.. Outlines.Circle(radius, sides).Select(p => centre.Plus(p.X, 0, p.Y))]);

        /// <summary>A rectangle that faces the front, standing on <paramref name="at"/>.</summary>
        public void Panel(Xyz at, double width, double height, Color color) =>
            model.Decal(at, color, (-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));

        /// <summary>A circle that faces the front.</summary>
        public void Dot(Xyz centre, double radius, Color color, int sides = 8) =>
            model.Decal(centre, color, Outlines.Circle(radius, sides));

        /// <summary>An outline in x and y, which may be concave, that faces the front.</summary>
        public void Decal(Xyz at, Color color, params (double X, double Y)[] outline)
        {
            var points = Outlines.Points(outline);
            var (bottom, top) = (points.Min(p => p.Y), points.Max(p => p.Y));
            foreach (var (a, b, c) in Outlines.Triangulate(points))
                model.Triangle(color.Material, Corner(a), Corner(b), Corner(c));

            Vertex Corner(Vector2 point) =>
                new(at.Vector + new Vector3(point, 0), Vector3.UnitZ, color.UvAt((point.Y - bottom) / (top - bottom)));
        }

        /// <summary>A convex polygon that faces along <paramref name="normal"/>.</summary>
        public void Polygon(Xyz normal, Color color, params Xyz[] corners)
        {
            for (var i = 2; i < corners.Length; i++)
                model.Triangle(color.Material, Corner(0), Corner(i - 1), Corner(i));

            Vertex Corner(int index) => new(corners[index].Vector, normal.Vector, color.Uv);
        }
    }
}
