namespace Brixo;

/// <summary>The piggy bank's tuning: its tiers, the diamonds a mission drops in, and when it unlocks.</summary>
public sealed class PiggyBankData(PiggyBankData.Table table) : Component
{
    public const string File = "tables/piggy_bank.json";

    /// <summary>Before any scene set a table.</summary>
    private const float DefaultUnlockHours = 24f;

    /// <summary>Absent until a scene sets them.</summary>
    public static IReadOnlyList<PiggyBankTier>? Tiers => Current?.Tiers;

    public static IReadOnlyList<Vector2>? GemsPerMissionCurve => Current?.GemsPerMissionCurve;

    public static float UnlockHoursSinceInstall => Current?.UnlockHoursSinceInstall ?? DefaultUnlockHours;

    private static Table? Current
    {
        get => Shared<Holder>.Value.Table;
        set => Shared<Holder>.Value.Table = value;
    }

    /// <summary>Every index past the last tier reads the last; with no tiers, an all-zero tier.</summary>
    public static PiggyBankTier GetTier(int index) =>
        Tiers is { Count: > 0 } tiers ? tiers[Math.Clamp(index, 0, tiers.Count - 1)] : new(0, 0, "", 0f);

    /// <summary>The curve's keys have flat slopes, so between two keys it eases like smoothstep.</summary>
    public static int GetGemsForMissionIndex(int missionIndex)
    {
        if (GemsPerMissionCurve is not { Count: > 0 } keys)
            return 1;

        return Math.Max(1, (int)MathF.Round(Evaluate(keys, missionIndex), MidpointRounding.ToEven));
    }

    protected override void Wake() => Current = table;

    private static float Evaluate(IReadOnlyList<Vector2> keys, float x)
    {
        if (x <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (x > to.X)
                continue;

            var t = (x - from.X) / (to.X - from.X);
            return from.Y + (to.Y - from.Y) * (3f * t * t - 2f * t * t * t);
        }

        return keys[^1].Y;
    }

    /// <param name="GemsPerMissionCurve">Keys of mission index and diamonds, in order.</param>
    public sealed record Table(PiggyBankTier[] Tiers, Vector2[] GemsPerMissionCurve, float UnlockHoursSinceInstall)
    {
        public static Table Read() => ContentFile.Read<Table>(File);
    }

    private sealed class Holder
    {
        public Table? Table;
    }
}
