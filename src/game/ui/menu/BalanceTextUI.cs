namespace AnglerBay.Game.UI.Menu;

/// <summary>Shows how much of a currency the player has, where the top bar is covered.</summary>
public sealed class BalanceTextUI : Component
{
    public required CurrencyType _currencyType { private get; init; }
    public required Label _amountText { private get; init; }

    protected override void OnEnabled()
    {
        PlayerManager.e_OnPlayerCurrencyChanged += OnCurrencyChanged;
        ShowBalance();
    }

    protected override void OnDisabled() => PlayerManager.e_OnPlayerCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(CurrencyType currencyType, int balance, bool wasDecreased) => ShowBalance();

    private void ShowBalance() => _amountText.Text = $"{PlayerManager.Instance.GetPlayerCurrencyAmount(_currencyType)}";
}
