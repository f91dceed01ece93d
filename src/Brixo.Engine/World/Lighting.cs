namespace Brixo.Engine.World;

public static class Lighting
{
    /// <summary>From 0, full day, to 1, full night. Light pools, halos and windows brighten with it.</summary>
    public static float Night
    {
        get => Shared<State>.Value.Night;
        set => Shared<State>.Value.Night = Math.Clamp(value, 0f, 1f);
    }

    private sealed class State
    {
        public float Night;
    }
}
