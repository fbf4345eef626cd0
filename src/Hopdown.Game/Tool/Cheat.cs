/*
 * Lets a developer set the coins, jump to a level and flip a stored ads flag. Init shows the
 * panel, connects the buttons and fills the texts. The init field remembers this, so OnStart hides
 * the panel only if Init has not run yet.
 */
namespace Hopdown.Game.Tool;

/// <summary>The developer's panel. It stays hidden unless something calls <see cref="Init"/>.</summary>
public sealed class Cheat : SingletonBehaviour<Cheat>
{
    private const string AdsKey = "Cheat_Ads";

    public required Button cheatButton;
    public required Button closeCheatPopup;
    public required SceneObject cheatPopup;
    public required TextField coinInput;
    public required Button addCoinBtn;
    public required Button playBtn;
    public required TextField levelInput;
    public required Label levelPlaceholder;
    public required Button cheatAdsBtn;

    private bool init;

    protected override void OnStart()
    {
        if (!Preferences.Has(AdsKey))
            Preferences.Store(AdsKey, 0);
        Object.Active = init;
    }

    public void Init()
    {
        // A second run would add the listeners again, and one click would then flip the ads flag
        // twice.
        if (init)
            return;
        Object.Active = init = true;
        levelPlaceholder.Text = $"1 -> {DataManager.Instance.LastLevel}";
        addCoinBtn.Clicked.Add(SetCoin);
        playBtn.Clicked.Add(ChooseLevel);
        cheatButton.Clicked.Add(() => cheatPopup.Active = true);
        closeCheatPopup.Clicked.Add(() => cheatPopup.Active = false);
        ShowAdsFlag();
        cheatAdsBtn.Clicked.Add(() =>
        {
            Preferences.Store(AdsKey, Preferences.Number(AdsKey) == 0 ? 1 : 0);
            ShowAdsFlag();
        });
    }

    /// <summary>
    /// Sets the balance, so 20 typed over 500 coins leaves 20. Text that is no int, even empty
    /// text, counts as 0; a negative number changes nothing.
    /// </summary>
    public void SetCoin()
    {
        var coins = int.TryParse(coinInput.Text, out var typed) ? typed : 0;
        if (coins >= 0)
            DataManager.Instance.Coin = coins;
    }

    public void ChooseLevel()
    {
        // Levels 1 to LastLevel are accepted, both ends included; anything else leaves the popup
        // open.
        if (!int.TryParse(levelInput.Text, out var level) || level < 1 || level > DataManager.Instance.LastLevel)
            return;
        DataManager.Instance.SetCurrentLevel(level);
        cheatPopup.Active = false;
        SceneUtils.GoToGamePlayScene();
    }

    /// <summary>
    /// Writes to the first Label found under the button; without one, First throws.
    /// </summary>
    private void ShowAdsFlag() =>
        cheatAdsBtn.Object.Tree().SelectMany(part => part.Components).OfType<Label>()
            .First().Text = Preferences.Number(AdsKey) != 0 ? "On" : "Off";
}
