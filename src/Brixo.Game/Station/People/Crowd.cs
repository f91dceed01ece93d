/*
 * Spawns a random passenger at a random point of a node, under the caller's container or else
 * under one shared scene object.
 */
namespace Brixo.Station.People;

/// <summary>Makes new passengers.</summary>
public static class Crowd
{
    private const string ContainerName = "Passengers";

    private static SceneObject Container
    {
        get
        {
            // The remembered container is tried first, then one found by name, and a new one is
            // added only when both fail.
            var known = Shared<Known>.Value;
            return known.Container =
                known.Container.OrNull()
                ?? Stage.FindNamed(ContainerName)
                ?? Stage.Active.Add(new SceneObject(ContainerName));
        }
    }

    /// <summary>Any figure, somewhere on the node, with nowhere to go yet.</summary>
    public static Passenger Spawn(Sidewalk node, SceneObject? container = null) =>
        GameData.RandomPassenger.Spawn(node.GetPosition(), Quaternion.Identity, container ?? Container);

    private sealed class Known
    {
        public SceneObject? Container;
    }
}
