/*
 * Holds a pending reward until the player claims it, plainly or boosted by a video. The nullable
 * amount is the whole state: null means nothing is owed, and each change is mirrored to the
 * player's UnclaimedReward.
 */
namespace AnglerBay.Game.UI.Popups;

/// <summary>Pays for a treasure or an order. The goods are gone already, so it stays open until it has paid, once.</summary>
public sealed class RewardScreenUI : Component
{
    private const float VideoBoost = 1.2f;
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.25f;

    private int? _rewardAmount
    {
        get;
        set
        {
            field = value;
            PlayerManager.Instance.UnclaimedReward = value ?? 0;
        }
    }

    public required SceneObject _rewardPopupObject { private get; init; }
    public required Picture _blackBackground { private get; init; }
    public required Label _rewardAmountText { private get; init; }

    public void EnableRewardPopup(int rewardAmount)
    {
        // A reward that is still pending is added in: 50 on top of an unclaimed 100 shows 150.
        _rewardAmount = rewardAmount + (_rewardAmount ?? 0);
        _rewardAmountText.Text = Texts.Money(_rewardAmount.Value);
        _rewardPopupObject.GrowIn(OpenSeconds);
        _blackBackground.Dim(OpenSeconds);
        SoundSystem.Instance.PlaySFX(SoundType.FishCatched);
    }

    public void OnClaimRewardClick(bool claimWithAdBoost)
    {
        if (_rewardAmount is null)
            return;
        if (claimWithAdBoost)
            GameAdsSystem.Instance.ShowRewardedVideo(() => Credit(VideoBoost));
        else
            Credit(1);
    }

    /// <summary>
    /// Checks the amount again, as the video's callback may come after another claim. It is cleared
    /// before paying, so a second call pays nothing. With the boost, 150 becomes 180.
    /// </summary>
    private void Credit(float factor)
    {
        if (_rewardAmount is not { } amount)
            return;
        _rewardAmount = null;
        PlayerManager.Instance.ChangePlayerCurrency(
            CurrencyType.Money,
            Maths.Round(amount * factor),
            decreaseCurrency: false
        );
        _rewardPopupObject.ShrinkAway(CloseSeconds);
        _blackBackground.Undim(CloseSeconds);
    }
}
