/*
 * Builds each figure as a root object with the model's mesh on a child, which can then sway
 * without moving the root. Passengers also get a navigation agent and a pace set by their number,
 * while staff only stand. Colors tints the paint slot of the first passenger's model into one
 * material per clothes colour.
 */
namespace Brixo.Station.People;

/// <summary>The people of the station.</summary>
public static class FigureTemplates
{
    private const int FigureCount = 12;
    /// <summary>
    /// Must stay above 0, since Dummy repaints only then, and must exist in each passenger model.
    /// </summary>
    private const int PaintSlot = 1;

    /// <summary>Metres a game second. Each figure has a pace of its own, so that a wave strings out.</summary>
    private const float SlowestPace = 3f;
    /// <summary>
    /// Multiplied by the figure's number, so figure 1 walks at 3.05 and figure 12 at 3.6.
    /// </summary>
    private const float PaceStep = 0.05f;

    public static Template<Dummy> Worker => Staff("worker");

    public static Template<Dummy> Chef => Staff("chef");

    public static Template<Dummy> Waiter => Staff("waiter");

    private static ReadOnlySpan<uint> Clothes =>
        [0xFF6A55, 0xFFC533, 0x5CC93F, 0x3BA4F5, 0x9668F0, 0xFF7FAB, 0x1DB8B0, 0xFF9A3D, 0x4D6BD9, 0xE8445F, 0xFFF6E3];

    public static Template<Passenger>[] Passengers() => [.. Enumerable.Range(1, FigureCount).Select(Passenger)];

    /// <summary>What passengers' clothes are painted with.</summary>
    public static Material[] Colors()
    {
        var paint = Body(PassengerModel(1)).Materials[PaintSlot];
        return Array.ConvertAll(Clothes.ToArray(), rgb => paint.Tinted(Color.Hex(rgb)));
    }

    private static Template<Passenger> Passenger(int figure)
    {
        var model = PassengerModel(figure);
        return new(() =>
        {
            var agent = new NavAgent { Speed = SlowestPace + PaceStep * figure };
            var body = Body(model);
            var root = new SceneObject("Passenger") { Children = [body.Owner], Components = [agent] };
            return root.Add(new Passenger(body, agent) { ColorIndex = PaintSlot });
        });
    }

    private static Template<Dummy> Staff(string role) =>
        new(() =>
        {
            var body = Body(Assets.Require<Model>($"Models/people/{role}"));
            return new SceneObject(role) { Children = [body.Owner] }.Add(new Dummy(body));
        });

    /// <summary>
    /// The number is padded to two digits, so figure 3 loads passenger_03; raising FigureCount
    /// needs a model for each new number.
    /// </summary>
    private static Model PassengerModel(int figure) => Assets.Require<Model>($"Models/people/passenger_{figure:00}");

    private static MeshRenderer Body(Model model) => model.Instantiate().Find<MeshRenderer>()!;
}
