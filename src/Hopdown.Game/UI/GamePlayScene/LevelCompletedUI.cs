/*
 * Shows the reward of a won level and the progress towards the next feature, then pays and changes
 * scene. The continue button reaches CollectReward directly or after an interstitial, the other
 * button through a rewarded ad and with twice the amount. CollectReward pays and starts the coin
 * animation, whose end leads through CollectFinish to ChangeScene. The flags isCollectCoin and
 * isChangeScene keep the payment and the change of scene to one each.
 */
using System.Globalization;

namespace Hopdown.Game.UI;

/// <summary>The win screen: pays the reward, and is the only way out of a won level.</summary>
public sealed class LevelCompletedUI : Component
{
    public required ProgressBar featureProgress;
    public required Image featureBg;
    public required Image featureImage;
    public required Label featurePercentText;
    public required Label featureNameText;
    public required Button continueBtn;
    public required Button x2CoinBtn;
    public required Label coinText;
    public required Label x2CoinText;
    public required CollectingAnimation coinCollectingAnim;
    public Particles? confettiParticles;
    public required Label unsavedText;

    private bool isCollectCoin;
    private bool isChangeScene;
    private int levelReward;

    protected override void OnStart()
    {
        levelReward = GameManager.Instance.LevelData.reward;
        coinText.Show(levelReward);
        x2CoinText.Show(2 * levelReward);
        x2CoinBtn.Clicked.Add(Handlex2CoinBtnClick);
        continueBtn.Clicked.Add(HandleContinueBtnClick);
    }

    // The toast says it only once; each win that cannot be kept says so for as long as saving fails.
    protected override void OnFrame() => unsavedText.Object.Active = Preferences.IsUnsaved;

    public void Open()
    {
        Object.Active = true;
        GamePlaySceneUI.Instance.heartAndCoinUI.Open();
        GamePlaySceneUI.Instance.gamePlayUI.Object.Active = false;

        // By now the stored level is the next one.
        var level = DataManager.Instance.GetCurrentLevel();
        // With a setting of 5, winning level 5 is enough to show the button, since the stored
        // level is then 6.
        x2CoinBtn.Object.Parent!.Active = level > RemoteConfigManager.Instance.level_show_reward_double_coin;
        After(0.2f, () => confettiParticles?.Object.Active = true);
        ShowFeatureProgress(level);
    }

    public void Close() => Object.Active = false;

    public void Handlex2CoinBtnClick()
    {
        if (!isCollectCoin)
            AdOffers.OfferReward(() => CollectReward(2 * levelReward));
    }

    public void HandleContinueBtnClick()
    {
        if (isCollectCoin)
            return;
        // Turns the stored next level back into the one just won: a stored 5 means that level 4 is
        // compared with level_show_inter.
        var wonLevel = DataManager.Instance.GetCurrentLevel() - 1;
        if (wonLevel < RemoteConfigManager.Instance.level_show_inter || !AdsManager.Instance.CanShowInterAds())
            CollectReward(levelReward);
        else
            AdsManager.Instance.ShowInterAds(() => CollectReward(levelReward));
    }

    public void CollectReward(int reward)
    {
        // A press and an ad's callback can both get here.
        if (isCollectCoin)
            return;
        isCollectCoin = true;
        // Read before paying, so that the animation runs from the old balance by what was really
        // added. For a reward of 20, the doubled call pays 40 while the screen is alive and 20
        // once it has gone; the plain call then pays 0.
        var before = DataManager.Instance.Coin;

        // If the scene has gone behind the ad, it has paid the plain reward already.
        DataManager.Instance.PayReward(IsAlive ? reward : reward - levelReward);
        coinCollectingAnim.Play(before, DataManager.Instance.Coin - before, OnCollectRewardCompleted);
        SoundManager.Instance.PlaySfx(SoundManager.Instance.collectCoins, 0.5f);
    }

    public void OnCollectRewardCompleted() => CollectFinish();

    public void CollectFinish()
    {
        Log.Info("CollectFinish");
        ChangeScene();
    }

    public void ChangeScene()
    {
        // The change waits half a second, and a second call in that time would schedule another.
        if (isChangeScene)
            return;
        isChangeScene = true;
        After(0.5f, Preferences.Has("FirstPlay") ? SceneUtils.GoToMenuScene : SceneUtils.GoToGamePlayScene);
    }

    private void ShowFeatureProgress(int level)
    {
        // With no feature left to unlock, the progress widgets stay as they are.
        if (FeatureManager.Instance.GetNextFeature(out var previous) is not { } next)
            return;
        featurePercentText.Object.Active = true;
        featureNameText.Text = next.itemName;
        featureImage.Picture = next.sprite;
        featureBg.Picture = next.bg ?? next.sprite;
        if (next.bg is not null)
            featureBg.Color = Rgba.White;

        var from = previous?.levelUnlock ?? 0;
        // Counts from the previous feature's level, or from 0 if there is none: between levels 5
        // and 15, level 8 gives 3 / 10, shown as 30%. Without the cast to float the integer
        // division would give 0 until the feature is reached.
        var fraction = (level - from) / (float)(next.levelUnlock - from);
        // Halves round up here, so 1 / 8 reads 13%; the default rounding would go to the even 12.
        featurePercentText.Text = MathF.Round(fraction * 100, MidpointRounding.AwayFromZero)
            .ToString("N0", CultureInfo.InvariantCulture) + "%";
        featureProgress.SetPercent(fraction);
    }
}
