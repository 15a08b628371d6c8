/*
 * Keeps the HUD's top row in step with the player's data and the game clock. OnDataLoaded fills
 * the row and hooks the bag and level events; from then on events refresh their own labels, while
 * the clock is polled each frame. An experience gain takes a longer path: UpdateExpBar sends off a
 * flying label, whose callback starts HandleExpBarAnimation to move the bar and renew the level
 * text. The currency and day handlers follow the enabled state, the others last until the
 * component is destroyed.
 */
namespace AnglerBay.Game.UI.Hud;

/// <summary>The clock, weekday, level, bag count and balances, each flashing when it changes.</summary>
public sealed class TopBarUI : WidgetComponent
{
    private const float SmallPunch = 0.15f;
    private const float FlashSeconds = 0.15f;
    private const float BagPunch = 0.2f;
    private const float BagPunchSeconds = 0.2f;
    private const float FillSeconds = 0.5f;

    /// <summary>
    /// The minute last written, counted from time zero; -1 matches no minute from 0 up, so the
    /// first one is written to the label.
    /// </summary>
    private int _shownMinute = -1;

    public required Func<AnimatedExpElementUI> _animatedExpElementTemplate { private get; init; }
    public required SceneObject _levelBarTransform { private get; init; }
    public required Picture _expBarFill { private get; init; }
    public required Label _currentLevelText { private get; init; }
    public required Label _currentTimeText { private get; init; }
    public required LocalizedTextUI _currentDayText { private get; init; }
    public required Gradient _inventoryItemsTextGradient { private get; init; }
    public required Label _inventoryItemsCountText { private get; init; }
    public required Label _moneyCurrencyAmountText { private get; init; }
    public required Label _premiumCurrencyAmountText { private get; init; }

    private static PlayerManager Player => PlayerManager.Instance;

    public void UpdateInventoryItemsCountText()
    {
        if (!PlayerManager.Exists)
            return;
        var (items, slots) = (
            Player.PlayerInventory.GetAmountOfItemsInInventory(),
            Player.PlayerInventory.InventorySlotsCount
        );
        _inventoryItemsCountText.Text = $"{items}/{slots}";
        _inventoryItemsCountText.Color = _inventoryItemsTextGradient.At(Utils.NormalizeValue(items, slots, 0));
        _inventoryItemsCountText.Owner.Pulse(BagPunch, BagPunchSeconds);
    }

    /// <summary>
    /// Followed from creation to destruction, not by enabling, so a load that happens while the bar
    /// is disabled still fills it.
    /// </summary>
    protected override void OnCreate() => GameDataSystem.e_OnDataLoaded += OnDataLoaded;

    protected override void OnEnabled()
    {
        GameTimeManager.e_OnDayStateChanged += OnDayStateChanged;
        PlayerManager.e_OnPlayerCurrencyChanged += OnPlayerCurrencyChanged;
    }

    protected override void OnFirstFrame() => LocalizationSystem.e_OnLanguageChanged += OnLanguageChanged;

    protected override void OnFrame() => UpdateCurrentTimeText();

    protected override void OnDisabled()
    {
        GameTimeManager.e_OnDayStateChanged -= OnDayStateChanged;
        PlayerManager.e_OnPlayerCurrencyChanged -= OnPlayerCurrencyChanged;
    }

    protected override void OnDestroyed()
    {
        GameDataSystem.e_OnDataLoaded -= OnDataLoaded;
        LocalizationSystem.e_OnLanguageChanged -= OnLanguageChanged;
        // The bag and the level record are reached through the player, which may be gone by now;
        // the two static events above need no instance.
        if (!PlayerManager.Exists)
            return;
        Player.PlayerInventory.e_OnInventoryModified -= OnInventoryModified;
        Player.GetPlayerLevelData().e_OnExpChanged -= OnPlayerExpChanged;
    }

    /// <summary>The load replaces the bag and the level record, so they are followed only from here on.</summary>
    private void OnDataLoaded(bool _)
    {
        if (!PlayerManager.Exists || !GameTimeManager.Exists)
            return;
        Player.PlayerInventory.e_OnInventoryModified += OnInventoryModified;
        Player.GetPlayerLevelData().e_OnExpChanged += OnPlayerExpChanged;
        UpdateCurrentDayText();
        PrepareLevelBar();
        UpdateInventoryItemsCountText();
        // No earlier balance is compared here, so the load counts as an increase and the labels
        // flash green.
        foreach (var currency in Enum.GetValues<CurrencyType>())
            UpdateCurrencyText(currency, Player.GetPlayerCurrencyAmount(currency), wasDecreased: false);
    }

    private void OnLanguageChanged(Language _) => RefreshLevel();

    private void OnInventoryModified(Inventory _) => UpdateInventoryItemsCountText();

    private void OnPlayerCurrencyChanged(CurrencyType currencyType, int balance, bool wasDecreased) =>
        UpdateCurrencyText(currencyType, balance, wasDecreased);

    private void OnDayStateChanged(DayStateType state)
    {
        if (state == DayStateType.Day)
            UpdateCurrentDayText();
    }

    private void UpdateCurrentTimeText()
    {
        if (!GameTimeManager.Exists)
            return;
        var seconds = Maths.Round(GameTimeManager.Instance.CurrentTime);
        // Seconds 3720 to 3779 all give minute 62, so the text is rebuilt when the minute changes
        // and not on every frame.
        if (seconds / 60 == _shownMinute)
            return;
        _shownMinute = seconds / 60;
        _currentTimeText.Text = Utils.GetTimeStringFromSeconds(seconds, @"hh\:mm");
    }

    private void UpdateCurrentDayText()
    {
        if (GameTimeManager.Exists)
            _currentDayText.SetLocalizationKey(Texts.KeyOf(GameTimeManager.Instance.CurrentDayType));
    }

    private void PrepareLevelBar()
    {
        RefreshLevel();
        // Set at once, without a fill. It is the starting point that HandleExpBarAnimation
        // compares the first gain with.
        _expBarFill.Fullness = Player.GetPlayerLevelData().GetNormalizedLevelProgressValue();
    }

    private void RefreshLevel()
    {
        if (PlayerManager.Exists)
            _currentLevelText.Text = $"{Texts.Of("ui_level")} {Player.GetPlayerLevelData().PlayerLevel}";
    }

    private void OnPlayerExpChanged(int expChangeValue, float levelProgressValue) =>
        UpdateExpBar(levelProgressValue, expChangeValue);

    /// <summary>
    /// The fill value is captured now but used when the label has finished, about 0.5 s later, so
    /// the bar and the level text wait for it.
    /// </summary>
    private void UpdateExpBar(float expBarFillValue, int addedExpAmount)
    {
        var gain = _animatedExpElementTemplate();
        Owner.Parent!.AddChild(gain.Owner);
        gain.InitializeExpElement(
            addedExpAmount,
            _expBarFill.Owner.Position,
            () => HandleExpBarAnimation(expBarFillValue)
        );
    }

    /// <summary>
    /// A value below the current fullness is taken to mean that a level was passed. From 0.8 to 0.3
    /// the bar fills to 1 in 0.25 s, renews the level, restarts at 0 and fills to 0.3 in another
    /// 0.25 s; from 0.4 to 0.6 it fills once, in 0.5 s.
    /// </summary>
    private void HandleExpBarAnimation(float expBarFillAmount)
    {
        _expBarFill.StopTweens();
        _levelBarTransform.Pulse(SmallPunch, FlashSeconds);
        if (expBarFillAmount >= _expBarFill.Fullness)
        {
            // A large gain can pass a level and still end further along the bar.
            _expBarFill.FillTo(expBarFillAmount, FillSeconds).Then(RefreshLevel);
            return;
        }

        _expBarFill
            .FillTo(1, FillSeconds / 2)
            .Then(() =>
            {
                RefreshLevel();
                // Without this reset the second fill would run backwards from 1.
                _expBarFill.Fullness = 0;
                _expBarFill.FillTo(expBarFillAmount, FillSeconds / 2);
            });
    }

    private void UpdateCurrencyText(CurrencyType currencyType, int currentCurrencyValue, bool wasDecreased)
    {
        // Any currency other than Money is written to the premium label.
        var label = currencyType == CurrencyType.Money ? _moneyCurrencyAmountText : _premiumCurrencyAmountText;
        label.Text = $"{currentCurrencyValue}";
        label.Owner.Pulse(SmallPunch, FlashSeconds);
        // Comes before the new tint, so that a flash from an earlier change, with its return to
        // white, does not run against this one.
        label.UndoTweens();
        label
            .TintTo(wasDecreased ? new Color(1, 0, 0) : new Color(0, 1, 0), FlashSeconds)
            .Then(() => label.TintTo(Color.White, FlashSeconds));
    }
}
