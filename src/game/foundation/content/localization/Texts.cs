namespace AnglerBay.Game.Foundation.Content.Localization;

/// <summary>Shorthands for the texts that many screens put together.</summary>
public static class Texts
{
    public const string MoneySprite = "<sprite index='0'>";
    public const string PremiumSprite = "<sprite index='1'>";

    public static string Of(string key) => LocalizationSystem.Instance.GetLocalizedString(key);

    /// <summary>The name of a rarity, weekday, bill or quality level.</summary>
    public static string Of(Enum member) => Of(KeyOf(member));

    public static string KeyOf(Enum member) => "ui_" + member.ToString().ToLowerInvariant();

    public static string Money(int amount) => $"{amount} {MoneySprite}";

    /// <summary>To that many decimals, halves to even, without trailing zeros.</summary>
    public static string Number(float value, int decimals) =>
        Math.Round((decimal)value, decimals).ToString("0.#######");

    /// <summary>The weight to the gram, without its unit.</summary>
    public static string Kilograms(FishableItem item) => Number(item.FishableItemWeight, 3);
}
