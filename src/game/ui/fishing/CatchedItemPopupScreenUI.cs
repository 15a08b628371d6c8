/*
 * Shows a card when the fishing system reports a catch, then waits for the player to take or leave
 * the item. OnItemCatched leads to filling and opening the card and switching on the input block;
 * both buttons lead to Settle, which closes the card, adds the item to the bag if it was taken and
 * grants the experience. The pending item in _catchedItem ties the two halves together: it is set
 * on opening and cleared on the first answer.
 */
using Tackleworks.Fishing;

namespace AnglerBay.Game.UI.Fishing;

/// <summary>The card of a landed item, to be taken or left. Either way it earns its experience.</summary>
public sealed class CatchedItemPopupScreenUI : Component
{
    private static readonly Color TakeColor = new(0, 1, 49 / 255f);
    private static readonly Color BagFullColor = new(0.5f, 0.5f, 0.5f);

    private FishableItem? _catchedItem;

    public required SceneObject _mainPopupObject { get; init; }
    public required SceneObject _inputBlockObject { private get; init; }

    /// <summary>One for each category, like the glows.</summary>
    public required Sprite[] _itemTypeSprites { private get; init; }
    public required Picture[] _itemGlows { private get; init; }
    public required Picture _itemCategoryIconImage { private get; init; }
    public required Picture _itemTopBarImage { private get; init; }
    public required Picture _itemIconImage { private get; init; }
    public required Label _catchedItemNameText { private get; init; }
    public required Label _catchedItemWeightText { private get; init; }
    public required Label _catchedItemRarityTypeText { private get; init; }
    public required Label _catchedItemExpValueText { private get; init; }
    public required AnimatedButton _takeButton { get; init; }

    public void EnableCatchedItemPopupScreen(FishableItem catchedItem)
    {
        _inputBlockObject.IsOn = true;
        _catchedItem = catchedItem;
        InitializeCatchedItemPopupScreen(catchedItem);

        // Stops a closing animation that may still run from the last card, which would otherwise
        // shrink and switch off the new one.
        _mainPopupObject.StopTweens();
        (_mainPopupObject.LocalScale, _mainPopupObject.IsOn) = (Vector3.Zero, true);
        _mainPopupObject.ScaleTo(1, 0.25f);
        EffectsManager.Instance.ShowConfetti(true);
        SoundSystem.Instance.PlaySFX(SoundType.FishCatched);
    }

    public void OnTakeClick() => Settle(isTaken: true);

    public void OnLeaveClick() => Settle(isTaken: false);

    /// <summary>
    /// The event is static, so the subscription needs its match in OnDisabled, or a disabled card
    /// would go on listening.
    /// </summary>
    protected override void OnEnabled() => FishingSystem.e_OnItemCatched += OnItemCatched;

    protected override void OnDisabled() => FishingSystem.e_OnItemCatched -= OnItemCatched;

    private void OnItemCatched(FishableItem catchedItem) => EnableCatchedItemPopupScreen(catchedItem);

    private void InitializeCatchedItemPopupScreen(FishableItem catchedItem)
    {
        var kind = catchedItem.GetFishableItemData();
        _itemIconImage.Sprite = kind.Icon;
        _catchedItemNameText.Text = kind.GetItemName();
        _catchedItemWeightText.Text = $"{Texts.Kilograms(catchedItem)}kg";
        _catchedItemRarityTypeText.Text = Texts.Of(kind.GetItemRarity());
        _catchedItemExpValueText.Text = $"+{catchedItem.GetFishableItemExpValue()} {Texts.Of("ui_experience")}";

        var rarityColor = GameManager.Instance.GetGameData().GetRarityDataByType(kind.GetItemRarity()).RarityColor;
        // The category's number is the index into both the sprites and the glows, so the two
        // arrays must follow the enum's order and cover its values.
        var category = (int)kind.GetItemCategory();
        _itemTopBarImage.Color = rarityColor.WithAlpha(_itemTopBarImage.Color.A);
        _itemCategoryIconImage.Sprite = _itemTypeSprites[category];
        for (var i = 0; i < _itemGlows.Length; i++)
            (_itemGlows[i].Owner.IsOn, _itemGlows[i].Color) = (i == category, rarityColor);

        var hasRoom = PlayerManager.Instance.PlayerInventory.HasInventoryFreeSpace();
        // Room is checked as the card opens; with a full bag only leaving is possible.
        _takeButton.IsInteractable = hasRoom;
        _takeButton.Face!.Color = hasRoom ? TakeColor : BagFullColor;
    }

    private void Settle(bool isTaken)
    {
        // The buttons can still be tapped while the card closes.
        if (_catchedItem is not { } item)
            return;
        // Cleared before anything else, so a second tap finds no item and neither the item nor its
        // experience is given twice.
        _catchedItem = null;
        DisableCatchedItemPopupScreen();
        if (isTaken)
            PlayerManager.Instance.PlayerInventory.AddItem(item);
        PlayerManager.Instance.AddPlayerExp(item.GetFishableItemExpValue());
    }

    private void DisableCatchedItemPopupScreen()
    {
        _takeButton.IsInteractable = false;
        _inputBlockObject.IsOn = false;
        var card = _mainPopupObject;
        card.StopTweens();
        // Swells for 0.15 s, shrinks for 0.1 s and only then switches off, so the card is gone
        // after about a quarter of a second.
        card.ScaleTo(1.25f, 0.15f).Then(() => card.ScaleTo(0, 0.1f).Then(() => card.IsOn = false));
        EffectsManager.Instance.ShowConfetti(false);
    }
}
