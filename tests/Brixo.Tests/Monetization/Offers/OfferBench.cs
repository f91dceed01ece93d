/*
 * Runs the offer engine in a headless scene that holds only the home state, a catalogue of the
 * given offers and the manager. A test starts a bench, arranges saved data or raises purchases,
 * calls Evaluate on Manager, then reads Saved or the reports through Sent. Manager, Saved and Get
 * go through static state, not through the bench's own game, and Dispose ends that game.
 */
namespace Brixo.Tests;

/// <summary>The offer engine in a scene of its own, on a clock that moves only when told.</summary>
internal sealed class OfferBench : IDisposable
{
    /// <summary>
    /// Listed in the catalogue as a tripwire: buying it does not make the player a payer.
    /// </summary>
    public const string TripwireSku = "offer_029";
    /// <summary>
    /// Listed as pinned: a running wildcard offer does not block this group.
    /// </summary>
    public const string PinnedGroup = "event";

    private OfferBench(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public OfferManager Manager => OfferManager.Instance!;

    public Reports Reports { get; } = new();

    public DateTime Now => PlayerData.GetCurrentDateTime();

    public static OffersPlayerData Saved => PlayerData.Offers;

    /// <summary>The engine has started, and evaluates only when told.</summary>
    public static OfferBench Start(params OfferDefinition[] offers) => Start(routines: false, offers);

    public static OfferBench Start(bool routines, params OfferDefinition[] offers)
    {
        var game = HeadlessGame.StartScene(scene =>
        {
            StationScene.AddState(scene, Location.Home);
            scene.Add("Offer System Data", new OfferSystemData(new(offers, [TripwireSku], [PinnedGroup])));
            scene.Add("Offer Manager", new OfferManager());
        });
        Analytics.IsInitialized = true;
        Tutorial.Manager.IsComplete = true;
        if (!routines)
            OfferManager.Instance!.StopRoutines();
        return new OfferBench(game);
    }

    /// <summary>
    /// An offer without steps can never start, so one free step is filled in when none is given.
    /// </summary>
    public static OfferDefinition Offer(
        string id,
        OfferTriggerType trigger = OfferTriggerType.SessionStartFromDay,
        params OfferStep[] steps
    ) => new(id, Steps: steps.Length > 0 ? steps : [Free(10)], Trigger: trigger, DurationHours: 24);

    public static OfferStep Free(int diamonds, int unlockDelayMinutes = 0) =>
        new(OfferStepKind.Free, [new(OfferRewardType.Diamonds, diamonds)], UnlockDelayMinutes: unlockDelayMinutes);

    public static OfferStep Paid(string sku, params OfferReward[] rewards) =>
        new(OfferStepKind.Paid, rewards.Length > 0 ? rewards : [new(OfferRewardType.Diamonds, 100)], sku);

    public static OfferDefinition Get(string id) => OfferSystemData.GetOffer(id)!;

    /// <summary>Exactly so much later: the game reads the clock once a step, and a step moves it too.</summary>
    public void Pass(TimeSpan time)
    {
        Game.PassTime(time - Time.StepLength);
        Game.Step();
    }

    /// <summary>
    /// Creates the instance directly, past every gate and trigger.
    /// </summary>
    public void Start(string id) => Manager.CreateInstance(Get(id), Now);

    /// <summary>
    /// Offer ids in the order they were reported; a report without one gives an empty string.
    /// </summary>
    public List<string> Sent(string name) =>
        [.. Reports.Named(name).Select(report => $"{report.Parameters.GetValueOrDefault("offer_id")}")];

    public void Dispose() => Game.Dispose();
}
