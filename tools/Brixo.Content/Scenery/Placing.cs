/*
 * Lets flat plan geometry be used directly with Model and Random, turning a plan point's Y into
 * the model's Z and leaving height as a separate value.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Content;

/// <summary>Joins the plan's flat geometry to the shape kit.</summary>
internal static class Placing
{
    extension(Model model)
    {
        public Model.Scope At(Pose pose, double scale = 1) =>
            model.At((pose.At.X, 0, pose.At.Y), pose.Yaw, scale: scale);

        public void Flat(Area area, Color color, double y = 0) =>
            model.Flat((area.Centre.X, y, area.Centre.Y), area.Width, area.Depth, color);

        /// <summary>A band of this width just inside the area's edge.</summary>
        public void Border(Area area, float width, Color color, double y = 0)
        {
            // Shrinking the area and keeping the remainder leaves the band inside the edge.
            foreach (var strip in area.Without(area.Grown(-width)))
                model.Flat(strip, color, y);
        }
    }

    extension(Random random)
    {
        public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        public Vector2 PointIn(Area area) =>
            new(random.Between(area.West, area.East), random.Between(area.South, area.North));

        // At least one choice is needed: with none, Next(0) returns 0 and the indexing throws.
        public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
    }
}
