namespace Brixo.Rewards;

/// <summary>The HUD's rewards button: its badge says that a step is ready, its tag how long until the next.</summary>
public sealed class RewardHUD(Manager manager, GameEvents hub) : Component
{
    public const string ButtonName = "Button - Rewards";

    public HudEntry Entry { get; } = new(new SideButton(ButtonName, "time", Theme.Sun, "Rewards"));

    private SideButton Button => (SideButton)Entry.Button;

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnRewardsPlaytimeUpdated, ShowReady);
        ShowReady();
    }

    /// <summary>Once a step is ready the tag invites the claim; until then it counts down, once a real second.</summary>
    protected override void Start() => Run(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            ShowTag();
            yield return Wait.Real(1f);
        }
    }

    private void ShowReady()
    {
        Entry.Badge.Active = manager.IsRewardReady();
        ShowTag();
    }

    private void ShowTag()
    {
        var next = manager.GetActivePlaytimeReward();
        if (manager.IsRewardReady() || next < 0)
        {
            Button.Tag.Label.Term = manager.IsRewardReady() ? "Claim" : "Rewards";
            return;
        }

        var left = manager.GetPlaytimeTime(next) - manager.PlaytimeSeconds;
        Button.Tag.Text = $"{left / 60:D2}:{left % 60:D2}";
    }
}
