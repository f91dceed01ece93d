namespace Brixo.Station.Rewards;

/// <summary>
/// Grants rewards as icons that fly to the HUD. Playing an effect is the grant: the icons credit their shares as they
/// arrive, and a reward that has nowhere to fly is credited at once. Positions are screen pixels.
/// </summary>
/// <param name="general">Where the currencies are credited.</param>
public sealed class EffectsManager(Widget moneyEffectContainer, GeneralPlayerData general) : Component
{
    private const int MoneyPerIcon = 1000;
    private const int FewestMoneyIcons = 5;
    private const int MostIcons = 20;
    private const int MostSmallIcons = 10;

    // Canvas units.
    private const float IconSize = 84f;
    private const float PictureSize = 190f;

    public static EffectsManager? Instance => Singleton<EffectsManager>.Instance;

    public Widget? HudMoney { get; set; }

    public Widget? HudGems { get; set; }

    /// <summary>Coupons and cards fly here too.</summary>
    public Widget? HudKeys { get; set; }

    /// <summary>Grants any currency, flying if the scene has a manager.</summary>
    public static void Play(Vector2 position, Currency currency, int amount)
    {
        if (Instance is { } effects)
            effects.Grant(position, currency, amount);
        else
            PlayerSave.Current.General.IncreaseMoney(currency, amount);
    }

    public static void PlayMoney(Vector2 position, int amount) => Play(position, Currency.Money, amount);

    /// <summary>Money that flies from a thing in the station.</summary>
    public static void PlayMoneyFrom(SceneObject source, int amount) =>
        PlayMoney(Camera.Main?.WorldToScreen(source.Position) ?? Screen.Size / 2f, amount);

    public void PlayMoneyEffect(Vector2 position, int amount) => Grant(position, Currency.Money, amount);

    public void PlayDiamondEffect(Vector2 position, int amount) => Grant(position, Currency.Diamonds, amount);

    public void PlayKeyEffect(Vector2 position, int amount, Currency keyType) => Grant(position, keyType, amount);

    public void PlayCouponEffect(Vector2 position, int amount) => Grant(position, Currency.Coupons, amount);

    /// <summary>Diamonds that fly into the piggy bank's button, if it is shown. Grants nothing.</summary>
    public void PlayPiggyBankEffect(Vector2 position, int amount, Widget piggy)
    {
        if (!piggy.IsActiveInScene)
            return;

        for (var i = Math.Clamp(amount, 1, MostSmallIcons); i > 0; i--)
            Place(new EffectFlying("icons/diamond", IconSize), position).SetFinalDestination(piggy, null);
    }

    /// <summary>A pack's picture that flies to <paramref name="target"/>. Grants nothing; <paramref name="arrived"/> may.</summary>
    public void PlayPackEffect(Vector2 position, string? spriteKey, Widget target, Action arrived) =>
        FlyPicture(position, "icons/pack_common", spriteKey, target, arrived);

    /// <summary>Grants nothing.</summary>
    public void PlayCardEffect(Vector2 position, string spriteKey, Action? onComplete)
    {
        if (HudKeys.Exists())
            FlyPicture(position, "icons/card", spriteKey, HudKeys, onComplete);
    }

    /// <summary>Lands everything that is in the air.</summary>
    public void CompleteAll()
    {
        foreach (var icon in moneyEffectContainer.FindAll<EffectFlying>(includeInactive: true))
            Log.Guard(icon.CompleteEffect);
    }

    protected override void Wake()
    {
        Singleton<EffectsManager>.Instance = this;
        WhileAlive(SceneRouter.Leaving, CompleteAll);
    }

    protected override void OnQuit() => CompleteAll();

    private void Grant(Vector2 position, Currency currency, int amount)
    {
        var (sprite, target, icons) = currency switch
        {
            Currency.Money => ("icons/money", HudMoney, Math.Clamp(amount / MoneyPerIcon, FewestMoneyIcons, MostIcons)),
            Currency.Diamonds => ("icons/diamond", HudGems, Math.Clamp(amount, 1, MostIcons)),
            Currency.Coupons => ("icons/coupon", HudKeys, Math.Clamp(amount, 1, MostSmallIcons)),
            _ => ($"icons/key_0{currency - Currency.Keys1 + 1}", HudKeys, Math.Clamp(amount, 1, MostIcons)),
        };
        if (!target.Exists() || !moneyEffectContainer.IsActiveInScene)
        {
            general.IncreaseMoney(currency, amount);
            return;
        }

        for (var i = 0; i < icons; i++)
        {
            var share = amount / icons + (i == 0 ? amount % icons : 0);
            Place(new EffectFlying(sprite, IconSize), position).SetFinalDestination(target, general, currency, share);
        }
    }

    private void FlyPicture(Vector2 position, string plainSprite, string? spriteKey, Widget target, Action? arrived)
    {
        var icon = new EffectFlyingSprite(plainSprite, PictureSize);
        Place(icon, position).SetFinalDestination(target, arrived);
        icon.SetSpriteKey(spriteKey);
    }

    private EffectFlying Place(EffectFlying icon, Vector2 position)
    {
        moneyEffectContainer.AddChild(icon.Icon).Position = new Vector3(position, 0f);
        return icon;
    }
}
