namespace Brixo.Content.Shapes;

/// <summary>Shapes with volume. Unless a shape says otherwise, <c>at</c> is the centre of its foot.</summary>
public static class Solids
{
    // A lathe's profile is shaded smoothly round bends gentler than about 50 degrees.
    private const float SmoothBend = .64f;

    extension(Model model)
    {
        /// <summary>A box with rounded edges: about 40 triangles, or 100 with two <paramref name="steps"/>.</summary>
        public void Box(Xyz at, Xyz size, Color color, double bevel = .05, int steps = 1)
        {
            var half = size.Vector / 2;
            var radius = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            var core = half - new Vector3(radius);

            // A box on the floor meets it squarely, which also saves its lower bevel.
            var grounded = model.ToModelSpace(at).Y == 0 && model.ToModelSpace(at.Plus(1, 0, 1)).Y == 0;
            var rings = new Vertex[grounded ? steps + 2 : 2 * steps + 2, 4 * steps + 4];
            for (var ring = 0; ring < rings.GetLength(0); ring++)
            {
                for (var i = 0; i < rings.GetLength(1); i++)
                {
                    var corner = i / (steps + 1);
                    var upper = ring <= steps;
                    var normal = Direction((upper ? ring : ring - 1) * .5f / steps, (i - corner) * .5f / steps);
                    var signs = new Vector3(corner is 0 or 3 ? 1 : -1, upper ? 1 : -1, corner < 2 ? 1 : -1);
                    var point = signs * core + normal * radius + new Vector3(0, half.Y, 0);
                    if (grounded && !upper)
                        point.Y = 0;
                    rings[ring, i] = new Vertex(at.Vector + point, normal, color.UvAt(point.Y / (2 * half.Y)));
                }
            }

            model.Skin(color.Material, rings);
            Cap(0);
            if (!grounded)
                Cap(rings.GetLength(0) - 1);

            void Cap(int ring)
            {
                var side = steps + 1;
                model.Quad(
                    color.Material,
                    rings[ring, 0],
                    rings[ring, side],
                    rings[ring, 2 * side],
                    rings[ring, 3 * side]
                );
            }
        }

        /// <summary>A box with sharp edges, for what is thin, small or far away: 10 triangles.</summary>
        public void Block(Xyz at, Xyz size, Color color)
        {
            var x = size.X / 2;
            model.Prism(at, size.Z, color, (-x, 0), (x, 0), (x, size.Y), (-x, size.Y));
        }

        /// <summary>An outline in x and y, which may be concave, given a <paramref name="depth"/> about its plane.</summary>
        public void Prism(Xyz at, double depth, Color color, params (double X, double Y)[] outline)
        {
            var points = Outlines.Anticlockwise(Outlines.Points(outline));
            var (bottom, top) = (points.Min(p => p.Y), points.Max(p => p.Y));
            var triangles = Outlines.Triangulate(points);
            foreach (var side in (ReadOnlySpan<int>)[1, -1])
            {
                var normal = side * Vector3.UnitZ;
                foreach (var (a, b, c) in triangles)
                    model.Triangle(
                        color.Material,
                        Corner(a, side, normal),
                        Corner(b, side, normal),
                        Corner(c, side, normal)
                    );
            }

            for (var i = 0; i < points.Count; i++)
            {
                var (a, b) = (points[i], points[(i + 1) % points.Count]);
                var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0);
                model.Quad(
                    color.Material,
                    Corner(a, 1, normal),
                    Corner(b, 1, normal),
                    Corner(b, -1, normal),
                    Corner(a, -1, normal)
                );
            }

            Vertex Corner(Vector2 point, int side, Vector3 normal) =>
                new(
                    at.Vector + new Vector3(point, side * (float)depth / 2),
                    normal,
                    color.UvAt((point.Y - bottom) / (top - bottom))
                );
        }

        /// <summary>An upright cylinder, or a cone where the <paramref name="top"/> radius differs.</summary>
        public void Cylinder(Xyz at, double radius, double height, Color color, double? top = null, int sides = 10) =>
            model.Lathe(at, color, sides, (0, 0), (radius, 0), (top ?? radius, height), (0, height));

        /// <summary>A profile turned about the upright through <paramref name="at"/>, listed from the foot, outside first.</summary>
        public void Lathe(Xyz at, Color color, int sides, params (double Radius, double Y)[] profile)
        {
            var points = Outlines.Points(profile).Distinct().ToList();
            var (bottom, top) = (points.Min(p => p.Y), points.Max(p => p.Y));
            var normals = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToList();
            for (var band = 0; band < normals.Count; band++)
            {
                var rings = new Vertex[2, sides];
                for (var end = 0; end < 2; end++)
                {
                    var (point, normal) = (points[band + end], normals[band]);
                    var neighbour = normals.ElementAtOrDefault(band + 2 * end - 1);
                    if (Vector2.Dot(normal, neighbour) > SmoothBend)
                        normal += neighbour;
                    var uv = color.UvAt(top > bottom ? (point.Y - bottom) / (top - bottom) : .5f);
                    for (var i = 0; i < sides; i++)
                    {
                        var outward = Direction(.5f, (2f * i + 1) / sides);
                        var position = at.Vector + outward * point.X + Vector3.UnitY * point.Y;
                        rings[end, i] = new Vertex(position, outward * normal.X + Vector3.UnitY * normal.Y, uv);
                    }
                }

                model.Skin(color.Material, rings);
            }
        }

        /// <summary>A sphere about its centre: about 20 triangles with 6 sides, 45 with 8, 110 with 12.</summary>
        public void Ball(Xyz centre, double radius, Color color, int sides = 8) =>
            model.Blob(centre, (radius, radius, radius), color, sides);

        /// <summary>A sphere with a radius of its own along each axis.</summary>
        public void Blob(Xyz centre, Xyz radii, Color color, int sides = 8)
        {
            var bands = Math.Max(2, sides / 2);
            var rings = new Vertex[bands + 1, sides];
            for (var ring = 0; ring <= bands; ring++)
            {
                for (var i = 0; i < sides; i++)
                {
                    var direction = Direction((float)ring / bands, 2f * i / sides);
                    var position = centre.Vector + direction * radii.Vector;
                    rings[ring, i] = new Vertex(position, direction / radii.Vector, color.UvAt((direction.Y + 1) / 2));
                }
            }

            model.Skin(color.Material, rings);
        }

        /// <summary>A thin open-ended tube from one point to another: 8 triangles.</summary>
        public void Rod(Xyz from, Xyz to, double radius, Color color) => model.Tube(radius, color, 4, from, to);

        /// <summary>An open-ended tube along a path.</summary>
        public void Tube(double radius, Color color, int sides, params Xyz[] path)
        {
            var rings = new Vertex[path.Length, sides];
            var across = Vector3.Zero;
            for (var ring = 0; ring < path.Length; ring++)
            {
                var here = path[ring].Vector;
                var before = ring > 0 ? Vector3.Normalize(here - path[ring - 1].Vector) : default;
                var after = ring < path.Length - 1 ? Vector3.Normalize(path[ring + 1].Vector - here) : default;
                var along = Vector3.Normalize(before + after);
                if (ring == 0)
                    across = MathF.Abs(along.Y) < .9f ? Vector3.UnitY : Vector3.UnitX;

                // Carrying the last ring's axis along keeps the tube from twisting.
                across -= before * Vector3.Dot(across, before);
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
                for (var i = 0; i < sides; i++)
                {
                    var (sin, cos) = float.SinCosPi(2f * i / sides);
                    var normal = across * cos + Vector3.Cross(along, across) * sin;
                    rings[ring, i] = new Vertex(here + normal * (float)radius, normal, color.Uv);
                }
            }

            model.Skin(color.Material, rings);
        }

        private void Skin(Material material, Vertex[,] rings)
        {
            var sides = rings.GetLength(1);
            for (var ring = 1; ring < rings.GetLength(0); ring++)
            {
                for (var i = 0; i < sides; i++)
                {
                    var next = (i + 1) % sides;
                    model.Quad(material, rings[ring - 1, i], rings[ring - 1, next], rings[ring, next], rings[ring, i]);
                }
            }
        }
    }

    /// <summary>Angles are in half turns: <paramref name="down"/> from straight up, <paramref name="round"/> from +x.</summary>
    private static Vector3 Direction(float down, float round) =>
        new(float.SinPi(down) * float.CosPi(round), float.CosPi(down), float.SinPi(down) * float.SinPi(round));
}
